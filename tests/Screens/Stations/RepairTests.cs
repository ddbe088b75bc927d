/*
 * Checks repairs from the damage to the finished row, and which control each damage locks. The
 * first test assigns keys, pauses and resumes one repair; the second takes a damage, an optional
 * station to open and a control, and compares the control before and after.
 */
using GameData;
using Screens.UI;

namespace Tests.Screens.Stations;

public class RepairTests
{
    [Fact]
    public void Enough_keys_start_a_repair_and_its_row_goes_when_it_is_done()
    {
        using var game = Patrol.Start();
        var jam = game.Break(DamageType.PeriscopeDamage);
        int needed = jam.Damage.Keys;

        game.Click("RepairButton", "KeysButton");
        game.EnterNumber(needed - 1);
        Assert.Equal($"{needed - 1}/{needed}", game.TextOf("KeysButton"));
        // One key too few is accepted and shown, for example 2/3 if 3 were needed, but the repair
        // cannot start with it.
        Assert.False(game.CanPress("RepairRow/RepairButton"));

        game.Click("KeysButton");
        game.EnterNumber(needed);
        game.SailUntil(() => jam.Percent >= 30);
        Assert.Equal($"{jam.Percent}%", game.TextOf("ProgressText"));
        game.Click("RepairRow/RepairButton");
        // The same button that starts a repair also stops it, and the keys can be changed again
        // while it stands still.
        Assert.Equal((false, true), (jam.Working, game.CanPress("KeysButton")));

        game.Click("RepairRow/RepairButton");
        game.SailUntil(() => jam.Repaired, ClockSpeedType.Transit);
        // The rows run opposite to the boat's list, so the comparison needs the reversed order.
        Assert.Equal(game.Boat.Damages.RepairItems.Reverse(), game.Shown<RepairRow>().Select(row => row.Repair));
    }

    [Theory]
    [InlineData(DamageType.SextantDamage, "InstrumentsButton", "SextantButton")]
    [InlineData(DamageType.Gun88ShutDown, "ArmamentButton", "AttackGun88Button")]
    [InlineData(DamageType.Gun20ShutDown, "ArmamentButton", "AttackGun20Button")]
    [InlineData(DamageType.ControlCourseDamage, null, "CourseButton")]
    [InlineData(DamageType.ControlDepthDamage, null, "DepthButton")]
    public void A_damage_of_the_patrols_own_list_locks_the_control_it_names(DamageType effect, string? station, string control)
    {
        using var game = Patrol.Start();
        if (station != null)
            game.Click(station);
        // Without this check a control that was locked from the start would pass the test.
        Assert.True(game.CanPress(control));

        game.Break(effect);

        Assert.False(game.CanPress(control));
    }
}
