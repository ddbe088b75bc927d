namespace Simulation;

/// <summary>Grows and shrinks the arrays of a record by replacing them.</summary>
public static class ArrayUtility
{
    public static void Add<T>(ref T[] array, T item) => array = [.. array, item];

    public static void RemoveAt<T>(ref T[] array, int index) => array = [.. array[..index], .. array[(index + 1)..]];
}
