/*
 * Drives a started patrol by button presses until a question, keypad or view lies open, then lets
 * something happen in the simulation and checks what the screens and the boat make of it. In the
 * tests of questions the order of steps carries the meaning: press the order, change the world,
 * and only then confirm. An order that was valid when pressed therefore has to be judged again at
 * the confirmation. The presses are widget names or paths, kept in comma-separated strings where
 * several tests or rows share them.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Tests.Screens;

/// <summary>The sea does not wait for an answer: things happen while a question, a keypad or a view is open.</summary>
public class InterruptionTests
{
    /// <summary>
    /// Split at commas and not at spaces, because the name "Button (2)" holds a space itself.
    /// </summary>
    private const string Binoculars = "Observers/CountButton,Button (2),KeyboardPanel/OkButton";
    /// <summary>
    /// Stops at the press that raises the question and leaves it unanswered, so that a test can act
    /// before the answer. The last row of Overlays goes on with YesButton.
    /// </summary>
    private const string AttackQuestion = $"{Binoculars},AttackButton";

    /// <summary>The presses that lead from the hub to each screen that lies over others.</summary>
    public static TheoryData<string> Overlays =>
    [
        "Observers/CountButton",
        "CourseButton,OkButton",
        "ArmamentButton,Torpedo5Button",
        "ArmamentButton,AttackGun20Button,OkButton",
        "ArmamentButton,AttackGun88Button,OkButton",
        $"{Binoculars},WorldPanel/SpeedButton",
        AttackQuestion,
        $"{AttackQuestion},YesButton,AttackPopup/Torpedo1/Button",
    ];

    [Theory]
    [MemberData(nameof(Overlays))]
    public void A_breach_can_be_sealed_and_the_end_be_read_over_whatever_is_open(string presses)
    {
        using var game = Patrol.Start();
        // The tubes count from 0, so this empties the fifth. It comes before the presses, so that
        // the row with Torpedo5Button finds the tube empty.
        game.Boat.Torpedos[4].Init(TorpedoType.None, loaded: false);
        game.Click(presses.Split(','));

        game.Boat.DamagePlaneFire();
        game.Boat.Breach.Open();
        game.Click("SealedButton");
        Assert.False(game.Boat.HullBreach);

        // A second breach is open when the boat is lost, so SealedButton would have a reason to be
        // there. The driver has to refuse the press, which shows that the end takes the place of
        // the breach.
        game.Boat.Breach.Open();
        game.World.GameOver(TranslateType.GameOverRammed);
        Assert.Throws<DriverException>(() => game.Click("SealedButton"));
        game.Click("SummaryButton", "MissionSummaryPanel/MainMenuButton");
        game.UntilScene(GameController.MenuScene);
    }

    [Theory]
    [InlineData("ArmamentButton", "AttackGun20Button")]
    [InlineData("ArmamentButton", "AttackGun88Button")]
    [InlineData("InstrumentsButton", "SextantButton")]
    public void A_storm_that_comes_during_the_question_keeps_the_crew_below(string station, string order)
    {
        using var game = Patrol.Start();
        game.Click(station, order);
        // The storm comes after the order and before the confirmation, so a check made only at the
        // press of the order would let the crew out.
        game.World.Weather.Hold(WeatherState.Storm, game.Boat.DateTime);
        game.ConfirmCrew();

        // Single also fails if a second section is still shown, so the station with the order must
        // have closed in favour of the main one.
        Assert.IsType<MainSection>(Assert.Single(game.Shown<Section>()));
        Assert.False(game.IsShown<GunPanel>());
    }

    [Fact]
    public void A_computer_that_fails_during_the_question_keeps_the_attack_screen_shut()
    {
        using var game = Patrol.Start();
        game.Click(AttackQuestion.Split(','));
        // The computer fails between AttackButton and the answer, so the confirmation itself has
        // to look at the damage.
        game.Break(DamageType.TorpedoTDCDamage);
        game.ConfirmCrewOutside();

        Assert.False(game.IsShown<AttackPopup>());
    }

    [Fact]
    public void Shallows_that_come_during_the_question_limit_the_dive()
    {
        using var game = Patrol.Start();
        game.Click("DepthButton");
        // 150 is dialled and accepted with OK before the limit is set. If the limit acted on the
        // dial alone, the boat would be sent to 150 and not to ShallowLimit.
        game.Turn(game.Find<Depth>(), 150);
        game.Click("OkButton");
        game.World.Screens.SetDepthLimit(true);
        game.ConfirmCrew();

        Assert.Equal(Depth.ShallowLimit, game.Boat.Control.Depth);
    }

    [Fact]
    public void A_tube_that_is_resupplied_during_the_question_costs_no_torpedo()
    {
        using var game = Patrol.Start();
        game.Boat.Torpedos[0].Init(TorpedoType.None, loaded: false);
        game.Click("ArmamentButton", "Torpedo1Button", "TorpedoSteamButton");
        game.Boat.Resupply();
        // Read after Resupply, so that whatever the resupply does to the stock does not count. A
        // difference can then come only from the confirmed order taking a torpedo for a tube that
        // no longer needs one.
        int reserve = game.Boat.Mission.TorpedosSteamCount;
        game.ConfirmCrew();

        Assert.Equal(reserve, game.Boat.Mission.TorpedosSteamCount);
    }

    [Fact]
    public void The_open_telegraph_answers_Stop_when_the_engines_fail()
    {
        using var game = Patrol.Start();
        game.Click("SpeedButton");
        // The reference is the angle shown before any speed is ordered, so the test needs no fixed
        // number for Stop.
        float stop = game.Find<Widget>("SpeedSection/Answer").Rotation;
        game.Click("FullButton", "OkButton", "OkButton", "SpeedButton");
        // Guards the last check: had the pointer never left Stop, finding it there after the
        // failure would prove nothing.
        Assert.NotEqual(stop, game.Find<Widget>("SpeedSection/Answer").Rotation);

        game.Break(DamageType.EngineDieselShutDown);

        Assert.Equal(stop, game.Find<Widget>("SpeedSection/Answer").Rotation);
    }

    [Fact]
    public void The_advice_on_a_breach_gives_way_to_an_order_in_the_outside_view()
    {
        using var game = Patrol.Start();
        // The widget is looked up once and asked three times: hidden while the attack question is
        // open, back after No, and hidden again below, though the breach is never sealed.
        var advice = game.Find<Widget>("HullBreachPanel/Info");
        game.Boat.Breach.Open();
        game.Click(AttackQuestion.Split(','));
        Assert.False(advice.ActiveInHierarchy);

        game.Click("NoButton");
        Assert.True(advice.ActiveInHierarchy);

        game.GoBelow();
        Assert.False(advice.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(WeatherState.Fog, true)]
    [InlineData(WeatherState.Storm, false)]
    public void Only_a_storm_closes_the_sextant(WeatherState weather, bool staysOpen)
    {
        using var game = Patrol.Start();
        game.Click("InstrumentsButton", "SextantButton", "OkButton");
        game.World.Weather.Hold(weather, game.Boat.DateTime);

        // Compares both sections at once. Fog expects (true, false) and a storm (false, true), so
        // a sextant that closes without the main section taking its place fails too.
        Assert.Equal((staysOpen, !staysOpen), (game.IsShown<SextantSection>(), game.IsShown<MainSection>()));
    }
}
