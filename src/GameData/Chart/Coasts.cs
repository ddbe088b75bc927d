using System.IO.Compression;
using Platform.Files;

namespace GameData;

/// <summary>
/// The outlines of the land and of the shallows round it: closed rings in chart metres, with their inside on the left.
/// Every point of the shore lies on a line of a square lattice, between two of its nodes, and the shore crosses no side
/// of a cell twice. That is what lets the terrain be meshed cell by cell and still end exactly at the shore.
/// </summary>
public sealed record Coasts(Vector2[][] Land, Vector2[][] Shallows)
{
    public const string Asset = "Data/Coastline.bin";

    /// <summary>Metres between two lines of the lattice.</summary>
    public const int Lattice = 625;

    /// <summary>Every coordinate is a multiple of this many metres.</summary>
    public const int Grain = 5;

    private static readonly Lazy<Coasts> packaged = new(ReadPackaged);

    public static Coasts Instance => packaged.Value;

    public static Coasts Read(Stream source)
    {
        using var reader = new BinaryReader(new BufferedStream(new DeflateStream(source, CompressionMode.Decompress)));
        return new Coasts(ReadRings(reader), ReadRings(reader));
    }

    public void Write(Stream target)
    {
        using var writer = new BinaryWriter(new DeflateStream(target, CompressionLevel.SmallestSize));
        WriteRings(writer, Land);
        WriteRings(writer, Shallows);
    }

    private static Coasts ReadPackaged()
    {
        try
        {
            return Read(new MemoryStream(Assets.ReadBytes(Asset)));
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException(Asset, "is broken.", error);
        }
    }

    private static Vector2[][] ReadRings(BinaryReader reader)
    {
        var rings = new Vector2[reader.Read7BitEncodedInt()][];
        for (int i = 0; i < rings.Length; i++)
        {
            var ring = rings[i] = new Vector2[reader.Read7BitEncodedInt()];
            var point = Vector2.Zero;
            for (int j = 0; j < ring.Length; j++)
                ring[j] = point += new Vector2(ReadStep(reader), ReadStep(reader));
        }
        return rings;
    }

    private static void WriteRings(BinaryWriter writer, Vector2[][] rings)
    {
        writer.Write7BitEncodedInt(rings.Length);
        foreach (var ring in rings)
        {
            writer.Write7BitEncodedInt(ring.Length);
            var previous = Vector2.Zero;
            foreach (var point in ring)
            {
                WriteStep(writer, point.X - previous.X);
                WriteStep(writer, point.Y - previous.Y);
                previous = point;
            }
        }
    }

    // A step keeps its sign in the lowest bit, so that short steps either way take one byte.
    private static int ReadStep(BinaryReader reader)
    {
        int code = reader.Read7BitEncodedInt();
        return (code >> 1 ^ -(code & 1)) * Grain;
    }

    private static void WriteStep(BinaryWriter writer, float metres)
    {
        int grains = (int)MathF.Round(metres / Grain);
        writer.Write7BitEncodedInt(grains << 1 ^ grains >> 31);
    }
}
