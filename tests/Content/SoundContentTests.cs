/*
 * Checks the recordings behind SoundsData and the menu music: that files and clips match one to
 * one, that they decode to a sensible length and loudness, and that loops join without a click.
 */
using System.Security.Cryptography;
using GameData;
using Platform.Audio;
using Platform.Files;

namespace Tests.Content;

public class SoundContentTests
{
    private static readonly Dictionary<string, object> fields =
        typeof(SoundsData).GetProperties().ToDictionary(field => field.Name, field => field.GetValue(new SoundsData())!);

    /// <summary>
    /// A property holds either one clip or an array of variants; both are flattened into one list.
    /// </summary>
    private static readonly AudioClip[] clips =
        [AudioClip.Named("menuMusic"), .. fields.Values.SelectMany(value => value as AudioClip[] ?? [(AudioClip)value])];

    [Fact]
    public void Every_sound_has_a_recording_of_its_own_and_no_recording_is_left_over()
    {
        Assert.DoesNotContain(fields, field => field.Value is AudioClip[] { Length: < 2 });
        // Comparing sorted names catches a missing file, a left-over file and a name used twice.
        Assert.Equal(
            clips.Select(clip => Path.GetFileName(clip.FileName)).Order(),
            Directory.GetFiles(Assets.PathOf("Sounds")).Select(Path.GetFileName).Order());
        // Hashes the contents, so a copy under another name is found as well.
        Assert.Distinct(clips.Select(clip => Convert.ToHexString(SHA256.HashData(Assets.ReadBytes(clip.FileName)))));
    }

    [Fact]
    public async Task Every_recording_decodes_to_its_length_is_audible_and_does_not_clip()
    {
        await Task.WhenAll(clips.Select(clip => clip.Decode()));

        await Assert.AllAsync(clips, async clip =>
        {
            var (samples, channels) = await clip.Decode();
            // Samples of the channels are interleaved: 96000 samples in two channels are 48000 per
            // channel, 1 s at a rate of 48000.
            Assert.Equal(clip.Seconds, samples.Length / channels / (float)Mixer.SampleRate, 0.01f);
            // Widened to int because Math.Abs throws on short.MinValue.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.1f, 0.97f);
        });
    }

    [Theory]
    [InlineData("shipStop")]
    [InlineData("shipFlows")]
    [InlineData("shipPeriscope")]
    [InlineData("weatherRain")]
    [InlineData("weatherStorm")]
    [InlineData("hullBreach")]
    [InlineData("planeFiring")]
    [InlineData("hydrophoneNear")]
    [InlineData("hydrophoneFar")]
    [InlineData("menuMusic")]
    public async Task A_loop_takes_no_larger_step_across_its_seam_than_beside_it(string name)
    {
        const int Reach = 2000;
        var (samples, channels) = await AudioClip.Named(name).Decode();
        // The end is put before the beginning, as playback joins them, so index 2000 is the first
        // sample after the seam.
        short[] around = [.. samples[^Reach..], .. samples[..Reach]];
        int Step(int at) => Math.Abs(around[at] - around[at - channels]);

        // Starts at channels so that Step can look one frame back, and leaves out the seam's own
        // frame, in stereo indexes 2000 and 2001.
        int beside = Enumerable.Range(channels, around.Length - channels).Where(at => at / channels != Reach / channels).Max(Step);

        Assert.InRange(Step(Reach), 0, beside);
    }
}
