namespace GameData;

/// <summary>An item of a save stream that holds other items and groups.</summary>
public sealed class DataStreamGroup(string name = "", DataStreamGroup? parent = null) : DataStreamItem(name)
{
    public List<DataStreamItem> Items { get; } = [];

    internal DataStreamGroup? Parent { get; } = parent;
}
