/*
 * Shows one saved single mission by title and save date, and keeps its MissionData for
 * LoadSinglePanel to play.
 */
namespace Screens.Frontend;

/// <summary>The row of a saved single mission, named after its code.</summary>
public sealed class LoadSingleGameItem : ListRow
{
    /// <summary>
    /// LoadSinglePanel gives these columns to its table heads too, which keeps them in line with
    /// the cells.
    /// </summary>
    internal static readonly Column MissionColumn = new(Extent.Stretch(18, 280));
    internal static readonly Column DateColumn = new(Extent.End(16, 250), Align.End);

    public LoadSingleGameItem(MissionData mission, string date) : base(mission.Code)
    {
        MissionData = mission;
        AddCell("Mission", MissionColumn).Text = mission.ShownTitle;
        AddCell("Date", DateColumn).Text = date;
    }

    public MissionData MissionData { get; }
}
