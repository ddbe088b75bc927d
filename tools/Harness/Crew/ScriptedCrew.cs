using GameData;
using Simulation;

namespace Harness;

/// <summary>
/// Plays a built-in mission to its end as a fair crew would: it follows the briefing, attacks what crosses its path and
/// carries out the orders that lie on its way. It gives only orders that a station offers at that moment, and knows only
/// where it is, what the radio says and what is in sight. It never mans the guns or the hydrophone.
/// </summary>
public sealed partial class ScriptedCrew(GameDriver game)
{
    private const int Lookouts = 4;
    private const int Deep = 140;

    private readonly Kelva boat = game.Boat;
    private readonly Queue<SectorData> route = new(Briefings.Route(game.Boat.Mission.Data));
    private Func<bool> isRelieved = () => false;

    /// <summary>A scene that was loaded since has another boat, and needs another crew.</summary>
    public bool IsAboard => boat.IsAlive;

    private bool IsOffWatch => World.HasEnded || isRelieved();

    private World World => boat.World;

    private KelvaControl Helm => boat.Control;

    private Mission Mission => boat.Mission;

    /// <summary>The boat's place on the chart, in metres.</summary>
    private Vector2 Place => PlaceOf(boat.Position);

    public void Play()
    {
        game.FrameTime = 1 / 20f;
        PlayUntil(() => false);
    }

    /// <summary>Plays until the mission ends or the crew is relieved. It can take over again later.</summary>
    public void PlayUntil(Func<bool> relieved)
    {
        isRelieved = relieved;
        while (!IsOffWatch)
        {
            if (World.Airplanes.Exists(airplane => airplane is { Observed: true, IsActive: true }))
                DiveFromAircraft();
            else if (Threat() is { } enemy)
                Meet(enemy);
            else if (OrderOnTheWay() is { } order)
                CarryOut(order);
            else
                Cruise();
        }
    }

    private Vector2 PlaceOf(Vector3 position) => new(position.X + World.OffsetX, position.Z + World.OffsetZ);

    private Vector2 PlaceOf(Contact contact) => PlaceOf(contact.Ship.Position);

    private float RangeTo(Vector2 place) => Vector2.Distance(Place, place);

    private float RangeTo(Contact contact) => RangeTo(PlaceOf(contact));

    private void SteerFor(Vector2 place) => SteerAlong(place - Place);

    private void SteerAlong(Vector2 direction) => Steer(Angle.Of(direction.X, direction.Y));

    private void Steer(float course)
    {
        if (!boat.Damages.ControlCourseDamage && MathF.Abs(Angle.Delta(Helm.Course, course)) > 3)
            Helm.SetCourse((int)Angle.Wrap(course));
    }

    private void Ring(SpeedType order)
    {
        if (order != Helm.SpeedType)
            Helm.SetSpeed(boat.Damages.ControlSpeedDamage ? Helm.SpeedType + Math.Sign(order - Helm.SpeedType) : order);
    }

    private void Dive(int depth)
    {
        if (boat.Periscope && depth != Parameters.Kelva.DepthPeriscope)
            World.HideBinocularsPeriscope();
        if (!boat.Damages.ControlDepthDamage)
            Helm.SetDepth(Helm.InShallows ? Math.Min(depth, 30) : depth);
    }

    private void Surface()
    {
        Dive(0);
        if (Helm is { Depth: 0, DepthReal: 0 } && boat.Observers.Count == 0)
            boat.Observers.SetCount(Lookouts);
    }

    private void RaisePeriscope()
    {
        int depth = Parameters.Kelva.DepthPeriscope;
        Dive(depth);
        if (!boat.Periscope && Helm.DepthReal == depth && !boat.Damages.PeriscopeDamage)
            World.ShowPeriscope();
    }

    /// <summary>Lets one frame pass, as fast as asked and allowed, having seen to the boat's housekeeping.</summary>
    private void Tick(ClockSpeedType clock)
    {
        if (IsOffWatch)
            return;
        boat.Breach.Seal();
        foreach (var repair in boat.Damages.RepairItems.Where(repair => !repair.Working).ToList())
            repair.SetKeys(repair.Damage.Keys);
        foreach (var message in boat.Messages.Where(message => message is { Done: false, Blocked: false }).ToList())
            message.Enigma();

        boat.SetClockSpeed(clock == ClockSpeedType.Transit && boat.Alarm ? ClockSpeedType.Fast : clock);
        game.Frames();
    }

    /// <summary>Lets game minutes pass, or fewer when something no longer holds.</summary>
    private void Pass(double minutes, ClockSpeedType clock, Func<bool>? needed = null)
    {
        var until = boat.DateTime.AddMinutes(minutes);
        while (!IsOffWatch && boat.DateTime < until && (needed?.Invoke() ?? true))
            Tick(clock);
    }
}
