/*
 * Decides what the crew does about enemies in sight and how it fights, hides and reloads.
 * PlayUntil passes the nearest threat to Meet, which attacks its convoy, slips away submerged or
 * gives way. Attack repeats a cycle of looking, taking station and firing, and ends by slipping
 * away if an enemy is still in sight. Game time moves only through Tick and Pass, so whatever was
 * seen before such a call must be checked again after it.
 */
using GameData;
using Simulation;

namespace Harness;

public sealed partial class ScriptedCrew
{
    private const float OutOfTheirSight = 7000;
    private const float FiringStation = 800;
    private const float TooClose = 450;
    private const int WorthATorpedo = 2000;

    /// <summary>Game minutes that a crew at the table spends between two shots.</summary>
    private const double BetweenShots = 1;

    /// <summary>
    /// Holds the groups already tried, which MayAttack refuses, so a convoy is attacked at most
    /// once.
    /// </summary>
    private readonly HashSet<int> convoysAttacked = [];

    private bool CanUseAttackScreen => !boat.Damages.TorpedoTDCDamage && !World.Weather.IsBad;

    private IEnumerable<Contact> InSight() => boat.Contacts.Where(contact => contact is { Active: true, Group: false });

    private IEnumerable<Contact> Enemies() => InSight().Where(contact => contact.Ship.Data != null);

    /// <summary>
    /// Leaving out shut-down tubes shifts positions in this sequence, so a tube's number must be
    /// looked up in boat.Torpedos.
    /// </summary>
    private IEnumerable<TorpedoKelva> Tubes() => boat.Torpedos.Where((_, index) => !boat.Damages.TorpedoShutDown[index]);

    private static bool IsArmed(TorpedoKelva tube) => tube is { Type: TorpedoType.Steam or TorpedoType.Electric, Loading: false };

    private static bool IsPrey(Contact contact) => contact.Ship.Data is { Type: ShipType.Merchant, PointsSink: >= WorthATorpedo };

    /// <summary>The boat's place as seen from a ship: metres to starboard of its track, and ahead of it.</summary>
    private Vector2 SeenFrom(Contact contact)
    {
        // For a ship heading north, a boat 300 m east and 1000 m north of it gives X 300 and Y
        // 1000; negative values mean port and astern.
        var offset = Place - PlaceOf(contact);
        int course = contact.Ship.Course;
        return new Vector2(Vector2.Dot(offset, Angle.Direction(course + 90)), Vector2.Dot(offset, Angle.Direction(course)));
    }

    /// <summary>The nearest enemy that is close or still coming on.</summary>
    private Contact? Threat() => Enemies()
        .Where(enemy => RangeTo(enemy) < OutOfTheirSight
            || (SeenFrom(enemy) is { Y: > 0, X: var abeam } && (MayAttack(enemy) || MathF.Abs(abeam) < OutOfTheirSight)))
        .MinBy(RangeTo);

    /// <summary>
    /// A convoy tied to an order that is still open is left alone. The enemy itself may be an
    /// escort, as long as its group has prey in sight.
    /// </summary>
    private bool MayAttack(Contact enemy) =>
        !Mission.Data.NotDetected && enemy.Ship.SecondaryObjective is null or { Completed: true } or { Failed: true }
        && !convoysAttacked.Contains(enemy.Ship.Group) && CanUseAttackScreen && !boat.Damages.PeriscopeDamage && Tubes().Any(IsArmed)
        && Enemies().Any(other => other.Ship.Group == enemy.Ship.Group && IsPrey(other));

    private void Meet(Contact enemy)
    {
        if (!boat.AlarmAttack && MayAttack(enemy))
        {
            Attack(enemy.Ship.Group);
        }
        else if (boat.Battery > 0 && (boat.AlarmAttack || RangeTo(enemy) < SightOf(enemy) + FiringStation))
        {
            // Hiding needs battery power; with none left, the last branch runs from the enemy on
            // the surface instead.
            SlipAway(enemy);
        }
        else
        {
            if (RangeTo(enemy) > OutOfTheirSight || boat.Battery == 0)
                Surface();
            GiveWay(enemy);
            Ring(SpeedType.Full);
            Pass(2, ClockSpeedType.Fast);
        }
    }

    private static float SightOf(Contact enemy) => enemy.Ship.Data!.Observers * Helper.KNOT;

    /// <summary>
    /// Steers 100 degrees off the enemy's course, towards the side the boat is already on, so it
    /// need not cross the track. For an enemy on course 30, that is 130 to starboard and -70 to
    /// port, which Steer wraps.
    /// </summary>
    private void GiveWay(Contact enemy) => Steer(enemy.Ship.Course + MathF.CopySign(100, SeenFrom(enemy).X));

    /// <summary>Lies in wait beside a convoy's track and fires as its ships come by, until it has passed or its escorts close in.</summary>
    private void Attack(int convoy)
    {
        // Marked before the first shot, so an attack that is broken off counts as well.
        convoysAttacked.Add(convoy);
        var lastSeen = boat.DateTime;
        while (!IsOffWatch && Tubes().Any(IsArmed) && boat.DateTime < lastSeen.AddMinutes(20))
        {
            // Ships stay prey until they are 800 m past the boat, which leaves time for a late
            // shot.
            var prey = Enemies().Where(ship => ship.Ship.Group == convoy && IsPrey(ship) && SeenFrom(ship).Y > -FiringStation).ToList();
            // Breaks off for an alerted enemy within 1600 m, or for any enemy within 225 m.
            if (Enemies().Any(enemy => enemy.Ship.AlarmAttack && RangeTo(enemy) < 2 * FiringStation || RangeTo(enemy) < TooClose / 2))
                break;
            // With no alarm and no enemy within 7000 m, a surfaced boat stays up while it closes
            // in.
            if (Helm.Depth > 0 || boat.Alarm || Enemies().Any(enemy => RangeTo(enemy) < OutOfTheirSight))
                RaisePeriscope();
            if (prey.Count > 0)
            {
                lastSeen = boat.DateTime;
                TakeStation(prey);
                FireAtBest(prey);
            }
            Tick(prey.Any(ship => RangeTo(ship) < Parameters.Kelva.TorpedoDistanceMax) ? ClockSpeedType.Normal : ClockSpeedType.Fast);
        }
        Pass(1, ClockSpeedType.Normal, () => World.Torpedos.Count > 0 && !boat.AlarmAttack);
        if (Enemies().MinBy(RangeTo) is { } nearest)
            SlipAway(nearest);
    }

    private void TakeStation(List<Contact> prey)
    {
        // Needs at least one ship, since Average and Min throw on an empty list.
        float side = MathF.CopySign(1, prey.Average(ship => SeenFrom(ship).X));
        float abeam = prey.Min(ship => SeenFrom(ship).X * side);
        bool heard = Enemies().Any(enemy => enemy.Ship.Data!.Type == ShipType.Escort && RangeTo(enemy) < 3 * FiringStation);
        bool makeRoom = abeam < TooClose && prey.Min(RangeTo) > 2 * FiringStation;
        // With prey on course 0 and the boat to starboard, 300 m off the track and 2000 m from the
        // nearest ship, it steers 90 to open the distance. At 1000 m off, it turns to -90, facing
        // the track, and stops.
        Steer(prey[0].Ship.Course + (makeRoom ? 90 : -90) * side);
        Ring(!makeRoom && abeam < FiringStation * 1.5f ? SpeedType.Stop : heard ? SpeedType.Half : SpeedType.Full);
    }

    private void FireAtBest(List<Contact> prey)
    {
        // A torpedo still running holds back the next shot.
        if (!CanUseAttackScreen || World.Torpedos.Count > 0)
            return;
        foreach (var target in prey.OrderByDescending(ship => ship.Ship.Data!.PointsSink))
        {
            if (Tubes().FirstOrDefault(tube => IsArmed(tube) && Bears(tube, target)) is not { } tube)
                continue;
            Flood(tube);
            // Flooding takes game time, in which the target may have moved out of the tube's
            // reach.
            if (!tube.Flooded || !Bears(tube, target))
                return;
            tube.Target = target;
            boat.FireTorpedo(Array.IndexOf(boat.Torpedos, tube));
            Pass(BetweenShots, ClockSpeedType.Normal, () => !boat.AlarmAttack);
            return;
        }

        bool Bears(TorpedoKelva tube, Contact target) => target.CanAttack(front: tube != boat.Torpedos[Kelva.SternTube]);
    }

    private void Flood(TorpedoKelva tube)
    {
        // A tube left flooded by an earlier, abandoned shot is not flooded again, and the wait
        // below ends at once.
        tube.Flooding = !tube.Flooded;
        Pass(1, ClockSpeedType.Real, () => tube.Flooding);
    }

    private void Reload()
    {
        if (Mission.TorpedosElectricCount + Mission.TorpedosSteamCount == 0 || boat.HullBreach
            || Tubes().FirstOrDefault(tube => tube.Type == TorpedoType.None) is not { } empty)
            return;
        Tick(ClockSpeedType.Real);
        var type = Mission.TorpedosElectricCount > 0 ? TorpedoType.Electric : TorpedoType.Steam;
        // The frame above may have ended the watch. Reload counts tubes from one, the array from
        // zero.
        if (!IsOffWatch)
            game.Reload(Array.IndexOf(boat.Torpedos, empty) + 1, type);
    }

    /// <summary>Goes deep and creeps off, changing course often enough to spoil an escort's aim, until the sea is quiet.</summary>
    private void SlipAway(Contact enemy)
    {
        GiveWay(enemy);
        int away = Helm.Course;
        var until = boat.DateTime.AddHours(4);
        // Runs at least twelve legs of three minutes, then continues while the alarm lasts, for up
        // to four hours. An empty battery ends it early. From a base course of 100, the legs
        // alternate between 125 and 75.
        for (int leg = 0; !IsOffWatch && boat.Battery > 0 && boat.DateTime < until && (leg < 12 || boat.Alarm); leg++)
        {
            Dive(Deep);
            Steer(away + (leg % 2 == 0 ? 25 : -25));
            Ring(boat.Alarm ? SpeedType.Quarter : SpeedType.Half);
            Pass(3, ClockSpeedType.Fast);
        }
        Pass(2, ClockSpeedType.Normal, () =>
        {
            // The condition also does the work: each frame it brings the boat towards periscope
            // depth before looking round, and a sighting ends the wait.
            RaisePeriscope();
            return !Enemies().Any();
        });
    }

    private void DiveFromAircraft()
    {
        Dive(Deep);
        Pass(20, ClockSpeedType.Fast);
    }
}
