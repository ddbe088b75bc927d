/*
 * Plays one seeded round in stints: each picks a frame rate and a microphone level, does one
 * larger deed by weight, and then fumbles with random actions. The deeds depend on whether a
 * patrol is running. Player, vandal and exchange all draw from one Chance, so an added or removed
 * throw changes everything after it. After each frame the inspector checks the game, and a
 * requested quit is answered with a restart. The round ends at the main menu with a search for
 * leaked scenes.
 */
using GameData;
using Platform.Files;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Widgets;
using Screens.Exchange;
using Screens.Frontend;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Harness.Soak;

/// <summary>
/// One round of the soak: the game on an empty data folder, in the hands of the random player, with restarts, crashes
/// and spoiled files in between. All of it follows from the seed.
/// </summary>
public sealed partial class Evening : IDisposable
{
    public const int UsualStints = 40;

    /// <summary>
    /// An exclusive bound: a stint has 0 to 249 actions.
    /// </summary>
    private const int LongestStint = 250;

    /// <summary>
    /// 60 stands here twice, so it is picked two times in six and the other rates once in six.
    /// </summary>
    private static readonly int[] frameRates = [20, 30, 60, 60, 144, 240];
    private static readonly (int Width, int Height)[] windows = [(640, 360), (640, 480), (840, 360), (641, 1000), (1280, 720)];

    private readonly Chance chance;
    private readonly Tally tally;
    private readonly GameDriver game;
    private readonly RandomPlayer player;
    private readonly Inspector inspector;
    private readonly Vandal vandal;
    private readonly FickleExchange exchange;
    private readonly StandInMicrophone microphone = new();
    /// <summary>
    /// Once set it stays set for the rest of the evening, since a spoiled file may be read much
    /// later.
    /// </summary>
    private bool filesAreSpoiled;

    public Evening(int seed, Tally tally)
    {
        (chance, this.tally) = (new Chance(seed), tally);
        vandal = new Vandal(chance);
        inspector = new Inspector(tally, Journal);
        // Lines logged while the game is being built would already reach ReadLog, so the tally has
        // to be assigned before this.
        game = new GameDriver(seed, host => host with { Log = ReadLog, Microphone = microphone });
        exchange = new FickleExchange(game.Network, chance, vandal);
        player = new RandomPlayer(game, chance, tally, Journal);
        // Handlers run in the order in which they are added, so the inspector sees a frame before
        // a quit in it leads to a restart.
        game.FrameEnded += inspector.AfterFrame;
        game.FrameEnded += ReopenAfterQuit;
    }

    public Journal Journal { get; } = new();

    /// <exception cref="Exception">Whatever the game throws, or a <see cref="SoakFailure"/>.</exception>
    public void Play(int stints = UsualStints)
    {
        ResizeWindow();
        for (int stint = 0; stint < stints; stint++)
        {
            game.FrameTime = 1f / chance.Pick(frameRates);
            microphone.Level = chance.OneIn(4) ? chance.NextSingle() : 0;
            // The weights are relative and need no fixed sum. At sea they add up to 24.5, so the
            // crew gets about a third of the stints; ashore they add up to 15, and 5 of them put
            // to sea.
            if (Inspector.IsAtSea)
                chance.Do((8, HandToCrew), (6, ManStation), (0.5, LetCrewFinish), (3, Reload), (2, ForgeSave), (5, Wander));
            else
                chance.Do((5, PutToSea), (0.5, SailSeries), (2, OpenEditor), (2, VisitExchange), (1.5, ReceiveMissions), (4, Wander));
            Fumble();
        }
        // The search counts the scenes still alive, so the patrol is left first and its scene can
        // be let go.
        GoHome();
        inspector.SearchForLeaks();
    }

    public void Dispose() => game.Dispose();

    private void Fumble()
    {
        for (int actions = chance.Next(LongestStint); actions > 0; actions--)
        {
            if (chance.OneIn(40))
                exchange.ChangeMood();
            player.Act();
            if (chance.OneIn(25))
                Paint();
        }
    }

    /// <summary>
    /// Runs the drawing code at the full pixel size on a canvas that discards what is drawn, so
    /// errors in painting surface without the cost of rendering.
    /// </summary>
    private static void Paint()
    {
        var pixels = Display.Size * Display.Scale;
        using var canvas = new SKNoDrawCanvas((int)pixels.X, (int)pixels.Y);
        Display.Paint(canvas);
    }

    private void ResizeWindow()
    {
        var (width, height) = chance.Pick(windows);
        game.Resize(width, height);
    }

    private void GoHome()
    {
        // Lets go of the replies held back so far, so that no screen is stuck waiting for one of
        // them while the player looks for the way out.
        exchange.ChangeMood();
        player.FindWay("the main menu", () => Panel.Panels is [MainMenuPanel] && !Stage.IsLoading);
    }

    /// <summary>
    /// Half of the time nothing is done but a note, and the fumbling goes on wherever the last
    /// stint ended.
    /// </summary>
    private void Wander() => chance.Do((1, GoHome), (1, Interrupt), (2, () => Journal.Note("stay")));

    private void OpenEditor()
    {
        GoHome();
        game.Click("MissionEditorButton");
    }

    private void VisitExchange()
    {
        OpenEditor();
        TryRoad(() =>
        {
            // A login may outlast the restarts or an earlier visit, so it is tried only when there
            // is none.
            if (!Web.isLogged)
                game.TryToLogIn("skipper");
            game.Frames(2);
            if (chance.OneIn(2))
                game.Click("MapsPanel/DownloadButton");
        });
    }

    /// <summary>Follows a known road for as far as damage, depth or a popup let it.</summary>
    private void TryRoad(Action road)
    {
        try
        {
            // Only a DriverException is absorbed. Exceptions of other types pass on to the caller
            // of Play and end the evening.
            road();
        }
        catch (DriverException obstacle)
        {
            Journal.Note($"the way is barred: {obstacle.Message}");
        }
    }

    private void Interrupt() => chance.Do((2, Application.NotifyFocusLost), (2, ResizeWindow), (1, Restart), (3, SpoilFile));

    private void Restart()
    {
        bool crash = chance.OneIn(2);
        Happen(crash ? "crashes" : "restarts");
        if (crash)
            game.KillAndRestart();
        else
            game.Restart();
    }

    /// <summary>
    /// Runs within the frame loop, so the game is open again before the player's next action.
    /// </summary>
    private void ReopenAfterQuit()
    {
        if (Application.QuitRequested)
            Restart();
    }

    private void SpoilFile()
    {
        filesAreSpoiled = true;
        // The pause notice comes before the spoiling, so that whatever the game writes on it is
        // already in the folder. The kill afterwards makes the game start from the spoiled files.
        Application.NotifyPaused();
        Happen("files spoiled", vandal.Spoil(game.Folder));
        game.KillAndRestart();
    }

    private void ReceiveMissions()
    {
        Happen("strangers' mission files");
        // Scaled(6) gives 1 to 6 missions and favours few: a single one comes up about 36 times in
        // 100, as ln 2 / ln 7.
        var missions = Enumerable.Range(0, chance.Scaled(6)).Select(_ => vandal.StrangersMission());
        Storage.Replace(SaveSystem.FileName, $"{{\"{nameof(UserMissionList.missionList)}\":[{string.Join(',', missions)}]}}");
    }

    private void Happen(string what, string detail = "")
    {
        tally.Events.Count(what);
        Journal.Note($"{what} {detail}");
    }

    /// <summary>
    /// Puts each line into the journal and counts the screens that are shown. A refused file is a
    /// failure only while no file has been spoiled and the mission is not a user's; the exception
    /// then leaves through the game's own call to the log.
    /// </summary>
    private void ReadLog(string line)
    {
        Journal.Note($"        log: {line}");
        if (line.StartsWith(TranslatedScreen.Showing, StringComparison.Ordinal))
            tally.Screens.Count(line[TranslatedScreen.Showing.Length..]);
        // The game takes whatever trips a loader for a damaged file. The save of a user's mission may be older than the mission.
        if (line.Contains("is damaged and kept") && !filesAreSpoiled && GameController.MissionData is not UserMissionData)
            throw new SoakFailure($"The game refuses a file that it wrote itself. {line}");
    }
}
