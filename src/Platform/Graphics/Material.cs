/*
 * Keeps one set of parameters per name in a static table, so a value set through one holder is
 * read by the others. Numbers and colours sit in separate dictionaries, so a float and a colour
 * under the same parameter name don't overwrite each other.
 */
namespace Platform.Graphics;

/// <summary>Named parameters of a look. Everyone who asks for the same name shares one material.</summary>
public sealed class Material
{
    public const string Sky = "Sky";
    public const string SkySphere = "SkySphere";
    public const string CloudsBig = "CloudsBig";
    public const string CloudsSmall = "CloudsSmall";
    public const string Terrain = "Terrain";
    public const string Water = "Water";
    public const string WaterLow = "WaterLow";
    public const string RainLens = "RainLens";
    public const string WetLens = "WetLens";

    private static readonly Dictionary<string, Material> shared = [];
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, Color> colors = [];

    private Material(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// The assignment's own value is the new material, so a first request both stores and returns
    /// it.
    /// </summary>
    public static Material Named(string name) => shared.TryGetValue(name, out var known) ? known : shared[name] = new Material(name);

    public void Set(string parameter, float value) => numbers[parameter] = value;

    public void Set(string parameter, Color value) => colors[parameter] = value;

    /// <summary>
    /// An unset parameter gives the caller's fallback instead of throwing: 0 unless another is
    /// passed.
    /// </summary>
    public float GetFloat(string parameter, float unset = 0) => numbers.GetValueOrDefault(parameter, unset);

    public Color GetColor(string parameter, Color unset = default) => colors.GetValueOrDefault(parameter, unset);

    /// <summary>
    /// Objects that still hold a material keep the old instance; Named then makes a new one with
    /// nothing set.
    /// </summary>
    internal static void Reset() => shared.Clear();
}
