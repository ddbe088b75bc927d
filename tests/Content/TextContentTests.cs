using System.Text.RegularExpressions;
using GameData;
using Platform.Widgets;
using Screens.Exchange;
using Screens.Theme;
using Workshop.Shots;

namespace Tests.Content;

/// <summary>Checks every language that has a file against the English, the fonts and the screens.</summary>
public sealed partial class TextContentTests
{
    private static readonly TranslateType[] keys = Enum.GetValues<TranslateType>()[..(int)TranslateType.Count];

    /// <summary>
    /// Texts that another language writes as English does, by right: the game's name, OK, and words that the two share. Any
    /// other text of a translation that reads as the English was left untranslated.
    /// </summary>
    private static readonly Dictionary<LanguageType, string> SharedWithEnglish = new()
    {
        [LanguageType.German] = "PanelMenu Pause Ok ClockNormal IconSextant Status ConvoyName",
        [LanguageType.French] = "PanelMenu PanelOptions Menu Options Faq Pause Ok LoadMission LoadRenown LoadInfoMission LoadInfoPoints "
            + "SectionInstruments ClockNormal ClockTransit SpeedStop Contact ContactDescriptionNumber IconHydrophone IconSextant "
            + "Information SummarySecondaryObjectivesOEA TorpedoTube1 TorpedoTube2 TorpedoTube3 TorpedoTube4 TorpedoTube5 Messages "
            + "Mission TorpedoMines ShipClassCorvette",
        [LanguageType.Spanish] = "PanelMenu PanelTutorial No ClockReal ClockNormal Tutorial",
        [LanguageType.Portuguese] = "PanelMenu PanelTutorial Menu Ok ClockReal ClockNormal Tutorial",
        [LanguageType.Italian] = "PanelMenu Menu Ok No Password",
        [LanguageType.Polish] = "PanelMenu Menu Ok SpeedStop",
        [LanguageType.Russian] = "PanelMenu",
        [LanguageType.Czech] = "PanelMenu Menu Ok SpeedStop IconSextant InformationRole",
    };

    /// <summary>
    /// The English that the game shows in every language: the exchange's and the editor's fixed messages, which begin the
    /// editor's convoy rows and the delete question too, the tube's mark, and what the exchange itself says in these pictures.
    /// </summary>
    private static readonly string[] FixedEnglish =
    [
        "connection error", Web.ServerError, "Provide login and password", "Passwords are different!",
        "Password too short (minimum 8 chars)!", "Exit without saving changes?", "uploading...", "Uploaded", "local mission",
        "Delete mission:", "Convoy: ", " (min. 24)", " (max. 24)", "planes", "mines", "TDC",
    ];

    /// <summary>The picture of every model, which shows their names as the data has them, is for the developers alone.</summary>
    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> englishScreens = new(() =>
        ShotCatalog.All.Where(shot => shot.Name != "Models").ToDictionary(shot => shot.Name, shot => TextsOnScreen(shot, LanguageType.English)));

    public static TheoryData<LanguageType> Languages => [.. Enum.GetValues<LanguageType>().Where(TranslateData.Exists)];

    public static TheoryData<LanguageType> Translations => [.. Languages.Select(row => row.Data).Where(language => language != LanguageType.English)];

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

    [Theory, MemberData(nameof(Translations))]
    public void No_text_of_a_translation_is_left_as_the_English_has_it(LanguageType language)
    {
        var (english, texts) = (TranslateData.Load(LanguageType.English), TranslateData.Load(language));
        var shared = SharedWithEnglish[language].Split(' ').Select(Enum.Parse<TranslateType>).ToHashSet();

        AssertNone(
            from key in keys
            where texts[key] == english[key] && !shared.Contains(key)
            select $"{key} reads \"{texts[key]}\" as in English");
        AssertNone(
            from key in shared
            where texts[key] != english[key]
            select $"{key} is translated now: take it out of the texts shared with English");
        Assert.Equal(12, texts[TranslateType.EditorMonths].Split('|').Length);
        Assert.All(Parameters.Ships.Data, ship => Assert.True(Localization.TryGetKey($"ShipClass{ship.Name}", out _), ship.Name));
    }

    [Theory, MemberData(nameof(Translations))]
    public void Every_text_on_a_screen_reads_in_the_chosen_language(LanguageType language) => AssertNone(
        from shot in ShotCatalog.All
        where englishScreens.Value.ContainsKey(shot.Name)
        let english = englishScreens.Value[shot.Name]
        from text in TextsOnScreen(shot, language)
        where english.GetValueOrDefault(text.Key) == text.Value
        select $"{shot.Name}: {text.Key}: {text.Value}");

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

    /// <summary>
    /// The texts on view that could be in English, by the place of their labels: not the players' own words, which come
    /// from their missions and the exchange; not names, marks and figures; and not the English that every language keeps.
    /// </summary>
    private static Dictionary<string, string> TextsOnScreen(Shot shot, LanguageType language)
    {
        using var game = shot.Stage(language);
        string missions = Path.Combine(game.Folder, "Saves", "missions.txt");
        var theirs = new[] { File.Exists(missions) ? File.ReadAllText(missions) : "" }
            .Concat(game.Network.Replies.Values.Select(reply => reply.Body))
            .SelectMany(body => QuotedText().Matches(body).Select(match => Regex.Unescape(match.Groups[1].Value)).Append(body.Trim()))
            // A refused title shows the marks that break it in signs that can be seen.
            .SelectMany(words => new[] { words, MissionLabels.Legible(words) })
            .Concat(Localization.Languages.Select(other => other.Name))
            .Append(Localization.GetTranslate(TranslateType.PanelMenu))
            .ToHashSet();
        // A long title is cut short in its row.
        bool IsTheirs(string text) => theirs.Contains(text)
            || text.EndsWith('…') && theirs.Any(words => words.StartsWith(text[..^1].TrimEnd(), StringComparison.Ordinal));
        // Of the words that a language shares with English, and of marks in capitals such as OEA, no text is made in English.
        var shared = SharedWithEnglish.GetValueOrDefault(language, "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(key => Word().Matches(Localization.GetTranslate(Enum.Parse<TranslateType>(key))).Select(word => word.Value))
            .ToHashSet();
        return game.Shown<Label>()
            .Where(label => Word().Matches(label.Text).Any(word => word.Value.Any(char.IsLower) && !shared.Contains(word.Value))
                && !IsTheirs(label.Text) && !FixedEnglish.Any(text => label.Text.StartsWith(text, StringComparison.Ordinal)))
            .GroupBy(label => label.FullPath)
            .ToDictionary(group => group.Key, group => group.First().Text);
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

    [GeneratedRegex(@"\p{L}{3,}")]
    private static partial Regex Word();

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex QuotedText();

    [GeneratedRegex(@"\{image=[^{}]*\}|<[^<>]*>")]
    private static partial Regex Tag();

    // A brace or bracket on its own is caught too: it would break the format.
    [GeneratedRegex(@"\{[^{}]*\}|\[[^\[\]]*\]|[{}\[\]]|\b[A-V]\d\d\b")]
    private static partial Regex Value();
}
