/*
 * Builds the models of a convoy's escorts from figures and fitting-out steps. Each method gives
 * Ship.Build a hull, a paint scheme and a callback, and the callback adds houses, guns and gear to
 * the ship it is handed. Positions run along z from amidships, positive towards the bow, so a hull
 * 50 long spans -25 to 25. House and Bridge return a level that other calls take as their base, so
 * the work goes from the deck upwards.
 */
namespace Workshop.Bake.Models;

/// <summary>The five classes of warship that guard a convoy.</summary>
internal static class Escorts
{
    /// <summary>A fishing boat gone to war: bold sheer, a gun on the whaleback, bridge and tall funnel well aft.</summary>
    public static Part[] Trawler() => Ship.Build(
        new(50, 8.5f, 3.8f, 1.5f)
        {
            Sheer = 2.2f,
            Rake = .25f,
            Fullness = .25f,
            Bulwark = .9f,
            Islands = [(15, 25)],
            IslandHeight = 1.8f,
        },
        new(Paints.DarkGrey, Paints.Grey, Paints.SteelDeck, Paints.Grey, Rust: .7f),
        ship =>
        {
            float casing = ship.House(-18, 1, 4.8f, height: 2.2f);
            // The inner house is built first, as an argument, on the forward end of the casing,
            // and its level becomes the bridge's base. Casing, house and bridge share z 1 as their
            // front and should move together.
            ship.Bridge(1, ship.House(-4, 1, 4.4f, casing, 2.1f, .8f), 3.8f, 6.8f, 3.8f);
            ship.Funnel(-7.5f, casing, 7.2f, 2, 2.2f, .07f);
            ship.Ventilators(-5.4f, 1.7f, 3.6f, casing);
            ship.Boats(2.3f, casing, 5, -14);
            ship.Bandstand(17.5f, .9f, size: .75f);
            ship.Hatches(2.5f, 7);
            ship.Winch(3.2f);
            ship.DepthCharges();
            ship.Stays(ship.Mast(11, 16, .04f, crowsNest: true), ship.Mast(-16.5f, 12, .07f));
        });

    /// <summary>Short and round, with one upright funnel amidships and a radar lantern behind the bridge.</summary>
    public static Part[] Corvette() => Ship.Build(
        new(62, 10, 3.6f, 2)
        {
            Sheer = 1.7f,
            Rake = .32f,
            Stern = Stern.Cruiser,
            Fullness = .2f,
            Bulwark = .8f,
            Islands = [(-4, 31)],
            IslandHeight = 2.1f,
        },
        new(Paints.White, Paints.White, Paints.SteelDeck, Paints.LightGrey, Rust: .6f),
        ship =>
        {
            ship.Bandstand(18.5f, 1, shield: true, size: .85f);
            float house = ship.House(3, 13, 6.4f), casing = ship.House(-21, -4.5f, 5, height: 2.1f);
            // Works from the inside out: the bridge goes on the house, and the lantern's base is
            // the bridge's returned level less .2, which sinks its foot slightly instead of
            // leaving it flush.
            ship.Lantern(7.5f, ship.Bridge(12.5f, house, 4.8f, 9, 6) - .2f, 1.1f, 3.6f);
            ship.GunPits(8, 3.6f, house);
            ship.Funnel(-2, casing, 7.6f, 2.9f, 3.6f, .04f);
            ship.Ventilators(1.2f, 2, 3.8f);
            ship.Ventilators(-6.5f, 1.7f, 3, casing);
            ship.Boats(3.8f, casing, 5.2f, -1.5f);
            ship.Bandstand(-14, 3.2f, size: .6f);
            ship.DepthCharges();
            ship.Stays(ship.Mast(3.8f, 18, .04f, crowsNest: true));
            ship.Camouflage(
                (-22, 1.6f, Paints.PaleGreen), (-5, -1.2f, Paints.White), (2, 1.5f, Paints.PaleBlue), (24, -1.4f, Paints.White));
        });

    /// <summary>A long forecastle, a massive bridge, one funnel, and heavy guns at both ends.</summary>
    public static Part[] Sloop() => Ship.Build(
        new(91, 11.5f, 3.4f, 2.7f) { Sheer = 1.5f, Rake = .35f, Stern = Stern.Cruiser, Fullness = .2f, Islands = [(-26, 46)] },
        new(Paints.LightGrey, Paints.LightGrey, Paints.SteelDeck, Paints.LightGrey, Rust: .3f),
        ship =>
        {
            ship.Gun(30, size: 1.15f);
            // The two houses leave a gap from -9 to 3, where the funnel, boats and ventilators
            // stand. Lengthening either house would run into them.
            float shelter = ship.House(3, 25, 7.4f, rounding: 2.2f), after = ship.House(-19, -9, 6);
            // Based on the shelter's roof, this gun stands above the one at 30. The house on the
            // same roof ends at 16.5, which leaves the stretch up to 25 clear for it.
            ship.Gun(21.5f, shelter, size: 1.15f);
            ship.Lantern(11, ship.Bridge(16.5f, ship.House(7, 16.5f, 7, shelter), 6.4f, 10.5f, 8), 1.4f, 3.4f);
            ship.GunPits(5, 4, shelter);
            // Funnel and boats both take the deck level at z 0, not at their own z, so they share
            // one base despite the sheer.
            ship.Funnel(-2.5f, ship.Deck(0), 9.5f, 3.4f, 5, .1f);
            ship.Boats(4.5f, ship.Deck(0), 7.5f, -4);
            ship.Ventilators(-7.5f, 1.8f, 3);
            ship.Lantern(-12, after, 1.1f, 4.2f);
            ship.GunPits(-16.5f, 2, after);
            ship.Gun(-23, size: 1.15f);
            ship.Rafts(-30);
            ship.DepthCharges();
            ship.Stays(ship.Mast(4.5f, 23, .08f, crowsNest: true));
            ship.Camouflage(
                (-38, 1.2f, Paints.Blue), (-17, -.9f, Paints.LightGrey), (-7, 1.1f, Paints.DarkGrey), (9, .2f, Paints.LightGrey),
                (23, 2, Paints.Blue));
        });

    /// <summary>An old flush-decked destroyer: a wedge of a hull under four thin funnels.</summary>
    public static Part[] FourStacker() => Ship.Build(
        new(96, 9.4f, 3, 3.2f) { Sheer = 2.6f, Rake = .08f, Stern = Stern.Cruiser, Fullness = .1f, SternSheer = -.3f },
        new(Paints.White, Paints.White, Paints.SteelDeck, Paints.LightGrey, Rust: .5f),
        ship =>
        {
            ship.Gun(35, size: .9f);
            ship.Lantern(24.5f, ship.Bridge(28.5f, ship.House(21, 29, 5.6f, height: 3.4f, rounding: 2), 5.4f, 8, 5.5f), .9f, 2.8f);
            // Each base is read from the deck at the funnel's own z, so the row follows the sheer.
            // The funnels stand in pairs 6.5 apart with 8.5 between the pairs, and the wider gap
            // takes the gun-pit house that follows.
            foreach (float z in new[] { 14, 7.5f, -1, -7.5f })
                ship.Funnel(z, ship.Deck(z), 9.4f, 2.3f, 2.5f, .09f);
            ship.GunPits(3.2f, 3, ship.House(-.5f, 6, 8.2f));
            ship.Ventilators(10.8f, 2, 3);
            ship.Boats(3.6f, ship.Deck(-7) + .6f, 7, -7);
            ship.Lantern(-13, ship.Deck(-13), 1, 6);
            ship.TorpedoTubes(-19.5f);
            ship.Gun(-32, ship.House(-35, -27, 4.6f), shield: false, size: .85f);
            ship.DepthCharges();
            ship.Stays(ship.Mast(19.5f, 23, .09f, crowsNest: true), ship.Mast(-26, 12, .09f));
            ship.Camouflage(
                (-40, 2.5f, Paints.PaleBlue), (-14, -1.5f, Paints.White), (-4, 1.6f, Paints.Blue), (17, -.3f, Paints.White),
                (27, 2.2f, Paints.PaleBlue));
        });

    /// <summary>Low and raked: a high forecastle, two funnels, torpedo tubes and four guns.</summary>
    public static Part[] Destroyer() => Ship.Build(
        new(98, 10, 3.4f, 2.6f)
        {
            Sheer = 1.6f,
            Rake = .5f,
            Stern = Stern.Transom,
            Fullness = .12f,
            SternSheer = .1f,
            Islands = [(11, 49)],
        },
        new(Paints.LightGrey, Paints.LightGrey, Paints.SteelDeck, Paints.LightGrey, Rust: .25f),
        ship =>
        {
            ship.Gun(35.5f);
            float shelter = ship.House(14, 31, 5.8f, height: 2.2f, rounding: 2), after = ship.House(-35, -24, 5.2f, rounding: 1.8f);
            ship.Gun(27.5f, shelter);
            // The bridge is placed before the low house beneath it, so its base is worked out by
            // hand: the shelter's roof plus the 1.2 that the next call gives as that house's
            // height. Change one number without the other and the bridge sinks into the house or
            // hangs above it.
            ship.Lantern(17.5f, ship.Bridge(23, shelter + 1.2f, 5.6f, 8.8f, 7.5f), 1.2f, 3);
            ship.House(15, 23, 5.6f, shelter, 1.2f);
            float casing = ship.House(-6, 10.5f, 4.4f, height: 1.5f);
            ship.Funnel(7, casing, 8.6f, 3, 4.2f, .15f);
            ship.Funnel(-3, casing, 7.4f, 2.8f, 3.8f, .15f, band: Paints.Red);
            ship.GunPits(1.8f, 2.6f, casing + 1);
            ship.Boats(3.9f, ship.Deck(6) + .8f, 7.5f, 6.5f);
            ship.TorpedoTubes(-10.5f);
            ship.Lantern(-15.2f, ship.Deck(-15), 1, 4.2f);
            ship.TorpedoTubes(-19.8f);
            // The after guns repeat the arrangement forward: one on the roof of its house, the
            // next beyond the end of that house, at -35, and down on the deck.
            ship.Gun(-31.5f, after);
            ship.Gun(-38.5f);
            ship.DepthCharges();
            ship.Stays(ship.Mast(13, 21, .13f, crowsNest: true), ship.Mast(-25, 13, .13f));
            ship.Camouflage(
                (-36, -1.4f, Paints.DarkGrey), (-24, 1.8f, Paints.LightGrey), (-8, 1.2f, Paints.Blue),
                (14, -.7f, Paints.LightGrey), (25, 1.9f, Paints.DarkGrey), (37, 1.2f, Paints.LightGrey));
        });
}
