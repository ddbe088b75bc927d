namespace Screens.Frontend;

/// <summary>A single mission's button, named after its code: the sign of its kind, its title and the day it begins.</summary>
public sealed class MissionItem : EnamelButton
{
    private const float DateRoom = 150;

    public MissionItem(MissionData mission) : base(mission.Code, Icons.Named(SignOf(mission.Type)))
    {
        Text = Localization.GetTranslate(mission.Title);
        Caption.Style = Styles.Caption with { Size = 27, Align = Align.Start };
        IconColor = Palette.BrassLight;
        var style = Styles.Readout with { Size = 19, Color = Palette.Muted, Align = Align.End };
        Add(new Label(style, mission.StartDateTime.Split(' ')[0], "Date"), Place.Right(22, DateRoom - 26, 8));
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        Caption.Arrange(Caption.Frame with { Left = Caption.Frame.Left + 10, Right = Size.X - DateRoom });
    }

    private static string SignOf(MissionType type) => type switch
    {
        MissionType.Breakthrough => "Compass",
        MissionType.ReportingLinePatrol => "Binoculars",
        MissionType.MineLaying => "Mine",
        _ => "Torpedo",
    };
}
