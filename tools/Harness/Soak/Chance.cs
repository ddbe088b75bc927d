namespace Harness.Soak;

/// <summary>The random player's own dice, apart from the game's.</summary>
internal sealed class Chance(int seed) : Random(seed)
{
    public bool OneIn(int times) => Next(times) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];

    public int IndexBy(IReadOnlyList<double> weights)
    {
        double left = NextDouble() * weights.Sum();
        int index = 0;
        while (index < weights.Count - 1 && (left -= weights[index]) >= 0)
            index++;
        return index;
    }

    public void Do(params (double Weight, Action Deed)[] deeds) => deeds[IndexBy([.. deeds.Select(deed => deed.Weight)])].Deed();

    public Vector2 Within(Vector2 size) => new Vector2(NextSingle(), NextSingle()) * size;

    /// <summary>From 1 to the most, with every order of magnitude as likely as the next.</summary>
    public int Scaled(int most) => (int)Math.Pow(most + 1, NextDouble());
}
