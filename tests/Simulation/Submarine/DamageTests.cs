/*
 * Checks how damage to the boat opens, worsens, combines and is repaired, and what guns, aircraft,
 * depth charges, mines and hull breaches do to it. Each test opens a game of its own through
 * SeaTrial, builds its damages with the Damage and Stage helpers or takes them from Parameters,
 * lets game time run and reads the state back. Parameters is static state that the tests change
 * after opening the game and do not put back themselves.
 */
using GameData;
using Simulation;

namespace Tests.Simulation.Submarine;

public class DamageTests
{
    [Fact]
    public void A_damage_worsens_only_while_nobody_works_on_it_and_is_gone_once_repaired()
    {
        using var game = SeaTrial.Open();
        var damages = game.Boat.Damages;
        (damages.Active, Parameters.Main.Damages, Kelva.MechanicDifficulty) = (true, [], DifficultyType.Easy);
        // Two hours at 150 percent make 180 idle minutes before the damage worsens. The three
        // factors differ so that a wrong choice would show: 100 percent would give 120 minutes and
        // 50 percent 60.
        Parameters.Main.RepairsEscalationTime = [150, 100, 50];
        var definition = Damage(DamageType.None);
        (definition.EscalationFirstActive, definition.EscalationFirstTime) = (true, 2);
        // The worse stage asks for three keys where the first asks for two, so the crew that
        // sufficed before cannot go on with the repair.
        definition.EscalationFirst = Stage(DamageType.EngineDieselShutDown, keys: 3);
        game.Boat.Control.SetSpeed(SpeedType.Quarter);
        var item = damages.Open(definition, DamageState.Main);

        // One key of the two required starts nothing. The second starts the work by itself,
        // without the button.
        item.SetKeys(1);
        Assert.False(item.Working);
        item.SetKeys(2);
        game.Pass(120);
        // By now 120 of the 240 minutes are worked, which is 50 percent. The button halts the
        // work, and the next 170 minutes neither add to the progress nor reach the 180 that worsen
        // the damage.
        item.RepairButtonClicked();
        game.Pass(170);
        Assert.Equal((0, 50), (item.Escalation, item.Percent));

        // Idle time now comes to 190 minutes. The next stage begins with its progress at 0, and
        // its shut down takes hold at once by ordering the boat to stop.
        game.Pass(20);
        Assert.Equal((1, 0, false), (item.Escalation, item.Percent, item.CanRepair));
        Assert.Equal((true, SpeedType.Stop), (damages.EngineDieselShutDown, game.Boat.Control.SpeedType));

        item.SetKeys(3);
        // The half repaired earlier was lost with the first stage, so the full 240 minutes are due
        // again; five more leave a margin.
        game.Pass(245);
        Assert.DoesNotContain(item, damages.RepairItems);
        Assert.False(damages.EngineDieselShutDown);
        Assert.Equal((1, 1), (game.Reported(TranslateType.DamageRepairStarted), game.Reported(TranslateType.DamageRepairCompleted)));
    }

    [Fact]
    public void Like_damages_combine_each_by_the_rule_of_its_kind()
    {
        using var game = SeaTrial.Open();
        var damages = game.Boat.Damages;
        // Opening 50 and then 20 of each kind tells the rules apart: diesel power keeps the larger
        // (50), battery consumption adds up (70), and torpedo targeting ends at 20, the smaller
        // and later one.
        foreach (var type in new[] { DamageType.EngineDieselPower, DamageType.BatteryPowerConsumption, DamageType.TorpedoTargetingDamage })
        {
            damages.Open(Damage(type, 50), DamageState.Main);
            damages.Open(Damage(type, 20), DamageState.Main);
        }
        // Tubes count from 1, so tube 5 is the last of the five entries. Numbers 0 and 6 match no
        // tube and must pass without an exception.
        foreach (int tube in new[] { 0, 5, 6 })
            damages.Open(Damage(DamageType.TorpedoShutDown, tube), DamageState.Main);
        game.Boat.Control.SetSpeed(SpeedType.Full);

        Assert.Equal((50, 70, 20), (damages.EngineDieselPower, damages.BatteryPowerConsumption, damages.TorpedoTargetingDamage));
        Assert.Equal([false, false, false, false, true], damages.TorpedoShutDown);
        Assert.Equal(Parameters.Kelva.SpeedFull / 2f, game.Boat.Control.Speed);
    }

    [Fact]
    public void Damages_cut_the_motors_the_time_left_and_the_trust_in_the_compass()
    {
        using var game = SeaTrial.Open();
        var (boat, helm, damages) = (game.Boat, game.Boat.Control, game.Boat.Damages);
        var before = boat.Mission.EndTime - boat.DateTime;
        // The depth is ordered first because it decides which engine drives the boat, and the
        // undamaged speed must be read before the damages open.
        helm.SetDepth(60);
        helm.SetSpeed(SpeedType.Full);
        float full = helm.Speed;

        damages.Open(Damage(DamageType.EngineElectricPower, 40), DamageState.Main);
        damages.Open(Damage(DamageType.MissionTimeShorter, 25), DamageState.Main);
        damages.Open(Damage(DamageType.ControlCourseDeviate, 30), DamageState.Main);
        // The collection expression runs the query here and now, giving twenty separate orders for
        // course 90. A deviation of 30 may move each from 60 up to 119, the upper end being
        // exclusive, and twenty draws make it practically certain that they differ.
        int[] courses = [.. Enumerable.Range(0, 20).Select(_ => { helm.SetCourse(90); return helm.Course; })];

        Assert.Equal(full * 0.6f, helm.Speed, 3);
        Assert.Equal(before * 0.75, boat.Mission.EndTime - boat.DateTime);
        Assert.All(courses, course => Assert.InRange(course, 60, 119));
        Assert.True(courses.Distinct().Count() > 1);
    }

    [Fact]
    public void A_shut_down_stops_only_the_engine_in_use_and_a_load_repeats_no_order()
    {
        using var game = SeaTrial.Open();
        var (helm, damages) = (game.Boat.Control, game.Boat.Damages);
        // Picks a definition whose second stage shuts the diesel down; opening it at escalation 2
        // below puts that stage in force without waiting.
        var diesel = Parameters.Damages.Main.First(job => job.EscalationSecond.Type == DamageType.EngineDieselShutDown);
        helm.SetSpeed(SpeedType.Half);
        // On the surface the diesel drives the boat, so losing the electric engine leaves the
        // order at Half.
        damages.Open(Damage(DamageType.EngineElectricShutDown), DamageState.Main);
        Assert.Equal(SpeedType.Half, helm.SpeedType);

        damages.Open(diesel, DamageState.Main, escalation: 2);
        Assert.Equal(SpeedType.Stop, helm.SpeedType);
        game.Boat.Save();
        game.ContinueSave();

        // The two reports are the order for Half and the forced Stop. Loading restores the shut
        // down but must not report a third. The boat is read through the game again, since the
        // load may have replaced the one held above.
        Assert.Equal((true, 2), (game.Boat.Damages.EngineDieselShutDown, game.Reported(TranslateType.NewEngines)));
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(100, 1, 0)]
    public void Gunfire_breaches_the_hull_or_starts_a_fire_and_an_open_breach_swallows_the_next(int chance, int breaches, int fires)
    {
        // With a breach chance of 0 both hits start fires. With 100 the first opens a breach and
        // the second does nothing, neither a breach nor a fire.
        using var game = SeaTrial.Open();
        var ship = game.Place("Corvette", 0, 50_000);
        ship.Data!.GunFireHitHullBreach = chance;
        // Two definitions are needed because one that is open cannot be opened again, and the
        // first case expects two fires.
        Parameters.Damages.Fire = [Damage(DamageType.None), Damage(DamageType.None)];

        game.Boat.GunDamage(ship);
        game.Boat.GunDamage(ship);

        Assert.Equal(breaches, game.Boat.HullBreachCount);
        Assert.Equal(fires, game.Boat.Damages.RepairItems.Count(item => item.Cause == DamageState.Fire));
    }

    [Fact]
    public void No_damage_is_open_twice_and_wear_comes_in_batches()
    {
        using var game = SeaTrial.Open();
        var damages = game.Boat.Damages;
        Parameters.Damages.Fire = [Damage(DamageType.None), Damage(DamageType.None), new DamageSystemData { Active = false }];
        // Five hits find only two definitions to open: the third is inactive, and neither of the
        // others opens twice.
        for (int hit = 0; hit < 5; hit++)
            game.Boat.DamagePlaneFire();
        Assert.Equal(2, damages.RepairItems.Count(item => item.Cause == DamageState.Fire));

        (damages.Active, Parameters.Main.Damages) = (true, [new() { Hours = 2, Count = 3 }]);
        int open = damages.RepairItems.Count;
        // This stops at the first batch of three. The next is due 120 minutes later and the one
        // after that at 240, so 150 more minutes bring just one, making six in all.
        game.SailUntil(() => damages.RepairItems.Count > open, ClockSpeedType.Transit);
        game.Pass(150);

        Assert.Equal(open + 6, damages.RepairItems.Count);
    }

    [Fact]
    public void Once_its_repairs_are_drawn_a_cause_that_holds_one_that_only_informs_yields_only_reports()
    {
        using var game = SeaTrial.Open();
        var damages = game.Boat.Damages;
        (damages.Active, Parameters.Main.Damages) = (true, []);
        DamageSystemData[] repairs = [Damage(DamageType.None), Damage(DamageType.None)];
        // Needing no keys, the repairs can be started below by SetKeys(0).
        foreach (var repair in repairs)
            repair.Main.Keys = 0;
        var info = new DamageSystemData { OnlyInfo = true, Main = new() { Description = nameof(TranslateType.DamageLeakAft) } };
        Parameters.Damages.Fire = [info, .. repairs];

        // The query runs anew at each call, so it shows the damages open at that moment.
        IEnumerable<RepairItem> Fires() => damages.RepairItems.Where(item => item.Cause == DamageState.Fire);

        // The draw is random and may fall on the definition that only informs, so hits go on until
        // both repairs are open, with 40 as the limit.
        for (int hit = 0; hit < 40 && Fires().Count() < 2; hit++)
            game.Boat.DamagePlaneFire();
        Assert.Equal(repairs, Fires().Select(item => item.Definition).OrderBy(definition => Array.IndexOf(repairs, definition)));
        foreach (var item in Fires())
            item.SetKeys(0);
        game.Pass(4 * 60 + 1);
        Assert.Empty(Fires());

        int reports = game.Reported(TranslateType.DamageLeakAft);
        // Both repairs are finished, yet neither comes back: all twenty hits fall to the
        // definition that only informs, giving twenty reports and no open damage.
        for (int hit = 0; hit < 20; hit++)
            game.Boat.DamagePlaneFire();
        Assert.Equal((0, reports + 20), (Fires().Count(), game.Reported(TranslateType.DamageLeakAft)));
    }

    [Fact]
    public void Each_breach_leaves_less_time_and_the_second_one_lost_is_the_end()
    {
        // The time allowed shrinks from 120 seconds to 90 and then to 60. The waits end half a
        // second off these limits, well clear of the length of a frame.
        using var game = SeaTrial.Open(framesPerSecond: 20);
        var (boat, breach) = (game.Boat, game.Boat.Breach);
        breach.Open();
        game.Seconds(2.5f);
        // Opening a breach that is already open must not restart its clock: after 2.5 of 120
        // seconds it still shows 118.
        breach.Open();
        Assert.Equal((118, true), (breach.Time, boat.SoundHullBreach.IsPlaying));
        breach.Seal();
        Assert.False(boat.HullBreach || boat.SoundHullBreach.IsPlaying);

        breach.Open();
        game.Seconds(90.5f);
        // Sealing comes half a second too late, so the section stays cut off and the hull counts
        // as breached.
        breach.Seal();
        Assert.True(breach.CutOff && boat.HullBreach);
        Assert.DoesNotContain(breach.Index, boat.HullBreachInfo);
        game.Seconds(Parameters.Main.HullBreachInfoHideTime);

        breach.Open();
        game.Seconds(59.5f);
        // After 59.5 seconds the third breach still has time left; one second more passes its
        // limit of 60, and this second loss ends the game.
        Assert.False(game.World.HasEnded);
        game.Seconds(1);
        Assert.True(boat.Mission.GameOver);
    }

    [Fact]
    public void Mines_strike_only_a_boat_under_way()
    {
        var mission = SeaTrial.EmptyMission();
        mission.MinesSectors = [mission.StartSector];
        using var game = SeaTrial.Open(mission);
        // The parameter counts seconds and Pass takes minutes. Dividing by 60.0 keeps the fraction
        // that integer division would drop.
        double longest = Parameters.Kelva.SectorMineExplosionMax / 60.0;

        // Twice the longest wait would surely bring an explosion if a boat at rest were at risk.
        // The sector is reported all the same.
        game.Pass(2 * longest);
        Assert.Equal((1, 0), (game.Reported(TranslateType.MinesSector), game.Reported(TranslateType.MineHit)));
        game.Boat.Control.SetSpeed(SpeedType.Quarter);
        game.Pass(longest);

        Assert.NotEqual(0, game.Reported(TranslateType.MineHit));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_raid_waits_for_the_boat_to_surface_and_on_a_fast_clock_only_lookouts_forestall_it(int lookouts)
    {
        var mission = SeaTrial.EmptyMission();
        mission.PlanesSectors = [mission.StartSector];
        using var game = SeaTrial.Open(mission);
        var (boat, aircraft) = (game.Boat, game.World.Airplanes);
        Parameters.Damages.Fire = [Damage(DamageType.None)];
        game.DiveTo(30);
        // A whole day covers the daylight hours too, so the depth alone keeps the aircraft away.
        game.Pass(60 * 24);
        Assert.Empty(aircraft);

        game.DiveTo(0);
        boat.Observers.SetCount(lookouts);
        game.SailUntil(() => aircraft.Count > 0, ClockSpeedType.Fast);

        // The arrival drops the fast clock to real time. Without lookouts the raid goes unreported
        // and has already set a fire; with two it is reported before it does harm.
        Assert.Equal((DayType.Day, ClockSpeedType.Real), (boat.DayType, boat.ClockSpeed));
        Assert.Equal(lookouts > 0 ? 1 : 0, game.Reported(TranslateType.IncomingPlane));
        Assert.Equal(lookouts == 0, boat.Damages.RepairItems.Any(item => item.Cause == DamageState.Fire));
    }

    [Theory]
    [InlineData(20, DamageState.BombsCloser)]
    [InlineData(30, DamageState.BombsFurther)]
    public void A_depth_charge_breaches_a_whole_hull_and_damages_a_breached_one(float metres, DamageState cause)
    {
        using var game = SeaTrial.Open();
        // Both chances are certain, so the first bomb breaches the hull whichever range it falls
        // in. The second finds it breached and opens a damage from the list of its own range, 20
        // metres counting as closer and 30 as further.
        Parameters.Weapon.BombDistanceCloserHullBreach = Parameters.Weapon.BombDistanceFurtherHullBreach = 100;
        (Parameters.Damages.BombsCloser, Parameters.Damages.BombsFurther) = ([Damage(DamageType.None)], [Damage(DamageType.None)]);

        game.Boat.DamageBomb(new Vector3(metres, 0, 0));
        game.Boat.DamageBomb(new Vector3(metres, 0, 0));

        Assert.Equal(1, game.Boat.HullBreachCount);
        Assert.Equal(cause, Assert.Single(game.Boat.Damages.RepairItems, item => item.Cause != DamageState.Main).Cause);
    }

    /// <summary>
    /// Only the main stage is filled in; a test that wants the damage to worsen sets the escalation
    /// itself.
    /// </summary>
    private static DamageSystemData Damage(DamageType type, int value = 0) => new() { Main = Stage(type, value) };

    private static DamageData Stage(DamageType type, int value = 0, int keys = 2) =>
        new() { Description = nameof(TranslateType.DamageFireAft), Type = type, Value = value, Keys = keys, RepairTime = 4 };
}
