/*
 * Measures what frames of the game cost and returns the results as figures. Most go through Time,
 * which starts a game, lets an arranging method bring it to the wanted state, and times its frames
 * beside empty ones. The window and renderer are shared by all measurements, while the game is new
 * for each. Where growth matters, the same scene is measured small and large, and the small one
 * becomes the reference. Allocation counts bytes instead of time, and LargeFileRead keeps its own
 * loop because it seeks the single slowest frame.
 */
using System.Diagnostics;
using System.Net;
using Desktop;
using GameData;
using Harness;
using Platform.Files;
using Platform.Inputs;
using Platform.Scenes;
using Platform.Widgets;
using Screens.Editor;
using Screens.Exchange;
using Simulation;
using Workshop.Shots;

namespace Workshop.Bench;

/// <summary>What single frames of a real patrol cost: step, drawing and presenting together.</summary>
internal sealed class FrameFigures(Window window, Renderer renderer)
{
    private const string Empty = "an empty frame";
    private const double Microseconds = 1000;

    /// <summary>
    /// Chosen by the end of the name, so a new shot that ends in Section joins the figures by
    /// itself.
    /// </summary>
    private static IEnumerable<Shot> Stations => ShotCatalog.All.Where(shot => shot.Name.EndsWith("Section", StringComparison.Ordinal));

    public IEnumerable<Figure> StationFrames() => Stations.Select(station => Frame($"{station.Name}, redrawn whole", 8, station.Arrange));

    public IEnumerable<Figure> PeriscopeFrames()
    {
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
        // Nothing is drawn, so only the game's own step is timed, and it may take a quarter of an
        // empty frame that is presented.
        var (few, empty) = Time(game => SailWith(game, ships: 30), draw: false);
        yield return new Figure("a step with 30 ships", few.Scaled(Microseconds), "µs", empty.Median * Microseconds, Empty, 0.25);
        var (many, _) = Time(game => SailWith(game, ships: 300), draw: false);
        // Ten times the ships may cost twelve times as much. That leaves room for linear growth,
        // while a step that compares every pair of ships would come near a hundred.
        yield return new Figure("a step with 300 ships", many.Scaled(Microseconds), "µs", few.Median * Microseconds, "30 ships", 12);

        var (shortLog, _) = Time(game => FillLog(game, 50));
        var (longLog, _) = Time(game => FillLog(game, 5000));
        // A hundred times the rows may add only a fifth, so the cost must hardly depend on the
        // length of the log.
        yield return new Figure("a frame with 5,000 rows in the log", longLog, "ms", shortLog.Median, "50 rows", 1.2);

        Shot[] views =
        [
            .. Stations, .. ShotCatalog.All.Where(shot => shot.Name is "AttackPopup" or "Gun20Panel" or "Gun88Panel"),
            new("the periscope", game => WatchConvoy(game, zoomed: false, highWater: true, WeatherState.Storm)),
        ];
        // Only the view with the highest median is reported, since one figure over the budget is
        // enough to fail.
        var (view, bytes) = views.Select(view => (view.Name, Bytes: Allocation(view.Arrange))).MaxBy(result => result.Bytes.Median);
        // With a reference of one byte the ratio is the median itself, and with a budget of 0 a
        // single byte is over.
        yield return new Figure($"allocated at sea, {(bytes.Median > 0 ? $"most in {view}" : $"in {views.Length} views")}",
            bytes, "B", 1, "one byte", 0);
    }

    /// <summary>The screens of the mission editor and the exchange that hold the most, kept moving.</summary>
    public IEnumerable<Figure> EditorFrames()
    {
        yield return Frame("the sector chart, scrolled", 8, OpenChart, Panning("SelectSectorPanel/SectorsPanel"));

        // Panning is called anew for each run because the action it returns counts its own frames,
        // and both runs should start at the same place.
        var (fewListed, _) = Time(game => OpenExchange(game, 50), step: Panning("DownloadPanel/List"));
        var (manyListed, _) = Time(game => OpenExchange(game, 5000), step: Panning("DownloadPanel/List"));
        yield return new Figure("the exchange's 5,000 missions, scrolled", manyListed, "ms", fewListed.Median, "50 missions", 1.2);

        var (fewFiltered, _) = Time(game => OpenFilter(game, 50), step: Filtering());
        var (manyFiltered, _) = Time(game => OpenFilter(game, 5000), step: Filtering());
        yield return new Figure("the exchange's 5,000 missions, filtered", manyFiltered, "ms", fewFiltered.Median, "50 missions", 1.5);

        var (fewKept, _) = Time(game => KeepMissions(game, 10), step: ReopenHome);
        var (manyKept, _) = Time(game => KeepMissions(game, 4000), step: ReopenHome);
        yield return new Figure("the editor's 4,000 missions, reopened", manyKept, "ms", fewKept.Median, "10 missions", 1.5);

        yield return LargeFileRead();
    }

    /// <summary>
    /// The longest frame from opening the single missions to their list, with a file of missions as large as the game reads,
    /// against the time that the file takes to read: the window goes on while it is read. The longest is the one that
    /// lays out the list of all of them, once they are read.
    /// </summary>
    private Figure LargeFileRead()
    {
        const int Runs = 3, Missions = 4400;
        List<double> longest = [], whole = [];
        for (int run = 0; run < Runs; run++)
        {
            // The plain read is timed in a game of its own, which is disposed of before the next
            // one starts and writes its file again.
            using (var game = new GameDriver())
            {
                KeepMissions(game, Missions, open: false);
                long start = Stopwatch.GetTimestamp();
                SaveSystem.Load();
                whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            using (var game = new GameDriver())
            {
                KeepMissions(game, Missions, open: false);
                game.Click("PlayGameButton", "NewButton");
                double slowest = 0;
                game.Click("SingleButton");
                // Waits for an item to be shown and for the sign to be gone, so the frame that
                // lays out the list is still among those timed.
                while (!game.IsShown<Screens.Frontend.MissionItem>() || game.IsShown<ReadingSign>())
                {
                    long start = Stopwatch.GetTimestamp();
                    RunFrame(game, draw: true);
                    slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                longest.Add(slowest);
            }
        }
        // The longest frame may take 0.15 of the read: a file that needs 400 ms allows 60 ms.
        return new Figure($"a frame while {Missions:N0} missions are read", new Samples(longest), "ms", new Samples(whole).Median,
            "the file read at once", 0.15);
    }

    private static void OpenChart(GameDriver game)
    {
        game.Click("MissionEditorButton", "NewMissionButton", "AddPlanes");
        game.PressSectors("N75", "N76", "P25");
    }

    private static void OpenExchange(GameDriver game, int missions)
    {
        var offer = new RemoteMissionList
        {
            missions = [.. Enumerable.Range(1, missions).Select(i => new RemoteMissionInfo
            {
                id = $"{i}", code = $"U_{i}", name = $"Patrol {i:0000} off Rockall", author = $"captain {i % 97}",
            })],
        };
        // The replies must be in place before the clicks below, which lead to the requests they
        // answer.
        game.Network.Replies["Login.php"] = (HttpStatusCode.OK, """{"userId":1}""");
        game.Network.Replies["GetMissions.php"] = (HttpStatusCode.OK, Json.Write(offer));
        game.Click("MissionEditorButton");
        game.TryToLogIn("marta");
        game.UntilReply(() => Web.isLogged);
        game.Click("DownloadButton");
        game.UntilReply(game.IsShown<RemoteMissionItem>);
    }

    private static void OpenFilter(GameDriver game, int missions)
    {
        OpenExchange(game, missions);
        // Each mission's name begins with this text. The click and the End key put the caret
        // behind it, so the 1 from Filtering makes "Patrol 1", which among 5,000 names stands only
        // in 1000 to 1999.
        game.Fill("FilterText", "Patrol ");
        game.Click("FilterText");
        game.PressKey(Key.End);
    }

    /// <summary>Fills the users' file with missions of the size of the built-in ones, some 7 kB each.</summary>
    private static void KeepMissions(GameDriver game, int missions) => KeepMissions(game, missions, open: true);

    private static void KeepMissions(GameDriver game, int missions, bool open)
    {
        // Writing and reading back gives a copy, so renaming it below leaves the built-in mission
        // as it was.
        var mission = Json.Read<UserMissionData>(Json.Write(Missions.Get("M4")!));
        // One object serves for all the missions. That works because each is turned into text
        // before the next renaming; a list of the objects would hold the last mission many times
        // over.
        var texts = Enumerable.Range(1, missions).Select(i =>
        {
            (mission.Code, mission.Title) = ($"U_{i}", $"Patrol {i:0000}");
            return Json.Write(mission);
        });
        Storage.Replace(SaveSystem.FileName, $"{{\"{nameof(UserMissionList.missionList)}\":[{string.Join(',', texts)}]}}");
        if (!open)
            return;
        game.Click("MissionEditorButton");
        // A large file is read beside the frames, which are timed once it is.
        game.UntilReply(game.IsShown<MapMissionItem>);
    }

    private static void ReopenHome(GameDriver game) => game.Click("MapsPanel/BackButton", "MissionEditorButton");

    /// <summary>Scrolls a view from its start to its end and back, in two seconds.</summary>
    private static Action<GameDriver> Panning(string path)
    {
        int frame = 0;
        return game =>
        {
            var view = game.Find<ScrollView>(path);
            // The position swings over 120 frames, whatever time they take: frame 0 is at the full
            // range, frame 60 at 0 and frame 90 at half, as |90 - 60| / 60 = 0.5.
            view.Position = view.Range * MathF.Abs(frame++ % 120 - 60) / 60;
        };
    }

    /// <summary>Types a figure into the filter, and takes it back in the next frame.</summary>
    private static Action<GameDriver> Filtering()
    {
        int frame = 0;
        return _ =>
        {
            // Even frames type and odd ones delete, so the filter's text changes in every frame
            // and returns to its start after two.
            if (frame++ % 2 == 0)
            {
                InputQueue.Text("1");
                return;
            }
            InputQueue.KeyDown(Key.Backspace);
            InputQueue.KeyUp(Key.Backspace);
        };
    }

    private static void WatchConvoy(GameDriver game, bool zoomed, bool highWater, WeatherState weather)
    {
        game.Sail();
        // Static, and so not tied to this game. It is set on each call, or the water of the figure
        // before could carry over.
        GameController.WaterHigh = highWater;
        game.World.Weather.SetWater();
        game.LookThroughPeriscope(zoomed);
        game.SetSky(11, weather);
        game.PlaceConvoy(30, nearest: 1300);
        game.Seconds(3);
    }

    private static void SailWith(GameDriver game, int ships)
    {
        game.Sail();
        game.PlaceConvoy(ships, nearest: 6000);
    }

    private static void FillLog(GameDriver game, int rows)
    {
        game.Sail();
        // Counts up to a total, so rows that sailing has already put in the log are included.
        while (game.Boat.Infos.Count < rows)
            game.Boat.AddInfo(TranslateType.EnterQuadrant, game.Boat.AreaInfo, sound: null);
    }

    private Figure Frame(string name, double budget, Action<GameDriver> arrange, Action<GameDriver>? step = null)
    {
        var (frame, empty) = Time(arrange, step: step);
        return new Figure(name, frame, "ms", empty.Median, Empty, budget);
    }

    /// <param name="arrange">Brings the game to what is measured.</param>
    /// <param name="draw">Whether the frames are drawn and presented.</param>
    /// <param name="step">What the player does before each frame that is measured.</param>
    private (Samples Frame, Samples Empty) Time(Action<GameDriver> arrange, bool draw = true, Action<GameDriver>? step = null)
    {
        using var game = new GameDriver();
        arrange(game);
        // The results come back in the order of the two actions. The player's step is inside the
        // first, so handling the input is part of the frame's cost, and both actions present, so
        // that cost is on either side of the ratio.
        var times = Samples.Time(() =>
        {
            step?.Invoke(game);
            RunFrame(game, draw);
        }, () =>
        {
            renderer.DrawNothing();
            window.Present();
        });
        return (times[0], times[1]);
    }

    /// <summary>For each of a few seconds, the bytes of all its frames in which no text changed, shown or hidden.</summary>
    private Samples Allocation(Action<GameDriver> arrange)
    {
        const int Seconds = 3, FramesToASecond = 60;
        using var game = new GameDriver();
        arrange(game);
        // One frame goes uncounted, so that what is allocated only on first drawing stays out of
        // the result.
        RunFrame(game, draw: true);
        // Gives three samples, each the sum of 60 frames.
        return new Samples(Enumerable.Range(0, Seconds).Select(_ => Enumerable.Range(0, FramesToASecond).Sum(_ => QuietBytes())));

        string[] Texts() => [.. Stage.Scene.Descendants<Label>().Select(label => label.Text), .. game.Reports];

        double QuietBytes()
        {
            // Read before the counter, and compared only after the bytes are worked out, so the
            // arrays made here are not charged to the frame.
            string[] texts = Texts();
            // Counts this thread alone; what others allocate meanwhile is left out.
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrame(game, draw: true);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // New text has to allocate, so a frame that changed any counts as 0 rather than
            // against the budget.
            return texts.SequenceEqual(Texts()) ? bytes : 0;
        }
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
