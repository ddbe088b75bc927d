/*
 * Edits the points a mission gives and the six thresholds of its ratings. The record holds for
 * each rating the highest score that still falls under it, while the form shows that score plus
 * one; Fill adds the one and Read takes it off. When the user has finished with one threshold,
 * UpdateRatings pushes its neighbours aside so that the row goes on rising from F to A.
 */
namespace Screens.Editor;

/// <summary>What earns points, and how many it takes for each rating.</summary>
public sealed class ScoringSection : FormSection
{
    /// <summary>
    /// The position of a letter here is its index in missionRatings, in the bounds of Fill and in
    /// the calls to Bound, so all of these must keep one order.
    /// </summary>
    private const string RatingLetters = "FEDCBA";

    private readonly NumberField points;
    private readonly FormLine reownLine;
    private readonly NumberField reownPerSector;
    private readonly NumberField enigmaPoints;
    private readonly CheckBox notDetected;
    private readonly CheckBox completedInfo;

    /// <summary>From F to A. Each shows the fewest points that do better than its rating: one more than the record holds.</summary>
    private readonly NumberField[] missionRatings = new NumberField[RatingLetters.Length];

    public ScoringSection() : base(TranslateType.ScoringThresholds, Help.Scoring)
    {
        points = this.AddLine(TranslateType.PointsAwarded, Help.Points).AddNumber("Points");
        reownLine = this.AddLine(TranslateType.PointsPerSector, Help.SectorPoints);
        reownPerSector = reownLine.AddNumber("ReownPerSector");
        enigmaPoints = this.AddLine(TranslateType.PointsPerCodedReport, Help.EnigmaPoints).AddNumber("EnigmaPoints");
        notDetected = this.AddLine(TranslateType.StealthMission, Help.Stealth).Add(new CheckBox("NotDetected"), NumberField.Width);
        completedInfo = this.AddLine(TranslateType.CompletedInfo, Help.CompletedInfo).Add(new CheckBox("CompletedInfo"), NumberField.Width);

        var captions = Add(new FormLine("RatingCaptions", Help.Ratings));
        var values = Add(new FormLine("RatingValues", Help.Ratings));
        foreach (var (index, letter) in RatingLetters.Index())
        {
            // Counts on the keys from RatingF to RatingA following one another in the enum in this
            // order.
            captions.Add(new Caption(TranslateType.RatingF + index, Stationery.Printed with { VerticalAlign = Align.End }));
            missionRatings[index] = values.Add(new NumberField($"MissionRating{letter}Value"));
            // The loop makes a new index for each pass, so every handler keeps the number of its
            // own field.
            missionRatings[index].EditingEnded += _ => UpdateRatings(index);
        }
    }

    public override void Fill(MissionData mission)
    {
        (points.Number, reownPerSector.Number, enigmaPoints.Number) = (mission.Points, mission.ReownPoints, mission.EnigmaPoints);
        // Only the line is switched off; Read still stores its number, so the points survive while
        // the mission has no action sectors.
        reownLine.Active = mission.HasActionSectors;
        (notDetected.IsOn, completedInfo.IsOn) = (mission.NotDetected, mission.CompletedInfo);
        int[] bounds = [mission.RatingF, mission.RatingE, mission.RatingD, mission.RatingC, mission.RatingB, mission.RatingA];
        foreach (var (input, bound) in missionRatings.Zip(bounds))
            input.Number = Held(bound + 1);
    }

    public override void Read(MissionData mission)
    {
        (mission.Points, mission.ReownPoints, mission.EnigmaPoints) = (points.Settle(), reownPerSector.Settle(), enigmaPoints.Settle());
        (mission.NotDetected, mission.CompletedInfo) = (notDetected.IsOn, completedInfo.IsOn);
        (mission.RatingF, mission.RatingE, mission.RatingD) = (Bound(0), Bound(1), Bound(2));
        (mission.RatingC, mission.RatingB, mission.RatingA) = (Bound(3), Bound(4), Bound(5));

        // Undoes the one added in Fill: a stored 99 is shown as 100 and read back as 99.
        int Bound(int index) => missionRatings[index].Settle() - 1;
    }

    /// <summary>
    /// Keeps a threshold within the points limit on either side of zero, also after one has been
    /// added or taken away.
    /// </summary>
    private static int Held(int value) => Math.Clamp(value, -MissionLimits.Points, MissionLimits.Points);

    /// <summary>Moves the other thresholds by the least that keeps them all rising.</summary>
    private void UpdateRatings(int edited)
    {
        // Works outwards from the edited field, since each limit comes from the neighbour just
        // settled. With 100, 200, 300, 400, 500, 600 and the third changed to 150, the second
        // falls to 149 and the first stays at 100.
        for (int i = edited - 1; i >= 0; i--)
            missionRatings[i].Settle(most: Held(missionRatings[i + 1].Settle() - 1));
        // The same upwards: if the fifth becomes 700, the sixth rises from 600 to 701.
        for (int i = edited + 1; i < missionRatings.Length; i++)
            missionRatings[i].Settle(least: Held(missionRatings[i - 1].Settle() + 1));
    }
}
