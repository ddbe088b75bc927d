namespace Platform.Scenes;

/// <summary>Holds the one open scene and the nodes that outlive it, and changes scenes between frames.</summary>
public static class Stage
{
    private static readonly Dictionary<string, SceneDefinition> definitions = [];
    private static SceneLoad? pending;

    /// <summary>The root of the open scene, named after it.</summary>
    public static Node Scene { get; private set; } = EmptyRoot("");

    /// <summary>The root of what survives a change of scene.</summary>
    public static Node Persistent { get; private set; } = EmptyRoot(nameof(Persistent));

    public static bool IsLoading => pending != null;

    public static void Define(SceneDefinition scene) => definitions[scene.Name] = scene;

    /// <summary>Starts loading a scene that replaces the open one at the start of a later frame.</summary>
    public static SceneLoad Load(string name) => pending = new SceneLoad(definitions[name]);

    internal static void ContinueLoading()
    {
        if (pending is not { } load)
            return;
        if (!load.IsPrepared)
            load.PrepareNext();
        else if (load.AllowActivation)
            Activate(load);
    }

    internal static void Reset()
    {
        Scene.Destroy();
        Persistent.Destroy();
        definitions.Clear();
        pending = null;
        Scene = EmptyRoot("");
        Persistent = EmptyRoot(nameof(Persistent));
    }

    private static void Activate(SceneLoad load)
    {
        pending = null;
        Scene.Destroy();
        Scene = new Node(load.Scene.Name);
        load.Scene.Build(Scene);
        Scene.ComeAlive();
        load.IsDone = true;
        Redraw.Request();
    }

    private static Node EmptyRoot(string name)
    {
        var root = new Node(name);
        root.ComeAlive();
        return root;
    }
}
