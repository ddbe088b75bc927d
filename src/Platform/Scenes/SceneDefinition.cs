namespace Platform.Scenes;

/// <summary>How a scene is made.</summary>
/// <param name="Name">The name by which it is loaded.</param>
/// <param name="Build">Fills the scene's root. The nodes come alive together afterwards, in tree order.</param>
/// <param name="Preparations">Slow work done while the old scene is still shown, one piece to a frame.</param>
public sealed record SceneDefinition(string Name, Action<Node> Build, params IReadOnlyList<Action> Preparations);
