using Platform.Files;

namespace GameData;

/// <summary>The built-in missions, one to a file, and the menus that offer them.</summary>
public sealed class Missions
{
    private const string MenusFile = "Data/Missions/Menus.json";

    private static Missions? instance;

    private Missions()
    {
        var menus = Json.ReadAsset<Menus>(MenusFile);
        Main = [.. menus.Main.Select(name => Json.ReadAsset<MissionData>($"Data/Missions/{name}.json"))];
        (MenuSingle, MenuLinked, MenuCampaign) = (menus.MenuSingle, menus.MenuLinked, menus.MenuCampaign);
        var offered = MenuLinked.Concat(MenuCampaign).SelectMany(group => group.Missions).Concat(MenuSingle);
        if (offered.Any(index => index < 0 || index >= Main.Length))
            throw new AssetException(MenusFile, "is broken: a menu offers a mission that is not listed.");
    }

    public static Missions Instance => Load();

    public MissionData[] Main { get; }

    /// <summary>The positions in <see cref="Main"/> of the missions that can be played alone.</summary>
    public int[] MenuSingle { get; }

    public MissionsGroupData[] MenuLinked { get; }

    public MissionsGroupData[] MenuCampaign { get; }

    public static MissionData? Get(string code) => Array.Find(Instance.Main, mission => mission.Code == code);

    public static Missions Load() => instance ??= new Missions();

    /// <summary>Forgets the missions in memory; the next use reads the files.</summary>
    public static void Clear() => instance = null;

    /// <summary>The file of the menus, which lists the missions by the names of their files.</summary>
    private sealed class Menus
    {
        public string[] Main = [];
        public int[] MenuSingle = [];
        public MissionsGroupData[] MenuLinked = [];
        public MissionsGroupData[] MenuCampaign = [];
    }
}
