/*
 * Takes the boat along the route and through the orders near it. PlayUntil calls Cruise or
 * CarryOut again and again, and each call makes one small decision and lets some game time pass,
 * so progress is kept in the route queue, the rendezvous places and the abandoned orders. Both
 * steer through RunFor, which surfaces, reloads, sets course and speed, and advances one frame.
 */
using GameData;
using Simulation;

namespace Harness;

public sealed partial class ScriptedCrew
{
    private const float Arrived = 5000;
    private const float WorthADetour = 80_000;
    private const float Alongside = 270;
    private const float MetresMadeGoodInAnHour = 15_000;

    private readonly HashSet<SecondaryObjective> abandoned = [];
    private readonly Dictionary<SecondaryObjective, Vector2> rendezvous = [];

    private bool MustReachTarget => Mission.Data.TargetSectors.Length > 0;

    private IEnumerable<Contact> Friends() => InSight().Where(contact => contact.Ship.Data == null);

    private void Cruise()
    {
        var next = route.Peek();
        if (RangeTo(ChartGrid.Centre(next)) < Arrived || IsOvertaken())
        {
            if (Mission.Data.IsActionSector(next.Name))
                LayMine();
            // Putting the reached mark back keeps two in the queue: J73 J75 becomes J75 J73, so
            // the boat shuttles between them.
            if (route.Count <= 2)
                route.Enqueue(next);
            route.Dequeue();
        }
        RunFor(ChartGrid.Centre(route.Peek()));
    }

    /// <summary>A detour has already taken the boat beyond the next mark, and there is nothing to do there.</summary>
    private bool IsOvertaken()
    {
        if (route.Count <= 2 || Mission.Data.IsActionSector(route.Peek().Name))
            return false;
        var after = ChartGrid.Centre(route.ElementAt(1));
        // With marks 30 km apart, the next one is skipped once the boat is less than 25 km from
        // the mark after it.
        return RangeTo(after) < Vector2.Distance(ChartGrid.Centre(route.Peek()), after) - Arrived;
    }

    /// <summary>Runs on the surface, giving a wide berth to any friendly boat that lies in the way.</summary>
    private void RunFor(Vector2 place)
    {
        var friend = Friends().MinBy(RangeTo);
        if (friend == null || RangeTo(friend) > Arrived)
        {
            RunFor(place, ClockSpeedType.Transit);
            return;
        }
        var toFriend = PlaceOf(friend) - Place;
        bool inTheWay = RangeTo(friend) < 4 * Alongside && Vector2.Dot(toFriend, place - Place) > 0;
        // Turns the line to the friend a quarter circle to port: a friend 800 m north makes the
        // boat head west.
        RunFor(inTheWay ? Place + new Vector2(-toFriend.Y, toFriend.X) : place, ClockSpeedType.Fast);
    }

    private void RunFor(Vector2 place, ClockSpeedType clock)
    {
        Surface();
        Reload();
        SteerFor(place);
        // From a standstill the boat first turns to its course, and only then gets under way.
        Ring(Helm.SpeedReal == 0 && Helm.Course != Helm.CourseReal ? SpeedType.Stop : SpeedType.Full);
        // Transit pace waits until the boat is surfaced and steady on its course.
        Tick(Helm.DepthReal > 0 || Helm.Course != Helm.CourseReal ? ClockSpeedType.Fast : clock);
    }

    private void LayMine()
    {
        if (!boat.Torpedos.Any(tube => tube.Type == TorpedoType.Mines))
            return;
        Ring(SpeedType.Stop);
        // Waits up to a day for the weather or repairs to make the attack screen and a mine tube
        // usable.
        Pass(TimeSpan.MinutesPerDay, ClockSpeedType.Transit, () => !CanUseAttackScreen || !Tubes().Any(IsMine));
        if (Tubes().FirstOrDefault(IsMine) is not { } tube)
            return;
        Flood(tube);
        boat.MineLaid();
        tube.Init(TorpedoType.None, loaded: false);

        static bool IsMine(TorpedoKelva tube) => tube.Type == TorpedoType.Mines;
    }

    /// <summary>The nearest open order, if it is near and leaves time for the task.</summary>
    private SecondaryObjective? OrderOnTheWay()
    {
        // The list pattern demands at least one sector, because AreaOf reads the first.
        var order = Mission.SecondaryObjectivesCreated
            .Where(order => order is { Decoded: true, Completed: false, Failed: false, Data.Sectors.Names: [_, ..] }
                && !abandoned.Contains(order))
            .MinBy(order => RangeTo(AreaOf(order)));
        if (order == null || RangeTo(AreaOf(order)) > WorthADetour)
            return null;

        var way = route.Select(ChartGrid.Centre).Prepend(AreaOf(order)).Prepend(Place).ToList();
        // Adds up the way from the boat to the order and along the remaining route: 150 km takes
        // 10 hours, plus the order's own time. The total counts only if the mission has target
        // sectors to reach.
        double hours = way.Zip(way.Skip(1), Vector2.Distance).Sum() / MetresMadeGoodInAnHour + order.Data.Time;
        return MustReachTarget && boat.DateTime.AddHours(hours) > Mission.EndTime ? null : order;
    }

    private static Vector2 AreaOf(SecondaryObjective order) => ChartGrid.Centre(Briefings.Sector(order.Data.Sectors.Names[0]));

    private void CarryOut(SecondaryObjective order)
    {
        // Whoever is to be met waits ahead of where the boat came into the sector.
        if (order.InSector)
            rendezvous.TryAdd(order, Place + Angle.Direction(Helm.Course) * Parameters.Main.ConvoyDistanceMax);

        if (order.Data.Type == SecondaryObjectiveType.WeatherReport && order.InSector)
        {
            Surface();
            Ring(SpeedType.Stop);
            // The boat lies still, call after call, until the order is completed or failed and
            // OrderOnTheWay stops offering it.
            Tick(ClockSpeedType.Transit);
        }
        else if (order.Data.Type == SecondaryObjectiveType.WeatherReport || !rendezvous.TryGetValue(order, out var place))
        {
            RunFor(AreaOf(order));
        }
        else if (Friends().Where(contact => contact.Ship.SecondaryObjective == order).MinBy(RangeTo) is { } friend)
        {
            ComeAlongside(friend);
        }
        else if (RangeTo(place) < Arrived)
        {
            // The meeting place is reached with nobody in sight, so OrderOnTheWay must pass this
            // order over from now on.
            abandoned.Add(order);
        }
        else
        {
            RunFor(place);
        }
    }

    private void ComeAlongside(Contact friend)
    {
        float range = RangeTo(friend);
        if (range > Alongside)
        {
            // Calls the inner RunFor directly, since the other one would steer around the friend
            // instead of up to it.
            RunFor(PlaceOf(friend), range > 3 * Alongside ? ClockSpeedType.Fast : ClockSpeedType.Normal);
            return;
        }
        Ring(SpeedType.Stop);
        Pass(5, ClockSpeedType.Normal);
    }
}
