/*
 * Runs the crash command for ten seeded times and expects it to return 0.
 */
using Workshop.Crash;

namespace Tests.Simulation.Submarine;

public class CrashTests
{
    [Fact]
    public void A_game_killed_while_it_saves_leaves_a_save_that_loads_whole()
    {
        Assert.Equal(0, CrashCommand.Run(["--times", "10", "--seed", "3"]));
    }
}
