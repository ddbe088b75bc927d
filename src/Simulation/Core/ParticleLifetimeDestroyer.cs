namespace Simulation;

/// <summary>A particle effect that returns to the <see cref="Pool"/> when it has played out.</summary>
public sealed class ParticleLifetimeDestroyer(string effect) : ParticleEffect(effect), IPoolable, IStepped
{
    public void Step()
    {
        if (!IsPlaying)
            Pool.Destroy(this);
    }

    void IPoolable.OnCreate() => Play();
}
