namespace GameData;

/// <summary>Who must stand where before each order is carried out.</summary>
public sealed class CrewInPositionSystemData
{
    /// <summary>Indexed by <see cref="CrewInPositionType"/>.</summary>
    public CrewInPositionData[] Items = [];

    /// <summary>The names of the icons, indexed by <see cref="CrewInPositionIconType"/>.</summary>
    public string[] Icons =
    [
        "AddressCrew", "Compass", "Depth", "Enigma", "FirstAid", "Gun20", "Gun88", "Hydrophone", "Meal", "Binoculars",
        "Periscope", "Spanner", "Sextant", "Speed", "TDC", "TorpedoFlood", "TorpedoReload",
    ];

    internal bool CoversEveryOrder =>
        Items.Select(item => (int)item.Type).SequenceEqual(Enumerable.Range(0, (int)CrewInPositionType.Count));
}
