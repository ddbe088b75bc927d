/*
 * Checks that saves, settings and the players' own missions survive failing, full and locked
 * disks, damaged or missing files and awkward names. A mission's save consists of four parts, a
 * marker, the main state, the log and the messages, which must be restored together or moved aside
 * as .damaged, except that a lost main part, log or messages can be done without. FailingDisk
 * refuses a chosen operation, and TinyDisk is a real disk that can be filled or frozen.
 * ContinueSave then loads what is left, and Storage.News holds the trouble last told to the
 * players.
 */
using GameData;
using Platform.Files;
using Screens.UI;
using Simulation;

namespace Tests.Simulation.Submarine;

public class SaveFileTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whichever_operation_of_a_save_fails_the_old_save_or_the_new_one_is_found_whole(bool killed)
    {
        var disk = new FailingDisk();
        using var game = SeaTrial.Open(adjust: host => host with { Files = disk });
        var outcomes = new List<bool>();
        // Reads the course of the boat now in play, so after a load it tells which save was found.
        // Each round raises it by one.
        int Saved() => game.Boat.Control.Course;
        game.Boat.Save();

        // Each round fails one operation further on, until a save has fewer operations than that
        // and nothing fails. HasFailed says nothing before the first round, hence the separate
        // test for 1.
        for (int operation = 1; operation == 1 || disk.HasFailed; operation++)
        {
            int before = Saved();
            game.Boat.Control.SetCourse(before + 1);
            game.Boat.AddMessage("Signal", MessageType.Decode, null);
            // With forGood the later operations fail too, as if the game had been killed there;
            // otherwise just this one fails and the save can go on.
            disk.FailAt(operation, forGood: killed);
            game.Boat.Save();
            disk.Mend();

            game.ContinueSave();

            // The state, the log and the messages each count the saves that have got through.
            Assert.InRange(Saved(), before, before + 1);
            Assert.Equal((Saved(), Saved()), (game.Reported(TranslateType.NewCourse), game.Boat.Messages.Count));
            outcomes.Add(Saved() > before);
        }

        // The first operation is too early for the new save to count, and the last round runs
        // undisturbed. More than twelve rounds show that the failures really went through the
        // steps of a save.
        Assert.Equal((false, true), (outcomes[0], outcomes[^1]));
        Assert.True(outcomes.Count > 12);
        // Four files are the four parts, so no temporary file has stayed behind.
        Assert.Equal(4, Directory.GetFiles(game.Folder, "Trial*").Length);
    }

    [Fact]
    public void The_log_of_a_save_that_failed_is_written_by_the_next()
    {
        var disk = new FailingDisk();
        using var game = SeaTrial.Open(adjust: host => host with { Files = disk });
        game.Boat.Save();
        game.Boat.Control.SetCourse(5);
        // The failure comes in the middle of the save. Entries of the log must not count as
        // written until the save has got through, or the next one would leave them out.
        disk.FailAt(7, forGood: false);
        game.Boat.Save();

        game.Boat.Save();
        game.ContinueSave();

        Assert.Equal((5, 1), (game.Boat.Control.Course, game.Reported(TranslateType.NewCourse)));
    }

    [Theory]
    [InlineData(MissionSave.Marker)]
    [InlineData(MissionSave.Main)]
    [InlineData(MissionSave.Infos)]
    [InlineData(MissionSave.Messages)]
    public void A_damaged_save_is_restored_whole_or_kept_aside_untouched(string part)
    {
        using var game = SeaTrial.Open();
        // The fixed seed puts the harm in the same places on each run.
        var chance = new Random(1);
        // In turn: cut short, one character lost, one changed for certain, emptied, replaced by
        // foreign text, and replaced by a well-formed stream of another mission, which only a
        // check of the content can tell.
        Func<string, int, string>[] harms =
        [
            (text, at) => text[..at],
            (text, at) => text.Remove(at, 1),
            (text, at) => text[..at] + (text[at] == 'x' ? 'y' : 'x') + text[(at + 1)..],
            (_, _) => "",
            (_, _) => "PK\u0003\u0004 not a save at all",
            (_, _) => new DataStream().Parse("Mission|Another\nDate|01.01.2020 10:00\n").Serialize(),
        ];

        foreach (var harm in harms)
        {
            game.Boat.Control.SetCourse(123);
            game.Boat.AddMessage("Signal", MessageType.Decode, null);
            // SaveState also writes the files, for the part is read from the disk right after it.
            string saved = game.SaveState();
            string sound = File.ReadAllText(game.PathOf(part));
            // The place lies below the length, so there is a character there to remove or replace.
            string damaged = harm(sound, chance.Next(2, sound.Length));
            File.WriteAllText(game.PathOf(part), damaged);
            game.LogLines.Clear();

            game.ContinueSave();

            // A slip in the marker's date harms nothing.
            if (game.SaveState() == saved && part == MissionSave.Marker)
                continue;
            // One bad part sets the whole save aside, and the mission starts afresh with no
            // course, log or messages, even where the other three parts are sound.
            Assert.Equal((0, 0, 0), (game.Boat.Control.Course, game.Reported(TranslateType.NewCourse), game.Boat.Messages.Count));
            game.Frames(2);
            Assert.True(game.IsShown<PopupPanel>());
            Assert.Contains(game.LogLines, line => line.Contains("damaged and kept as"));
            // Several rounds leave several kept copies, so it is enough that one of them holds the
            // harmed text unchanged.
            Assert.Contains(damaged, Directory.GetFiles(game.Folder, Saves.NameOf(part) + ".damaged*").Select(File.ReadAllText));
        }
    }

    [Fact]
    public void A_save_without_its_main_part_brings_back_the_log_and_the_messages_and_plays_on()
    {
        using var game = SeaTrial.Open();
        game.Boat.Control.SetCourse(123);
        game.Boat.AddMessage("Signal", MessageType.Decode, null);
        game.Boat.Save();
        File.Delete(game.PathOf(MissionSave.Main));

        game.ContinueSave();

        // The course falls back to 0 while the log still tells of the order for 123. Nothing
        // counts as damaged here.
        Assert.Equal((0, 1, 1), (game.Boat.Control.Course, game.Reported(TranslateType.NewCourse), game.Boat.Messages.Count));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
        // The game is paused after such a load and must be released before the two seconds can
        // pass.
        game.World.Pause(false, save: false);
        game.Boat.Control.SetCourse(45);
        game.Seconds(2);
        string saved = game.SaveState();
        game.ContinueSave();
        Assert.Equal(saved, game.SaveState());
        // The old entry and the new one make two, so the new save continues the restored log and
        // does not replace it.
        Assert.Equal((45, 2, 1), (game.Boat.Control.Course, game.Reported(TranslateType.NewCourse), game.Boat.Messages.Count));
    }

    [Theory]
    [InlineData(MissionSave.Infos, TranslateType.SaveLostLog)]
    [InlineData(MissionSave.Messages, TranslateType.SaveLostMessages)]
    [InlineData(MissionSave.Infos + " " + MissionSave.Messages, TranslateType.SaveLostLogAndMessages)]
    [InlineData(MissionSave.Marker, TranslateType.SaveSetAside)]
    public void A_save_missing_files_is_restored_without_its_log_or_messages_or_else_set_aside_and_the_players_are_told(
        string missing, TranslateType told)
    {
        using var game = SeaTrial.Open();
        game.Boat.Control.SetCourse(123);
        game.Boat.AddMessage("Signal", MessageType.Decode, null);
        game.Boat.Save();
        string[] lost = missing.Split(' ');
        // Keeps the text of the remaining parts, to compare it once the save has been loaded.
        var left = Saves.Parts.Except(lost).ToDictionary(part => part, part => File.ReadAllText(game.PathOf(part)));
        foreach (string part in lost)
            File.Delete(game.PathOf(part));

        game.ContinueSave();
        game.Frames(2);

        // Without the marker nothing is restored, whereas a lost log or lost messages cost only
        // themselves.
        bool restored = told != TranslateType.SaveSetAside;
        int log = lost.Contains(MissionSave.Infos) || !restored ? 0 : 1, messages = lost.Contains(MissionSave.Messages) || !restored ? 0 : 1;
        Assert.Equal((restored ? 123 : 0, log, messages),
            (game.Boat.Control.Course, game.Reported(TranslateType.NewCourse), game.Boat.Messages.Count));
        Assert.Equal(Localization.Format(told, GameController.MissionData.ShownTitle),
            game.TextOf("PopupPanel/MessageText"));
        // The message has to fit its panel with the title filled in.
        Assert.Empty(game.Overflowing());
        // Whatever was left of a save without its marker is kept as it was, where no save of the mission overwrites it.
        foreach (var (part, text) in left)
            Assert.Equal(text, File.ReadAllText(game.PathOf(part) + (restored ? "" : ".damaged")));
        game.Click("PopupPanel/CloseButton");
        Assert.False(GameController.Pause);
        game.Boat.Save();
        Assert.All(Saves.Parts, part => Assert.True(File.Exists(game.PathOf(part))));
    }

    // A hand-written mission's title may draw nothing, and the message names its code instead.
    [Theory]
    [InlineData("Trial", "Trial")]
    [InlineData(" \u034F", null)]
    public void A_save_that_trips_its_loader_leaves_nothing_half_restored(string title, string? named)
    {
        using var game = SeaTrial.Open();
        GameController.MissionData.Title = title;
        Kelva.OfficerDifficulty = DifficultyType.Hard;
        game.Place("Tramp", 0, 9000);
        game.Boat.Save();
        var main = new DataStream();
        main.Load(Saves.NameOf(MissionSave.Main));
        // The file stays well formed, so the fault appears only when the loader reaches the value,
        // after part of the state may already be in place.
        main.Root.Require("Weather").Values[0] = "Sleet";
        main.Save(Saves.NameOf(MissionSave.Main));
        new DataStream().Parse("Mission|Trial\nDate|01.01.2020 10:00\n").Save(Saves.NameOf(MissionSave.Marker));

        game.ContinueSave();
        var tripped = game.World;
        // Saving while the failed world is still the current one must not turn its half-loaded
        // state into a new save. The game replaces that world some frames later.
        GameController.Save();
        game.Until(() => GameController.World != tripped);
        game.Frames(2);
        Assert.True(GameController.Pause);
        // The second title consists of a space and a character without any shape, so the message
        // falls back to the code.
        Assert.Equal(Localization.Format(TranslateType.SaveSetAside, named ?? GameController.MissionData.Code),
            game.TextOf("PopupPanel/MessageText"));
        Assert.NotEmpty(GameController.MissionData.Code);
        game.Click("PopupPanel/CloseButton");

        // The ship and the Hard setting belonged to the failed save, and neither may reach the
        // fresh game.
        Assert.Equal((0, DifficultyType.Medium, false), (game.World.Ships.Count, Kelva.OfficerDifficulty, GameController.Pause));
        Assert.Equal(4, Directory.GetFiles(game.Folder, "*.damaged").Length);
        Assert.Null(MissionSave.DateOf("Trial"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_for_a_moment_is_listed_again_afterwards()
    {
        var disk = new FailingDisk();
        using var game = SeaTrial.Open(adjust: host => host with { Files = disk });
        game.Boat.Save();

        disk.Locked = true;
        // Null here means that the date cannot be read now; the answer must not be remembered, or
        // the save would stay hidden once the lock is gone.
        Assert.Null(MissionSave.DateOf("Trial"));
        disk.Locked = false;

        Assert.NotNull(MissionSave.DateOf("Trial"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Settings_that_fail_to_be_written_leave_the_old_file_and_a_line_in_the_log(int operation)
    {
        var disk = new FailingDisk();
        using var game = SeaTrial.Open(adjust: host => host with { Files = disk });
        string file = Path.Combine(game.Folder, GameController.FileName);
        GameController.Save();
        string old = File.ReadAllText(file);

        // The changed setting makes the new text differ from the old. Without it an equal file
        // would prove nothing.
        GameController.ShowNotAgain = !GameController.ShowNotAgain;
        disk.FailAt(operation, forGood: true);
        GameController.Save();
        disk.Mend();

        Assert.Equal(old, File.ReadAllText(file));
        Assert.Contains(game.LogLines, line => line.Contains(GameController.FileName));
    }

    [Theory]
    [InlineData("full", DiskTroubleKind.NoSpace, "")]
    [InlineData("frozen", DiskTroubleKind.NoPermission, "")]
    [InlineData("read-only", DiskTroubleKind.ReadOnly, "Saves")]
    public void A_real_disk_that_refuses_a_save_is_told_by_its_true_cause_and_keeps_nothing_half_written(
        string state, DiskTroubleKind kind, string folder)
    {
        using var disk = new TinyDisk();
        using var game = SeaTrial.Open(adjust: host => host with { DataFolder = disk.Folder });
        // Settings lie in the data folder itself, given by an empty name, and missions in Saves.
        // The trouble names its folder without a closing separator, so that is trimmed for the
        // comparison.
        string place = Path.TrimEndingDirectorySeparator(Path.Combine(disk.Folder, folder));
        var mission = new UserMissionData { Code = "U_1", Title = "Patrol", StartSector = "N75" };
        string settings = Path.Combine(disk.Folder, GameController.FileName);
        bool Saved()
        {
            if (folder != "")
                return SaveSystem.Save(mission).Written;
            // Saving settings returns no result, so success is read from the file: each call flips
            // a setting, and the text must change. On the first call there is no file, and null
            // differs from any text.
            string? old = File.Exists(settings) ? File.ReadAllText(settings) : null;
            GameController.ShowNotAgain = !GameController.ShowNotAgain;
            GameController.Save();
            return File.ReadAllText(settings) != old;
        }
        Assert.True(Saved());
        var stored = Directory.GetFiles(place).ToDictionary(file => file, File.ReadAllText);

        if (state == "full")
            disk.Fill();
        else if (state == "frozen")
            disk.Freeze(place);
        else
            disk.MakeReadOnly(place);
        mission.Title = "Another patrol";

        Assert.False(Saved());
        Assert.Equal(new DiskTrouble(kind, place), Storage.News?.Trouble);
        // Looks only at the files that were there before, since filling the disk may add others.
        Assert.Equal(stored, Directory.GetFiles(place).Where(stored.ContainsKey).ToDictionary(file => file, File.ReadAllText));
        Assert.DoesNotContain(Directory.GetFiles(disk.Folder, "*", SearchOption.AllDirectories), file => file.EndsWith(".tmp"));
        // This tries a further save on the disk that still refuses, and its notice must give the
        // same cause.
        if (folder == "Saves")
            Assert.Contains($"could not be written: {Storage.News!.Trouble}.", SaveSystem.Save(mission).Notice);

        disk.Mend();
        Assert.True(Saved());
        // The first save that succeeds withdraws the trouble.
        Assert.Null(Storage.News?.Trouble);
    }

    [Fact]
    public void A_disk_with_room_again_is_told_by_the_first_save_that_it_takes_whichever_file_it_refused()
    {
        var disk = new FailingDisk { Refusal = new IOException("No space left on device", 28) };
        using var game = SeaTrial.Open(adjust: host => host with { Files = disk });
        disk.FailAt(1, forGood: true);
        GameController.Save();
        Assert.Equal(new DiskTrouble(DiskTroubleKind.NoSpace, game.Folder), Storage.News?.Trouble);

        disk.Mend();
        // The settings were refused, yet it is the mission's save that proves there is room, as a
        // full disk concerns all files alike.
        game.Boat.Save();

        // The news itself stays, now without a trouble, so that the players can be told that the
        // disk takes saves again.
        Assert.NotNull(Storage.News);
        Assert.Null(Storage.News.Trouble);
    }

    [Fact]
    public void A_folder_where_the_settings_belong_is_told_once_and_keeps_no_other_save_from_being_made()
    {
        using var game = SeaTrial.Open();
        string settings = Path.Combine(game.Folder, GameController.FileName);
        File.Delete(settings);
        Directory.CreateDirectory(settings);

        GameController.Save();
        var news = Storage.News;
        GameController.Save();
        game.Boat.Save();

        Assert.Equal(new DiskTrouble(DiskTroubleKind.FolderInTheWay, settings), news?.Trouble);
        // The second failure brings no new news. Nor does the boat's successful save withdraw it,
        // because this trouble belongs to one path and not to the whole disk.
        Assert.Same(news, Storage.News);
        Assert.NotNull(MissionSave.DateOf("Trial"));

        // Delete without recursion works only on an empty folder, so it also shows that nothing
        // was written inside.
        Directory.Delete(settings);
        GameController.Save();
        Assert.Null(Storage.News?.Trouble);
        Assert.True(File.Exists(settings));
    }

    [Theory]
    [InlineData(GameController.FileName + ".tmp")]
    [InlineData(SaveSystem.FileName + ".tmp")]
    [InlineData("Trial_DataMain.dat.new.tmp")]
    public void A_link_planted_where_a_file_is_written_beside_is_never_written_through(string planted)
    {
        using var game = SeaTrial.Open();
        string elsewhere = Directory.CreateTempSubdirectory("kelva-elsewhere-").FullName;
        try
        {
            string precious = Path.Combine(elsewhere, "precious.txt");
            File.WriteAllText(precious, "precious");
            // The planted name may include a subfolder that does not exist yet.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(game.Folder, planted))!);
            File.CreateSymbolicLink(Path.Combine(game.Folder, planted), precious);

            GameController.Save();
            SaveSystem.Save(new UserMissionData { Code = "U_1", Title = "Patrol", StartSector = "N75" });

            Assert.Equal("precious", File.ReadAllText(precious));
            // The links must be gone as well: a file that replaced one would still be a link if
            // the link had merely been renamed.
            Assert.DoesNotContain(Directory.EnumerateFiles(game.Folder, "*", SearchOption.AllDirectories),
                file => new FileInfo(file).LinkTarget != null);
            Assert.Single(SaveSystem.Load().Missions);
            Assert.NotNull(MissionSave.DateOf("Trial"));
        }
        finally
        {
            // This folder lies outside that of the game, so the test clears it away itself.
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void Of_two_missions_whose_codes_differ_only_in_case_the_earlier_cannot_be_played()
    {
        using var game = SeaTrial.Open();
        foreach (string code in new[] { "U_1", "u_1", "U_2" })
            SaveSystem.Save(new UserMissionData { Code = code, Title = "Patrol", StartSector = "N75" });

        // Codes become part of file names, and where a disk ignores case U_1 and u_1 would share a
        // save. The one stored later stays.
        Assert.Equal(["u_1", "U_2"], SaveSystem.Load().Missions.Select(mission => mission.Code));
    }

    [Fact]
    public void No_code_reaches_outside_the_data_folder_or_into_another_save()
    {
        // Besides paths and forbidden characters there are near twins: "a%002Fb" looks like an
        // escaped "a/b", and the two long codes differ only in length, so neither escaping nor
        // shortening may make them equal.
        string[] codes =
            ["../../evil", "/etc/evil", @"C:\evil", "a\0b", "", "..", "1_Series", "a/b", "a%002Fb", new('x', 300), new('x', 301)];
        // The name of a series save comes from the index and name of its group, not from M1, so a
        // single mission with the code "1_Series" must get another name.
        var series = new MissionSave("M1", new GameMissionsGroup("Series") { Index = 1 });

        string[] names = [.. codes.Select(code => new MissionSave(code)).Append(series).Select(save => save.GetSaveFilename("Main"))];

        Assert.Distinct(names);
        // The pattern allows neither dots nor separators before the ending and limits that part to
        // 120 characters, even for the code of 301.
        Assert.All(names, name => Assert.Matches(@"^[\w%~]{0,120}_DataMain\.dat$", name));
        Assert.Equal("1_Series_DataMain.dat", names[^1]);
        // An ordinary code is used unchanged, with its space.
        Assert.Equal("Night_watch 2_DataMain.dat", new MissionSave("Night_watch 2").GetSaveFilename("Main"));
    }
}
