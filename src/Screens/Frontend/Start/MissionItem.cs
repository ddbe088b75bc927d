namespace Screens.Frontend;

/// <summary>A single mission's button, named after its code: the sign of its kind, its title and the day it begins.</summary>
public sealed class MissionItem : SignButton
{
    public MissionItem(MissionData mission) : base(mission.Code, TranslateType.None, SignOf(mission), textSize: 27)
    {
        (Text, EndRoom) = (mission.ShownTitle, 132);
        var style = Styles.Heading with { Align = Align.End, Tracking = 0.03f, Wraps = false };
        Add(new Label(style, DayOf(mission), "Date"), Place.Right(22, EndRoom - 26, 8));
    }

    internal static string DayOf(MissionData mission) => mission.StartDateTime.Split(' ')[0];

    internal static string SignOf(MissionData mission) => mission.Type switch
    {
        MissionType.Breakthrough => "Compass",
        MissionType.ReportingLinePatrol => "Binoculars",
        MissionType.MineLaying => "Mine",
        _ => "Periscope",
    };
}
