using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>The sea, from horizon to horizon, with its mean level at this object's height.</summary>
public class WaterSurface(string? name = null) : SceneObject(name)
{
    /// <summary><see cref="Material.Water"/>, or the cheaper <see cref="Material.WaterLow"/>.</summary>
    public Material Material { get; set; } = Material.Named(Material.Water);
}
