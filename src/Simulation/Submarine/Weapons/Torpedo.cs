/*
 * Carries one shot from the tube to its result. Launch and Load both end in Start, which sets the
 * heading and enters the torpedo in the world. Step first holds it at the tube for the start
 * delay, then adds up the distance run until it reaches distanceToTarget, and Arrive settles the
 * outcome. No collision is tested: later moves of the ship change neither the heading nor the
 * length of the run, only the angle that CheckHit uses.
 */
namespace Simulation;

/// <summary>A running torpedo. It runs straight for the distance measured at its launch, and then the dice decide.</summary>
public sealed class Torpedo : SceneObject, IStepped
{
    private readonly Kelva kelva;
    private readonly Contact contact;
    private readonly TorpedoType torpedoType;
    private float distance;
    private float distanceToTarget;
    /// <summary>
    /// The boat's yaw at launch, kept because the boat may have turned by the time CheckHit needs
    /// it.
    /// </summary>
    private float kelvaDirection;
    private float heading;
    private float startTime;
    private SceneObject? place;

    private Torpedo(Kelva kelva, int index, Contact contact, TorpedoType type, Vector3 position)
    {
        (this.kelva, Index, this.contact, torpedoType, Position) = (kelva, index, contact, type, position);
        Add(new Model(Data.Torpedo));
        if (type == TorpedoType.Steam)
            Add(new ParticleEffect(Effects.BubbleTrail)).Play();
    }

    /// <summary>Counted from 1, because a saved tube writes 0 for no torpedo.</summary>
    public int Index { get; }

    /// <summary>The rest of the run, in nautical miles.</summary>
    public float DistanceToTarget => MathF.Max(0, distanceToTarget - distance) / Helper.KNOT;

    private static KelvaData Data => Parameters.Kelva;

    public void Step()
    {
        if (GameController.Pause)
            return;
        // While it waits, the torpedo moves with the boat, but its heading and distanceToTarget
        // stay as measured at launch. A restored one has no place, so it skips the wait.
        if (startTime > 0 && place != null)
        {
            startTime -= kelva.ClockDeltaTime;
            Position = place.Position;
            return;
        }
        // A ship that has left the world ends the run here, with no hit, miss or message.
        if (!kelva.World.Ships.Contains(contact.Ship))
        {
            Remove();
            return;
        }

        float run = kelva.ClockDeltaTime * Data.TorpedoSpeed;
        distance += run;
        Translate(Vector3.UnitZ * run);
        if (distance >= distanceToTarget)
            Arrive();
    }

    internal static Torpedo Launch(Kelva kelva, Contact contact, TorpedoType type, SceneObject place)
    {
        var torpedo = new Torpedo(kelva, ++kelva.World.TorpedosIndex, contact, type, place.Position)
        {
            place = place,
            startTime = Data.TorpedoFireStartTime,
            distanceToTarget = Vector3.Distance(place.Position, contact.Ship.Position),
            kelvaDirection = kelva.Yaw,
        };
        torpedo.Start(Helper.AngleBetweenWorld(place.Position, contact.Ship.Position));
        return torpedo;
    }

    /// <summary>A restored torpedo runs at once; one whose target is gone is dropped.</summary>
    internal static void Load(Kelva kelva, DataStreamGroup group)
    {
        var data = group.Require("Data");
        if (kelva.GetContact(data.GetInt(1)) is not { } contact)
            return;
        var position = group.Require("Position").GetVector3();
        var torpedo = new Torpedo(kelva, data.GetInt(0), contact, data.GetEnum<TorpedoType>(2), position)
        {
            distance = data.GetFloat(3),
            distanceToTarget = data.GetFloat(4),
            kelvaDirection = data.GetFloat(5),
        };
        torpedo.Start(group.Require("Rotation").GetFloat(1));
        // Lifts the counter to the highest restored index, so that a later launch cannot share
        // one: after 3 and 7 the next is at least 8.
        kelva.World.TorpedosIndex = Math.Max(kelva.World.TorpedosIndex, torpedo.Index);
    }

    internal void Save(DataStream stream)
    {
        // Load finds the contact by its index and drops a torpedo without one, so there is no use
        // in writing it.
        if (!kelva.Contacts.Contains(contact))
            return;
        stream.AddGroup(nameof(Torpedo));
        stream.AddData("Position", Position);
        stream.AddData("Rotation", new Vector3(0, heading, 0));
        // Load reads these values by position, from Index at 0 to kelvaDirection at 5, so the
        // order must change in both places together.
        stream.AddData("Data", Index, contact.Index, (int)torpedoType, distance, distanceToTarget, kelvaDirection);
        stream.EndGroup();
    }

    private void Start(float bearing)
    {
        Yaw = heading = bearing;
        kelva.World.AddTorpedo(this);
    }

    private void Arrive()
    {
        kelva.TorpedoSetTarget(this);
        // The failures of each type are rolled before the hit. If 10 percent of electric torpedoes
        // fail and CheckHit gives 50, 45 in 100 hit.
        if (torpedoType == TorpedoType.Steam && kelva.DayType == DayType.Day && Helper.PercentChance(Data.TorpedoSteamRecognized))
        {
            kelva.AddInfo(TranslateType.TorpedoSteamRecognized, Kelva.CommandColor, null);
            contact.Ship.SetAlarmOn();
        }
        else if (torpedoType == TorpedoType.Electric && Helper.PercentChance(Data.TorpedoElectricDamaged))
        {
            kelva.AddInfo(TranslateType.TorpedoElectricDamaged, Kelva.CommandColor, null);
        }
        else if (CheckHit())
        {
            kelva.World.ShowEffect(Effects.TorpedoHit, contact.Ship.Position);
            contact.Ship.Sink(contact, wolfpack: false);
        }
        else
        {
            var sound = kelva.CrewSound(Parameters.Sounds.torpedosMiss, Parameters.Sounds.torpedosMissSilent);
            kelva.AddInfo(TranslateType.TorpedoMissed, Kelva.CommandColor, sound);
        }
        Remove();
    }

    private bool CheckHit()
    {
        // The remainder makes opposite courses count as parallel: a difference of 180 gives 0, and
        // 270 gives 90.
        float angle = MathF.Abs(kelvaDirection - contact.Ship.Yaw) % 180;
        int penalty = (contact.Ship.Data?.ChanceToHitTorpedo ?? 0) + kelva.Damages.TorpedoTargetingDamage;
        // The first row that reaches the angle decides, so the rows must be in rising order of
        // Angle. An angle beyond the last row is a miss.
        foreach (var row in Data.TorpedoChanceToHit)
        {
            if (angle <= row.Angle)
                return Helper.PercentChance(row.Percent - penalty);
        }
        return false;
    }

    private void Remove()
    {
        kelva.World.RemoveTorpedo(this);
        Destroy();
    }
}
