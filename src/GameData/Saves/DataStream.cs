using System.Globalization;

namespace GameData;

/// <summary>
/// A tree of named items and groups into which the objects of a mission write themselves, and from which they read
/// themselves back by name. Any text reads back as written, under any culture.
/// </summary>
public sealed partial class DataStream
{
    private DataStreamGroup currentGroup;
    private DataStreamItem? currentItem;

    public DataStream() => currentGroup = Root;

    public DataStreamGroup Root { get; private set; } = new();

    /// <summary>Drops the tree and begins an empty one.</summary>
    public void Prepare()
    {
        currentGroup = Root = new DataStreamGroup();
        currentItem = null;
    }

    /// <summary>Opens a group, which takes all that is added until <see cref="EndGroup"/>.</summary>
    public void AddGroup(string name)
    {
        var group = new DataStreamGroup(name, currentGroup);
        currentGroup.Items.Add(group);
        currentGroup = group;
    }

    public void EndGroup()
    {
        currentGroup = currentGroup.Parent ?? Root;
        currentItem = null;
    }

    public void AddData(string name, params ReadOnlySpan<object?> values)
    {
        currentGroup.Items.Add(currentItem = new DataStreamItem(name));
        AddValue(values);
    }

    public void AddData(string name, Vector3 vector) =>
        AddData(name, Format(vector.X, "G7"), Format(vector.Y, "G7"), Format(vector.Z, "G7"));

    /// <summary>Appends values to the item added last.</summary>
    public void AddValue(params ReadOnlySpan<object?> values)
    {
        var item = currentItem ?? throw new InvalidOperationException("There is no item to take the values.");
        foreach (object? value in values)
            item.Values.Add(ToText(value));
    }

    private static string ToText(object? value) => value switch
    {
        float number => Format(number, "G9"),
        DateTime date => Format(date, DataStreamItem.DatePattern),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Format(IFormattable value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
