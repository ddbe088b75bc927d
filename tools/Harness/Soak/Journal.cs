namespace Harness.Soak;

/// <summary>The last things that the player did and the game logged, and a checksum of them all.</summary>
public sealed class Journal
{
    private const int Kept = 60, LongestLine = 200;

    private readonly Queue<string> lines = [];

    /// <summary>Two evenings that went alike have the same.</summary>
    public uint Checksum { get; private set; }

    public void Note(string line)
    {
        line = $"{Time.FrameCount,7} {line[..Math.Min(line.Length, LongestLine)].ReplaceLineEndings(" ")}";
        foreach (char sign in line)
            Checksum = BitOperations.Crc32C(Checksum, sign);
        lines.Enqueue(line);
        if (lines.Count > Kept)
            lines.Dequeue();
    }

    public override string ToString() => string.Join(Environment.NewLine, lines);
}
