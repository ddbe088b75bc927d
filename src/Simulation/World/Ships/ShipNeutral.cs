namespace Simulation;

/// <summary>A friendly boat that lies stopped where an objective placed it.</summary>
public sealed class ShipNeutral(World world, ShipNeutralType type)
    : Ship(world, type == ShipNeutralType.MilkCow ? Parameters.Prefabs.MilkCow : Parameters.Prefabs.Kelva, data: null)
{
    public ShipNeutralType Type => type;

    protected override string Kind => type.ToString();

    public override TranslateType GetName() => type == ShipNeutralType.MilkCow ? TranslateType.ShipMilkCow : TranslateType.ShipKelva;

    /// <summary>Sets off with its pack, and can no longer be rammed.</summary>
    public void Depart()
    {
        Collision.Active = false;
        Add(new KelvaWolfpack(this, Kelva));
    }

    // Gunfire alarms a friend too, and nobody else would ever lift that alarm.
    protected override void UpdateAfloat(float seconds) => StandDownWhenSafe();

    protected override void SaveKind(DataStream stream) => stream.AddData("Type", (int)type);

    protected override void SaveDuties(DataStream stream) => stream.AddData("Observers", false, false);
}
