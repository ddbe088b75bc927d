/*
 * Tests the deck gun and the anti-aircraft gun, from the bare formula for a hit to whole
 * engagements. The engagements man a gun on a patrol, aim it through the driver at the target's
 * present position, and read the outcome from the world and the screens.
 */
using GameData;
using Platform.Inputs;
using Screens.UI;

namespace Tests.Screens;

public class GunTests
{
    /// <summary>
    /// The two angles bound the target as seen from an aim at 0. Centred at 400 metres it gives
    /// 100, with only its left edge on the aim 80, and starting at 1 degree nothing. Ten of
    /// elevation cost 5, and the chance drops from 53 to 0 on reaching the range of 1500.
    /// </summary>
    [Theory]
    [InlineData(-4, 4, 400, 0, 100)]
    [InlineData(-4, 4, 400, 10, 95)]
    [InlineData(0, 8, 400, 0, 80)]
    [InlineData(-2, 2, 1499, 0, 53)]
    [InlineData(-2, 2, 1500, 0, 0)]
    [InlineData(1, 9, 400, 0, 0)]
    [InlineData(176, 184, 400, 0, 0)]
    public void The_deck_guns_chance_follows_aim_range_and_elevation(float left, float right, float metres, float elevation, int chance) =>
        Assert.Equal(chance, Gunnery.ChanceToHit([Angle.Wrap(left), right], metres, range: 1500, elevation));

    [Fact]
    public void The_deck_gun_is_laid_on_a_ship_and_sinks_it()
    {
        using var game = Patrol.Start();
        game.FrameTime = 1 / 20f;
        var ship = game.Meet("Coaster", bearing: 50, metres: 600);
        game.ManGun(88);
        var gun = game.Find<Gun88Panel>();
        game.Until(() => gun.ContactsPopup.Contact != null, 60);
        Assert.Equal(0, gun.ChanceToHit);

        // The gun is laid anew for each round because the ship may have moved. Thirty rounds
        // without a sinking end the loop, and the check after it then fails.
        for (int round = 0; round < 30 && !ship.Sinking; round++)
        {
            game.LayGun88(ship.Position);
            Assert.InRange(gun.ChanceToHit, 70, 100);
            game.Click("Gun88Panel/FireButton");
            Assert.False(game.Find<FireButton>().Interactable);
            game.Seconds(Parameters.Kelva.Gun88FireNextTime + 0.1f);
        }

        Assert.Equal([ship], game.World.ShipsSinked);
        game.Click("Gun88Panel/BackButton");
        Assert.True(game.IsShown<MainSection>());
    }

    [Fact]
    public void An_air_attack_is_beaten_off_and_scored()
    {
        using var game = Patrol.Start();
        game.ManGun(20);
        var airplane = game.World.AddAirplane();
        game.Until(() => Vector3.Distance(airplane.Position, game.Boat.Position) < 900, 60);

        // Fire without aim must do no harm. The key then stays down, so that the gun goes on
        // firing while the loop below aims it.
        InputQueue.KeyDown(Key.Space);
        game.Seconds(2);
        Assert.Equal(Parameters.Weapon.AirplaneHp, airplane.Hp);
        while (airplane.IsActive)
            game.AimGun20(airplane.Position);
        InputQueue.KeyUp(Key.Space);
        game.Until(() => game.World.Airplanes.Count == 0, 120);

        game.Click("Gun20Panel/BackButton");
        game.ReturnToBase();
        Assert.Equal("1", game.TextOf("SummaryPlanesCount/Figure"));
        Assert.NotEqual("0", game.TextOf("SummaryPlanesPoints/Figure"));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(88)]
    public void A_storm_drives_the_gunners_below(int calibre)
    {
        using var game = Patrol.Start();
        game.ManGun(calibre);

        game.World.Weather.Hold(WeatherState.Storm, game.Boat.DateTime);

        // No frame has run since the storm was set, so the gunners must leave at once.
        Assert.False(game.IsShown<GunPanel>() || game.World.IsShown);
        Assert.True(game.IsShown<MainSection>());
    }
}
