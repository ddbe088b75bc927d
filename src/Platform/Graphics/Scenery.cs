using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>What holds for the whole picture of the world.</summary>
public static class Scenery
{
    private const float UsualAspect = 16f / 9;

    /// <summary>The world is drawn through this camera, behind the widgets, for as long as the camera is shown.</summary>
    public static Camera? Camera { get; set; }

    public static Fog Fog { get; private set; } = new();

    /// <summary>Where the scene's origin lies on the map (east, north), so that waves stay put when the origin is moved.</summary>
    public static Vector2 Origin { get; set; }

    /// <summary>The picture's width over its height; the host keeps it true.</summary>
    public static float Aspect { get; set; } = UsualAspect;

    /// <summary>The size in canvas units of the round-ended middle that a mask leaves open; no more is drawn.</summary>
    public static Vector2? Opening { get; set; }

    public static bool IsShown => Camera is { IsAlive: true, ActiveInHierarchy: true } camera && IsVisible(camera);

    internal static void Reset()
    {
        (Camera, Fog, Origin, Aspect, Opening) = (null, new Fog(), Vector2.Zero, UsualAspect, null);
        Material.Reset();
    }

    private static bool IsVisible(Node? node) => node == null || (node is not SceneObject { Visible: false } && IsVisible(node.Parent));
}
