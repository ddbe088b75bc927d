/*
 * Plays random evenings from fixed seeds and compares the checksums of their journals, which must
 * agree for one seed and differ between two. Play writes out the journal if an evening throws.
 */
using Harness.Soak;

namespace Tests.Patrols;

public class SoakTests
{
    [Fact]
    public void A_random_evening_is_clean_and_replays_exactly_from_its_seed()
    {
        var tally = new Tally();

        uint first = Play(seed: 1, tally);
        uint other = Play(seed: 2, tally);
        // The replay gets its own tally, so the hour demanded below comes from the first two
        // evenings.
        uint again = Play(seed: 1, new Tally());

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.True(tally.GameTime > TimeSpan.FromHours(1), "The random player never got under way.");
    }

    private static uint Play(int seed, Tally tally)
    {
        using var evening = new Evening(seed, tally);
        try
        {
            evening.Play(stints: 10);
        }
        catch
        {
            TestContext.Current.TestOutputHelper?.WriteLine(evening.Journal.ToString());
            throw;
        }
        return evening.Journal.Checksum;
    }
}
