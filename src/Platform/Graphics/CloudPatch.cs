using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>A place in the sky where fair-weather cloud gathers, as many metres across as its local x scale.</summary>
public sealed class CloudPatch(string? name = null) : SceneObject(name);
