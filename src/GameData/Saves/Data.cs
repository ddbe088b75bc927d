using System.Globalization;
using System.Text;
using Platform.Files;

namespace GameData;

/// <summary>
/// The store behind the settings file: one scrambled line of groups, keys and values, "|Group^Key:value:value".
/// It has no escapes, and an empty value vanishes on reading.
/// </summary>
public static class Data
{
    private const char GroupMark = '|';
    private const char KeyMark = '^';
    private const char ValueMark = ':';

    private const string Alphabet =
        "A$ s9z:t@h|Tje_YL,K6birv0q<m8{W/2.CU]V%S^[!=3\\I1pfwx\"#)>(7u4adJOB-~5`P*co'}MXR&g?lyNFGHZ+EkDn;Q";

    private static readonly Scrambler scrambler = new(Alphabet);
    private static readonly StringBuilder text = new();
    private static readonly Dictionary<string, Dictionary<string, string[]>> groups = [];
    private static Dictionary<string, string[]>? currentGroup;

    /// <summary>Begins a new text. What was read stays readable.</summary>
    public static void Prepare() => text.Clear();

    public static void AddGroup(string name) => text.Append(GroupMark).Append(name);

    public static void AddData(string name, params ReadOnlySpan<object> values)
    {
        text.Append(KeyMark).Append(name);
        foreach (object value in values)
            text.Append(CultureInfo.InvariantCulture, $"{ValueMark}{(value is bool flag ? flag ? 1 : 0 : value)}");
    }

    /// <summary>The plain text that was built or read last.</summary>
    public static string GetRawData() => text.ToString();

    /// <summary>Replaces a file of the data folder. A failure is logged and leaves the old file.</summary>
    public static bool Save(string filename) => Storage.Replace(filename, scrambler.CodeText(GetRawData()));

    /// <summary>False when there is no such file.</summary>
    public static bool Load(string filename)
    {
        if (Storage.Read(filename) is not { } stored)
            return false;
        LoadFromText(stored);
        return true;
    }

    /// <summary>Takes whatever parses. Of two groups or keys of one name, the first counts.</summary>
    public static void LoadFromText(string encodedText)
    {
        text.Clear().Append(scrambler.DecodeText(encodedText));
        groups.Clear();
        currentGroup = null;
        foreach (string group in Split(GetRawData(), GroupMark))
        {
            var keys = new Dictionary<string, string[]>();
            if (Split(group, KeyMark) is not [var name, .. var entries] || !groups.TryAdd(name, keys))
                continue;
            foreach (string entry in entries)
            {
                if (Split(entry, ValueMark) is [var key, .. { Length: > 0 } values])
                    keys.TryAdd(key, values);
            }
        }
    }

    /// <summary>Chooses the group that the getters read; false when there is none of that name.</summary>
    public static bool SetGroup(string name) => groups.TryGetValue(name, out currentGroup);

    public static string[]? GetData(string name) => currentGroup?.GetValueOrDefault(name);

    public static string GetString(string[]? data, int index) => data?.ElementAtOrDefault(index) ?? "";

    public static int GetInt(string[]? data, int index) =>
        int.TryParse(GetString(data, index), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static string GetString(string name) => GetString(GetData(name), 0);

    public static int GetInt(string name) => GetInt(GetData(name), 0);

    public static bool GetBool(string name, bool defaultValue = false) => GetData(name) is { } data ? data[0] == "1" : defaultValue;

    private static string[] Split(string joined, char mark) => joined.Split(mark, StringSplitOptions.RemoveEmptyEntries);
}
