/*
 * Lays out a mission's orders: a scrolling sheet of text at the left, a photograph and a stamp at
 * the right. The constructor builds the parts with blank texts, and Set fills them for a mission;
 * the same paper can be set again for another.
 */
namespace Screens.Frontend;

/// <summary>A mission's orders as they were typed, with a photograph and the stamp of its kind and day beside them.</summary>
public sealed class BriefingPaper : Widget
{
    private const float PhotographWidth = 290;

    private readonly Sheet sheet;
    private readonly Label missionTitleText;
    private readonly Label missionInfoText;
    private readonly Photograph photograph;
    private readonly Picture sign;
    private readonly Label dayText;

    public BriefingPaper()
    {
        sheet = Add(new Sheet());
        // Keeps 290 + 36 = 326 free at the right, so that long orders do not run under the
        // photograph.
        sheet.Scroll.Place = Place.Inset(16, 14, PhotographWidth + 36, 14);
        missionTitleText = sheet.Content.Add(new Label(Styles.Letterhead with { Size = 34 }, name: "MissionTitleText"));
        sheet.Content.Add(new Box(Palette.RedInk.WithAlpha(0.6f), "Rule"), 2);
        missionInfoText = sheet.Content.Add(new Label(Styles.Typed, name: "MissionInfoText"));
        photograph = Add(new Photograph("LoadingPort"), Place.TopRight(22, 34, PhotographWidth, 220));
        // Centred below the photograph: both have their middle 167 from the right edge (72 + 95
        // and 22 + 145), and the photograph ends at 254, above the stamp's 286.
        var stamp = Add(new Stamp(), Place.TopRight(72, 286, 190, 190));
        sign = stamp.Add(new Picture(name: "Sign") { Tint = Palette.RedInk }, Place.Center(68, 68, shiftY: -18));
        dayText = stamp.Add(new Label(Styles.Letterhead.Centered with { Size = 19, Tracking = 0 }, name: "DayText"),
            Place.Center(110, 24, shiftY: 32));
    }

    public void Set(MissionData mission)
    {
        missionTitleText.Text = mission.ShownTitle;
        missionInfoText.Text = Localization.GetTranslate(mission.Info);
        // The port is shown for a mission that starts from base, the open sea for any other.
        photograph.Show(mission.StartFromBase ? "LoadingPort" : "LoadingOcean");
        (sign.Art, dayText.Text) = (Icons.Named(MissionItem.SignOf(mission)), MissionItem.DayOf(mission));
        // The sheet is reused, so without this new orders could open at the place where the last
        // ones were left.
        sheet.Scroll.ScrollToTop();
    }
}
