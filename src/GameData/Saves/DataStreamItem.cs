using System.Globalization;

namespace GameData;

/// <summary>A named list of values in a save stream. Reading a missing or malformed one throws a format error.</summary>
public class DataStreamItem(string name)
{
    internal const string DatePattern = "yyyyMMdd HHmmss";

    public string Name { get; } = name;

    public List<string> Values { get; } = [];

    public string GetString(int index = 0) =>
        index < Values.Count ? Values[index] : throw new FormatException($"\"{Name}\" has no value {index}.");

    public bool GetBool(int index = 0) => bool.TryParse(GetString(index), out bool value) ? value : throw Malformed(index);

    public int GetInt(int index = 0) =>
        int.TryParse(GetString(index), CultureInfo.InvariantCulture, out int value) ? value : throw Malformed(index);

    /// <summary>Takes a comma for the decimal mark as well as a point.</summary>
    public float GetFloat(int index = 0) =>
        float.TryParse(GetString(index).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) ? value : throw Malformed(index);

    /// <summary>An enumeration value stored by number or by name.</summary>
    public T GetEnum<T>(int index = 0) where T : struct, Enum =>
        Enum.TryParse(GetString(index), out T value) && Enum.IsDefined(value) ? value : throw Malformed(index);

    /// <summary>Never fails: a date that is missing or malformed reads as the present.</summary>
    public DateTime GetDateTime(int index = 0) => DateTime.TryParseExact(
        Values.ElementAtOrDefault(index), DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
        ? value : Time.Now;

    public Vector3 GetVector3() => new(GetFloat(0), GetFloat(1), GetFloat(2));

    private FormatException Malformed(int index) => new($"Value {index} of \"{Name}\" is malformed.");
}
