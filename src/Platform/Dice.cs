namespace Platform;

/// <summary>A source of random numbers.</summary>
public sealed class Dice(Random source)
{
    /// <summary>Decides what happens in the game. The same seed and inputs replay exactly.</summary>
    public static Dice Game { get; private set; } = new(new Random());

    /// <summary>Decides what is only seen or heard, so that decoration never changes a patrol.</summary>
    public static Dice Cosmetic { get; private set; } = new(new Random());

    /// <summary>A uniform value from 0 up to but not including 1.</summary>
    public float Value() => source.NextSingle();

    /// <summary>A whole number from the minimum up to but not including the maximum; the minimum when there is none.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reset(Random game) => (Game, Cosmetic) = (new Dice(game), new Dice(new Random(1)));
}
