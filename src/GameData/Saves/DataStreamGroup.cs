namespace GameData;

/// <summary>An item of a save stream that holds other items and groups.</summary>
public sealed class DataStreamGroup(string name = "", DataStreamGroup? parent = null) : DataStreamItem(name)
{
    public List<DataStreamItem> Items { get; } = [];

    internal DataStreamGroup? Parent { get; } = parent;

    /// <summary>The first item of that name. That there is none is a format error.</summary>
    public DataStreamItem Require(string name) =>
        Items.Find(item => item.Name == name) ?? throw new FormatException($"\"{Name}\" has no item \"{name}\".");
}
