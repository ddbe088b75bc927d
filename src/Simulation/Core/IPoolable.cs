namespace Simulation;

/// <summary>Something that starts afresh whenever the <see cref="Pool"/> hands it out.</summary>
public interface IPoolable
{
    void OnCreate();
}
