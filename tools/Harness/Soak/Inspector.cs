/*
 * Watches the game after each frame, compares the patrol with the frame before, and counts what
 * has changed. AfterFrame records new scenes, follows the patrol while one is running, and at
 * intervals looks for positions that are not finite. A clock that stands still, such a position or
 * too many living scenes throws a SoakFailure, which ends the evening. SearchForLeaks is called
 * separately, once the player is back at the main menu.
 */
using GameData;
using Platform.Scenes;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Harness.Soak;

/// <summary>Looks over the player's shoulder: keeps the tally, and fails on what must never be.</summary>
internal sealed class Inspector(Tally tally, Journal journal)
{
    private const int FramesBetweenSearches = 64;
    private const float LongestStandstill = 2;

    /// <summary>Statics and caches point at a few former scenes until they are next used. A leak keeps dozens.</summary>
    private const int ScenesKept = 8;

    /// <summary>
    /// Weak references, so that this list does not itself keep alive the scenes it is meant to find
    /// leaked.
    /// </summary>
    private readonly List<WeakReference> scenes = [];
    private World? world;
    private DateTime clock;
    private (int Sunk, int Torpedoes, bool Hunted, bool Breached, bool Bombed, bool Raided, bool Ended) last;
    private float standstill;

    public bool CrewHasTheBoat { get; set; }

    public static bool IsAtSea => GameController.World is { IsAlive: true } && !Stage.IsLoading;

    public void AfterFrame()
    {
        // A scene is added only when it differs from the last one recorded, so a scene that stays
        // for many frames is counted once.
        if (scenes.LastOrDefault()?.Target != Stage.Scene)
            scenes.Add(new WeakReference(Stage.Scene));
        if (IsAtSea)
            FollowPatrol(GameController.World!);
        else
            world = null;
        tally.Frames++;
        if (Time.FrameCount % FramesBetweenSearches == 0)
            SearchForNonNumbers();
    }

    public void SearchForLeaks()
    {
        GC.Collect();
        // The current scene is among those counted. Eight living scenes pass, and nine fail.
        if (scenes.Count(former => former.IsAlive) is > ScenesKept and var kept)
            throw new SoakFailure($"{kept} of the evening's {scenes.Count} scenes are still in memory.");
    }

    private static void SearchForNonNumbers()
    {
        foreach (var node in Screenful.Active<Node>())
        {
            // A NaN or an infinity in any part carries through to the sum, so one test covers
            // position, size, rotation and scale together.
            float sum = node switch
            {
                SceneObject thing => Vector3.Sum(thing.LocalPosition + thing.LocalScale) + thing.LocalRotation.LengthSquared(),
                Widget widget => Vector2.Sum(widget.Offset + widget.Size) + widget.Rotation + widget.Scale,
                _ => 0,
            };
            if (!float.IsFinite(sum))
                throw new SoakFailure($"The place of {node} is not a number.");
        }
    }

    private void FollowPatrol(World now)
    {
        var boat = now.Kelva;
        var state = (now.ShipsSinked.Count, now.TorpedosIndex, boat.AlarmAttack, boat.HullBreach, now.Bombs.Count > 0,
            now.Airplanes.Count > 0, now.HasEnded);
        // For a new world the present state becomes the baseline. Nothing then differs in its
        // first frame, and ships sunk or bombs falling before a save was loaded are not counted
        // again.
        if (now != world)
        {
            (world, clock, last, standstill) = (now, boat.DateTime, state, 0);
            tally.Missions.Count(GameController.MissionData is UserMissionData ? "users'" : GameController.MissionData.Code);
        }
        var before = last;
        last = state;
        Count("ships sunk", last.Sunk > before.Sunk);
        // Counts frames in which the number rose, not the rise itself: from 3 to 5 within one
        // frame is one event.
        Count(CrewHasTheBoat ? "torpedoes fired by the crew" : "torpedoes fired at random", last.Torpedoes > before.Torpedoes);
        Count("hunts by escorts", last.Hunted && !before.Hunted);
        Count("hull breaches", last.Breached && !before.Breached);
        Count("patterns of charges", last.Bombed && !before.Bombed);
        Count("air raids", last.Raided && !before.Raided);
        Count(boat.Mission.Completed ? "missions completed" : "missions lost or given up", last.Ended && !before.Ended);

        tally.GameTime += boat.DateTime - clock;
        if (CrewHasTheBoat)
            tally.CrewTime += boat.DateTime - clock;
        // Adds up real time while the game clock is stopped and nothing open explains it; any
        // movement or other screen sets it back to zero. At 60 frames a second it takes about 120
        // such frames to fail.
        standstill = boat.DateTime == clock && HudIsFree() ? standstill + Time.DeltaTime : 0;
        if (standstill > LongestStandstill)
            throw new SoakFailure("The clock stands still, and no screen is open that would start it again.");
        // Stored last, because the time sums and the standstill above need the clock of the frame
        // before.
        clock = boat.DateTime;

        void Count(string what, bool happened)
        {
            if (!happened)
                return;
            tally.Events.Count(what);
            journal.Note($"{what} at {boat.Position}");
        }
    }

    /// <summary>Whether only the boat's own screens are open. A message over them is read first, and its OK goes on.</summary>
    private static bool HudIsFree() => Panel.Panels.All(panel =>
        panel is GamePanel or WorldPanel or GunPanel or WorldOrderPanel or WorldQuestionPanel
        or KeyboardPanel or HitPanel or HullBreachPanel) && Screenful.Active<PopupPanel>().Count == 0;
}
