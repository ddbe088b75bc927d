/*
 * Plays missions through the panels and controls, from the choice of a mission to its report and
 * what follows. The two full patrols go through PutToSea and SinkAShip and then return to base.
 * The tests about the reports of a series skip the voyage: SailInSeries starts the chosen mission
 * and credits a sunk ship, and the test then ends the mission directly. GameController and Stage
 * hold static state that the tests read, while each test owns its GameDriver and disposes of it.
 */
using GameData;
using Platform.Inputs;
using Platform.Scenes;
using Platform.Widgets;
using Screens.Frontend;
using Screens.UI;
using Simulation;

namespace Tests.Patrols;

/// <summary>Missions played from the main menu to their report, with nothing but the controls that a player has.</summary>
public class FirstPatrolTests
{
    [Fact]
    public void From_the_main_menu_to_a_sunk_ship_and_the_report()
    {
        using var game = new GameDriver();
        game.Click("PlayGameButton", "NewButton", "SingleButton", "M1", "NextButton");
        PutToSea(game);

        var ship = SinkAShip(game);
        game.ReturnToBase();

        // The report names the ship by her marker's number, so it must be this very ship and not
        // just some sinking.
        Assert.Contains(Localization.Format(TranslateType.ContactSunk, ship.MarkerIndex), game.Reports);
        Assert.Equal("1", game.TextOf("SummaryShips/Figure"));
        Assert.Equal($"{ship.Data!.PointsSink}", game.TextOf("SummaryPrimaryGRT/Figure"));
        Assert.NotEqual("F", game.TextOf("SummaryRating/Figure"));
        game.Click("MainMenuButton");
        game.UntilScene(GameController.MenuScene);
        Assert.True(game.IsShown<MainMenuPanel>());
    }

    [Fact]
    public void A_series_records_a_mission_and_goes_on_to_the_next()
    {
        using var game = new GameDriver();
        game.Click("PlayGameButton", "NewButton", "LinkedButton", "L1");
        PutToSea(game);
        SinkAShip(game);
        game.ReturnToBase();
        // Kept now, because the next click leaves this panel, and the figure is needed after the
        // restart.
        string points = game.TextOf("SummaryPoints/Figure");

        game.Click("MissionSummaryPanel/NextButton", "MissionCompleteInfoPanel/NextMissionButton");
        game.UntilScene(GameController.MenuScene);
        PutToSea(game);

        Assert.Equal("M2", game.Boat.Mission.Data.Code);
        // After a restart the points can only come from what was saved, so this shows that the
        // result of the first mission was recorded.
        game.KillAndRestart();
        Assert.Equal(points, $"{Assert.Single(GameController.LinkedMissions).Missions[0].Points}");
    }

    /// <summary>
    /// The index is the mission's place in the series, from 0. A lost mission leaves only the way
    /// to the menu, a passed one also the next mission, and the last one, index 3, leads on through
    /// NextButton alone.
    /// </summary>
    [Theory]
    [InlineData(0, true, "MainMenuButton")]
    [InlineData(1, false, "MainMenuButton NextMissionButton")]
    [InlineData(3, false, "NextButton")]
    public void The_report_of_a_series_offers_only_the_ways_that_are_open(int index, bool lost, string buttons)
    {
        using var game = SailInSeries(index);

        if (lost)
            game.World.GameBreak(gameOver: true);
        else
            game.Boat.Mission.SetCompleted(showSummary: true);

        var offered = game.Find<MissionSummaryPanel>().Descendants<Button>().Where(button => button.Active);
        Assert.Equal(buttons.Split(' '), offered.Select(button => button.Name));
        if (buttons != "NextButton")
            return;
        // Only the last mission gets here. Its index 3 is Mission4 on the summary of the series,
        // which must show the same points as the report.
        game.Click("NextButton");
        Assert.Equal(game.TextOf("SummaryPoints/Figure"), game.TextOf("MissionsSummaryPanel/Mission4/Figure"));
    }

    [Theory]
    [InlineData(0, nameof(MissionCompleteInfoPanel))]
    [InlineData(3, nameof(MissionsSummaryPanel))]
    public void A_double_click_on_Next_in_a_series_report_stops_on_the_screen_that_it_leads_to(int index, string next)
    {
        using var game = SailInSeries(index);
        game.Boat.Mission.SetCompleted(showSummary: true);

        // The first click opens the next panel, and the second lands on the same spot, where it
        // must not press a button of that new panel.
        game.DoubleClickAt(game.Reach(game.Find<Widget>("MissionSummaryPanel/NextButton")));
        game.Frames(3);

        // Still at sea and not loading: the second click has not set off a change of scene.
        Assert.Equal((GameController.MainScene, false), (Stage.Scene.Name, Stage.IsLoading));
        Assert.Equal([next], game.Shown<Panel>().Select(panel => panel.GetType().Name).Where(name => name.StartsWith("Mission")));
    }

    [Fact]
    public void Pressing_Next_mission_until_the_menu_comes_still_leads_to_the_next_mission()
    {
        using var game = SailInSeries(1);
        game.Boat.Mission.SetCompleted(showSummary: true);

        // The spot is worked out once, in the pixels of the display, and pressed again every frame
        // whatever panel has come to lie beneath it.
        var button = game.Reach(game.Find<Widget>("MissionSummaryPanel/NextMissionButton")) * Display.Scale;
        // Goes on until the world is gone or destroyed, so presses also arrive while the scene is
        // changing.
        while (GameController.World is { IsDestroyed: false })
        {
            InputQueue.PointerDown(button);
            InputQueue.PointerUp(button);
            game.Frames();
        }
        game.Seconds(1);

        Assert.True(game.IsShown<MissionDifficultyPanel>());
        // One step on from index 1, however many presses there were.
        Assert.Equal(2, GameController.MissionIndex);
    }

    /// <summary>Starts a mission of the first series with enough tonnage to pass it.</summary>
    private static GameDriver SailInSeries(int index)
    {
        var game = new GameDriver();
        GameController.NewLinkedMission(Missions.Instance.MenuLinked[0]);
        GameController.PlayGroupMissions(GameController.LinkedMissions[0], index);
        game.SailChosen();
        // The troopship is credited as sunk without a shot.
        game.World.AddShipSinked(game.Meet("Troopship", bearing: 0, metres: 9000));
        return game;
    }

    /// <summary>
    /// Needs the difficulty panel on show, and returns once the main scene has been reached.
    /// </summary>
    private static void PutToSea(GameDriver game)
    {
        game.Click("MissionDifficultyPanel/NextButton", "MissionBrefingPanel/PlayButton");
        game.UntilScene(GameController.LoadingScene);
        game.UntilScene(GameController.MainScene);
    }

    /// <summary>Runs north to the first convoy, waits for it at periscope depth, and fires tube after tube until a ship sinks.</summary>
    private static Ship SinkAShip(GameDriver game)
    {
        game.OrderSpeed(SpeedType.Full);
        game.PostLookouts(4);
        // Ends with the first active contact, which is why Contacts[0] can be read on the next
        // line.
        game.SailUntil(() => game.Boat.GetActiveContacts() > 0);
        var ship = game.Boat.Contacts[0].Ship;
        game.DiveTo(10);
        while (ship.DistanceToBoat > 1500)
        {
            // Each leg ends 400 nearer than it began, and the course is then laid anew to where
            // the ship is by now. From 3000 a leg runs to just under 2600; the last may begin just
            // above 1500 and end near 1100.
            float closer = ship.DistanceToBoat - 400;
            game.OrderCourse((int)Helper.AngleBetweenWorld(game.Boat.Position, ship.Position));
            game.SailUntil(() => ship.DistanceToBoat < closer, ClockSpeedType.Normal, hours: 1);
        }
        game.OrderSpeed(SpeedType.Stop);

        game.RaisePeriscope();
        game.OpenAttackScreen();
        // The contact may not exist yet or may not be ready to attack, so both are waited for
        // before the first shot.
        game.Until(() => game.Boat.GetContact(ship)?.CanAttack(front: true) == true, 60);
        for (int tube = 1; tube <= Kelva.SternTube && !ship.Sinking; tube++)
        {
            game.FireSalvo(ship, tube);
            // Whether the ship is sinking is judged only when no torpedo is left running; without
            // the wait the loop would fire further tubes at a ship already about to be hit.
            game.Until(() => game.World.Torpedos.Count == 0, 150);
        }
        game.GoBelow();
        // Both callers order the return to base next, so the method first sails on until the
        // attack alarm is over.
        game.SailUntil(() => !game.Boat.AlarmAttack, ClockSpeedType.Normal);
        return ship;
    }
}
