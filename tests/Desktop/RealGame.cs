using System.Diagnostics;
using System.Runtime.CompilerServices;
using Desktop;
using SkiaSharp;

namespace Tests.Desktop;

/// <summary>The real executable on a virtual screen of its own, worked with real mouse events.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The seed of a twin's dice. Rolling the same, the real game meets the damages that its twin meets, such as a faulty
    /// compass that steers a course beside the one ordered.
    /// </summary>
    private const int Seed = 1;

    private readonly Process? screen;
    private readonly Process? windowManager;
    private readonly string display = "";
    private readonly string soundDriver;
    private Process game;
    private int launches = 1;

    /// <param name="soundDriver">
    /// "dummy" mixes as for a real device, and is not heard; a name that SDL does not know leaves the game without one.
    /// </param>
    /// <param name="dataFolder">The game's data folder, if not the game's own folder, which goes with it.</param>
    public RealGame(bool withDisplay = true, bool withWindowManager = false, string soundDriver = "dummy", string? dataFolder = null)
    {
        this.soundDriver = soundDriver;
        DataFolder = dataFolder ?? Folder;
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is Xvfb.");
        if (withDisplay)
        {
            screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-nolisten", "tcp", "-fbdir", Folder);
            display = $":{screen.StandardOutput.ReadLine()}";
        }
        if (withWindowManager)
        {
            string ready = Path.Combine(Folder, "managed");
            windowManager = Start("openbox", "--startup", $"touch {ready}");
            Until(() => File.Exists(ready));
        }
        game = Launch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelva-").FullName;

    public string DataFolder { get; }

    public string Log => Has("kelva.log") ? File.ReadAllText(Path.Combine(DataFolder, "kelva.log")) : "";

    public bool HasEnded => game.HasExited;

    public bool Has(string file) => File.Exists(Path.Combine(DataFolder, file));

    public void StartAgain() => (game, launches) = (Launch(), launches + 1);

    /// <summary>Starts one more copy of the game beside the running one, on the same data folder and screen.</summary>
    public Process StartAnother() => Launch();

    /// <summary>Presses and releases at once, which is quicker than any frame.</summary>
    public void Click(Vector2 point) => Mouse(point, "click", "1");

    public void Mouse(Vector2 point, params string[] then) => Xdotool(["mousemove", $"{point.X:F0}", $"{point.Y:F0}", .. then]);

    /// <summary>The screen as it is now, from the file in which Xvfb keeps it: a header, a table of colours, and the pixels.</summary>
    public SKBitmap Picture()
    {
        var picture = new SKBitmap(Window.UsualWidth, Window.UsualHeight, SKColorType.Bgra8888, SKAlphaType.Opaque);
        File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0")).AsSpan(^picture.ByteCount..).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>The windows on the screen that bear the name, also those whose name xdotool cannot read, as a box's.</summary>
    public string[] WindowsNamed(string name) => [.. Run("xwininfo", "-root", "-tree").Split('\n')
        .Select(line => line.Trim()).Where(line => line.Contains($" \"{name}\":")).Select(line => line[..line.IndexOf(' ')])];

    /// <summary>The windows on the screen that bear the name, with the rectangles that they take on it.</summary>
    public (string Id, SKRectI Area)[] WindowAreas(string name) => [.. Run("xwininfo", "-root", "-tree").Split('\n')
        .Select(line => line.Trim()).Where(line => line.Contains($" \"{name}\":"))
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Select(words => (words[0], Area(words[^2], words[^1])))];

    /// <summary>Waits until the window has drawn its first frame, and a player would have seen it.</summary>
    public void UntilSeen()
    {
        Until(() =>
        {
            using var picture = Picture();
            return picture.GetPixel(picture.Width / 2, picture.Height / 2) != SKColors.Black;
        });
        // Longer than a new screen takes no click, with room for a slow frame.
        Thread.Sleep(1000);
    }

    /// <returns>What xdotool printed.</returns>
    public string Xdotool(params string[] arguments)
    {
        // The menu is built, and logged, before there is a window to take a click.
        Until(() => Log.AsSpan().Count("Drawing with") >= launches);
        return Run("xdotool", arguments);
    }

    public void Signal(string name, int times) =>
        Run("sh", "-c", $"for i in $(seq {times}); do kill -{name} {game.Id}; sleep 0.002; done");

    /// <summary>Waits for something to hold, repeating an action meanwhile if one is given.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}. The log says:\n{Log}");
            meanwhile?.Invoke();
            Thread.Sleep(meanwhile == null ? 20 : 150);
        }
    }

    public (int ExitCode, string Errors) UntilEnd()
    {
        Until(() => HasEnded);
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        windowManager?.Kill();
        if (screen != null)
            Run("sh", "-c", $"kill {screen.Id}");
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>A rectangle as xwininfo writes it: the size as "820x400+3+4", and the place on the screen as "+230+160".</summary>
    private static SKRectI Area(string size, string place)
    {
        int[] extent = [.. size.Split('+')[0].Split('x').Select(int.Parse)];
        int[] corner = [.. place.Split('+', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        return SKRectI.Create(corner[0], corner[1], extent[0], extent[1]);
    }

    private Process Launch() => Start("dotnet", typeof(Window).Assembly.Location);

    private string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, process.StandardError.ReadToEnd());
        return output;
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment =
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = "",
            ["SDL_AUDIO_DRIVER"] = soundDriver,
            [global::Desktop.DataFolder.Variable] = DataFolder,
            [DesktopGame.SeedVariable] = $"{Seed}",
        },
    })!;
}
