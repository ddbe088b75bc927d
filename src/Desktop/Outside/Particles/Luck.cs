namespace Desktop;

/// <summary>The random numbers of one particle, which are the same in every frame.</summary>
internal readonly struct Luck(int seed, int particle)
{
    public int Look => seed * 977 + particle;

    /// <summary>A point in a cube from -1 to 1.</summary>
    public Vector3 Scatter => new Vector3(this[11], this[12], this[13]) * 2 - Vector3.One;

    /// <summary>A level direction.</summary>
    public Vector3 Outward => new(MathF.Sin(this[14] * MathF.Tau), 0, MathF.Cos(this[14] * MathF.Tau));

    /// <summary>The particle's n-th number from 0 to 1.</summary>
    public float this[int n] => Noise.Hash(seed, particle, n);
}
