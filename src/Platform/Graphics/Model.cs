using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>Shows the packaged model "Models/Asset.glb", bow towards +z.</summary>
public class Model(string asset, string? name = null) : SceneObject(name ?? asset)
{
    private double stateStart;

    public string Asset => asset;

    /// <summary>Metres a second through the water: what the bow wave, the wake and the slant of the smoke are drawn from.</summary>
    public float Speed { get; set; }

    /// <summary>The animation state last played, such as "Fire".</summary>
    public string? State { get; private set; }

    /// <summary>Real seconds since the state was played.</summary>
    public float StateAge => (float)(Time.SinceStart - stateStart);

    public void Play(string state) => (State, stateStart) = (state, Time.SinceStart);

    /// <summary>Adds a child whose local rotation turns the model's part of the same name about that part's own pivot.</summary>
    public SceneObject AddJoint(string part, Vector3 pivot = default) => Add(new SceneObject(part) { LocalPosition = pivot });
}
