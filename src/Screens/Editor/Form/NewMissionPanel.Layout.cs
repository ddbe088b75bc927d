/*
 * Builds the form: the sections go into one scrolling sheet, with the index and the explanations
 * in a column at the left. The index follows the sheet's scroll, and the info panel falls back on
 * the index's current section.
 */
namespace Screens.Editor;

public sealed partial class NewMissionPanel
{
    private const float SideWidth = 292;
    private const float SideGap = 12;

    private readonly Sheet sheet = new();
    private readonly FormSection[] sections;
    private readonly InfoPanel infoPanel;

    public NewMissionPanel()
    {
        // Made ahead of the others because TimeSection needs its SetDuration.
        var days = new DaysSection(this);
        // This order is that of the sheet, the index, and each Fill and Read.
        sections =
        [
            new BriefingSection(this), new TimeSection(days.SetDuration), new SectorsSection(this), new ConvoysSection(this),
            days, new TorpedoesSection(), new ScoringSection(),
        ];
        foreach (var section in sections)
            sheet.Content.Add(section);

        var page = Add(new Page(TranslateType.EditMission, BackButtonClicked));
        page.Body.Add(new InputFieldGroup(), Place.Inset(SideWidth + 2 * SideGap, 0, 0, 0)).Add(sheet);
        var side = page.Body.Add(Stack.Column(SideGap, "Side"), Place.Left(0, SideWidth));
        var index = side.Add(new FormIndex(sheet.Scroll, sections));
        infoPanel = side.Add(new InfoPanel(index));
        page.AddAction(new EnamelButton("SaveButton", TranslateType.SaveMission, Icons.Check, SaveButtonClicked) { Primary = true });
    }
}
