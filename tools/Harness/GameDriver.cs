using System.Runtime.CompilerServices;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Widgets;
using Screens;
using Simulation;
using SkiaSharp;

namespace Harness;

/// <summary>The real game without a window, opened on its main menu and worked as a player works it.</summary>
public partial class GameDriver : Sandbox
{
    private bool resized;

    public GameDriver(int seed = 1, Func<Host, Host>? adjust = null) : base(seed, adjust) => Launch();

    /// <summary>Closes the game as its window would, and opens it again on the same data folder.</summary>
    public void Restart()
    {
        Application.NotifyPaused();
        Launch();
    }

    /// <summary>Opens the game again as after a crash: nothing is saved first.</summary>
    public void KillAndRestart() => Launch();

    public void Resize(int width, int height)
    {
        resized = true;
        Display.Resize(width, height);
    }

    /// <summary>Runs frames until something holds, and fails when it does not within so many real seconds of the game.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new DriverException($"Waited {seconds} s in vain for {what}.");
            Frames();
        }
    }

    public void UntilScene(string name) => Until(() => Stage.Scene.Name == name && !Stage.IsLoading, what: $"the scene {name}");

    /// <summary>The scene's first node of a type; one that is active if there is any.</summary>
    public T Find<T>() where T : Node => Prefer(Stage.Scene.Descendants<T>(), typeof(T).Name);

    /// <summary>
    /// The node at a path of names, each anywhere below the one before: "MainMenuPanel/QuitButton".
    /// Of several, the first that is active; so "BackButton" is that of the screen that is shown.
    /// </summary>
    public T Find<T>(string path) where T : Node
    {
        IEnumerable<Node> nodes = [Stage.Scene];
        foreach (string name in path.Split('/'))
            nodes = nodes.SelectMany(node => node.Descendants<Node>()).Where(node => node.Name == name);
        return Prefer(nodes.OfType<T>(), path);
    }

    public bool IsShown<T>() where T : Node => Shown<T>().Any();

    public bool CanPress(string path) => Find<Control>(path) is { ActiveInHierarchy: true, Interactable: true };

    /// <summary>The active nodes of a type, in tree order.</summary>
    public IEnumerable<T> Shown<T>() where T : Node => Stage.Scene.Descendants<T>().Where(node => node.ActiveInHierarchy);

    /// <summary>The text of the label at a path, or of the first label below it.</summary>
    public string TextOf(string path)
    {
        var widget = Find<Widget>(path);
        return (widget as Label ?? Prefer(widget.Descendants<Label>(), $"label in {path}")).Text;
    }

    /// <summary>
    /// The controls on view that a widget over them keeps the pointer from, wholly or at a corner: each of them would take a
    /// press at a point where the widget takes it instead.
    /// </summary>
    public IEnumerable<string> CoveredBy(Widget cover) => (
        from control in Shown<Control>()
        where control.Interactable && control != cover && !cover.Descendants<Control>().Contains(control)
        let size = control.Size
        from corner in new[] { size / 2, new(6, 6), new(size.X - 6, 6), new(6, size.Y - 6), size - new Vector2(6) }
        let point = control.ToCanvas(corner)
        let below = Display.WidgetAt(point, passing: cover)
        where below != null && (below == control || below.Ancestor<Control>() == control)
        let hit = Display.WidgetAt(point)
        where hit == cover || cover.Descendants<Widget>().Contains(hit)
        select control.FullPath).Distinct();

    /// <summary>The labels on screen whose texts are cut short.</summary>
    public IEnumerable<Label> Overflowing() => Shown<Label>().Where(label => label.Overflows);

    /// <summary>Paints the widgets, without the 3D world behind them.</summary>
    public SKBitmap Picture()
    {
        var pixels = Vector2.Round(Display.Size * Display.Scale);
        var picture = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        Display.Paint(canvas);
        return picture;
    }

    public override void Dispose()
    {
        if (resized)
            Display.Resize((int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y);
        base.Dispose();
    }

    private static T Prefer<T>(IEnumerable<T> nodes, string what) where T : Node =>
        nodes.FirstOrDefault(node => node.ActiveInHierarchy) ?? nodes.FirstOrDefault()
        ?? throw new DriverException($"The scene {Stage.Scene.Name} has no {what}.");

    private void Launch()
    {
        Game.Start(Host);
        UntilScene(GameController.MenuScene);
    }
}
