/*
 * Has the Workshop program render a sunset on a virtual screen, and compares the redness of
 * patches of the picture to tell on which side the sun stands.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tests.Desktop;

public class OutsidePictureTests
{
    [Fact]
    public void The_real_renderer_puts_the_evening_sun_to_starboard_of_a_boat_heading_south_of_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is Xvfb.");
        using var sandbox = new Sandbox();
        string workshop = Path.Combine(AppContext.BaseDirectory, "Workshop.dll");

        using var shots = Process.Start("xvfb-run", ["-a", "dotnet", workshop, "shots", sandbox.Folder, "--only", "WorldPanel-sunset"]);
        shots.WaitForExit();

        Assert.Equal(0, shots.ExitCode);
        using var picture = SKBitmap.Decode(Path.Combine(sandbox.Folder, "WorldPanel-sunset.png"));
        // Both patches lie at one height, so only the side differs between them.
        var (port, starboard) = (Red(picture, left: 400, top: 400), Red(picture, left: 760, top: 400));
        Assert.True(starboard > port + 15, $"The sun's path on the water: {port} to port, {starboard} to starboard.");
        Assert.True(Red(picture, left: 400, top: 170) > port + 50, "The sky outshines the sea.");
    }

    /// <summary>
    /// The index runs row by row through a patch 120 wide and 100 high: 250 is column 10 of row 2.
    /// </summary>
    private static double Red(SKBitmap picture, int left, int top) =>
        Enumerable.Range(0, 120 * 100).Average(i => picture.GetPixel(left + i % 120, top + i / 120).Red);
}
