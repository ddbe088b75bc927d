/*
 * Turns the state of a mission into its final score and rating. CountSummary stores each part in a
 * Summary property, adds the parts up, applies the difficulty percentage to the total and grades
 * the result. Until it runs, the points are 0 and the rating is the failing one.
 */
namespace Simulation;

public partial class Mission
{
    private const string Failed = "F";

    public int SummaryPrimaryPoints { get; private set; }

    /// <summary>The tonnage sunk.</summary>
    public int SummaryGRT { get; private set; }

    public int SummarySecondaryObjectivesCompleted { get; private set; }

    public int SummarySecondaryObjectivesCompletedPoints { get; private set; }

    public int SummaryPlanesShotDownPoints { get; private set; }

    /// <summary>The penalty for being detected, as a positive number.</summary>
    public int SummaryAlarmNoDetectedPoints { get; private set; }

    /// <summary>The percentage added for the crew's difficulties.</summary>
    public int SummaryDifficulty { get; private set; }

    public string SummaryDifficultyInfo => SummaryDifficulty switch
    {
        0 => "---",
        > 0 => $"+{SummaryDifficulty}%",
        _ => $"-{-SummaryDifficulty}%",
    };

    public int SummaryPoints { get; private set; }

    public string SummaryRating { get; private set; } = Failed;

    /// <summary>What the kind of mission adds to the points of a task that is done.</summary>
    protected virtual int SectorPoints => 0;

    /// <summary>
    /// Sector points count only once the mission is completed; before that the result is 0, however
    /// many sectors are done.
    /// </summary>
    public int GetMissionPoints() => IsCompleted() ? data.Points + SectorPoints : 0;

    public void CountSummary()
    {
        var (world, main) = (kelva.World, Parameters.Main);
        var completed = SecondaryObjectivesCreated.FindAll(objective => objective.Completed);
        // Each of the four gives -5, 0 or 5, so the sum lies between -20 and 20.
        SummaryDifficulty = Bonus(Kelva.CapitainDifficulty) + Bonus(Kelva.OfficerDifficulty)
            + Bonus(Kelva.NavigatorDifficulty) + Bonus(Kelva.MechanicDifficulty);
        SummaryPrimaryPoints = GetMissionPoints();
        SummaryGRT = world.ShipsSinked.Sum(ship => ship.Data?.PointsSink ?? 0);
        SummarySecondaryObjectivesCompleted = completed.Count;
        SummarySecondaryObjectivesCompletedPoints = Held(completed.Sum(objective => (long)objective.SummaryPoints));
        SummaryPlanesShotDownPoints = world.AirplanesShotDown * main.SummaryPlanesShotDownPoints;
        SummaryAlarmNoDetectedPoints = AlarmNoDetected * main.SummaryAlarmNoDetectedNegativePoints;

        long points = (long)SummaryPrimaryPoints + SummaryGRT + SummarySecondaryObjectivesCompletedPoints
            + SummaryPlanesShotDownPoints - SummaryAlarmNoDetectedPoints;
        // The division drops the fraction: 1010 points at 5% gain 50, not 50.5, and make 1060.
        SummaryPoints = Held(points + points * SummaryDifficulty / 100);
        SummaryRating = GetRating(SummaryPoints);

        // Clamps to the range of int, where a plain cast could wrap a huge score round to a
        // negative one.
        static int Held(long value) => int.CreateSaturating(value);
    }

    private static int Bonus(DifficultyType difficulty) => difficulty switch
    {
        DifficultyType.Easy => -5,
        DifficultyType.Hard => 5,
        _ => 0,
    };

    /// <summary>
    /// Each limit is the highest score that still gets its grade, so the limits must rise from F to
    /// A: with F at 100 and E at 200, 100 fails and 101 earns an E. A lost mission, or one with
    /// target sectors left uncompleted, fails whatever its points.
    /// </summary>
    private string GetRating(int points) =>
        GameOver || (HasTargetSectors && !IsCompleted()) || points <= data.RatingF ? Failed
        : points <= data.RatingE ? "E"
        : points <= data.RatingD ? "D"
        : points <= data.RatingC ? "C"
        : points <= data.RatingB ? "B"
        : points <= data.RatingA ? "A"
        : "S";
}
