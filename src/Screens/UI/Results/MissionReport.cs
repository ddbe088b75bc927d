/*
 * Builds the report of a scored mission as a sequence of widgets, from the head through counts,
 * points and rating to a numbered list of completed secondary objectives. Lines is an iterator: it
 * reads the world only while the caller enumerates it, and each enumeration makes new widgets.
 * MissionSummaryPanel stacks them in the order yielded, so the order here is the order on screen.
 */
using static GameData.TranslateType;

namespace Screens.UI;

/// <summary>The lines in which a scored mission is reported.</summary>
internal static class MissionReport
{
    public static IEnumerable<Widget> Lines(World world)
    {
        var mission = world.Kelva.Mission;
        yield return new ReportHead(Summary, mission.Data.ShownTitle, mission.SummaryRating);
        yield return ReportLine.Of(SummaryShips, world.ShipsSinked.Count);
        // A hunt gets one line for both sums, so that 300 and 200 read as 500; other types get a
        // line for each.
        if (mission.Data.Type == GameData.MissionType.Hunt)
        {
            yield return ReportLine.Of(SummaryPrimaryGRT, mission.SummaryPrimaryPoints + mission.SummaryGRT);
        }
        else
        {
            yield return ReportLine.Of(SummaryPrimary, mission.SummaryPrimaryPoints);
            yield return ReportLine.Of(SummaryGRT, mission.SummaryGRT);
        }
        yield return Gap();
        yield return ReportLine.Of(SummarySecondaryObjectivesCount, mission.SummarySecondaryObjectivesCompleted);
        yield return ReportLine.Of(SummarySecondaryObjectivesPoints, mission.SummarySecondaryObjectivesCompletedPoints);
        yield return ReportLine.Of(SummaryPlanesCount, world.AirplanesShotDown);
        yield return ReportLine.Of(SummaryPlanesPoints, mission.SummaryPlanesShotDownPoints);
        yield return ReportLine.Of(SummaryNegativePoints, mission.SummaryAlarmNoDetectedPoints);
        yield return Gap();
        yield return ReportLine.Of(SummaryDifficultyModifier, mission.SummaryDifficultyInfo);
        yield return Gap();
        yield return ReportLine.Of(SummaryPoints, mission.SummaryPoints, stressed: true);
        yield return ReportLine.Of(SummaryRating, mission.SummaryRating, stressed: true);

        var completed = mission.SecondaryObjectivesCreated.FindAll(objective => objective.Completed);
        // Ends the sequence before the gap and the heading, which would otherwise stand over an
        // empty list.
        if (completed.Count == 0)
            yield break;
        yield return Gap();
        yield return new Caption(SummarySecondaryObjectivesDetails, Styles.Letterhead with { Size = 22, Leading = 1.5f });
        // Index counts from zero and over the completed objectives only: if the first and third
        // created were completed, they are numbered 1 and 2.
        foreach (var (index, objective) in completed.Index())
        {
            string words = $"{index + 1}. {SecondaryObjectiveData.NameOf(objective.Data.Type)}";
            yield return new ReportLine($"Objective{index + 1}", words, $"{objective.SummaryPoints}");
        }
    }

    public static Widget Gap() => new("Gap") { Place = Place.Top(0, 14) };
}
