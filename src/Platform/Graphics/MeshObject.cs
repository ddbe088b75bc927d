using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>Shows a mesh made in code as land, shaded by its height and slope in the world.</summary>
public class MeshObject(string? name = null) : SceneObject(name)
{
    private volatile Mesh? mesh;

    /// <summary>Nothing is drawn until there is one. A background task may set it.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set => mesh = value;
    }

    public Material Material { get; } = Material.Named(Material.Terrain);
}
