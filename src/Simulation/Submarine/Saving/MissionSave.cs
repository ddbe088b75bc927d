using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Platform.Files;

namespace Simulation;

/// <summary>
/// The four files of a running mission. The marker names the mission and vouches for the other three by their
/// fingerprints, so that damage is found before anything is restored.
/// </summary>
public sealed partial class MissionSave
{
    public const string Marker = "Mission", Main = "Main", Infos = "Infos", Messages = "Messages";

    private const string DateItem = "Date", CheckItem = "Check";
    private const int LongestCode = 100;

    private static readonly string[] Parts = [Infos, Messages, Main];

    private readonly string code;
    private readonly GameMissionsGroup? group;
    private readonly FileSet files;
    private Dictionary<string, string> fingerprints = [];

    /// <summary>All the missions of a series share one set of files.</summary>
    public MissionSave(string code, GameMissionsGroup? group = null)
    {
        (this.code, this.group) = (code, group);
        files = new FileSet(GetSaveFilename(Marker), [.. Parts.Select(GetSaveFilename)]);
    }

    /// <summary>When a mission was saved, as "dd.MM.yyyy HH:mm"; null when it has no save to continue.</summary>
    public static string? DateOf(string code, GameMissionsGroup? group = null) => Find(code, group).Date;

    /// <summary>Whether the mission has a save to continue, or one that cannot be read at the moment.</summary>
    public static bool MayContinue(string code, GameMissionsGroup? group = null) =>
        Find(code, group) is { Date: not null } or { Unreadable: true };

    /// <summary>
    /// The crew difficulties of a save to continue, which its restore puts back whatever was chosen before; null when there
    /// is no such save, or none that can be read now. Nothing is set aside here: the restore does that.
    /// </summary>
    public static DifficultyType[]? DifficultiesOf(string code, GameMissionsGroup? group = null)
    {
        try
        {
            var boat = new MissionSave(code, group).ReadAll()?.Parts.GetValueOrDefault(Main)?.Items.OfType<DataStreamGroup>()
                .FirstOrDefault(part => part.Name == "Kelva");
            return boat?.Items.Find(item => item.Name == "Difficulty") is { } item
                ? [.. Enumerable.Range(0, 4).Select(role => item.GetEnum<DifficultyType>(role))]
                : null;
        }
        catch (Exception error) when (error is FormatException || Storage.IsDiskError(error))
        {
            return null;
        }
    }

    /// <summary>Looks the whole save over, so that one found damaged is set aside before it is offered.</summary>
    public static SaveFinding Find(string code, GameMissionsGroup? group = null)
    {
        var save = new MissionSave(code, group);
        try
        {
            return new(save.ReadAll()?.Marker.Require(DateItem).GetString(), false, false);
        }
        catch (FormatException error)
        {
            save.KeepAside(error);
            return new(null, true, false);
        }
        catch (Exception error) when (Storage.IsDiskError(error))
        {
            // The save may be whole, and only looking for it does not put it in danger of being overwritten.
            Log.Write($"Could not read {save.GetSaveFilename(Marker)}: {error.Message}");
            return new(null, false, true);
        }
    }

    /// <summary>Whether a series' number still names files on the disk, which a new series of that number would take for its own.</summary>
    public static bool HasFiles(GameMissionsGroup group) => new MissionSave("", group).files.AnyExists();

    /// <summary>Deletes the saved game of a single mission, all four files of it, as when the mission itself is deleted.</summary>
    public static bool Delete(string code) => new MissionSave(code).files.DeleteAll();

    public string GetSaveFilename(string part) =>
        group == null ? $"{Tame(code)}_Data{part}.dat" : $"{group.Index}_{Tame(group.Code)}_Data{part}.dat";

    /// <summary>Writes the marker and the given parts, together or not at all. A part left out stays as last written.</summary>
    internal bool Write(Dictionary<string, DataStream> parts)
    {
        var texts = parts.ToDictionary(part => part.Key, part => part.Value.Serialize());
        var prints = new Dictionary<string, string>(fingerprints);
        foreach (var (part, text) in texts)
            prints[part] = Fingerprint(text);
        var marker = new DataStream();
        marker.AddData(Marker, code);
        marker.AddData(DateItem, Time.Now.ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture));
        marker.AddData(CheckItem, [.. Parts.Select(part => prints[part])]);
        if (!files.Replace(marker.Serialize(), texts.Select(part => (GetSaveFilename(part.Key), part.Value))))
            return false;
        fingerprints = prints;
        return true;
    }

    /// <summary>Empties the marker: the mission is over.</summary>
    internal void Close() => files.Replace(new DataStream().Serialize());

    /// <summary>Deletes the whole patrol: three files left without their marker would later be taken for a damaged save.</summary>
    internal void Remove() => files.DeleteAll();

    /// <summary>The saved parts; null when there is no sound save of this mission. A part whose file is missing is left out.</summary>
    internal Dictionary<string, DataStreamGroup>? Read()
    {
        try
        {
            return ReadAll()?.Parts;
        }
        catch (Exception error) when (error is FormatException || Storage.IsDiskError(error))
        {
            KeepAside(error);
            return null;
        }
    }

    /// <summary>True once this save was found damaged and renamed, so that nothing overwrites it.</summary>
    internal bool SetAside { get; private set; }

    internal void KeepAside(Exception reason)
    {
        SetAside = true;
        Log.Write($"The saved mission is damaged and kept as {string.Join(", ", files.KeepAside())}. {reason.Message}");
    }

    private static string Fingerprint(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    /// <summary>A code may come from anyone. No two codes give the same name, and none gives a path.</summary>
    private static string Tame(string code)
    {
        string tame = Unsafe().Replace(code, sign => $"%{(int)sign.Value[0]:X4}");
        return tame.Length <= LongestCode ? tame : $"{tame[..LongestCode]}~{Fingerprint(tame)}";
    }

    // An underscore after leading digits would pass a single mission off as a numbered series.
    [GeneratedRegex("[^A-Za-z0-9 _-]|(?<=^[0-9]+)_")]
    private static partial Regex Unsafe();

    private (DataStreamGroup Marker, Dictionary<string, DataStreamGroup> Parts)? ReadAll()
    {
        if (ReadMarker() is not { } marker)
            return null;
        var check = marker.Items.Find(item => item.Name == CheckItem);
        var parts = new Dictionary<string, DataStreamGroup>();
        foreach (var (index, part) in Parts.Index())
        {
            if (files.Read(GetSaveFilename(part)) is not { } text)
                continue;
            if (check != null && check.GetString(index) != Fingerprint(text))
                throw new FormatException($"{GetSaveFilename(part)} is not the file that was saved.");
            parts[part] = Parse(part, text);
        }
        return (marker, parts);
    }

    private DataStreamGroup? ReadMarker()
    {
        if (files.Read(GetSaveFilename(Marker)) is not { } text)
        {
            // Nothing deletes the marker alone, so the rest of a patrol without one is what is left of a damaged save.
            return Parts.Any(part => Storage.Exists(GetSaveFilename(part)))
                ? throw new FormatException($"{GetSaveFilename(Marker)} is missing, and the files it vouched for are left.")
                : null;
        }
        if (Parse(Marker, text) is not { Items: [var first, ..] } marker)
            return null;
        string named = first.GetString();
        if (named == code)
            return marker;
        return group?.Missions.Exists(mission => mission.Code == named) == true
            ? null
            : throw new FormatException($"{GetSaveFilename(Marker)} names another mission.");
    }

    private DataStreamGroup Parse(string part, string text)
    {
        var stream = new DataStream().Deserialize(text);
        return text != "" && stream.IsWhole ? stream.Root : throw new FormatException($"{GetSaveFilename(part)} breaks off.");
    }
}

/// <summary>What was found of a mission's save: its date when it can be continued.</summary>
/// <param name="SetAside">It was damaged, and has just been renamed so that nothing overwrites it.</param>
/// <param name="Unreadable">The disk refused it for now; it may be whole.</param>
public readonly record struct SaveFinding(string? Date, bool SetAside, bool Unreadable);
