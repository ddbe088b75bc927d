/*
 * Holds the configuration in one shared instance that is read on first use. The static properties
 * go through Instance, which calls Load while the instance is null, and Load keeps what Read
 * assembles from four JSON files. Clear drops the instance, so objects fetched before it are not
 * the ones that later calls return.
 */
using System.Text.Json.Serialization;
using Platform.Files;

namespace GameData;

/// <summary>The packaged configuration: every tuning value of the game. What its files leave out keeps the record's default.</summary>
public sealed class Parameters
{
    private const string FileName = "Data/Parameters.json";

    private static Parameters? instance;

    public MainData main = new();
    public KelvaData kelva = new();
    public WeaponData weapon = new();
    [JsonIgnore] public ShipsData ships = new();
    /// <summary>
    /// Comes from no file: its default builds the clips from property names, and Read leaves it as
    /// it is.
    /// </summary>
    [JsonIgnore] public SoundsData sounds = new();
    public PrefabsData prefabs = new();
    public CrewInPositionSystemData crewInPosition = new();
    [JsonIgnore] public DamagesData damages = new();
    public WeatherData weather = new();
    [JsonIgnore] public MapData map = new();

    public static Parameters Instance => instance ?? Load();

    public static MainData Main => Instance.main;

    public static KelvaData Kelva => Instance.kelva;

    public static WeaponData Weapon => Instance.weapon;

    public static ShipsData Ships => Instance.ships;

    public static SoundsData Sounds => Instance.sounds;

    public static PrefabsData Prefabs => Instance.prefabs;

    public static CrewInPositionSystemData CrewInPosition => Instance.crewInPosition;

    public static DamagesData Damages => Instance.damages;

    public static WeatherData Weather => Instance.weather;

    public static MapData Map => Instance.map;

    /// <summary>Reads the files unless they are in memory already, so that values written since stay in force.</summary>
    public static Parameters Load()
    {
        Log.Write("Load parameters");
        // The field is assigned only once Read has returned, so a failed read leaves it null and
        // the next use tries again.
        return instance ??= Read();
    }

    /// <summary>Forgets the configuration in memory; the next use reads the files.</summary>
    public static void Clear() => instance = null;

    private static Parameters Read()
    {
        Parameters? read = null;
        ShipsData? ships = null;
        DamagesData? damages = null;
        MapData? map = null;
        // Each reader fills a local of its own, and the parts are joined only after the call,
        // because the main record may not exist yet while the others are being read.
        Assets.ReadSideBySide(
            () =>
            {
                read = Json.ReadAsset<Parameters>(FileName);
                if (!read.main.CoversEveryDifficulty || !read.crewInPosition.CoversEveryOrder)
                    throw new AssetException(FileName, "is broken: a table by difficulty or by order lacks a row.");
            },
            () => ships = Json.ReadAsset<ShipsData>("Data/Ships.json"),
            () => damages = Json.ReadAsset<DamagesData>("Data/Damages.json"),
            () => map = Json.ReadAsset<MapData>("Data/Map.json"));
        (read!.ships, read.damages, read.map) = (ships!, damages!, map!);
        return read;
    }
}
