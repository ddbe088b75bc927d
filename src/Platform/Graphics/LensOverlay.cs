using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>
/// Water on the glass while this object is shown, as strong as its material's "_Refraction":
/// raindrops with <see cref="Material.RainLens"/>, a sheet that runs off with <see cref="Material.WetLens"/>.
/// </summary>
public class LensOverlay(string material, string? name = null) : SceneObject(name ?? material)
{
    private double shownAt = Time.SinceStart;

    public Material Material { get; } = Material.Named(material);

    /// <summary>Real seconds since the overlay was switched on.</summary>
    public float Age => (float)(Time.SinceStart - shownAt);

    protected override void OnActivityChanged() => shownAt = Time.SinceStart;
}
