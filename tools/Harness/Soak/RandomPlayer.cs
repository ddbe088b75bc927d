using Platform.Scenes;
using Platform.Widgets;

namespace Harness.Soak;

/// <summary>Works whatever is on the screen with mouse, fingers and keyboard, and is drawn to what it has tried least.</summary>
internal sealed partial class RandomPlayer(GameDriver game, Chance chance, Tally tally, Journal journal)
{
    private const float LongestBlank = 20;
    private const int MostPressesToGetOut = 3000;

    /// <summary>The buttons that cut a patrol or a form short, which would otherwise be over before anything had happened.</summary>
    private static readonly Dictionary<string, double> reluctance = new()
    {
        ["GamePanel/MainButton"] = 0.05,
        ["GamePanel/PauseButton"] = 0.05,
        ["ReturnHomePanel/YesButton"] = 0.15,
        ["AllHandsLostPanel/YesButton"] = 0.1,
        ["QuestionPanel/YesButton"] = 0.2,
        ["WorldPanel/BackButton"] = 0.05,
        ["NewMissionPanel/BackButton"] = 0.05,
    };

    private static readonly string[] exits = ["Back", "Cancel", "Close", "Ok", "Yes", "Confirm", "Main", "Exit"];

    private readonly Dictionary<string, int> tried = [];

    public void Act() => chance.Do(
        (70, () => Work(Choose(Curiosity))),
        (8, Wait),
        (2, ClickAnywhere),
        (2, PressAnyKey),
        (2, ClickTwoInOneFrame),
        (2, HoldOneAndWorkOthers),
        (0.5, Pinch));

    /// <summary>Presses buttons, by preference those that look like a way out, until it has arrived.</summary>
    /// <param name="goal">For the journal.</param>
    /// <param name="arrived">Whether it is there.</param>
    /// <param name="staying">It would rather not end the patrol on the way.</param>
    public void FindWay(string goal, Func<bool> arrived, bool staying = false)
    {
        journal.Note($"look for {goal}");
        Dictionary<string, int> taken = [];
        for (int presses = 0; !arrived(); presses++)
        {
            if (presses == MostPressesToGetOut)
                throw new SoakFailure($"{presses} presses found no way to {goal}.");
            var target = Choose(kind => Promise(kind) / (1 + taken.GetValueOrDefault(kind)));
            taken[target.Kind] = taken.GetValueOrDefault(target.Kind) + 1;
            Click(target);
            game.Frames(2);
        }

        double Promise(string kind) =>
            staying && reluctance.ContainsKey(kind) ? 0.01 : exits.Any(kind[kind.IndexOf('/')..].Contains) ? 30 : 1;
    }

    private double Curiosity(string kind) =>
        reluctance.GetValueOrDefault(kind, IsDistraction(kind) ? 0.25 : 1) / Math.Sqrt(1 + tried.GetValueOrDefault(kind));

    /// <summary>What is on offer nearly everywhere, and would keep the player from going deep.</summary>
    private static bool IsDistraction(string kind) =>
        kind.StartsWith("GamePanel/") || kind.EndsWith("/BackButton") || kind.EndsWith("/CancelButton");

    /// <summary>Something that the pointer can reach, waiting for it if need be.</summary>
    private Target Choose(Func<string, double> appeal)
    {
        for (float waited = 0; waited < LongestBlank; waited += game.FrameTime)
        {
            if (TryChoose(appeal) is { } target)
                return target;
            game.Frames();
        }
        throw new SoakFailure($"For {LongestBlank} seconds the scene {Stage.Scene.Name} has offered nothing to press.");
    }

    private Target? TryChoose(Func<string, double> appeal)
    {
        var kinds = Screenful.Targets().GroupBy(Screenful.KindOf).Select(kind => (Name: kind.Key, Widgets: kind.ToList())).ToList();
        var weights = kinds.ConvertAll(kind => appeal(kind.Name) * Math.Sqrt(kind.Widgets.Count));
        while (kinds.Count > 0)
        {
            int index = chance.IndexBy(weights);
            var (kind, widgets) = kinds[index];
            var widget = chance.Pick(widgets);
            if (Screenful.PointOn(widget, chance) is { } point)
                return new Target(widget, kind, point);
            widgets.Remove(widget);
            if (widgets.Count > 0)
                continue;
            kinds.RemoveAt(index);
            weights.RemoveAt(index);
        }
        return null;
    }

    private void Note(string deed, Target target)
    {
        tried[target.Kind] = tried.GetValueOrDefault(target.Kind) + 1;
        tally.Controls.Count(target.Kind);
        Note($"{deed} {target.Widget}");
    }

    private void Note(string deed)
    {
        tally.Actions++;
        journal.Note(deed);
    }

    private sealed record Target(Widget Widget, string Kind, Vector2 Point)
    {
        public Vector2 Pixel => Point * Display.Scale;
    }
}
