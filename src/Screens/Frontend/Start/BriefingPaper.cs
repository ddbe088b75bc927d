namespace Screens.Frontend;

/// <summary>A mission's orders as they were typed, with a photograph beside them.</summary>
public sealed class BriefingPaper : Widget
{
    private const float PhotographWidth = 290;

    private readonly Sheet sheet;
    private readonly Label missionTitleText;
    private readonly Label missionInfoText;
    private readonly Photograph photograph;

    public BriefingPaper()
    {
        sheet = Add(new Sheet());
        sheet.Scroll.Place = Place.Inset(16, 14, PhotographWidth + 36, 14);
        missionTitleText = sheet.Content.Add(new Label(Styles.Letterhead with { Size = 34 }, name: "MissionTitleText"));
        sheet.Content.Add(new Box(Palette.RedInk.WithAlpha(0.6f), "Rule"), 2);
        missionInfoText = sheet.Content.Add(new Label(Styles.Typed, name: "MissionInfoText"));
        photograph = Add(new Photograph("LoadingPort"), Place.TopRight(22, 34, PhotographWidth, 220));
    }

    public void Set(MissionData mission)
    {
        missionTitleText.Text = Localization.GetTranslate(mission.Title);
        missionInfoText.Text = Localization.GetTranslate(mission.Info);
        photograph.Show(mission.StartFromBase ? "LoadingPort" : "LoadingOcean");
        sheet.Scroll.ScrollToTop();
    }
}
