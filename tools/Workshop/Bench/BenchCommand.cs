/*
 * Runs the chosen groups of measurements, or all of them when none is named, and prints each
 * figure as it arrives. The exit code is 0 when no figure misses its budget, 1 when one does and 2
 * for an unknown group, which is refused before anything is measured.
 */
using Desktop;

namespace Workshop.Bench;

/// <summary><c>bench [GROUP]</c>: measures the real game against its budgets, and fails when one is missed.</summary>
internal static class BenchCommand
{
    public static int Run(string[] args) => VirtualScreen.Run(() => args is [Probe.Command, var kind] ? Probe.Run(kind) : Measure(args));

    private static int Measure(string[] chosen)
    {
        (string Name, Func<IEnumerable<Figure>> Figures)[] groups =
        [
            ("stations", () => InWindow(frames => frames.StationFrames())),
            ("periscope", () => InWindow(frames => frames.PeriscopeFrames())),
            ("growth", () => InWindow(frames => frames.Growth())),
            ("editor", () => InWindow(frames => frames.EditorFrames())),
            ("process", ProcessFigures.Measure),
            ("exchange", ExchangeFigures.Measure),
            ("sign-in", SignInFigures.Measure),
        ];
        if (chosen.Except(groups.Select(group => group.Name)).Any())
        {
            Console.Error.WriteLine($"Groups: {string.Join(", ", groups.Select(group => group.Name))}");
            return 2;
        }

        Console.WriteLine(Figure.Heading);
        bool over = false;
        // SelectMany asks for a group's figures only after those of the group before are printed,
        // so the groups do not run side by side.
        foreach (var figure in groups.Where(group => chosen.Length == 0 || chosen.Contains(group.Name))
            .SelectMany(group => group.Figures()))
        {
            Console.WriteLine(figure);
            over |= figure.IsOver;
        }
        return over ? 1 : 0;
    }

    /// <summary>
    /// Being an iterator, it keeps its window and renderer until the last figure is taken, then
    /// disposes of both.
    /// </summary>
    private static IEnumerable<Figure> InWindow(Func<FrameFigures, IEnumerable<Figure>> figures)
    {
        using var window = new Window();
        using var renderer = new Renderer(window);
        window.WaitForScreen(false);
        renderer.FitWindow();
        foreach (var figure in figures(new FrameFigures(window, renderer)))
            yield return figure;
    }
}
