using System.Text;

namespace Simulation;

/// <summary>A ship known to the boat, with its figures as they were when it was last seen or heard.</summary>
public sealed class Contact
{
    /// <summary>From this many metres on, a distance is given in miles.</summary>
    private const int MilesFrom = 2000;

    private readonly Kelva kelva;
    private readonly StringBuilder builder = new(128);

    internal Contact(Kelva kelva, Ship ship, int index, bool group) => (this.kelva, Ship, Index, Group) = (kelva, ship, index, group);

    /// <summary>A lost contact stays on the list, and keeps its number for when it is found again.</summary>
    public bool Active { get; internal set; } = true;

    /// <summary>It stands for a whole convoy heard from afar, and has no number.</summary>
    public bool Group { get; }

    public int Index { get; }

    public Ship Ship { get; }

    /// <summary>Degrees clockwise from the boat's bow.</summary>
    public float Bearing { get; private set; }

    public int DistanceMeters { get; private set; }

    public float DistanceMiles => DistanceMeters / Helper.KNOT;

    public bool IsDistanceMiles => DistanceMeters >= MilesFrom;

    public int Course { get; private set; }

    /// <summary>In km/h.</summary>
    public int Speed { get; private set; }

    public float SpeedKnot => Speed / Helper.KMHKNOT;

    public TranslateType ShipName => Ship.GetName();

    private static bool GivesBearing => Kelva.OfficerDifficulty != DifficultyType.Hard;

    public void Update()
    {
        Bearing = Helper.AngleBetween(kelva, Ship);
        DistanceMeters = (int)Vector3.Distance(kelva.Position, Ship.Position);
        Course = (int)Ship.Yaw;
        Speed = Ship is { AlarmAttack: true, Data: { } data } ? data.AttackSpeed : Ship.Speed;
    }

    /// <summary>Whether the contact lies within the range and the arc of the bow tubes, or of the stern tube.</summary>
    public bool CanAttack(bool front)
    {
        var data = Parameters.Kelva;
        return Active && DistanceMeters >= data.TorpedoDistanceMin && DistanceMeters < data.TorpedoDistanceMax
            && MathF.Abs(Angle.Delta(front ? 0 : 180, Bearing)) <= (front ? data.TorpedoFrontAngle : data.TorpedoRearAngle);
    }

    public string GetDescription()
    {
        builder.Clear();
        if (Group)
            AddLine(TranslateType.ContactDescriptionGroup, "");
        else if (Kelva.OfficerDifficulty == DifficultyType.Easy)
            AddLine(TranslateType.ContactDescriptionNumberName, Index, Localization.GetTranslate(ShipName));
        else
            AddLine(TranslateType.ContactDescriptionNumber, Index);

        if (GivesBearing || (!Group && Ship.Data == null))
            AddLine(TranslateType.ContactDescriptionBearing, (int)Bearing);
        if (Group)
            AddLine(TranslateType.ContactDescriptionGroupDistance, DistanceMiles.ToString("N1", Localization.Figures));
        else
            AddFigures();
        return builder.ToString(1, builder.Length - 1);
    }

    /// <summary>The figures without the number. The bearing's line stays empty when the officer must take it himself.</summary>
    public string GetDescriptionAttack()
    {
        builder.Clear();
        if (GivesBearing)
            builder.AppendFormat(Localization.GetTranslate(TranslateType.ContactDescriptionBearing), (int)Bearing);
        AddFigures();
        return builder.ToString();
    }

    /// <summary>Null when the ship is no longer afloat.</summary>
    internal static Contact? Load(Kelva kelva, DataStreamItem item) => kelva.World.GetShip(item.GetInt(3)) is { } ship
        ? new Contact(kelva, ship, item.GetInt(2), item.GetBool(1)) { Active = item.GetBool(0) }
        : null;

    internal void Save(DataStream data) => data.AddData("Contact", Active, Group, Index, Ship.Index);

    private void AddFigures()
    {
        if (IsDistanceMiles)
            AddLine(TranslateType.ContactDescriptionDistanceMiles, DistanceMiles.ToString("N1", Localization.Figures));
        else
            AddLine(TranslateType.ContactDescriptionDistanceMeters, DistanceMeters);
        if (Kelva.NavigatorDifficulty != DifficultyType.Hard)
            AddLine(TranslateType.ContactDescriptionCourse, Course);
        AddLine(TranslateType.ContactDescriptionSpeed, SpeedKnot.ToString("N1", Localization.Figures));
    }

    private void AddLine(TranslateType key, params ReadOnlySpan<object?> values) =>
        builder.Append('\n').AppendFormat(Localization.GetTranslate(key), values);
}
