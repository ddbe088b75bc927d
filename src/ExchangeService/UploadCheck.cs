using System.Globalization;
using System.Text;
using System.Text.Json;
using GameData;

namespace ExchangeService;

/// <summary>
/// Whether an uploaded mission is one that the game will take when it is downloaded: a record of the game's shape, of its
/// sizes and kinds, with the code and the title that the form gives. Only the game knows its chart and its ships, so a
/// mission's sectors and ship classes are left to it.
/// </summary>
internal static class UploadCheck
{
    private const string Refused = "The mission cannot be shared: ";
    private const string TooLarge = "it is too large.";

    /// <summary>How deeply the game's reader lets objects and arrays nest in one another, as it reads a mission.</summary>
    private const int GameDepth = 64;

    private const int LongestToldKey = 40;

    private static readonly Shape Text = new(value => TextOf(value) != null);
    private static readonly Shape Whole = new(value => int.TryParse(TextOf(value), CultureInfo.InvariantCulture, out _));
    private static readonly Shape Flag = new(value => bool.TryParse(TextOf(value), out _));
    private static readonly Shape Load = Choice("None", "Steam", "Electric", "Mines");
    private static readonly Shape Sectors = Record(("Names", List(Text)));
    private static readonly Shape Group = Record(("Sectors", Sectors), ("Convoys", Text), ("Big", Flag), ("Code", Text));

    private static readonly Shape Order = Record(
        ("Type", Choice("WeatherReport", "SearchRescue", "Resupply", "ObserveEnemyActivity", "JoinWolfpack")),
        ("Message", Text), ("MessageCompleted", Text), ("Sectors", Sectors), ("Convoy", Whole), ("Info", Text), ("Code", Text),
        ("Time", Whole), ("Points", Whole));

    private static readonly Shape Day = Record(
        ("Index", Whole), ("Active", Flag), ("Enabled", Flag), ("SectorsConvoys", List(Group)), ("SecondaryObjectives", List(Order)),
        ("Messages", List(Record(("Message", Text), ("Code", Text)))), ("SecondaryObjectivesShowCount", Whole),
        ("SecondaryObjectivesShowTimeMin", Whole), ("SecondaryObjectivesShowTimeMax", Whole), ("MessagesShowCount", Whole),
        ("MessagesShowTimeMin", Whole), ("MessagesShowTimeMax", Whole));

    private static readonly Shape Ship = Record(
        ("ShipData", Whole), ("ShipName", Text), ("PosX", Whole), ("PosZ", Whole), ("Easy", Flag), ("Medium", Flag),
        ("Realistics", Flag));

    private static readonly Shape Convoy = Record(("Ships", List(Ship)), ("Course", Whole), ("Speed", Whole), ("Name", Text),
        ("Wolfpack", Flag));

    private static readonly Shape Mission = Record(
        ("Name", Text), ("Code", Text), ("Title", Text), ("Info", Text),
        ("Type", Choice("Hunt", "Breakthrough", "ReportingLinePatrol", "MineLaying")), ("ReownPoints", Whole),
        ("EnigmaPoints", Whole), ("StartDateTime", Text), ("TimeHours", Whole), ("StartSector", Text),
        ("SectorsConvoys", List(Group)), ("Days", List(Day)), ("MinesSectors", List(Text)), ("PlanesSectors", List(Text)),
        ("ActionSectors", List(Text)), ("TargetSectors", List(Text)), ("TargetSectorsInfo", Text), ("ActionSectorsInfo", Text),
        ("MissionCompleted", Text), ("Torpedos", List(Load)), ("TorpedosSteamCount", Whole), ("TorpedosElectricCount", Whole),
        ("NotDetected", Flag), ("StartFromBase", Flag), ("CompletedInfo", Flag), ("Damages", Whole), ("Points", Whole),
        ("RatingF", Whole), ("RatingE", Whole), ("RatingD", Whole), ("RatingC", Whole), ("RatingB", Whole), ("RatingA", Whole),
        ("Convoys", List(Convoy)), ("CreationDate", Text), ("ModifyDate", Text), ("UploadDate", Text), ("Author", Text));

    /// <summary>Why the mission is refused, as a sentence for its author, or null; and the author that it names itself.</summary>
    public static (string? Problem, string Author) Read(string code, string name, string data)
    {
        if (MissionLimits.IsTooLong(data.Length, MissionLimits.StampRoom))
            return (Refused + TooLarge, "");
        if (Unreadable(data) is { } unreadable)
            return (Refused + unreadable, "");
        using var document = JsonDocument.Parse(data);
        var mission = document.RootElement;
        if (mission.ValueKind != JsonValueKind.Object)
            return (Refused + "it is no JSON object, as a mission is.", "");
        if (MissionLimits.IsTooLong(data.Length, Written(mission, "Author") + Written(mission, "UploadDate")))
            return (Refused + TooLarge, "");
        if (Field(mission, "Code") != code)
            return ("The mission's own code differs from the code on the form.", "");
        if (Mission.Misfit(mission, "") is { } misfit)
            return ($"{Refused}its field {misfit} holds the wrong kind of value.", "");
        string title = Field(mission, "Title");
        if (title != name)
            return ("The mission's name on the form differs from its own title.", "");
        return (Check(mission, code, title) is { } problem ? Refused + problem : null, Field(mission, "Author"));
    }

    /// <summary>
    /// Why the text cannot be read as the game reads a mission, or null: it must be JSON, nested no deeper than the game's
    /// reader goes, and give each key of a record once, since the service and the game might each believe another.
    /// </summary>
    private static string? Unreadable(string data)
    {
        // The reader goes as deep as the text does, so that a text nested too deeply is told apart from a broken one.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(data), new JsonReaderOptions { MaxDepth = int.MaxValue });
        Stack<HashSet<string>> records = [];
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= GameDepth:
                        return $"it is nested more than {GameDepth} deep, deeper than the game reads.";
                    case JsonTokenType.StartObject:
                        records.Push(new HashSet<string>(StringComparer.Ordinal));
                        break;
                    case JsonTokenType.EndObject:
                        records.Pop();
                        break;
                    case JsonTokenType.PropertyName when !records.Peek().Add(reader.GetString()!):
                        string key = reader.GetString()!;
                        return key.Length <= LongestToldKey && MissionLabels.CheckTitle(key) == null
                            ? $"a record in it gives the key \"{key}\" twice."
                            : "a record in it gives one of its keys twice.";
                }
            }
            return null;
        }
        catch (JsonException)
        {
            int wrong = CharactersIn(data, reader.BytesConsumed);
            return data.Trim().Length == 0 ? "it is empty."
                : wrong < data.Length ? $"it is no well-formed JSON: it goes wrong near character {wrong + 1}."
                : "it is no well-formed JSON: it ends too soon.";
        }
        catch (InvalidOperationException)
        {
            // Half of a pair of surrogates is no text.
            return "a key in it is no text.";
        }
    }

    /// <summary>The characters of the text that its first bytes in UTF-8 hold.</summary>
    private static int CharactersIn(string data, long bytes)
    {
        int characters = 0;
        for (long counted = 0; characters < data.Length && counted < bytes; characters++)
            counted += char.IsSurrogate(data[characters]) ? 2 : Encoding.UTF8.GetByteCount(data.AsSpan(characters, 1));
        return characters;
    }

    private static string? Check(JsonElement mission, string code, string title)
    {
        string? label = MissionLabels.CheckCode(code, BuiltInMissions.Codes) ?? (MissionLabels.IsBlank(title) ? "it has no title." : MissionLabels.CheckTitle(title));
        if (label != null)
            return label;

        var days = Items(mission, "Days");
        var convoys = Items(mission, "Convoys");
        var objectives = days.SelectMany(day => Items(day, "SecondaryObjectives")).ToList();
        var messages = days.SelectMany(day => Items(day, "Messages")).ToList();
        int groups = Items(mission, "SectorsConvoys").Count + days.Sum(day => Items(day, "SectorsConvoys").Count);
        if (days.Count > MissionLimits.Days)
            return $"it has more than {MissionLimits.Days} days.";
        if (convoys.Count + groups + objectives.Count + messages.Count > MissionLimits.Entries)
            return $"it has more than {MissionLimits.Entries} convoys, sector groups, objectives and messages.";
        if (convoys.Any(convoy => Items(convoy, "Ships").Count > MissionLimits.ShipsInConvoy))
            return $"a convoy has more than {MissionLimits.ShipsInConvoy} ships.";

        string[] names = [Field(mission, "Name", "Mission"), Field(mission, "Author"), .. convoys.Select(convoy => Field(convoy, "Name"))];
        if (names.Any(name => name.Length > MissionLimits.NameLength))
            return $"a title or a name is longer than {MissionLimits.NameLength} characters.";
        string[] texts =
        [
            .. new[] { "Info", "MissionCompleted", "TargetSectorsInfo", "ActionSectorsInfo" }.Select(key => Field(mission, key)),
            .. messages.Select(message => Field(message, "Message")),
            .. objectives.SelectMany(objective => new[] { "Message", "MessageCompleted", "Info" }.Select(key => Field(objective, key))),
        ];
        if (texts.Any(text => text.Length > MissionLimits.TextLength))
            return $"a text is longer than {MissionLimits.TextLength} characters.";

        if (!Shape.IsDefined(mission, "Type", 4))
            return $"its type {Field(mission, "Type")} is unknown.";
        if (objectives.FirstOrDefault(objective => !Shape.IsDefined(objective, "Type", 5)) is { ValueKind: not JsonValueKind.Undefined } order)
            return $"the objective type {Field(order, "Type")} is unknown.";
        return Field(mission, "StartSector").Length == 0 ? "it has no starting sector." : null;
    }

    /// <summary>A plain value as the game takes it: its text, also of a number or a truth value.</summary>
    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // Half of a pair of surrogates is no text.
            return null;
        }
    }

    /// <summary>The characters that a text field takes in the mission as it stands, escapes and all.</summary>
    private static int Written(JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetRawText().Length - 2 : 0;

    private static string Field(JsonElement record, string key, string absent = "") =>
        record.TryGetProperty(key, out var value) && TextOf(value) is { } text ? text : absent;

    private static List<JsonElement> Items(JsonElement record, string key) =>
        record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : [];

    private static Shape List(Shape item) => new(Item: item);

    private static Shape Record(params (string Key, Shape Shape)[] fields) => new(Fields: fields.ToDictionary());

    /// <summary>A kind of the game's, by its number or by its name.</summary>
    private static Shape Choice(params string[] names) => new(value => TextOf(value) is { } text
        && (names.Contains(text) || int.TryParse(text, CultureInfo.InvariantCulture, out _)));

    /// <summary>What the game can read into one of its fields.</summary>
    private sealed record Shape(Func<JsonElement, bool>? Fits = null, Dictionary<string, Shape>? Fields = null, Shape? Item = null)
    {
        /// <summary>The innermost field that does not fit; null when all fit.</summary>
        public string? Misfit(JsonElement value, string key)
        {
            if (Fits != null)
                return Fits(value) ? null : key;
            if (Item != null)
            {
                return value.ValueKind != JsonValueKind.Array ? key
                    : value.EnumerateArray().Select(item => Item.Misfit(item, key)).FirstOrDefault(misfit => misfit != null);
            }
            if (value.ValueKind != JsonValueKind.Object)
                return key;
            foreach (var entry in value.EnumerateObject())
            {
                // An absent or null field keeps its default, and an unknown one is passed over.
                if (entry.Value.ValueKind != JsonValueKind.Null && Fields!.TryGetValue(entry.Name, out var shape)
                    && shape.Misfit(entry.Value, entry.Name) is { } misfit)
                {
                    return misfit;
                }
            }
            return null;
        }

        /// <summary>Whether a kind's field names one of the first <paramref name="count"/> kinds; an absent one is the first.</summary>
        public static bool IsDefined(JsonElement record, string key, int count)
        {
            string text = Field(record, key, "0");
            return !int.TryParse(text, CultureInfo.InvariantCulture, out int number) || (number >= 0 && number < count);
        }
    }
}
