namespace Screens.Frontend;

/// <summary>A mission's orders as they were typed, with a photograph beside them.</summary>
public sealed class BriefingPaper : Widget
{
    private readonly Sheet sheet;
    private readonly Label missionTitleText;
    private readonly Label missionInfoText;
    private readonly Photograph photograph;

    public BriefingPaper()
    {
        sheet = Add(new Sheet(), Place.Inset(0, 0, 250, 0));
        missionTitleText = sheet.Content.Add(new Label(Styles.Letterhead with { Size = 34 }, name: "MissionTitleText"));
        sheet.Content.Add(new Box(Palette.RedInk.WithAlpha(0.6f), "Rule"), 2);
        missionInfoText = sheet.Content.Add(new Label(Styles.Typed, name: "MissionInfoText"));
        photograph = Add(new Photograph("LoadingPort"), Place.TopRight(0, 14, 226, 290));
    }

    public void Set(MissionData mission)
    {
        missionTitleText.Text = Localization.GetTranslate(mission.Title);
        missionInfoText.Text = Localization.GetTranslate(mission.Info);
        photograph.Show(mission.StartFromBase ? "LoadingPort" : "LoadingOcean");
        sheet.Scroll.ScrollToTop();
    }
}
