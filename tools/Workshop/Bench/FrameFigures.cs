using Desktop;
using GameData;
using Harness;
using Simulation;

namespace Workshop.Bench;

/// <summary>What single frames of a real patrol cost: step, drawing and presenting together.</summary>
internal sealed class FrameFigures(Window window, Renderer renderer)
{
    private const string Empty = "an empty frame";

    public IEnumerable<Figure> Drawing()
    {
        yield return Frame("a station, redrawn whole", 8, game => game.Click("DepthButton"));
        foreach (bool zoomed in new[] { false, true })
        {
            string view = zoomed ? "periscope 7x, 30 ships" : "periscope 1x, 30 ships";
            yield return Frame($"{view}, low water", 24, game => WatchConvoy(game, zoomed, highWater: false, WeatherState.Normal));
            yield return Frame($"{view}, high water", 45, game => WatchConvoy(game, zoomed, highWater: true, WeatherState.Normal));
            yield return Frame($"{view}, storm", 45, game => WatchConvoy(game, zoomed, highWater: true, WeatherState.Storm));
        }
    }

    public IEnumerable<Figure> Growth()
    {
        var (few, empty) = Time(game => game.PlaceConvoy(30, nearest: 6000), draw: false);
        yield return new Figure("a step with 30 ships", few, "ms", empty.Median, Empty, 0.25);
        var (many, _) = Time(game => game.PlaceConvoy(300, nearest: 6000), draw: false);
        yield return new Figure("a step with 300 ships", many, "ms", few.Median, "30 ships", 12);

        var (shortLog, _) = Time(game => FillLog(game, 50));
        var (longLog, _) = Time(game => FillLog(game, 5000));
        yield return new Figure("a frame with 5,000 rows in the log", longLog, "ms", shortLog.Median, "50 rows", 1.2);

        yield return Allocation("allocated in a frame on the hub", game => game.PlaceConvoy(30, nearest: 6000));
        yield return Allocation("allocated in a frame at the periscope", game => WatchConvoy(game, zoomed: false, highWater: true, WeatherState.Storm));
    }

    private static void WatchConvoy(GameDriver game, bool zoomed, bool highWater, WeatherState weather)
    {
        GameController.WaterHigh = highWater;
        game.World.Weather.SetWater();
        game.LookThroughPeriscope(zoomed);
        game.SetSky(11, weather);
        game.PlaceConvoy(30, nearest: 1300);
        game.Seconds(3);
    }

    private static void FillLog(GameDriver game, int rows)
    {
        while (game.Boat.Infos.Count < rows)
            game.Boat.AddInfo(TranslateType.EnterQuadrant, game.Boat.AreaInfo, sound: null);
    }

    private Figure Frame(string name, double budget, Action<GameDriver> arrange)
    {
        var (frame, empty) = Time(arrange);
        return new Figure(name, frame, "ms", empty.Median, Empty, budget);
    }

    private (Samples Frame, Samples Empty) Time(Action<GameDriver> arrange, bool draw = true)
    {
        using var game = Patrol.Start();
        arrange(game);
        var times = Samples.Time(() => RunFrame(game, draw), () =>
        {
            renderer.DrawNothing();
            window.Present();
        });
        return (times[0], times[1]);
    }

    // Frames in which a text changes do allocate; they are the few above the median.
    private Figure Allocation(string name, Action<GameDriver> arrange)
    {
        using var game = Patrol.Start();
        arrange(game);
        var bytes = new Samples(Enumerable.Range(0, 200).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrame(game, draw: true);
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before);
        }));
        return new Figure(name, bytes, "B", 1, "one byte", 0);
    }

    private void RunFrame(GameDriver game, bool draw)
    {
        game.Frames();
        if (!draw)
            return;
        renderer.Draw();
        window.Present();
    }
}
