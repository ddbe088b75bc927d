using GameData;
using Platform.Widgets;
using Screens.UI;
using SkiaSharp;

namespace Tests.Screens;

/// <summary>The slip that tells of a refused save, as it lies over the screens in windows of every shape.</summary>
public class SlipTests
{
    // A window of 1920 by 1080 draws 1.5 pixels to a unit of the canvas, and the words must be 22 pixels high there.
    private const float SmallestText = 22 / 1.5f;

    // What the slip keeps from the window's edges, and from a control, so that the two are not taken for one.
    private const float Edge = 8, Gap = 4;

    // Frames enough for the slip to look again at a screen that came: more than a tenth of a second.
    private const int LookingAgain = 12;

    // How far apart two buttons of the same name in one row must be not to be taken for a pair.
    private const float Beside = 200;

    private static readonly (int Width, int Height)[] Sizes = [(800, 600), (1024, 768), (1280, 720), (1920, 1080), (3440, 1440)];

    // The texts of the screens beside which the slip may lie, and which it must leave to be read.
    private static readonly string[] Readings = ["TitleText", "StatusText", "ConnectedText"];

    public static TheoryData<string, string, int, int> Screens()
    {
        string[] menus = ["", "PlayGameButton NewButton SingleButton", "PlayGameButton NewButton SingleButton M1",
            "PlayGameButton NewButton SingleButton M1 NextButton", "PlayGameButton NewButton SingleButton M1 NextButton NextButton",
            "PlayGameButton NewButton CampaignButton", "PlayGameButton LoadButton SingleButton", "OptionsButton",
            "OptionsButton LanguageButton", "TutorialButton", "FaqButton", "CreditsButton", "MissionEditorButton",
            "MissionEditorButton NewMissionButton"];
        string[] sea = ["", "MainSection/SpeedButton", "MainSection/CourseButton", "MainSection/DepthButton",
            "MainSection/ArmamentButton", "MainSection/RepairButton", "MainSection/InstrumentsButton",
            "MainSection/InstrumentsButton SextantButton", "MainSection/InstrumentsButton EnigmaButton",
            "Observers/CountButton KeyboardPanel/Button (4) KeyboardPanel/OkButton", "PauseButton", "GamePanel/MainButton",
            "GamePanel/MainButton LanguageButton", "GamePanel/MainButton BriefingButton", "GamePanel/MainButton DifficultyButton"];
        var data = new TheoryData<string, string, int, int>();
        foreach (var (width, height) in Sizes)
        {
            foreach (string road in menus)
                data.Add("menus", road, width, height);
            foreach (string road in sea)
                data.Add("sea", road, width, height);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_slip_lies_whole_in_the_window_clear_of_every_control_and_of_the_screens_headings(
        string scene, string road, int width, int height)
    {
        using var game = Refused(scene, width, height);

        // The names of the keyboard's keys hold a space.
        game.Click(road.Split(' ', StringSplitOptions.RemoveEmptyEntries).Aggregate(new List<string>(), (names, word) =>
        {
            if (word.StartsWith('(') && names.Count > 0)
                names[^1] += " " + word;
            else
                names.Add(word);
            return names;
        }).ToArray());
        // The slip looks again at what lies below it ten times a second, well within the moment in which a new screen takes
        // no press.
        game.Frames(LookingAgain);

        AssertLiesClear(game);
    }

    [Theory]
    [InlineData("menus", "OptionsButton LanguageButton German OkButton")]
    [InlineData("sea", "GamePanel/MainButton LanguageButton German OkButton")]
    public void The_slip_speaks_the_language_chosen_while_it_shows(string scene, string road)
    {
        using var game = Refused(scene, 1280, 720);

        game.Click(road.Split(' '));
        game.Frames(LookingAgain);

        var notice = game.Find<SaveNotice>();
        var (_, heading, text) = notice.Shown;
        Assert.Equal(LanguageType.German, Localization.Type);
        Assert.Equal(Localization.GetTranslate(TranslateType.NotSaved), heading.Text);
        Assert.Equal(Localization.Format(TranslateType.SaveNoSpace, game.Folder), text.Text);
        Assert.Equal(Localization.GetTranslate(TranslateType.Ok), game.TextOf("SaveNotice/Slip/OkButton"));
        AssertLiesClear(game);
    }

    /// <summary>Starts the game on a disk that refuses every save from now on, and stops where the slip first tells it.</summary>
    private static GameDriver Refused(string scene, int width, int height)
    {
        var disk = new FailingDisk { Refusal = new IOException("No space left on device", 28) };
        GameDriver game = scene == "sea" ? Patrol.Start(adjust: host => host with { Files = disk })
            : new GameDriver(adjust: host => host with { Files = disk });
        game.Resize(width, height);
        disk.FailAt(1, forGood: true);
        game.Click(scene == "sea" ? ["PauseButton", "PausePanel/PlayButton"] : ["QuitButton", "QuestionPanel/NoButton"]);
        Assert.True(game.Find<SaveNotice>().IsShown);
        return game;
    }

    private static void AssertLiesClear(GameDriver game)
    {
        var notice = game.Find<SaveNotice>();
        Assert.True(notice.IsShown);
        var (slip, heading, text) = notice.Shown;
        var (place, ok) = (Area(slip, slip.Bounds), slip.Find("OkButton") as Widget ?? throw new InvalidOperationException());
        string where = $"The slip at {place} on {string.Join(", ", game.Shown<Panel>().Select(panel => panel.Name))}";

        Assert.True(place.Left >= Edge && place.Top >= Edge && place.Right <= Display.Size.X - Edge
            && place.Bottom <= Display.Size.Y - Edge, $"{where} leaves the window of {Display.Size}");
        Assert.Empty(game.CoveredBy(notice));
        var mine = slip.Descendants<Widget>().ToHashSet();
        Assert.All(
            game.Shown<Control>().Where(control => control.Interactable && !mine.Contains(control) && IsOnTop(control, notice)),
            control =>
            {
                var reach = Area(control, control.Bounds);
                bool around = reach.Left <= place.Left && reach.Top <= place.Top && reach.Right >= place.Right
                    && reach.Bottom >= place.Bottom;
                Assert.False(!around && SKRect.Inflate(reach, Gap, Gap).IntersectsWith(place), $"{where} covers {control.FullPath} at {reach}");
                // Two OKs side by side leave the players to guess which is the page's.
                if (control.Name == "OkButton" && !around)
                {
                    Assert.False(SKRect.Inflate(reach, Beside, 0).IntersectsWith(Area(ok, ok.Bounds)),
                        $"{where} stands beside {control.FullPath}");
                }
            });
        Assert.All(game.Shown<Label>().Where(label => Readings.Contains(label.Name) && !mine.Contains(label)), label =>
            Assert.False(Area(label, label.TextBounds).IntersectsWith(place), $"{where} covers {label.FullPath} '{label.Text}'"));
        Assert.All([heading, text], label =>
        {
            Assert.False(label.Overflows, $"{where} cuts short '{label.Text}'");
            Assert.InRange(label.ShownSize, heading == label ? 20 : SmallestText, 40);
        });
    }

    /// <summary>Whether a press at the middle of a control would reach it but for the slip, and no screen lies on top of it.</summary>
    private static bool IsOnTop(Control control, SaveNotice notice) =>
        Display.WidgetAt(control.ToCanvas(control.Size / 2), passing: notice) is { } hit
        && (hit == control || hit.Ancestor<Control>() == control);

    private static SKRect Area(Widget widget, SKRect local)
    {
        var (start, end) = (widget.ToCanvas(new Vector2(local.Left, local.Top)), widget.ToCanvas(new Vector2(local.Right, local.Bottom)));
        return new SKRect(start.X, start.Y, end.X, end.Y);
    }
}
