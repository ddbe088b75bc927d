using System.Text.Json;
using Platform.Files;

namespace GameData;

/// <summary>Reads and writes plain records as JSON: their public fields by name, in the order of declaration.</summary>
public static class Json
{
    /// <summary>Unknown keys are ignored, and fields that are absent or null keep their defaults.</summary>
    /// <exception cref="JsonException">The text is no JSON, or a value does not fit its field.</exception>
    public static T Read<T>(string text) where T : class => JsonRecordReader.Read<T>(text, strict: false);

    /// <summary>Reads a packaged file. A key that names no field is a slip of the pen there, and refused.</summary>
    public static T ReadAsset<T>(string name) where T : class
    {
        try
        {
            return JsonRecordReader.Read<T>(Assets.ReadText(name), strict: true);
        }
        catch (JsonException error)
        {
            throw new AssetException(name, $"is broken: {error.Message}", error);
        }
    }

    /// <summary>Writes without white space, and enumerations as numbers.</summary>
    public static string Write(object record) => JsonRecordWriter.Write(record);
}
