/*
 * Starts patrols and lets a scripted crew sail them, so that the soak reaches convoys, results and
 * the end of a series. PutToSea and SailSeries begin at the main menu, while HandToCrew and the
 * reloads take up a patrol that is running. A handover first finds the hub, then plays until a
 * frame limit or a relief is reached. Reload and ForgeSave both go through Continue, which reopens
 * the game and sails the same mission from its save.
 */
using GameData;
using Platform.Scenes;
using Screens.UI;
using Simulation;

namespace Harness.Soak;

// Random orders seldom find a convoy or finish a task. The scripted crew takes the boat there, and hands it over.
public sealed partial class Evening
{
    private const int LongestWatch = 12_000, LongestPatrol = 100_000;

    /// <summary>The moments at which the crew may hand the boat back.</summary>
    private static readonly Func<Kelva, bool>[] reliefs =
    [
        _ => false,
        boat => boat.Contacts.Any(contact => contact.Active),
        boat => boat.Periscope && boat.Contacts.Any(contact => contact.CanAttack(front: true)),
        boat => boat.Periscope && boat.Torpedos.Any(tube => tube.Flooded),
        boat => boat.World.Torpedos.Count > 0,
        boat => boat.World.Bombs.Count > 0 || boat.World.Airplanes.Count > 0,
    ];

    private ScriptedCrew? crew;

    /// <summary>
    /// Hit panels may lie over the hub, but any other panel means that the player is still inside a
    /// station or a dialog.
    /// </summary>
    private static bool IsOnHub =>
        Panel.Panels.All(panel => panel is GamePanel or HitPanel) && Section.Selected is MainSection { Active: true };

    private static bool IsUnderWay => Inspector.IsAtSea && GameController.World is { HasEnded: false };

    private void PutToSea()
    {
        GoHome();
        GameDriver.SetDifficulty(chance.Pick(Enum.GetValues<DifficultyType>()));
        MissionData[] users = [.. SaveSystem.Load().Missions];
        // The length is tested before the dice are thrown, so Pick is never given an empty array
        // of user missions.
        game.Sail(chance.Pick(users.Length > 0 && chance.OneIn(2) ? users : Missions.Instance.Main), fromSave: chance.OneIn(2));
    }

    /// <summary>Has the crew sail a series for as long as it passes, which is the only way to the last of the result screens.</summary>
    private void SailSeries()
    {
        GoHome();
        if (chance.OneIn(4))
            GameController.NewCampaign(chance.Pick(Missions.Instance.MenuCampaign));
        else
            GameController.NewLinkedMission(chance.Pick(Missions.Instance.MenuLinked));
        var series = GameController.MissionsGroup!;
        // The loop ends only at the return: after the last mission, or after one whose rating is
        // empty or F. In a series of three, index 2 is the last, because 2 + 1 equals the count.
        for (int index = 0; ; index++)
        {
            GameController.PlayGroupMissions(series, index);
            game.SailChosen(fromSave: false);
            LetCrewFinish();
            player.FindWay("the menus", () => Stage.Scene.Name == GameController.MenuScene);
            if (index + 1 == series.Missions.Count || series.Missions[index].Rating is "" or "F")
                return;
            GoHome();
        }
    }

    private void LetCrewFinish()
    {
        // The lowest rate, 20, makes each frame 0.05 seconds long, so the limit of 100,000 frames
        // covers 5,000 real seconds. Play picks a new frame time for the next stint.
        game.FrameTime = 1f / frameRates.Min();
        HandToCrew(LongestPatrol, _ => false);
    }

    private void HandToCrew() => HandToCrew(chance.Next(LongestWatch), chance.Pick(reliefs));

    private void HandToCrew(int frames, Func<Kelva, bool> relief)
    {
        if (!GoToHub())
            return;
        // A crew that is still aboard carries on with what it knows; otherwise a new one is made.
        if (crew is not { IsAboard: true })
            crew = new ScriptedCrew(game);
        long lastFrame = Time.FrameCount + frames;
        Journal.Note("the crew takes over");
        // While this is set, the inspector books torpedoes and game time to the crew. TryRoad
        // absorbs a DriverException, so the flag is also cleared after a barred road.
        inspector.CrewHasTheBoat = true;
        TryRoad(() => crew.PlayUntil(() => Time.FrameCount > lastFrame || relief(game.Boat)));
        inspector.CrewHasTheBoat = false;
    }

    /// <summary>False when the patrol has ended on the way.</summary>
    private bool GoToHub()
    {
        // The end of the patrol counts as arrival too, since the hub could then no longer be
        // reached and the search would run into its limit of presses.
        player.FindWay("the hub", () => !IsUnderWay || IsOnHub, staying: true);
        return IsUnderWay;
    }

    private void Reload() => Continue(Restart);

    private void ForgeSave() => Continue(() =>
    {
        // Set before the restart, because the reopened game may log the forged file as damaged,
        // and ReadLog would take that for a failure.
        filesAreSpoiled = true;
        game.Boat.Save();
        Happen("saves forged", vandal.Forge(game.Folder, new MissionSave(GameController.MissionData.Code, GameController.MissionsGroup)));
        game.KillAndRestart();
    });

    /// <summary>Takes the running mission up again after the game was closed and opened.</summary>
    private void Continue(Action reopen)
    {
        // These are read before the game that holds them is closed. A mission outside a series has
        // a null series and is looked up by its code: first among the packaged missions, then in
        // the save, and failing both the old object is used.
        var (mission, series, index) = (GameController.MissionData, GameController.MissionsGroup?.Index, GameController.MissionIndex);
        reopen();
        if (GameController.LinkedMissions.Concat(GameController.Campaigns).FirstOrDefault(group => group.Index == series) is { } group)
            GameController.PlayGroupMissions(group, index);
        else
            GameController.PlaySingleMission(Missions.Get(mission.Code) ?? SaveSystem.Load().Find(mission.Code) ?? mission);
        Happen("loads");
        game.SailChosen(fromSave: true);
    }
}
