using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>A distant light that shines from where it stands in its parent's space towards that space's origin.</summary>
public sealed class Light(LightKind kind, string? name = null) : SceneObject(name ?? kind.ToString())
{
    public LightKind Kind => kind;

    public float Intensity { get; set; } = 1;
}
