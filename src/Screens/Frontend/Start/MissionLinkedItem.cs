/*
 * Shows a series as a heading, a brass rule and its mission titles. The constructor leaves the
 * texts empty until SetLanguage is called.
 */
namespace Screens.Frontend;

/// <summary>The button that begins a linked series, named after its code, with the titles of its missions.</summary>
public sealed class MissionLinkedItem : EnamelButton
{
    public const float Height = 158;

    private readonly MissionsGroupData data;
    private readonly Label titles;

    public MissionLinkedItem(MissionsGroupData data) : base(data.Code)
    {
        this.data = data;
        Caption.Style = Styles.Caption with { Size = 32 };
        Add(new Box(Palette.Brass.WithAlpha(0.6f), "Rule"), Place.TopCenter(72, 120, 1.5f));
        titles = Add(new Label(Styles.Body.Centered with { Size = 23, Color = Palette.Text }, name: "Titles"), Place.Inset(40, 80, 40, 14));
    }

    public void SetLanguage()
    {
        const char UnbreakableSpace = '\u00a0';
        Text = $"{Localization.GetTranslate(TranslateType.NewLinkedMission)} ({data.Range})";
        // The numbers in data.Missions are indices into Missions.Instance.Main. Spaces within a
        // title become unbreakable, so a line can break only after the comma between two titles.
        titles.Text = string.Join(", ", data.Missions.Select(index =>
            Localization.GetTranslate(Missions.Instance.Main[index].Title).Replace(' ', UnbreakableSpace)));
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        // The base class gives the caption nearly the whole height, so it is moved afterwards to
        // 18 to 68, above the rule at 72.
        Caption.Arrange(Caption.Frame with { Top = 18, Bottom = 68 });
    }
}
