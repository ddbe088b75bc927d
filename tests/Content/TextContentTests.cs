using System.Text.RegularExpressions;
using GameData;
using Platform.Widgets;
using Screens.Theme;
using Workshop.Shots;

namespace Tests.Content;

/// <summary>Checks every language that has a file against the English, the fonts and the screens.</summary>
public sealed partial class TextContentTests
{
    private static readonly TranslateType[] keys = Enum.GetValues<TranslateType>()[..(int)TranslateType.Count];

    public static TheoryData<LanguageType> Languages => [.. Enum.GetValues<LanguageType>().Where(TranslateData.Exists)];

    [Theory, MemberData(nameof(Languages))]
    public void Every_key_has_a_text_of_its_own_with_the_marks_and_sectors_of_the_English(LanguageType language)
    {
        var (english, texts) = (TranslateData.Load(LanguageType.English), TranslateData.Load(language));

        AssertNone(
            from key in keys
            let wanted = MarksOf(english[key])
            let found = MarksOf(texts[key])
            let name = key.ToString()
            // A word such as "Pause" may be its own text; a name such as "Mission1Title" is left-over filler.
            let filler = texts[key].Trim() == name && name.Skip(1).Any(letter => char.IsUpper(letter) || char.IsDigit(letter))
            where string.IsNullOrWhiteSpace(texts[key]) || found != wanted || filler
            select texts[key] == "" ? $"{key} has no text"
                : filler ? $"{key} has its name for a text"
                : $"{key} has \"{found}\" where the English has \"{wanted}\"");
    }

    [Theory, MemberData(nameof(Languages))]
    public void Every_font_has_every_letter(LanguageType language)
    {
        var texts = TranslateData.Load(language);
        Font[] fonts = [Fonts.Caption, Fonts.Heading, Fonts.Body, Fonts.BodyBold, Fonts.Typewriter];

        AssertNone(
            from key in keys
            from letter in (texts[key] + texts[key].ToUpperInvariant()).Distinct()
            where letter != '\n' && !fonts.All(font => font.At(Styles.Body.Size).ContainsGlyph(letter))
            select $"{key} has {letter} (U+{(int)letter:X4})");
    }

    [Theory, MemberData(nameof(Languages))]
    public void No_text_is_cut_short_on_any_screen(LanguageType language) => AssertNone(ShotCatalog.All.SelectMany(shot =>
    {
        using var game = shot.Stage(language);
        return game.Overflowing().Select(label => $"{shot.Name}: {label.FullPath}: {label.Text}").ToList();
    }));

    [Theory, MemberData(nameof(Languages))]
    public void The_listening_slip_takes_another_line_rather_than_a_smaller_type(LanguageType language)
    {
        using var game = ShotCatalog.All.Single(shot => shot.Name == "HydrophoneSection-passed").Stage(language);

        var slip = game.Find<Label>("SilenceText");
        Assert.Contains(Localization.GetTranslate(TranslateType.HydrophoneLastHeard)[..4], slip.Text);
        Assert.Equal((slip.Style.Size, false), (slip.ShownSize, slip.Overflows));
        Assert.Equal(21, slip.Style.Size);
    }

    /// <summary>Fails with the whole list, which an assertion on a collection would shorten.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        string list = string.Join('\n', faults);
        Assert.True(list == "", list);
    }

    /// <summary>The tags and pictures in their order; then the placeholders and sectors, which a language may put in its own.</summary>
    private static string MarksOf(string text) =>
        string.Join(' ',
            Tag().Matches(text).Select(match => match.Value).Concat(Value().Matches(text).Select(match => match.Value).Order()));

    [GeneratedRegex(@"\{image=[^{}]*\}|<[^<>]*>")]
    private static partial Regex Tag();

    // A brace or bracket on its own is caught too: it would break the format.
    [GeneratedRegex(@"\{[^{}]*\}|\[[^\[\]]*\]|[{}\[\]]|\b[A-V]\d\d\b")]
    private static partial Regex Value();
}
