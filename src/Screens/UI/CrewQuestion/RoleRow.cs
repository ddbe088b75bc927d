/*
 * Shows one role's name, sector and tasks, the tasks both as icon tokens and as words. The
 * constructor builds the fixed parts from the role's name and sign; Set can then be called for
 * order after order, replacing the sector and rebuilding the icons. Task names come through
 * NameOf, which looks up a translation key in KeyOf.
 */
using Skill = GameData.CrewInPositionIconType;

namespace Screens.UI;

/// <summary>One role's line of the station bill.</summary>
internal sealed class RoleRow : Widget
{
    private const float TokenMargin = 7, LargestToken = 92;

    /// <summary>
    /// QuestionPopup places its column heads with these same three extents, so a change here moves
    /// heads and rows together.
    /// </summary>
    public static readonly Extent RoleColumn = Extent.Share(0, 0.33f, 0, 24);
    public static readonly Extent SectorColumn = Extent.Share(0.33f, 0.52f, 0, 10);
    public static readonly Extent IconsColumn = Extent.Share(0.52f, 1);

    private static readonly TextStyle TaskStyle = new(Fonts.Caption, 30, Palette.Ink) { Leading = 1.1f };

    private static readonly Art Token = new((canvas, area) =>
    {
        canvas.Slab(area, 10, Metalwork.Fill(Palette.PlateDark));
        canvas.Slab(area.Inset(3.5f), 7, Metalwork.Pen(Palette.Brass, 1.2f));
    });

    private readonly Label sectorText;
    private readonly Stack icons;

    public RoleRow(TranslateType role, string sign) : base($"{role}")
    {
        var name = Add(new Widget("Role"), new Place(RoleColumn, Extent.Full));
        name.Add(new Picture(Icons.Named(sign), "Icon") { Tint = Palette.BrassDark }, Place.MiddleLeft(0, 52, 52));
        name.Add(new Caption(role, new TextStyle(Fonts.Caption, 38, Palette.Ink), "Text"), Place.Inset(66, 4, 0, 4));

        sectorText = Add(new Label(Styles.Letterhead with { Size = 62, Tracking = 0 }, name: "SectorText"),
            new Place(SectorColumn, Extent.Stretch(4, 4)));
        icons = Add(Stack.Row(10, "Icons"), new Place(IconsColumn, Extent.Stretch(TokenMargin, TokenMargin)));
    }

    public void Set(CrewInPositionCharacterData data, float height)
    {
        (Active, Place) = (data.Active, Place.Top(0, height));
        sectorText.Text = data.Sector;
        // Tokens and the task label are created anew on each call, so those of the previous order
        // must go first or they would pile up in the row.
        icons.DestroyChildren();
        // The token fits the row less its margin of 7 above and below, up to 92: a row of 64 gives
        // 50, one of 85 gives 71, and one of 128 would give 114 but stops at 92.
        float side = MathF.Min(LargestToken, height - 2 * TokenMargin);
        foreach (var type in data.Icons)
        {
            var icon = new Picture(Icons.Named(Parameters.CrewInPosition.Icons[(int)type]), "Icon") { Tint = Palette.Ivory };
            icons.Add(new Widget($"{type}") { Background = Token }, Place.MiddleLeft(0, side, side)).Add(icon, Place.Inset(side / 7));
        }
        // Distinct names a task once even if its icon appears several times, as when two men share
        // it.
        icons.Add(new Label(TaskStyle, string.Join(", ", data.Icons.Distinct().Select(NameOf)), "TaskText"), Place.Inset(4, 0));
    }

    /// <summary>A task goes by the name on the button of its station.</summary>
    private static string NameOf(Skill task) =>
        task == Skill.TDC ? "TDC" : KeyOf(task) is { } key ? Localization.GetTranslate(key) : "";

    /// <summary>
    /// Null marks a task without a key, for which NameOf gives an empty string. TDC never gets this
    /// far, because NameOf answers it with a fixed text.
    /// </summary>
    private static TranslateType? KeyOf(Skill task) => task switch
    {
        Skill.Speed => TranslateType.SectionSpeed,
        Skill.Course => TranslateType.SectionCourse,
        Skill.Depth => TranslateType.SectionDepth,
        Skill.Repair => TranslateType.SectionRepair,
        Skill.Enigma => TranslateType.IconEnigma,
        Skill.Gun20 => TranslateType.IconGun20,
        Skill.Gun88 => TranslateType.IconGun88,
        Skill.Hydrophone => TranslateType.IconHydrophone,
        Skill.Observers => TranslateType.IconObservers,
        Skill.Periscope => TranslateType.IconPeriscope,
        Skill.Sextant => TranslateType.IconSextant,
        Skill.TorpedoFlood or Skill.TorpedoReload => TranslateType.Torpedoes,
        _ => null,
    };
}
