namespace Simulation;

/// <summary>Keeps the open scene's spent effects, and hands them out again by name.</summary>
public sealed class Pool : Node
{
    private static Pool? current;

    private readonly Node container = Stage.Scene.Add(new Node(nameof(Container)));

    private Pool()
    {
    }

    /// <summary>Holds the effects in use that were given no other parent.</summary>
    public static Node Container => Current.container;

    private static Pool Current => current is { IsDestroyed: false } ? current : current = Stage.Scene.Add(new Pool());

    /// <summary>Plays one of the <see cref="Platform.Graphics.Effects"/> at a place in the world.</summary>
    public static ParticleLifetimeDestroyer Create(string effect, Vector3 position, Node? parent = null)
    {
        var copy = FindFree(effect) ?? new ParticleLifetimeDestroyer(effect);
        (parent ?? Container).Add(copy);
        (copy.Active, copy.Position) = (true, position);
        ((IPoolable)copy).OnCreate();
        return copy;
    }

    /// <summary>Takes an effect back for later use.</summary>
    public static void Destroy(Node copy) => Current.Add(copy).Active = false;

    private static ParticleLifetimeDestroyer? FindFree(string effect)
    {
        var free = Current.Children;
        for (int i = 0; i < free.Count; i++)
        {
            if (free[i].Name == effect)
                return free[i] as ParticleLifetimeDestroyer;
        }
        return null;
    }
}
