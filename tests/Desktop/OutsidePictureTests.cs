using System.Diagnostics;
using Platform.Graphics;
using SkiaSharp;

namespace Tests.Desktop;

public class OutsidePictureTests
{
    [Fact]
    public void What_lies_east_of_a_camera_facing_north_is_on_its_right_and_its_ray_leads_back_to_it()
    {
        using var sandbox = new Sandbox();
        var camera = new Camera { Position = new Vector3(100, 6, 100), FieldOfView = 14 };
        var ship = new Vector3(160, 20, 1100);

        var seen = camera.WorldToViewport(ship);
        var (eye, way) = camera.ViewportRay(seen.AsVector2());

        Assert.True(seen is { X: > 0.5f and < 1, Y: > 0.5f and < 1, Z: > 0 }, $"{seen}");
        Assert.InRange(Vector3.Distance(eye + way * Vector3.Distance(eye, ship), ship), 0, 0.05f);
        camera.Yaw = 180;
        Assert.True(camera.WorldToViewport(ship).Z < 0);
    }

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
        var (port, starboard) = (Red(picture, left: 400, top: 400), Red(picture, left: 760, top: 400));
        Assert.True(starboard > port + 15, $"The sun's path on the water: {port} to port, {starboard} to starboard.");
        Assert.True(Red(picture, left: 400, top: 170) > port + 50, "The sky outshines the sea.");
    }

    private static double Red(SKBitmap picture, int left, int top) =>
        Enumerable.Range(0, 120 * 100).Average(i => picture.GetPixel(left + i % 120, top + i / 120).Red);
}
