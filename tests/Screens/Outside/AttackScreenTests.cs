/*
 * Drives the attack screen: flooding and aiming tubes, firing, laying a mine, and the closing of
 * the screen in a storm. Each test starts from Attack, which dives, meets one ship at a given
 * bearing and range, and returns once the boat has an active contact. The tests then work the
 * controls and check the widgets against the boat's own state. The driver and the widget names
 * count tubes from 1, Boat.Torpedos from 0.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Tests.Screens;

public class AttackScreenTests
{
    [Fact]
    public void A_tube_fires_only_when_it_is_flooded_and_aimed()
    {
        using var game = Attack(out var ship);
        var tube = game.Boat.Torpedos[0];

        // The first press only raises a question, and the tube does not start to flood before that
        // is confirmed.
        game.Click("Torpedo1/Button");
        Assert.False(tube.Flooding);
        game.Click("Question/OkButton");
        game.Until(() => tube.Flooded);
        Assert.Equal(1, game.Find<TubePush>("Torpedo1/Button").Status.Fill);
        game.Click("Torpedo1/Button");
        Assert.Empty(game.World.Torpedos);
        Assert.False(game.Find<FireButton>().Interactable);

        game.AimTube(1);
        Assert.Same(ship.Marker, ShipMarker.Selected);
        game.Click("Torpedo1/Button");
        game.Seconds(3);
        Assert.Single(game.World.Torpedos);
        Assert.Matches(@"^0.\d\d nm$", game.TextOf("Torpedo1/TargetText"));

        // A flooded tube drains when the player leaves the screen, while the torpedo already fired
        // runs on, so the clock must sail until it is gone.
        game.FloodTube(2);
        game.GoBelow();
        Assert.False(game.Boat.Torpedos[1].Flooded);
        game.SailUntil(() => game.World.Torpedos.Count == 0, ClockSpeedType.Normal);
        Assert.Null(tube.Target);
    }

    [Theory]
    [InlineData(0, 900, true, false)]
    [InlineData(180, 900, false, true)]
    [InlineData(90, 900, false, false)]
    [InlineData(0, 200, false, false)]
    public void Only_the_tubes_that_bear_can_be_aimed(float bearing, int metres, bool bow, bool stern)
    {
        using var game = Attack(out _, bearing, metres);

        // Four bow tubes come first, then the stern one. A ship abeam suits neither end, and one
        // dead ahead at 200 metres is too near.
        Assert.Equal([bow, bow, bow, bow, stern], game.Shown<TubeItem>().Select(tube => tube.TdcButton.Interactable));
    }

    [Fact]
    public void A_target_that_leaves_the_arc_is_dropped_and_a_damaged_tube_drains()
    {
        using var game = Attack(out var ship);
        game.FloodTube(1);
        game.AimTube(1);

        game.Boat.Damages.TorpedoShutDown[0] = true;
        game.Frames();
        Assert.False(game.Boat.Torpedos[0].Flooded);
        Assert.False(game.Find<FireButton>().Interactable);

        game.AimTube(2);
        // This keeps the 900 metres at which the ship was met, so it is the bearing that loses the
        // target.
        ship.Position = game.Boat.Position + new Vector3(900, 0, 0);
        game.Until(() => game.Boat.Torpedos[1].Target == null, 30);
    }

    [Fact]
    public void A_flooded_mine_is_laid_and_a_storm_closes_the_attack_screen()
    {
        using var game = Attack(out _);
        game.Boat.Torpedos[2].Init(TorpedoType.Mines, loaded: true);
        game.FloodTube(3);
        Assert.False(game.Find<Widget>("Torpedo3/TDCButton").Active);
        game.PressTube(3);
        Assert.Equal(TorpedoType.None, game.Boat.Torpedos[2].Type);
        Assert.Contains(Localization.Format(TranslateType.MineLaid, game.Boat.AreaInfo), game.Reports);

        // No frame runs between the storm and the checks, so the screen must close within this
        // call.
        game.World.Weather.Hold(WeatherState.Storm, game.Boat.DateTime);

        Assert.False(game.IsShown<AttackPopup>() || game.Boat.ShipMarkersVisible);
        Assert.Throws<DriverException>(game.OpenAttackScreen);
    }

    [Fact]
    public void A_quiet_frame_of_the_attack_screen_allocates_nothing()
    {
        using var game = Attack(out _);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        game.AimTube(1);

        // The surface is made and the tube aimed beforehand, so that their allocations are not
        // counted.
        Assert.Equal(0, Allocations.Recurring(() =>
        {
            game.Frames();
            Display.Paint(surface.Canvas);
        }));
    }

    [Fact]
    public void At_the_hardest_level_no_marker_is_lit()
    {
        using var game = Attack(out _, officer: DifficultyType.Hard);

        Assert.NotNull(game.Find<AttackPopup>().Contacts.Contact);
        Assert.Null(ShipMarker.Selected);
    }

    private static Patrol Attack(
        out Ship target, float bearing = 0, int metres = 900, DifficultyType officer = DifficultyType.Medium)
    {
        var game = Patrol.Start();
        Kelva.OfficerDifficulty = officer;
        game.DiveTo(10);
        target = game.Meet("Tramp", bearing, metres);
        game.RaisePeriscope();
        game.OpenAttackScreen();
        // Tubes are aimed at contacts, so the ship must first become one, and a further frame lets
        // the screen take it up.
        game.Until(() => game.Boat.GetActiveContacts() > 0, 60);
        game.Frames();
        return game;
    }
}
