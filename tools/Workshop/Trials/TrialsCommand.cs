using GameData;
using Harness;

namespace Workshop.Trials;

/// <summary>
/// <c>trials [SEEDS] [Easy|Medium|Hard]</c>: has the scripted crew play every built-in mission, and prints how its points
/// and ratings spread. The missions' thresholds are set so that its usual game rates C.
/// </summary>
internal static class TrialsCommand
{
    private const int UsualSeeds = 20;

    public static int Run(string[] args)
    {
        int seeds = args.Length > 0 ? int.Parse(args[0]) : UsualSeeds;
        var difficulty = args.Length > 1 ? Enum.Parse<DifficultyType>(args[1]) : DifficultyType.Medium;
        foreach (string code in Missions.Instance.Main.Select(mission => mission.Code))
        {
            var results = Enumerable.Range(1, seeds).Select(seed => Play(code, seed, difficulty)).OrderBy(result => result.Points).ToList();
            var ratings = "FEDCBAS".Select(letter => $"{letter} {results.Count(result => result.Rating[0] == letter),2}");
            var failed = results.Where(result => result.Rating == "F").Select(result => result.Seed).Order().ToList();
            Console.WriteLine(
                $"{code,-4} least {results[0].Points,6}  median {results[seeds / 2].Points,6}  most {results[^1].Points,6}   "
                + string.Join("  ", ratings) + (failed.Count > 0 ? $"   F with seeds {string.Join(' ', failed)}" : ""));
        }
        return 0;
    }

    private static (int Seed, int Points, string Rating) Play(string code, int seed, DifficultyType difficulty)
    {
        using var game = new GameDriver(seed);
        GameDriver.SetDifficulty(difficulty);
        game.Sail(Missions.Get(code));
        new ScriptedCrew(game).Play();
        return (seed, game.Boat.Mission.SummaryPoints, game.Boat.Mission.SummaryRating);
    }
}
