/*
 * Checks how ships sail, react and sink as a group: formation, zigzag, choice of attackers,
 * sinking and allocation per frame. Each test spawns a convoy into its own OpenWater and compares
 * ship positions, headings or flags with what the convoy data implies. World coordinates shift
 * when the origin moves, so a place on the map is a ship's Position plus the world's OffsetX and
 * OffsetZ.
 */
using GameData;
using Platform.Scenes;
using Simulation;

namespace Tests.Simulation;

public class ConvoyTests
{
    private static ConvoyData Merchants => OpenWater.Convoy(("Tramp", 0, 0), ("Tanker", 6, 0), ("Coaster", -6, 8));

    [Theory]
    [InlineData(ClockSpeedType.Real, 240, 2)]
    [InlineData(ClockSpeedType.Transit, 20, 600)]
    public void A_distant_convoy_keeps_its_formation_and_speed_while_the_origin_moves(ClockSpeedType clock, int fps, int minutes)
    {
        using var sea = new OpenWater(clock, fps);
        var ships = sea.Spawn(Merchants, bearing: 200, metres: 70000, course: 250);
        var (before, start) = (ships.Select(OnMap).ToArray(), sea.Boat.DateTime);
        sea.Boat.Control.SetSpeed(SpeedType.Half);

        sea.Pass(minutes);

        // 12 km/h is 12 / 3.6 = 3.33 m/s, so 2 minutes give 400 m and 600 minutes give 120 km. The
        // elapsed time comes from the boat's own clock.
        float metres = 12 / 3.6f * (float)(sea.Boat.DateTime - start).TotalSeconds;
        var way = Rotations.Way(250, metres);
        Assert.All(ships, (ship, i) => Assert.InRange(Vector3.Distance(before[i] + way, OnMap(ship)), 0, 5));
        Assert.All(ships, ship => Assert.InRange(Vector3.Distance(ship.Position, ship.ConvoyPlace.Position), 0, 1));

        Vector3 OnMap(Ship ship) => ship.Position + new Vector3(sea.World.OffsetX, 0, sea.World.OffsetZ);
    }

    [Theory]
    [MemberData(nameof(OpenWater.Paces), MemberType = typeof(OpenWater))]
    public void Alarmed_merchants_zigzag_across_north_then_stand_down_and_regain_their_places(ClockSpeedType clock, int fps)
    {
        using var sea = new OpenWater(clock, fps);
        var ships = sea.Spawn(Merchants, bearing: 0, metres: 20000, course: 350);
        HashSet<int> headings = [];

        ships[0].SetAlarmOn();
        sea.RunUntil(
            () =>
            {
                // The condition doubles as a probe: it notes the heading each time it is
                // evaluated, in whole degrees.
                headings.Add((int)MathF.Round(ships[0].Yaw));
                return !sea.Boat.Alarm;
            },
            minutes: 15);
        // The flag stays set while a ship is still making for its place.
        sea.RunUntil(() => !ships.Any(ship => ship.ConvoyPlaceAchive), minutes: 30);

        Assert.All(headings, heading => Assert.InRange(Angle.Delta(350, heading), -20, 20));
        // 350 - 20 is 330, and 350 + 20 = 370 wraps to 10; at least one of these extremes must be
        // reached.
        Assert.Contains(headings, heading => heading is 330 or 10);
        Assert.All(ships, ship => Assert.Equal(350, ship.Yaw, 0.01));
        Assert.All(ships, ship => Assert.InRange(Vector3.Distance(ship.Position, ship.ConvoyPlace.Position), 0, 100));
    }

    [Fact]
    public void An_alarm_keeps_the_two_nearest_escorts_on_the_attack()
    {
        using var sea = new OpenWater();
        var convoy = OpenWater.Convoy(("Sloop", 0, 30), ("Trawler", 0, 0), ("Tramp", 0, 5), ("Corvette", 0, 20), ("Destroyer", 0, 10));
        var ships = sea.Spawn(convoy, bearing: 0, metres: 20000, course: 180);
        string[] Attackers() => [.. sea.World.Ships.Where(ship => ship.AlarmAttack).Select(ship => ship.Name)];

        ships[2].SetAlarmOn();
        // A second alarm from the same ship must add neither attackers nor a report.
        ships[2].SetAlarmOn();
        // Trawler and Destroyer lie 5 from the alarmed Tramp, Corvette 15 and Sloop 25. The names
        // come in World.Ships order, not by distance.
        Assert.Equal(["Trawler", "Destroyer"], Attackers());
        Assert.Equal(1, sea.Reported(TranslateType.Alarm));

        // No time passes after the sinking, so the freed place must be filled at once.
        ships[1].Sink(null, wolfpack: true);
        Assert.Equal(["Corvette", "Destroyer"], Attackers());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_ship_takes_its_time_to_sink_and_stays_where_it_was_hit(int fps)
    {
        using var sea = new OpenWater(ClockSpeedType.Real, fps);
        var ship = sea.Spawn(Merchants, bearing: 0, metres: 9000, course: 90)[0];
        sea.Boat.SetContact(ship, hydrophone: false);
        float north = ship.Position.Z + sea.World.OffsetZ;

        ship.SetDamage(ship.Hp, sea.Boat.GetContact(ship));
        // Puts the boat just past the distance at which the origin is moved, so Position.Z jumps
        // while its sum with OffsetZ must hold.
        sea.Boat.Position = new Vector3(0, 0, World.OffsetCorrection + 1);
        sea.Seconds(10);

        Assert.InRange(ship.Position.Y, -12, -3);
        Assert.Equal(north, ship.Position.Z + sea.World.OffsetZ, 1f);
        Assert.Equal([ship], sea.World.ShipsSinked);
        Assert.Empty(sea.Boat.Contacts);
        sea.RunUntil(() => !ship.Active, minutes: 1);
    }

    [Fact]
    public void A_frame_among_zigzagging_ships_allocates_nothing()
    {
        using var sea = new OpenWater(ClockSpeedType.Real);
        // Six columns by five rows, 4 apart: ship 7 stands at (4, 4).
        var convoy = OpenWater.Convoy([.. Enumerable.Range(0, 30).Select(i => (i < 4 ? "Corvette" : "Tramp", i % 6 * 4, i / 6 * 4))]);
        var ships = sea.Spawn(convoy, bearing: 0, metres: 3000, course: 0);
        sea.RunUntil(() => sea.Boat.AlarmAttack, minutes: 1);
        Array.ForEach(Parameters.Ships.Data, ship => ship.GunRange = 0);
        sea.Seconds(20);

        // Ships and world are stepped directly, which keeps the harness out of the count; 100
        // frames of 30 ships make 3000 ship steps.
        Assert.Equal(0, Allocations.Recurring(() =>
        {
            for (int frame = 0; frame < 100; frame++)
            {
                foreach (var ship in ships)
                    ship.Step();
                sea.World.Step();
            }
        }));
    }
}
