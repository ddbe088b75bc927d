/*
 * Plays the submarine game, saves it, restarts it and checks that the loaded state matches what
 * was left. Usually Boat.Save or SaveState writes the state, then ContinueSave kills the game,
 * reopens the same mission or series and leaves it paused before its first step. Boats, ships and
 * worlds belong to one run, so after a restart they are fetched again, ships by their Index.
 * World.Pause(false, save: false) has to come before game time can run on. Other tests follow the
 * saves themselves: when they are written, which mission they belong to and when they are removed.
 */
using System.Globalization;
using GameData;
using Screens.Frontend;
using Simulation;

namespace Tests.Simulation.Submarine;

public class SaveTests
{
    [Fact]
    public void A_boat_saved_under_attack_comes_back_as_it_was_and_fights_on()
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission("1940.08.15 22:30"));
        Kelva.MechanicDifficulty = DifficultyType.Hard;
        game.Boat.Control.SetSpeed(SpeedType.Full);
        game.Boat.Control.SetCourse(77);
        game.Pass(30);
        game.DiveTo(60);
        var escort = game.Place("Corvette", 77, 1500, course: 250);
        var sunk = game.Sight(game.Place("Coaster", 10, 2000));
        sunk.Ship.Sink(sunk, wolfpack: false);
        // The save must catch bombs already in the water, so the boat waits here until the escort
        // has dropped some.
        game.SailUntil(() => game.World.Bombs.Count > 0, ClockSpeedType.Normal);
        game.Shoot(0, game.Sight(game.Place("Tanker", 200, 2400)));
        // A reload lasts about three real seconds (see WeaponTests), so after the 2.2 seconds
        // below this tube is still loading when the state is saved.
        game.Boat.Torpedos[3].Reload(TorpedoType.Steam);
        game.Boat.Damages.Open(Parameters.Damages.Main[0], DamageState.Main, escalation: 2).SetKeys(6);
        game.Boat.Breach.Open();
        game.Boat.SetClockSpeed(ClockSpeedType.Real);
        game.Seconds(2.2f);
        game.World.AddAirplane();
        // Both figures are taken before the save. The ship count leaves out the sunk Coaster,
        // which is counted again further down.
        var (range, ships) = (game.Sight(escort).DistanceMeters, game.World.Ships.Count);
        string saved = game.SaveState();

        game.ContinueSave();

        var boat = game.Boat;
        // The loaded world is still paused before its first step, so saving it again must give the
        // same text. Any value lost or altered by loading shows up here.
        Assert.Equal(saved, game.SaveState());
        Assert.True(game.World.Bombs.Count > 0 && game.World.Airplanes.Count == 1);
        // The tube and the world must share one torpedo after loading, not hold a copy each.
        Assert.Equal(Assert.Single(game.World.Torpedos), boat.Torpedos[0].Torpedo);
        Assert.InRange(boat.GetContact(game.World.GetShip(escort.Index)!)!.DistanceMeters, range - 1, range + 1);
        Assert.True(boat.SoundHullBreach.IsPlaying && boat.AlarmSilent);

        game.Shoot(1, game.Sight(game.Place("Tramp", 90, 2000)));
        // The restored torpedo and the new one must have different indexes, so numbering has to
        // carry on from the save.
        Assert.Equal(2, game.World.Torpedos.DistinctBy(torpedo => torpedo.Index).Count());
        // The two extra ships are the sunk Coaster and the Tramp placed after loading. If the
        // Tramp were given a used index, DistinctBy would merge two ships and the count would fall
        // short.
        Assert.Equal(ships + 2, game.World.Ships.Concat(game.World.ShipsSinked).DistinctBy(ship => ship.Index).Count());
        game.World.Pause(false, save: false);
        game.Seconds(2);
        // The 2.2 seconds before the save and the 2 after it make 4.2, enough to finish the
        // reload. A timer that started over on loading would have run only 2 seconds and would
        // still be loading.
        Assert.Equal((116, false), (boat.Breach.Time, boat.Torpedos[3].Loading));
    }

    [Theory]
    [InlineData("M1", 1)]
    [InlineData("M3", 2)]
    [InlineData("M4", 3)]
    [InlineData("M7", 4)]
    [InlineData("M10", 5)]
    public void Whatever_is_played_saves_and_loads_to_the_same_state(string code, int seed)
    {
        using var game = SeaTrial.Open(seed: seed);
        GameController.PlaySingleMission(Missions.Get(code)!);
        // ContinueSave reopens whatever GameController.MissionData holds, so it also serves to
        // load the mission just chosen. It leaves the world paused, as each round below expects.
        game.ContinueSave();
        game.FrameTime = 0.05f;
        // The same seed drives the game and the choices made in Play, so a failing round can be
        // repeated.
        var whim = new Random(seed);

        for (int round = 0; round < 8 && !game.World.HasEnded; round++)
        {
            game.World.Pause(false, save: false);
            Play(game, whim);
            if (game.World.HasEnded)
                break;
            string saved = game.SaveState();
            game.ContinueSave();
            Assert.Equal(saved, game.SaveState());
        }
    }

    [Fact]
    public void Shallows_still_limit_the_depth_after_a_load_and_are_not_reported_twice()
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission(sector: "D24"));
        game.Boat.Control.SetCourse(90);
        game.Boat.Control.SetSpeed(SpeedType.Full);
        game.SailUntil(() => game.Boat.Control.InShallows, ClockSpeedType.Transit);
        // Counted once the shallows have been reported, so that a second report after loading
        // would raise the number.
        int reports = game.Boat.Infos.Count;
        game.Boat.Save();

        game.ContinueSave();
        game.World.Pause(false, save: false);
        // A few frames let the boat meet the shallows again. The flag must hold and the count must
        // stay as it was.
        game.Frames(5);
        Assert.Equal((true, reports), (game.Boat.Control.InShallows, game.Boat.Infos.Count));

        // Backing out shows that the restored contact with the shallows can also end, with exactly
        // one report of leaving them.
        game.Boat.Control.SetSpeed(SpeedType.Back);
        game.SailUntil(() => !game.Boat.Control.InShallows, ClockSpeedType.Fast);
        Assert.Equal(1, game.Reported(TranslateType.TerrainNearExit));
    }

    /// <summary>
    /// The first case starts in a sector the map does not know. The second starts in D24 and has
    /// the sector name in its save replaced, so only the loading meets an unknown name.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", null)]
    [InlineData("D24", "Charted once")]
    public void A_boat_off_the_chart_comes_back_where_it_was_on_the_map(string start, string? savedSector)
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission(sector: start));
        var ship = game.Place("Tramp", 0, 3000);
        // One unit past OffsetCorrection, followed by a frame, gives the world cause to shift its
        // offset before the save.
        game.Boat.Position = new Vector3(0, 0, World.OffsetCorrection + 1);
        game.Frames();
        // Positions in the scene depend on the world's offset, so they are compared only after
        // adding it. The offset is read at each call: before the save from the old world,
        // afterwards from the loaded one.
        Vector3 OnMap(Vector3 position) => position + new Vector3(game.World.OffsetX, 0, game.World.OffsetZ);
        var (boat, tramp) = (OnMap(game.Boat.Position), OnMap(ship.Position));
        game.Boat.Save();
        if (savedSector != null)
        {
            var main = new DataStream();
            main.Load(Saves.NameOf(MissionSave.Main));
            ((DataStreamGroup)main.Root.Require("Kelva")).Require("Sector").Values[0] = savedSector;
            main.Save(Saves.NameOf(MissionSave.Main));
            new DataStream().Parse("Mission|Trial\nDate|01.01.2020 10:00\n").Save(Saves.NameOf(MissionSave.Marker));
        }

        game.ContinueSave();

        Assert.Null(game.Boat.Sector);
        Assert.Equal((boat, tramp), (OnMap(game.Boat.Position), OnMap(game.World.GetShip(ship.Index)!.Position)));
        // Each loaded tile must lie where its sector's chart coordinates, times WorldScale, put
        // it, whatever offset the world now has.
        Assert.All(game.World.Sectors, tile =>
        {
            var sector = Parameters.Map.GetSector(tile.Name)!;
            Assert.Equal(new Vector3(sector.X, 0, sector.Z) * Parameters.Main.WorldScale, OnMap(tile.Position));
        });
    }

    [Fact]
    public void The_boat_saves_itself_each_minute_of_play()
    {
        using var game = SeaTrial.Open(framesPerSecond: 20);
        game.Seconds(59);
        Assert.Null(MissionSave.DateOf("Trial"));
        // This brings the time played to 60.5 seconds, just past the minute. DateOf gives null
        // until a save exists.
        game.Seconds(1.5f);
        Assert.Equal("14.03.2026 19:31", MissionSave.DateOf("Trial"));
    }

    [Fact]
    public void A_patrol_left_by_closing_the_window_is_continued_from_the_saved_games()
    {
        using var game = Patrol.Start();
        game.OrderCourse(123);
        // Copied now, because the reports are read again from the restarted game.
        string[] log = [.. game.Reports];

        game.Restart();
        game.Click("PlayGameButton", "LoadButton", "SingleButton");
        game.Click(game.Find<LoadSingleGameItem>());
        game.Click("LoadButton");
        game.UntilScene(GameController.MainScene);

        Assert.Equal(123, game.Boat.Control.Course);
        Assert.Equal(log, game.Reports);
    }

    [Fact]
    public void A_finished_mission_is_kept_until_its_summary_has_been_seen()
    {
        using var game = SeaTrial.Open();
        game.Boat.Mission.SetCompleted(showSummary: false);
        game.Boat.Save();

        // The save holds a completed mission, so the loaded world has to find out by itself that
        // it has ended.
        game.ContinueSave();
        game.Frames(2);
        Assert.True(game.World.HasEnded && game.Boat.Mission.Completed);

        // Closing the mission with its result is what removes the save, not the loading of it.
        GameController.MissionEnd(0, 0, "E", game.Boat);
        Assert.Null(MissionSave.DateOf("Trial"));

        // An ended mission is no damaged one.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("damaged"));
    }

    [Fact]
    public void A_series_survives_a_crash_and_its_save_belongs_to_one_mission()
    {
        using var game = SeaTrial.Open();
        GameController.NewLinkedMission(new MissionsGroupData { Code = "Series", Missions = [0, 1] });
        game.ContinueSave();
        game.Boat.Control.SetCourse(123);
        game.Boat.Save();

        game.ContinueSave();
        Assert.Equal(123, game.Boat.Control.Course);

        // The save at hand belongs to mission 0 of the series. Starting mission 1 must ignore it,
        // so the course is 0 and not 123, and the file must not be set aside as damaged.
        GameController.PlayGroupMissions(GameController.MissionsGroup!, 1);
        game.ContinueSave();
        Assert.Equal(0, game.Boat.Control.Course);
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged"));
    }

    [Fact]
    public void A_series_is_dated_when_it_is_first_saved_at_sea_and_not_before()
    {
        using var game = SeaTrial.Open();
        GameController.NewLinkedMission(new MissionsGroupData { Code = "Series", Missions = [0, 1] });
        game.ContinueSave();
        Assert.Equal("", GameController.MissionsGroup!.Date);

        game.Boat.Save();
        string saved = Time.Now.ToString(MissionData.DatePattern, CultureInfo.InvariantCulture);
        // The restart makes LinkedMissions come from what was stored, not from memory.
        game.KillAndRestart();

        Assert.Equal(saved, Assert.Single(GameController.LinkedMissions).Date);
    }

    [Fact]
    public void A_series_stores_a_result_and_hands_the_torpedoes_to_its_next_mission()
    {
        using var game = SeaTrial.Open();
        GameController.NewLinkedMission(new MissionsGroupData { Code = "Series", Missions = [0, 1] });
        Assert.Null(GameController.MissionPrev);
        // The series has been chosen but not loaded, so this is still the boat of the trial
        // mission. That is why its tubes and its single spare steam torpedo are expected below,
        // beside the 3 electric ones set here.
        game.Boat.Mission.TorpedosElectricCount = 3;
        GameController.MissionEnd(900, 800, "C", game.Boat);

        game.KillAndRestart();
        GameController.PlayGroupMissions(GameController.LinkedMissions[0], 1);

        var previous = GameController.MissionPrev!;
        Assert.Equal(SeaTrial.EmptyMission().Torpedos, previous.Torpedos);
        Assert.Equal((900, 800, "C"), (previous.Points, previous.GRT, previous.Rating));
        Assert.Equal((1, 3), (previous.TorpedosSteamCount, previous.TorpedosElectricCount));
        Assert.Same(Missions.Instance.Main[1], GameController.MissionData);
    }

    [Fact]
    public void The_lookouts_see_no_further_after_a_load_than_night_and_fog_let_them()
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission("1940.08.15 17:50"));
        game.Boat.Observers.SetCount(2);
        float clear = game.Boat.Observers.Observers.LocalScale.X;
        game.World.Weather.Hold(WeatherState.Fog, game.Boat.DateTime);
        // Twenty minutes from 17:50 lead to 18:10, so the range is measured in darkness as well as
        // fog.
        game.Pass(20);
        float range = game.Boat.Observers.Observers.LocalScale.X;
        game.Boat.Save();

        game.ContinueSave();

        // The two reductions are added, not applied one after the other: 30 and 20 percent would
        // leave 50 percent of the clear range, not 56.
        Assert.Equal(clear * (100 - Parameters.Weather.ObserversFog - Parameters.Weather.ObserversNightKelva) / 100, range, 1f);
        // No step has run since loading, so the range must be restored by the load itself.
        Assert.Equal(range, game.Boat.Observers.Observers.LocalScale.X);
    }

    /// <summary>
    /// Plays one random stretch: it sets the helm, tidies up damage, sails for a while and fires at
    /// a contact if there is one. The order of the draws from whim matters, since changing it
    /// changes what every seed plays.
    /// </summary>
    private static void Play(SeaTrial game, Random whim)
    {
        var boat = game.Boat;
        boat.Control.SetSpeed(whim.GetItems([SpeedType.Full, SpeedType.Full, SpeedType.Half], 1)[0]);
        // Keeps the boat heading roughly north, from 340 through 0 to 19 degrees: a draw of 365
        // becomes 5.
        boat.Control.SetCourse(whim.Next(340, 380) % 360);
        boat.Control.SetDepth(whim.GetItems([0, 0, 10, 25], 1)[0]);
        if (boat.Control.Depth == 0)
            boat.Observers.SetCount(whim.Next(1, 5));
        if (boat.Mission.Data.Convoys.Length > 0 && whim.Next(3) == 0)
            boat.Mission.CreateConvoy(boat.Mission.Data.Convoys[^1], objective: null, new Placement(200, 10, 6000));
        boat.Breach.Seal();
        boat.Damages.RepairItems.FirstOrDefault()?.SetKeys(whim.Next(7));
        // Works on a copy, so the loop holds even if decoding a message changes the list.
        foreach (var message in boat.Messages.ToArray())
            message.Enigma();

        var end = boat.DateTime.AddMinutes(whim.Next(20, 400));
        game.SailUntil(() => boat.DateTime > end || boat.HullBreach || game.World.HasEnded, ClockSpeedType.Transit);
        // A group is several ships heard as one and offers no single target, so it is passed over.
        if (boat.Contacts.FirstOrDefault(contact => !contact.Group) is { } target)
            game.Shoot(whim.Next(Kelva.TubeCount), target);
    }
}
