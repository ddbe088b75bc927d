/*
 * Lets the players look through four roles and set one of three levels for each. A click ends in
 * SetCharacter or StepLevel, which change characterIndex or Levels and then call Refresh. Refresh
 * derives the tiles, the steppers and the description from those two values alone.
 * MissionDifficultyPanel exchanges whole sets of levels through Levels and locks the card through
 * Editable.
 */
using static GameData.TranslateType;

namespace Screens.Frontend;

/// <summary>The four roles with their levels, and for one of them what its level means.</summary>
public sealed class DifficultyCard : Widget
{
    private const float PlateWidth = 620;

    /// <summary>
    /// Indexed by a DifficultyType cast to int, so the order must follow that enum's values. The
    /// length is also where StepLevel wraps round.
    /// </summary>
    private static readonly TranslateType[] LevelNames = [Easy, Medium, Hard];

    /// <summary>
    /// The position of a role is its index in Levels, which MissionDifficultyPanel reads as
    /// captain, officer, navigator, mechanic; another order here would give levels to the wrong
    /// role. Each role's descriptions stand in the order of LevelNames, as Refresh uses one index
    /// for both.
    /// </summary>
    private static readonly Role[] Roles =
    [
        new(Captain, "Captain", [CaptainEasyInfo, CaptainNormalInfo, CaptainRealisticsInfo]),
        new(Officer, "Binoculars", [OfficerEasyInfo, OfficerNormalInfo, OfficerRealisticsInfo]),
        new(Navigator, "Sextant", [NavigatorEasyInfo, NavigatorNormalInfo, NavigatorRealisticsInfo]),
        new(Mechanic, "Spanner", [MechanicEasyInfo, MechanicNormalInfo, MechanicRealisticsInfo]),
    ];

    /// <summary>
    /// One entry for each role, in the order of Roles, so that Refresh can pair it with Levels by
    /// index.
    /// </summary>
    private readonly List<(EnamelButton Button, Caption Level)> roster = [];
    private readonly Caption characterText;
    private readonly Caption difficultyText;
    private readonly Caption descriptionText;
    private readonly Sheet sheet;
    /// <summary>
    /// The two arrows of the level stepper, which Editable switches together. It must be filled
    /// before Editable is read or set, since the getter looks at the first of them.
    /// </summary>
    private readonly List<EnamelButton> levelSteps = [];
    private int characterIndex;

    /// <param name="editable">Whether the levels can be changed, or only looked at.</param>
    public DifficultyCard(bool editable)
    {
        var plate = Add(new Widget("Plate") { Background = Surfaces.Plate }, Place.Left(0, PlateWidth));
        var column = plate.Add(Stack.Column(22), Place.Inset(30));
        column.Justify = Align.Center;
        var tiles = column.Add(Stack.Row(12, "Roster"), 196);
        foreach (var (index, role) in Roles.Index())
        {
            var tile = tiles.Add(new Widget(role.Name.ToString()));
            var button = new EnamelButton("Button", role.Name, Icons.Named(role.Icon), () => SetCharacter(index));
            var level = new Caption(None, Styles.Heading.Centered, "Level");
            roster.Add((tile.Add(button, Place.Top(0, 152)), tile.Add(level, Place.Bottom(4, 32))));
        }
        // The arrows are collected in a list that is thrown away, so Editable does not touch them:
        // the roles can still be looked through when the levels are locked.
        characterText = AddStepper(column, "Character", "CharacterText", step => SetCharacter(characterIndex + step), []);
        difficultyText = AddStepper(column, "Dificulty", "DifficultyText", StepLevel, levelSteps);
        Editable = editable;

        sheet = Add(new Sheet(), Place.Inset(PlateWidth + 32, 0, 0, 0));
        descriptionText = sheet.Content.Add(new Caption(None, Styles.Typed, "DescritpionText"));
        Refresh();
    }

    /// <summary>The levels of captain, officer, navigator and mechanic. Call <see cref="Refresh"/> after writing one.</summary>
    public DifficultyType[] Levels { get; } = [.. Roles.Select(_ => DifficultyType.Medium)];

    /// <summary>Whether the levels can be changed, or only looked at.</summary>
    public bool Editable
    {
        get => levelSteps[0].Active;
        set => levelSteps.ForEach(button => button.Active = value);
    }

    /// <summary>
    /// Needs both steppers and the description to exist, which is why the constructor calls it
    /// last. It scrolls back to the top because the new description may be read from its beginning.
    /// </summary>
    public void Refresh()
    {
        foreach (var (index, (button, level)) in roster.Index())
            (button.Selected, level.Key) = (index == characterIndex, LevelNames[(int)Levels[index]]);
        var role = Roles[characterIndex];
        int shown = (int)Levels[characterIndex];
        (characterText.Key, difficultyText.Key, descriptionText.Key) = (role.Name, LevelNames[shown], role.Descriptions[shown]);
        sheet.Scroll.ScrollToTop();
    }

    private static Caption AddStepper(Stack column, string buttons, string label, Action<int> step, List<EnamelButton> steps)
    {
        const float Side = 92;
        var row = column.Add(Stack.Row(14, $"{buttons}Stepper"), Side);
        steps.Add(row.Add(new EnamelButton($"{buttons}PrevButton", Icons.Left, () => step(-1)), Side));
        var window = row.Add(new Widget("Window") { Background = Surfaces.Well });
        steps.Add(row.Add(new EnamelButton($"{buttons}NextButton", Icons.Right, () => step(1)), Side));
        return window.Add(new Caption(None, Styles.Title.Centered with { Size = 40, Color = Palette.Lamp }, label), Place.Inset(12));
    }

    private void SetCharacter(int index)
    {
        // Wraps at both ends: from 0 a step back gives (-1 + 4) % 4 = 3, and from 3 a step on
        // gives (4 + 4) % 4 = 0. Without the added length, C# would leave -1 as it is.
        characterIndex = (index + Roles.Length) % Roles.Length;
        Refresh();
    }

    private void StepLevel(int step)
    {
        // Wraps like the roles, with three levels: 2 and a step on give (2 + 1 + 3) % 3 = 0, and 0
        // and a step back give 2.
        Levels[characterIndex] = (DifficultyType)(((int)Levels[characterIndex] + step + LevelNames.Length) % LevelNames.Length);
        Refresh();
    }

    private sealed record Role(TranslateType Name, string Icon, TranslateType[] Descriptions);
}
