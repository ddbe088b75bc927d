/*
 * Checks what the crew hears and reads: the pool of sound sources, the choice of voice lines and
 * the coded messages. Sounds are started on the boat and then read from its AudioSources, where
 * the newest comes first.
 */
using GameData;
using Simulation;

namespace Tests.Simulation.Submarine;

public class ReportTests
{
    private static SoundsData Sounds => Parameters.Sounds;

    [Fact]
    public void New_sounds_duck_older_ones_and_a_pause_resumes_only_those_it_held()
    {
        using var game = SeaTrial.Open();
        var boat = game.Boat;
        // Fifteen overlapping sounds must reuse sources instead of adding one each. The newest
        // plays at full volume and each older one a tenth lower.
        for (int i = 0; i < 15; i++)
            boat.PlaySound(Sounds.bellsTwo);
        int pool = boat.AudioSources.Count;
        Assert.InRange(pool, 10, 12);
        Assert.Equal([1, 0.9f, 0.8f], boat.AudioSources.Take(3).Select(source => MathF.Round(source.Volume, 2)));
        // Lets the bells run out, so that nothing but the next sound can be held by the pause.
        game.Seconds(Sounds.bellsTwo.Seconds + 1);

        boat.PlaySound(Sounds.bellsThree);
        game.World.Pause(true, save: false);
        // The wait is longer than the clip, which shows that a held sound does not run on unheard.
        game.Seconds(Sounds.bellsThree.Seconds + 1);
        Assert.DoesNotContain(boat.AudioSources, source => source.IsPlaying);
        game.World.Pause(false, save: false);

        Assert.Equal(Sounds.bellsThree, Assert.Single(boat.AudioSources, source => source.IsPlaying).Clip);
        Assert.Equal(pool, boat.AudioSources.Count);

        game.World.Pause(true, save: false);
        // A sound started during a pause was not held by it, but the next pause must hold it and
        // the one after must resume it.
        boat.PlaySound(Sounds.bellsTwo);
        var startedInPause = boat.AudioSources[0];
        game.World.Pause(false, save: false);
        game.World.Pause(true, save: false);
        Assert.False(startedInPause.IsPlaying);
        game.World.Pause(false, save: false);
        Assert.Equal((Sounds.bellsTwo, true), (startedInPause.Clip, startedInPause.IsPlaying));
    }

    [Fact]
    public void The_crew_whispers_only_while_hunted_under_water()
    {
        using var game = SeaTrial.Open();
        var boat = game.Boat;
        // The alarm alone changes nothing on the surface; the silent line needs the dive as well.
        boat.AlarmAttackOn();
        boat.Control.SetSpeed(SpeedType.Half);
        Assert.Equal(Sounds.speedHalf, boat.AudioSources[0].Clip);

        game.DiveTo(30);
        boat.Control.SetSpeed(SpeedType.Half);
        Assert.Equal(Sounds.speedWaterHalfSilent, boat.AudioSources[0].Clip);
    }

    [Fact]
    public void A_burst_of_contacts_is_called_out_once()
    {
        using var game = SeaTrial.Open();
        game.Seconds(10);
        var called = new List<bool>();

        for (int i = 0; i < 3; i++)
        {
            int playing = game.Boat.AudioSources.Count(source => source.IsPlaying);
            game.Sight(game.Place(null, i * 90, 3000));
            // Contacts come at 0, 3 and 6 seconds. The second falls within the quiet time after
            // the first call, and the third is called out again.
            called.Add(game.Boat.AudioSources.Count(source => source.IsPlaying) > playing);
            game.Seconds(3);
        }

        Assert.Equal([true, false, true], called);
    }

    [Theory]
    [InlineData("Grüße | {0}\nfrom home", "Grüße | {0}\nfrom home")]
    [InlineData(nameof(TranslateType.DrawEventCard), "Draw an event card.")]
    public void A_message_is_garbled_until_it_is_solved_and_keeps_its_words_through_a_save(string message, string words)
    {
        using var game = SeaTrial.Open();
        // The first case holds a bar and a line break, which also divide the fields and lines of a
        // save, and a {0} that must not be filled in. The second is the name of a translation.
        game.Boat.AddMessageInfo(message, MessageType.Decode, null);
        // Taken before the day passes: the message must keep the code of the date it arrived, not
        // that of the date it is read.
        string code = EnigmaCodes.Get(game.Boat.DateTime);
        game.Pass(60 * 24);
        game.Boat.Save();
        game.ContinueSave();

        var restored = Assert.Single(game.Boat.Messages);
        // The garbled text is as long as the solved one, for example 19 characters for "Draw an
        // event card."
        Assert.Matches($"^[A-Z0-9 ]{{{words.Length}}}$", restored.GetText());
        Assert.Equal(code, restored.Code);
        restored.Enigma();
        Assert.Equal(words, restored.GetText());
    }
}
