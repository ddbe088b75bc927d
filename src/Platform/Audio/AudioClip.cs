using System.Buffers.Binary;
using NVorbis;
using Platform.Files;

namespace Platform.Audio;

/// <summary>A recording under assets/Sounds. Naming one costs nothing; it is decoded off the frame when first heard.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> known = [];

    private float? seconds;
    private Task<Recording>? decoding;

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    public string FileName => $"Sounds/{Name}.ogg";

    /// <summary>The length; 0 when the file is missing or broken.</summary>
    public float Seconds => seconds ??= Attempt(ReadLength, 0);

    public static AudioClip Named(string name) => known.TryGetValue(name, out var clip) ? clip : known[name] = new AudioClip(name);

    /// <summary>The clips "name-1", "name-2" and so on, as many as there are.</summary>
    public static AudioClip[] Alternatives(string name) =>
        [.. Enumerable.Range(1, 99).Select(number => Named($"{name}-{number}")).TakeWhile(clip => Assets.Exists(clip.FileName))];

    /// <summary>Lets the decoded samples go. What is playing plays on.</summary>
    public static void ForgetSamples()
    {
        foreach (var clip in known.Values)
            clip.decoding = null;
    }

    public override string ToString() => Name;

    public Task<Recording> Decode() => decoding ??= Task.Run(() => Attempt(ReadSamples, new Recording([], 1)));

    // The last page of an Ogg file counts the samples up to its end, which spares the decoder's slow start.
    private float ReadLength()
    {
        const int LongestPage = 65307, CountOffset = 6;
        using var file = File.OpenRead(Assets.PathOf(FileName));
        Span<byte> tail = stackalloc byte[(int)Math.Min(file.Length, LongestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        int page = tail.LastIndexOf("OggS"u8);
        return page >= 0
            ? BinaryPrimitives.ReadInt64LittleEndian(tail[(page + CountOffset)..]) / (float)Mixer.SampleRate
            : throw new InvalidDataException("It is no Ogg file.");
    }

    private Recording ReadSamples()
    {
        using var reader = new VorbisReader(Assets.PathOf(FileName));
        var samples = new short[reader.TotalSamples * reader.Channels];
        var block = new float[4096];
        for (int done = 0, read; done < samples.Length && (read = reader.ReadSamples(block, 0, block.Length)) > 0;)
        {
            for (int i = 0; i < read && done < samples.Length; i++)
                samples[done++] = (short)(block[i] * short.MaxValue);
        }
        return new Recording(samples, reader.Channels);
    }

    // A patrol is worth more than one of its sounds.
    private T Attempt<T>(Func<T> read, T silence)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (Storage.IsDiskError(error) || error is InvalidDataException or ArgumentException)
        {
            Log.Write($"Sound not played: {FileName}: {error.Message}");
            return silence;
        }
    }
}
