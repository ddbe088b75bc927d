namespace Screens.UI;

/// <summary>The root of a scene's interface, and the registry of its panels. Panels added later lie on top.</summary>
public sealed class CanvasUI : Widget
{
    private static CanvasUI? instance;

    private readonly Dictionary<Type, Panel> panels = [];

    public CanvasUI() : base("Canvas") => instance = this;

    /// <summary>The scene's screen of exactly that class, which must exist.</summary>
    public static T GetPanel<T>() where T : Panel =>
        FindPanel<T>() ?? throw new InvalidOperationException($"The scene {Stage.Scene.Name} has no {typeof(T).Name}.");

    /// <summary>The scene's screen of exactly that class, or null when it has none.</summary>
    public static T? FindPanel<T>() where T : Panel
    {
        if (instance == null)
            return null;
        if (!instance.panels.ContainsKey(typeof(T)))
        {
            foreach (var panel in instance.Descendants<Panel>())
                instance.panels.TryAdd(panel.GetType(), panel);
        }
        return (T?)instance.panels.GetValueOrDefault(typeof(T));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
