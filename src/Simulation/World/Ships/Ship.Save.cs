/*
 * Writes a ship as one group of named items and reads it back item by item. Create makes the ship
 * from the group's name and, for escorts and merchants, the class named in the first item; Load
 * then fills it, each item going to the virtual Load, where a subclass takes its own names and
 * hands on the rest. Values are read by their place in the item, so Save and Load must change
 * together.
 */
namespace Simulation;

public abstract partial class Ship
{
    /// <summary>The name of the ship's group in a save.</summary>
    protected abstract string Kind { get; }

    public void Save(DataStream stream)
    {
        stream.AddGroup(Kind);
        // Has to stay the first thing written, because Create looks for the class in the group's
        // first item.
        SaveKind(stream);
        stream.AddData("Index", Index, ConvoyIndex);
        stream.AddData("Position", Position);
        stream.AddData("Rotation", LocalEulerAngles);
        stream.AddData("Sets", Group, Speed, Course, Hp);
        stream.AddData("Alarm", Alarm, AlarmAttack);
        stream.AddData("Marker", MarkerIndex);
        SaveDuties(stream);
        // The item is written only for a sinking ship, since its mere presence sets Sinking on
        // loading.
        if (Sinking)
        {
            stream.AddData(
                "Sinking", sinkingPosition, sinkingPositionSpeed, sinkingRotationDirection, sinkingRotation, sinkingRotationSpeed);
        }
        // Falls back on the code from an earlier save, so a ship whose objective is not attached
        // again still keeps it when saved anew. A null or empty code writes nothing.
        if ((SecondaryObjective?.Code ?? SecondaryObjectiveCode) is { Length: > 0 } objective)
            stream.AddData("SecondaryObjective", objective);
        stream.EndGroup();
    }

    public void Load(DataStreamGroup group)
    {
        foreach (var item in group.Items)
            Load(item);
    }

    /// <summary>A new ship of the kind and class that a saved group names; none when either is unknown.</summary>
    internal static Ship? Create(World world, DataStreamGroup group) => group.Name switch
    {
        ShipEscort.SavedAs or ShipMerchant.SavedAs =>
            Parameters.Ships.Get(group.Items[0].GetString()) is { } data ? Create(world, data) : null,
        nameof(ShipNeutralType.Kelva) => new ShipNeutral(world, ShipNeutralType.Kelva),
        nameof(ShipNeutralType.MilkCow) => new ShipNeutral(world, ShipNeutralType.MilkCow),
        _ => null,
    };

    /// <summary>Writes the items that come before those of every ship.</summary>
    protected abstract void SaveKind(DataStream stream);

    /// <summary>Writes the lookouts, the station and the gun.</summary>
    protected abstract void SaveDuties(DataStream stream);

    protected virtual void Load(DataStreamItem item)
    {
        switch (item.Name)
        {
            case "Index":
                (Index, ConvoyIndex) = (item.GetInt(0), item.GetInt(1));
                break;
            case "Position":
                Position = item.GetVector3();
                break;
            case "Rotation":
                LocalEulerAngles = item.GetVector3();
                break;
            case "Sets":
                (Group, Speed, Course, Hp) = (item.GetInt(0), item.GetInt(1), item.GetInt(2), item.GetInt(3));
                break;
            case "Alarm":
                (Alarm, AlarmAttack) = (item.GetBool(0), item.GetBool(1));
                break;
            case "Marker":
                // Goes through SetMarker so that the marker also appears when the boat's ship
                // markers are switched on.
                SetMarker(item.GetInt());
                break;
            case "Sinking":
                // Set directly and not through Sink, which would report the loss again and draw
                // new rates.
                Sinking = true;
                (sinkingPosition, sinkingPositionSpeed) = (item.GetFloat(0), item.GetFloat(1));
                sinkingRotationDirection = item.GetInt(2);
                (sinkingRotation, sinkingRotationSpeed) = (item.GetFloat(3), item.GetFloat(4));
                break;
            case "SecondaryObjective":
                SecondaryObjectiveCode = item.GetString();
                break;
        }
    }
}
