/*
 * Builds objects from JSON by reflection, with the declared type deciding how each element is
 * read. Read converts plain values itself and hands arrays and records to ReadArray and
 * ReadFields, which call back into it, so nesting is followed by recursion. The strict flag
 * travels down unchanged and matters only where a key names no field.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace GameData;

/// <summary>Fills records from JSON. It never leaves a null in one, whoever wrote the text.</summary>
internal static class JsonRecordReader
{
    public static T Read<T>(string text, bool strict)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)Read(document.RootElement, typeof(T), strict);
        }
        catch (Exception error) when (IsMisfit(error))
        {
            throw new JsonException(error.Message, error);
        }
    }

    private static object Read(JsonElement json, Type type, bool strict)
    {
        if (type == typeof(string))
            return ReadText(json);
        if (type.IsPrimitive)
            return Convert.ChangeType(ReadText(json), type, CultureInfo.InvariantCulture);
        // Takes a number as well as a name: both 3 and "Mines" give TorpedoType.Mines.
        if (type.IsEnum)
            return Enum.Parse(type, ReadText(json));
        if (type == typeof(Color))
            return ReadColor(ReadText(json));
        if (type.IsArray)
            return ReadArray(json, type.GetElementType()!, strict);

        // The parameterless constructor runs the field initialisers, which supply the defaults of
        // absent fields. A list is built anew, so its items replace a field's default ones.
        object target = Activator.CreateInstance(type)!;
        if (target is IList list)
        {
            foreach (object item in ReadArray(json, type.GenericTypeArguments[0], strict))
                list.Add(item);
        }
        else if (target is IDictionary table)
        {
            foreach (var entry in json.EnumerateObject())
                table[entry.Name] = Read(entry.Value, type.GenericTypeArguments[1], strict);
        }
        else
        {
            ReadFields(json, target, strict);
        }
        return target;
    }

    private static void ReadFields(JsonElement json, object record, bool strict)
    {
        var fields = RecordFields.Of(record.GetType());
        foreach (var entry in json.EnumerateObject())
        {
            if (fields.TryGetValue(entry.Name, out var field))
            {
                // A null in an array, list or dictionary has no default to fall back on, and is
                // refused when its element is read.
                if (entry.Value.ValueKind != JsonValueKind.Null)
                    field.SetValue(record, ReadField(entry, field.FieldType, strict));
            }
            else if (strict)
            {
                throw new JsonException($"{record.GetType().Name} has no field \"{entry.Name}\".");
            }
        }
    }

    /// <summary>A failure names the innermost field as its path.</summary>
    private static object ReadField(JsonProperty entry, Type type, bool strict)
    {
        try
        {
            return Read(entry.Value, type, strict);
        }
        catch (Exception error) when (IsMisfit(error) || error is JsonException { Path: null })
        {
            // The path set here marks the error as named, so outer calls let it through: a bad HP
            // inside Data reports HP, not Data.
            throw new JsonException($"{entry.Name}: {error.Message}", entry.Name, lineNumber: null, bytePositionInLine: null, error);
        }
    }

    /// <summary>
    /// What conversions throw on a value that does not fit: 300 overflows a byte, "x" is no int, an
    /// unknown enumeration name is a bad argument, and an element of the wrong kind an invalid
    /// operation.
    /// </summary>
    private static bool IsMisfit(Exception error) =>
        error is InvalidOperationException or FormatException or OverflowException or ArgumentException;

    private static Array ReadArray(JsonElement json, Type itemType, bool strict)
    {
        var array = Array.CreateInstance(itemType, json.GetArrayLength());
        int index = 0;
        foreach (var item in json.EnumerateArray())
            array.SetValue(Read(item, itemType, strict), index++);
        return array;
    }

    // Web services are careless about quoting numbers, so a plain value is taken by its text.
    private static string ReadText(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => json.GetRawText(),
        _ => throw new JsonException($"A plain value was expected, not {json.ValueKind}."),
    };

    private static Color ReadColor(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new JsonException($"\"{text}\" is neither #rrggbb nor #rrggbbaa.");
        byte[] parts = Convert.FromHexString(text.AsSpan(1));
        // Each pair of digits is a byte scaled to the range 0 to 1: #ff8000 gives 1, about 0.5 and
        // 0, opaque for want of a fourth pair.
        return new Color(parts[0] / 255f, parts[1] / 255f, parts[2] / 255f, parts.Length > 3 ? parts[3] / 255f : 1);
    }
}
