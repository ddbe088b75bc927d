using GameData;
using Tests.GameData;

namespace Tests.Patrols;

public class ScriptedCrewTests
{
    // A crew that goes deep and slow sees a few dozen patterns at worst; under escorts that never let go, hundreds.
    private const int PatternsOfAnEndlessHunt = 100;

    [Theory, MemberData(nameof(BuiltInMissionTests.Codes), MemberType = typeof(BuiltInMissionTests))]
    public void A_fair_crew_wins_every_mission(string code)
    {
        using var game = Patrol.Start(seed: 1, Missions.Get(code));

        new ScriptedCrew(game).Play();

        Assert.True(game.Boat.Mission.IsCompleted());
        Assert.NotEqual("F", game.Boat.Mission.SummaryRating);
        Assert.InRange(game.Reported(TranslateType.MinesShip), 0, PatternsOfAnEndlessHunt);
    }
}
