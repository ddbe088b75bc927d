namespace Platform.Scenes;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene only waits to be allowed on.</summary>
    public const float Ready = 0.9f;

    private int prepared;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public float Progress => IsDone ? 1 : IsPrepared ? Ready : Ready * prepared / Scene.Preparations.Count;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    internal bool IsPrepared => prepared == Scene.Preparations.Count;

    internal void PrepareNext() => Scene.Preparations[prepared++]();
}
