/*
 * Checks how GameController keeps options and mission series in the settings file and brings them
 * back after a restart. The controller holds its state statically, so each test works in its own
 * Sandbox folder, and Restart loads everything again from that folder. RestartWith first writes a
 * given text as the settings file. The remaining tests cover scoring values and the rating of a
 * series.
 */
using GameData;
using Platform.Hosting;
using Simulation;

namespace Tests.Simulation;

public sealed class GameControllerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the sandbox exists by the time Launch
    /// reads the settings.
    /// </summary>
    private readonly Sandbox sandbox = new();

    public GameControllerTests() => GameController.Launch();

    private static MissionsGroupData Series => Missions.Instance.MenuLinked[0];

    private string SettingsFile => Path.Combine(sandbox.Folder, GameController.FileName);

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Options_and_progress_are_read_and_written_in_the_stored_form()
    {
        // Bars separate groups, carets separate fields and colons separate values, so the colon
        // inside a time is stored as X: 14X07 is read as 14:07.
        const string Stored = "|Main^Gyroscope:0^Microphone:1^WaterHigh:0^ShowNotAgain:1^SaveGroupIndex:4^Language:English"
            + "|Linked1^Code:Old^Index:4^DateTime:1942.03.05 14X07^Mission1:Gone:850:B:2:2:0:1:0:3:5:950"
            + "^Mission2:Lost:0::0:0:0:0:0:0:0:0";
        RestartWith(Stored);

        var series = Assert.Single(GameController.LinkedMissions);
        var played = series.Missions[0];
        Assert.Equal((true, false, "1942.03.05 14:07"), (GameController.Microphone, GameController.WaterHigh, series.Date));
        Assert.Equal((850, 950, 3, 5), (played.Points, played.GRT, played.TorpedosElectricCount, played.TorpedosSteamCount));
        Assert.Equal("", series.Missions[1].Rating);
        Assert.False(GameController.PlayGroupMissions(series, 1));
        // A mission that could not be played must not leave its series selected.
        Assert.Null(GameController.MissionsGroup);

        GameController.Gyroscope = true;
        // Losing focus is what writes the file here; no save is called directly.
        Application.NotifyFocusLost();

        Data.Load(GameController.FileName);
        // The whole text is compared, so the untouched values must come back exactly as they were
        // stored, the empty rating included.
        Assert.Equal(Stored.Replace("Gyroscope:0", "Gyroscope:1"), Data.GetRawData());
        Assert.Equal([SettingsFile], Directory.GetFiles(sandbox.Folder));
    }

    [Fact]
    public void Series_without_a_counter_are_numbered_afresh_and_empty_ones_dropped()
    {
        RestartWith("|Main|Linked1^Index:7^Mission1:A|Linked3^Mission1:B|Campaign1^Code:Empty|Campaign2^Index:9^Mission1:C");

        // Main carries no counter here, so the stored indexes are ignored and numbering runs from
        // 1 through linked series and then campaigns; the counter ends on the last number given.
        Assert.Equal([1, 2], GameController.LinkedMissions.Concat(GameController.Campaigns).Select(series => series.Index));
        Assert.Equal((2, false, true), (GameController.SaveGroupIndex, GameController.WaterHigh, GameController.ShowNotAgain));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(0.97)]
    public void A_cut_settings_file_is_kept_aside_once(double share)
    {
        GameController.NewLinkedMission(Series);
        string whole = File.ReadAllText(SettingsFile);
        // A share of 0 leaves an empty file, while 0.97 loses only the tail, which is harder to
        // notice.
        string cut = whole[..(int)(whole.Length * share)];
        File.WriteAllText(SettingsFile, cut);

        Restart();
        // The second restart must find a good file and set nothing more aside, or Single below
        // would meet two damaged copies.
        Restart();

        Assert.Equal(cut, File.ReadAllText(Assert.Single(Directory.GetFiles(sandbox.Folder, "*.damaged*"))));
    }

    [Fact]
    public void A_series_cut_short_keeps_its_results_and_gets_its_other_missions_back_unplayed()
    {
        string[] codes = [.. Series.Missions.Select(position => Missions.Instance.Main[position].Code)];
        RestartWith($"|Main^SaveGroupIndex:1|Linked1^Code:{Series.Code}^Index:1^Mission1:{codes[0]}:850:B:2:2:0:1:0:3:5:950"
            + $"^Mission2:{codes[1]}:3");
        // The series was already mended by the restart inside RestartWith; another one shows that
        // the mended form loads the same way.
        Restart();

        var series = Assert.Single(GameController.LinkedMissions);
        Assert.Equal(codes, series.Missions.Select(mission => mission.Code));
        Assert.Equal((850, "B", 950), (series.Missions[0].Points, series.Missions[0].Rating, series.Missions[0].GRT));
        // The range starts at 2 because the second mission was in the file, though cut short, and
        // is not one of those added back.
        Assert.All(series.Missions[2..], mission => Assert.Equal(("", 0), (mission.Rating, mission.Points)));
        Assert.True(GameController.PlayGroupMissions(series, codes.Length - 1));
    }

    [Fact]
    public void A_new_series_survives_a_crash_and_going_back_undoes_it_while_it_has_never_sailed()
    {
        GameController.NewCampaign(Series);
        GameController.RemoveMissionsGroup();
        GameController.NewCampaign(Series);
        GameController.NewCampaign(Series);

        // Nothing is saved by hand before this restart, so creating a series must itself have
        // written it.
        Restart();
        GameController.PlayGroupMissions(GameController.Campaigns[0], 0);
        GameController.RemoveMissionsGroup();

        // Three series were created, and the survivor bears number 3: a number freed by going back
        // is not given out again.
        Assert.Equal(3, Assert.Single(GameController.Campaigns).Index);
        Assert.False(GameController.IsMissionCampaign);
    }

    [Fact]
    public void A_single_missions_scoring_outlasts_the_reload_but_does_not_reach_a_series()
    {
        static (int, int) Scoring() => (Parameters.Main.SummaryMineLayingPoints, Parameters.Main.SummaryEnigmaSentPoints);
        var packaged = Scoring();

        GameController.PlaySingleMission(new MissionData { ReownPoints = 7, EnigmaPoints = 9 });
        // A plain reload would bring back the packaged values, so the single mission's 7 and 9
        // have to be applied again on top; starting a series then drops them.
        Parameters.Load();
        Assert.Equal((7, 9), Scoring());

        GameController.NewLinkedMission(Series);
        Assert.Equal(packaged, Scoring());
    }

    [Theory]
    [InlineData("S,S,", "B", 200)]
    [InlineData("E,D", "E", 200)]
    [InlineData("A,F,A", "C", 200)]
    [InlineData("F", "E", 0)]
    public void A_series_is_rated_by_its_mean_and_counts_only_missions_passed(string ratings, string rating, int points)
    {
        var series = new GameMissionsGroup("Any");
        series.Missions.AddRange(ratings.Split(',').Select(letter => new GameMission("Any") { Rating = letter, Points = 100 }));

        Assert.Equal((rating, points), (series.GetRating(), series.GetPoints()));
    }

    private void Restart()
    {
        // The same host keeps the same folder, so files survive while the engine and the
        // controller start anew.
        Engine.Start(sandbox.Host);
        GameController.Launch();
    }

    private void RestartWith(string plainSettings)
    {
        Data.Prepare();
        // The text goes in as one group without its first bar; the bars inside it split it into
        // several groups when it is read back.
        Data.AddGroup(plainSettings.TrimStart('|'));
        Data.Save(GameController.FileName);
        Restart();
    }
}
