/*
 * Describes merchant ships of rising size, each as a hull, a paint scheme and a callback that
 * Ship.Build is given to fit the ship out. Houses and promenades return the level on which the
 * next tier, the funnel or the boats are set, so a stack is written from the deck upwards. Masts
 * return a point that derricks and stays need, so they come before both. Hatches, masts, islands
 * and gangways are tied together only by matching z values, with positive z forward, and must be
 * moved as a group.
 */
namespace Workshop.Bake.Models;

/// <summary>The ships of a convoy, from a fishing boat to a liner.</summary>
internal static class Merchants
{
    /// <summary>A herring boat with a pipe of a funnel and a tanned mizzen.</summary>
    public static Part[] Drifter() => Ship.Build(
        new(28, 6.5f, 2.6f, 1.1f) { Sheer = 1.5f, Fullness = .2f, Bulwark = .7f },
        new(Paints.Black, Paints.Teak, Paints.Planks, Paints.Buff, Rust: .5f),
        ship =>
        {
            float casing = ship.House(-9.5f, 0, 3.2f, height: 1.3f, rounding: .6f);
            // Starting .3 below the casing's returned level and just ahead of its front at 0, the
            // bridge interlocks with the casing rather than standing squarely on it.
            ship.Bridge(.4f, casing - .3f, 2.6f, 2.9f, 2.6f);
            ship.Funnel(-4, casing, 5.4f, 1.1f, 1.1f, .1f, Paints.Buff, Paints.Red);
            ship.Ventilators(-5.6f, 1, 2, casing);
            ship.Hatches(3.4f, 4);
            ship.RidingSail(-8.7f, casing + 1.6f, 4.6f);
            // Kept in a variable because the derrick and the stays both need this mast's point,
            // and a second call would raise a second mast.
            var fore = ship.Mast(8.5f, 9.5f);
            ship.Derrick(new(0, 3, 8.3f), -6.5f, .35f, fore);
            ship.Stays(fore, ship.Mast(-8.6f, 9));
        });

    /// <summary>Engines aft under a raised quarterdeck, the bridge amidships and a well forward.</summary>
    public static Part[] Coaster() => Ship.Build(
        new(65, 10, 4, 1.7f) { Sheer = 1.5f, Bulwark = .9f, Islands = [(-33, 7), (24, 33)], IslandHeight = 1.9f },
        new(Paints.Black, Paints.Stone, Paints.SteelDeck, Paints.Buff, Rust: .7f),
        ship =>
        {
            ship.Bridge(6.5f, ship.House(.5f, 6.5f, 7), 4.2f, 9.6f, 3.6f, Paints.Teak);
            float casing = ship.House(-27, -16, 5.4f, height: 2.2f);
            ship.Funnel(-20, casing, 7.6f, 2.3f, 2.4f, .06f, Paints.Black, Paints.Red);
            ship.Ventilators(-17.3f, 1.8f, 3.4f, casing);
            ship.Boats(3.3f, casing - .6f, 5.6f, -24);
            ship.Hatches(10, 14.5f, -9);
            Vector3 fore = ship.Mast(22, 17, .03f), main = ship.Mast(-1.5f, 16, .03f);
            // A negative reach swings the boom aft, here over the hatch at 14.5 and in the next
            // call over the one at -9. Each foot stands just abaft its mast, so mast, derrick and
            // hatch move as a set.
            ship.Derrick(new(0, 5, 21.6f), -11, .4f, fore);
            ship.Derrick(new(0, 5.5f, -2), -11, .4f, main);
            ship.Stays(fore, main, ship.Mast(-28.5f, 9, .03f));
        });

    /// <summary>Deep laden and bare of derricks: long hatches, three pole masts and the funnel right aft.</summary>
    public static Part[] Collier() => Ship.Build(
        new(98, 14, 5.8f, 2.2f)
        {
            Rake = .15f,
            Stern = Stern.Cruiser,
            Fullness = .58f,
            Bulwark = 1,
            Islands = [(-49, -26), (7, 18), (39, 49)],
        },
        new(Paints.Black, Paints.Grey, Paints.Black * 1.3f, Paints.Grey, Rust: .8f),
        ship =>
        {
            // The calls nest from the bottom up: a wide house, a narrower one on its roof, then
            // the bridge. Their fronts meet at 17, while the after end steps in by 2, from 8.5 to
            // 10.5.
            ship.Bridge(17, ship.House(10.5f, 17, 8, ship.House(8.5f, 17, 10.5f)), 5.5f, 13.6f, paint: Paints.Teak);
            float casing = ship.House(-41, -27.5f, 8);
            ship.Funnel(-32.5f, casing, 9.5f, 3.3f, 3.6f, .03f, Paints.Black, Paints.White);
            ship.Ventilators(-29, 2.6f, 4.2f, casing);
            ship.Boats(4.9f, casing - .4f, 7, -36.5f);
            // The hatches lie in the wells between the islands, this pair between 18 and 39 and
            // the next between -26 and 7. Two of the masts below stand midway between the hatches
            // of a pair: (33.8 + 23.3) / 2 is 28.55, against a mast at 28.6.
            ship.Hatches(7.5f, 33.8f, 23.3f);
            ship.Hatches(12.5f, -1, -17.5f);
            ship.Rafts(-9.3f);
            ship.Bandstand(-44.5f, 1.6f, size: .75f);
            ship.Stays(ship.Mast(28.6f, 21, crowsNest: true), ship.Mast(-9.2f, 21), ship.Mast(-25, 14));
        });

    /// <summary>An old three-island steamer: plumb stem, counter stern and a tall upright funnel.</summary>
    public static Part[] Tramp() => Ship.Build(
        new(118, 16, 7, 3) { Sheer = 2.4f, Rake = .02f, Bulwark = 1.1f, Islands = [(-59, -48), (-16, 17), (47, 59)] },
        new(Paints.Black, Paints.Stone, Paints.SteelDeck, Paints.Buff, Rust: .9f),
        ship =>
        {
            ship.Bridge(15.5f, ship.House(9.5f, 15.5f, 9, ship.House(7.5f, 15.5f, 12)), 6, 15.6f, paint: Paints.Teak);
            float casing = ship.House(-14, 1.5f, 9.5f);
            ship.Funnel(-3.5f, casing, 13, 3.6f, 3.8f, .02f, Paints.Buff, Paints.Black);
            ship.Ventilators(-.2f, 3.2f, 5.4f, casing);
            ship.Ventilators(-7.5f, 2.6f, 4.2f, casing);
            ship.Ventilators(45, 3.8f, 3.6f);
            ship.Ventilators(-18, 5, 3.6f);
            ship.Boats(6, casing - .3f, 7.5f, -9);
            // The hatches mirror about amidships, and a cargo mast stands midway in each pair:
            // (40.5 + 23.5) / 2 = 32.
            ship.Hatches(8.5f, 40.5f, 23.5f, -23.5f, -40.5f);
            ship.Rafts(29);
            ship.Bandstand(-53.5f, 1.6f, size: .9f);
            ship.Stays(ship.CargoMast(32, 26, 11), ship.CargoMast(-32, 25, 11));
        });

    /// <summary>A war-built cargo ship: flush deck, raked stem, one house amidships and three masts.</summary>
    public static Part[] Freighter() => Ship.Build(
        new(135, 17.5f, 7.8f, 4.4f) { Sheer = 3, Rake = .3f, Stern = Stern.Cruiser, Bulwark = 1.1f },
        new(Paints.Grey, Paints.LightGrey, Paints.SteelDeck, Paints.Grey, Rust: .6f),
        ship =>
        {
            // Promenade returns a level just as House does. It is the boat deck here and also
            // carries the upper house, which in turn carries the bridge, the funnel and the gun
            // pits.
            float boats = ship.Promenade(-17, 8, 16), upper = ship.House(-11, 7.5f, 10.5f, boats);
            ship.Bridge(7.5f, upper, 8, 17, 5.5f);
            ship.Funnel(-4, upper, 8, 3.9f, 4.8f, .03f, Paints.Grey);
            ship.Ventilators(0, 3.4f, 3.8f, upper);
            ship.Ventilators(-13.5f, 3, 4.4f, boats);
            ship.GunPits(-9, 3.8f, upper);
            ship.Boats(7.2f, boats, 7.4f, -12, -2.5f);
            ship.Hatches(9.5f, 51, 33, 14.5f, -25, -44);
            // Both cargoes repeat a position from the list of hatches, 33 and -25, and have to
            // follow if that hatch moves.
            ship.DeckCargo(33);
            ship.DeckCargo(-25);
            ship.Rafts(41);
            ship.Rafts(-36);
            ship.House(-61, -52, 7.5f);
            ship.Bandstand(-58, 3);
            ship.Bandstand(61, 2, size: .7f);
            ship.Stays(ship.CargoMast(42, 23, 12), ship.CargoMast(23.5f, 25, 12, lift: .7f), ship.CargoMast(-34.5f, 24, 12));
        });

    /// <summary>Long and low, with her engines aft and gangways from island to island.</summary>
    public static Part[] Tanker() => Ship.Build(
        new(148, 19, 8.4f, 2.8f) { Rake = .28f, Stern = Stern.Cruiser, Fullness = .56f, Islands = [(-74, -41), (9, 25), (60, 74)] },
        new(Paints.DarkGrey, Paints.LightGrey, Color.Lerp(Paints.Antifouling, Paints.SteelDeck, .5f), Paints.Grey, Rust: .7f),
        ship =>
        {
            // Two stacks rise independently from here: the saloon on the island from 9 to 25, and
            // the casing on the one from -74 to -41.
            float saloon = ship.Promenade(10.5f, 24, 16.5f), casing = ship.House(-64, -44, 12, rounding: 2);
            ship.Bridge(23.5f, ship.House(15, 23.5f, 11, saloon), 8, 18.6f, 5.5f);
            ship.Boats(7.6f, saloon, 7, 14.5f);
            float engines = ship.House(-59, -47, 7.5f, casing);
            ship.Funnel(-54, engines, 8.5f, 4.4f, 5.6f, .1f, Paints.DarkGrey, Paints.White);
            ship.Ventilators(-49, 2.6f, 4.2f, engines);
            ship.Ventilators(-61.5f, 3, 3.4f, casing);
            ship.Boats(7.2f, casing - .3f, 7.5f, -52);
            // The two gangways span exactly the gaps between the islands, -41 to 9 and 25 to 60.
            // Alter an island and its gangway must be altered too, or it stops short or runs on
            // past the edge.
            ship.Catwalk(-41, 9);
            ship.Catwalk(25, 60);
            ship.KingPosts(-4, 10, -8);
            ship.Bandstand(-68.5f, 2.2f);
            ship.Rafts(40);
            ship.Stays(ship.Mast(44, 25, .04f, crowsNest: true), ship.Mast(-23, 24, .04f));
        });

    /// <summary>Fast and handsome: a long house, a broad raked funnel and a forest of posts.</summary>
    public static Part[] CargoLiner() => Ship.Build(
        new(155, 20, 8.4f, 5.2f)
        {
            Sheer = 2.8f,
            Rake = .42f,
            Stern = Stern.Cruiser,
            Fullness = .36f,
            Bulwark = 1.1f,
            Islands = [(-25, 21), (58, 78)],
        },
        new(Paints.DarkGrey, Paints.White, Paints.Planks, Paints.Buff, Rust: .3f),
        ship =>
        {
            float boats = ship.Promenade(-22, 19, 19), upper = ship.House(-15, 18, 12.5f, boats, rounding: 3);
            ship.Bridge(17, ship.House(8, 17, 11, upper, rounding: 2), 9, 19.6f, 6);
            ship.Funnel(-2, upper, 10.5f, 5.4f, 8, .13f, Paints.Blue, Paints.White);
            ship.Ventilators(5, 3.8f, 4, upper);
            ship.Ventilators(-11, 3.4f, 3.6f, upper);
            ship.Boats(8.5f, boats, 8.5f, -14, -3, 8);
            ship.Hatches(9, 51, 33, -37, -55);
            // The sign of the last number points to a hatch: forward from 24 to the one at 33, aft
            // from -28 to the one at -37, and aft from 60 to the one at 51.
            ship.KingPosts(24, 14, 11);
            ship.KingPosts(-28, 14, -11);
            ship.KingPosts(60, 10, -10);
            ship.House(-71, -63, 8);
            ship.Bandstand(-68, 3);
            ship.Stays(ship.CargoMast(42, 30, 12, .08f), ship.CargoMast(-46, 28, 12, .08f));
        });

    /// <summary>A passenger liner in grey: tiers of decks, rows of boats and two great funnels.</summary>
    public static Part[] Troopship() => Ship.Build(
        new(175, 22, 8.6f, 7.4f)
        {
            Sheer = 2.4f,
            Rake = .18f,
            Fullness = .36f,
            Bulwark = 1.1f,
            Islands = [(-88, -70), (-54, 50), (64, 88)],
        },
        new(Paints.Grey, Paints.LightGrey, Paints.Planks, Paints.Grey, Rust: .35f),
        ship =>
        {
            // The inner promenade, from -50 to 44, is built first and the shorter one stands on
            // it, so the level kept for the boats is that of the upper deck of the two.
            float boats = ship.Promenade(-45, 42, 20.6f, ship.Promenade(-50, 44, 20.6f));
            float sun = ship.House(-36, 40, 12.5f, boats, rounding: 3);
            ship.Bridge(40, sun, 11, 22.6f, 7);
            ship.Funnel(16, sun, 13.5f, 6, 8.4f, .13f, Paints.Grey);
            ship.Funnel(-13, sun, 13.5f, 6, 8.4f, .13f, Paints.Grey);
            ship.Ventilators(25, 4, 4.4f, sun);
            ship.Ventilators(1, 4, 4.4f, sun);
            ship.GunPits(-31, 4.4f, sun);
            ship.Boats(9.4f, boats, 9.5f, -35, -21, -7, 7, 21);
            ship.Portholes(3.6f, 6);
            ship.Hatches(5, 60, -65);
            ship.Bandstand(-79, 1.6f, shield: true, size: 1.15f);
            var fore = ship.Mast(55, 36, .11f, crowsNest: true);
            // Here the reach is positive, since the hatch at 60 lies forward of the mast.
            ship.Derrick(new(0, 12, 55), 10, .4f, fore);
            ship.Stays(fore, ship.Mast(-58, 34, .11f));
        });
}
