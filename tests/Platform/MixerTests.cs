/*
 * Renders sounds through a mixer that serves as the sandbox's speaker and judges them by their
 * peaks. Play puts a decoded source into the scene and starts it; Listen lets game time pass and
 * then renders the same span. Each Listen therefore also carries the playing sounds on, and the
 * order of the calls is part of each test.
 */
using Platform.Audio;
using Platform.Scenes;

namespace Tests.Platform;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly Sandbox sandbox;

    public MixerTests() => sandbox = new Sandbox(adjust: host => host with { Speaker = mixer });

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_paused_sound_is_silent_then_goes_on_where_it_was_and_ends_with_its_clip()
    {
        var bell = Play("bellsTwo");
        float struck = Listen(1).X;

        bell.Pause();
        // This tenth of a second is rendered and not judged, so the pause may fade out before full
        // silence is demanded.
        Listen(0.1f);
        Assert.Equal(Vector2.Zero, Listen(10));

        bell.Play();
        // A bell that began again would be as loud as at first, and one that did not go on would
        // give zero.
        Assert.InRange(Listen(1).X, 0.001f, struck / 2);
        // One second was heard before the pause and one after it, so the clip's length less 2
        // reaches its end.
        Listen(bell.Clip!.Seconds - 2);
        Assert.False(bell.IsPlaying);
    }

    [Fact]
    public void A_silenced_group_leaves_other_sounds_to_be_heard()
    {
        Play("shipFlows", source => source.Output = new MixerGroup { Volume = MixerGroup.Silent });
        Assert.Equal(Vector2.Zero, Listen(1));

        Play("missionFailed");
        Assert.True(Listen(1).X > 0.05f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void A_sound_to_the_east_comes_from_its_side_and_fades_with_distance(float heading, bool fromRight)
    {
        Sound.Listener = Stage.Scene.Add(new SceneObject { Yaw = heading });
        Vector2 Heard(float east)
        {
            Play("gun88Hit", source => (source.Placed, source.Position) = (true, new Vector3(east, 0, 0)));
            return Listen(8);
        }

        var (near, far) = (Heard(200), Heard(1500));

        // Facing 0, the listener has east on the right, which must be over twice as loud as the
        // left. Facing 180 the sides change and the comparison must fail.
        Assert.Equal(fromRight, near.Y > 2 * near.X);
        Assert.True(far.Length() < near.Length() / 4);
    }

    [Fact]
    public void A_whole_pattern_of_depth_charges_does_not_clip()
    {
        for (int i = 0; i < 10; i++)
            Play("bombExplosions");

        Assert.InRange(Listen(2).X, 0.5f, 0.96f);
    }

    private static AudioSource Play(string name, Action<AudioSource>? adjust = null)
    {
        var source = Stage.Scene.Add(new AudioSource { Clip = AudioClip.Named(name) });
        source.Clip!.Decode().Wait();
        adjust?.Invoke(source);
        source.Play();
        return source;
    }

    /// <summary>The peaks of the left and the right channel over a time.</summary>
    private Vector2 Listen(float seconds)
    {
        sandbox.Seconds(seconds);
        var block = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Render(block);
        // Samples alternate left and right, so each pair is one moment. The pairs (0.1, -0.4) and
        // (-0.3, 0.2) give (0.3, 0.4).
        return block.Chunk(2).Select(pair => Vector2.Abs(new Vector2(pair))).Aggregate(Vector2.Max);
    }
}
