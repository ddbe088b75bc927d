/*
 * Puts a boat under an escort's depth charges and follows it until the damage is mended, the alarm
 * is over and it reaches base. Orders alternate with calls of Endure, which lets time run in
 * stretches and breaks off to tend breaches and idle repairs.
 */
using GameData;
using Simulation;

namespace Tests.Patrols;

/// <summary>An escort's hunt, lived through with nothing but the controls that a player has.</summary>
public class HuntedBoatTests
{
    [Fact]
    public void A_boat_that_is_found_and_depth_charged_is_repaired_and_gets_away()
    {
        using var game = Patrol.Start();
        Parameters.Main.Damages = [];
        Parameters.Ships.Get("Trawler")!.ChanceToForgive = 0;
        // The conditions below read this one reference, so they see repairs come and go only while
        // the boat keeps the same list object.
        var repairs = game.Boat.Damages.RepairItems;
        game.DiveTo(60);
        game.OrderSpeed(SpeedType.Half);
        game.Boat.Mission.CreateConvoy(OpenWater.Convoy(("Trawler", 0, 0), ("Tramp", 5, 8)), null, new Placement(180, 0, 3000));

        Endure(game, () => repairs.Any(repair => repair.Cause is DamageState.BombsCloser or DamageState.BombsFurther));
        Assert.True(game.Boat.AlarmSilent);
        Assert.Contains(Localization.GetTranslate(TranslateType.MinesShip), game.Reports);

        Endure(game, () => !game.Boat.Damages.ControlDepthDamage);
        game.OrderDepth(140);
        game.OrderCourse(90);
        game.OrderSpeed(SpeedType.Quarter);
        Endure(game, () => !game.Boat.Alarm && repairs.Count == 0);

        game.DiveTo(0);
        game.ReturnToBase();
        Assert.False(game.Boat.Mission.GameOver);
    }

    /// <summary>Lets time pass until something holds, sealing every breach and setting men to every damage.</summary>
    private static void Endure(GameDriver game, Func<bool> condition)
    {
        RepairItem? Untended() => game.Boat.Damages.RepairItems.FirstOrDefault(repair => !repair.Working);
        while (!condition())
        {
            // Breaks off for the goal, a breach or an untended repair. One trouble is then dealt
            // with, the breach first, before the goal is tested again.
            game.SailUntil(() => condition() || game.Boat.HullBreach || Untended() != null, hours: 4);
            if (game.Boat.HullBreach)
                game.Click("SealedButton");
            else if (Untended() is { } repair)
                game.Repair(repair);
        }
    }
}
