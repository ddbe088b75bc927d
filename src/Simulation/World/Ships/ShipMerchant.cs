/*
 * Handles a merchant's own step in a convoy. UpdateAfloat moves the ship, refreshes its observers,
 * works the gun and then runs down the wolfpack countdown that Init may have drawn. Manoeuvre
 * steers the zigzag from three fields, which SaveKind and Load carry as one "Protection" item read
 * back by position.
 */
namespace Simulation;

/// <summary>A convoy's cargo ship. It keeps station, and zig-zags while its convoy is on alarm.</summary>
public sealed class ShipMerchant(World world, ShipData data) : ConvoyShip(world, data)
{
    internal const string SavedAs = "Merchant";

    private bool protectionDirectionChange;
    private bool protectionDirection;
    private float protectionDistanseProgress;

    protected override string Kind => SavedAs;

    protected override bool HasLeftStation => Alarm;

    public override bool KelvaVisible() => ObserversSeeKelva();

    protected override void Init()
    {
        base.Init();
        var main = Parameters.Main;
        WolfpackSet = Wolfpack;
        if (Wolfpack && Helper.PercentChance(main.WolfpackShipChanceToSink))
            WolfpackSinking = 60 * Helper.RandomMinutesFromMinutes(main.WolfpackShipSinkTimeMin, main.WolfpackShipSinkTimeMax);
    }

    protected override void UpdateAfloat(float seconds)
    {
        UpdateMovement(seconds);
        UpdateObservers();
        FiringGun(seconds);
        StandDownWhenSafe();
        // The countdown is in seconds, so a draw of 10 minutes starts at 600. At zero or below
        // nothing is subtracted, so a ship without a draw stays afloat here.
        if (WolfpackSinking > 0 && (WolfpackSinking -= seconds) <= 0)
            Sink(null, wolfpack: true);
    }

    protected override void Manoeuvre(float seconds)
    {
        if (observersSeeKelva)
            ManGun();
        protectionDistanseProgress -= Speed * Helper.KMHMS * seconds;
        // This holds the distance left on the leg. It starts at 0, so the first call begins a leg
        // at once, on the positive side.
        if (protectionDistanseProgress <= 0)
        {
            protectionDistanseProgress = Class.ZigzagsDistance;
            (protectionDirection, protectionDirectionChange) = (!protectionDirection, true);
        }
        // The target is taken from Course, not from the present heading, so legs don't add up:
        // with Course 90 and an angle of 30 they alternate between 120 and 60.
        if (protectionDirectionChange)
            protectionDirectionChange = !UpdateDirection(Course + (protectionDirection ? 1 : -1) * Class.ZigzagsAngle, seconds);
        Sail(Speed, seconds);
    }

    protected override void SaveKind(DataStream stream)
    {
        base.SaveKind(stream);
        stream.AddData("Protection", protectionDirectionChange, protectionDirection, protectionDistanseProgress);
    }

    protected override void Load(DataStreamItem item)
    {
        if (item.Name != "Protection")
        {
            base.Load(item);
            return;
        }
        (protectionDirectionChange, protectionDirection) = (item.GetBool(0), item.GetBool(1));
        protectionDistanseProgress = item.GetFloat(2);
    }
}
