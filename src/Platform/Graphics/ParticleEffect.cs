using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>One of the <see cref="Effects"/>. Its particles follow from its age and seed alone, so it costs nothing unseen.</summary>
public class ParticleEffect(string kind, string? name = null) : SceneObject(name ?? kind)
{
    private readonly float duration = Effects.Duration(kind);
    private double start = double.NegativeInfinity;

    public string Kind => kind;

    public bool IsPlaying => Age < duration;

    /// <summary>Real seconds since it began to play.</summary>
    public float Age => (float)(Time.SinceStart - start);

    /// <summary>Makes each playing look different.</summary>
    public int Seed { get; private set; }

    /// <summary>Particles a second, for rain.</summary>
    public float EmissionRate { get; set; }

    /// <summary>The size of a particle, for rain.</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Plays from the start, or from so many seconds in.</summary>
    public void Play(float age = 0) => (start, Seed) = (Time.SinceStart - age, Dice.Cosmetic.Range(0, 1 << 16));

    public void Stop() => start = double.NegativeInfinity;
}
