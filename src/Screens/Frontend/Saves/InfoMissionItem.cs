/*
 * Shows one mission of a series as a table row with title, points and rating. MissionTable creates
 * the rows, then numbers them and marks the next one if the series may go on.
 */
namespace Screens.Frontend;

/// <summary>One mission of a series, with its points and rating once it has been passed.</summary>
public sealed class InfoMissionItem : Widget
{
    /// <summary>
    /// MissionTable uses the same three columns for its heads, so a change here moves heads and
    /// cells together.
    /// </summary>
    internal static readonly Column MissionColumn = new(Extent.Stretch(12, 216));
    internal static readonly Column PointsColumn = new(Extent.End(112, 100), Align.End);
    internal static readonly Column RatingColumn = new(Extent.End(0, 100), Align.Center);

    private const string NoResult = "–";

    private static readonly Color NextColor = Color.Hex(0xffeb04);

    private readonly Label missionText;

    public InfoMissionItem(GameMission mission)
    {
        Place = Place.Top(0, 42);
        // A series may hold the code of a mission that Missions does not find; the row is still
        // made, with an empty title key.
        missionText = AddCell("MissionText", MissionColumn, Localization.GetTranslate(Missions.Get(mission.Code)?.Title ?? ""));
        AddCell("PointsText", PointsColumn, mission.IsPassed ? $"{mission.Points}" : NoResult);
        AddCell("RetingText", RatingColumn, mission.IsPassed ? mission.Rating : NoResult);
        Add(new Box(Palette.Shine(0.07f), "Rule"), Place.Bottom(0, 1));
    }

    /// <summary>
    /// Puts the number before the present text, so call it once for each row: a second call with 2
    /// would give "2. 2. Title".
    /// </summary>
    public void SetIndex(int number) => missionText.Text = $"{number}. {missionText.Text}";

    /// <summary>Marks it as the mission to play next.</summary>
    public void Select() => missionText.Color = NextColor;

    private Label AddCell(string name, Column column, string text) =>
        Add(new Label(Styles.Body with { Size = 24, Leading = 1, Align = column.Align }, text, name),
            new Place(column.Across, Extent.Full));
}
