using GameData;

namespace Tests.GameData;

public sealed class TuningTests
{
    [Fact]
    public void The_damages_use_every_effect_and_every_damage_text()
    {
        var stages = Enum.GetValues<DamageState>().SelectMany(cause => Parameters.Damages[cause])
            .SelectMany(damage => new[] { damage.Main, damage.EscalationFirst, damage.EscalationSecond }).ToArray();
        string[] texts = Enum.GetNames<TranslateType>()[
            (int)TranslateType.DamageMainDieselEngineLubrication..((int)TranslateType.DamageToxicBow + 1)];

        Assert.Equal(Enum.GetValues<DamageType>(), stages.Select(stage => stage.Type).Distinct().Order());
        Assert.Equal(
            texts.Order(),
            stages.SelectMany(stage => new[] { stage.Description, stage.DescriptionDone }).Except([""]).Order());
    }

    [Fact]
    public void Wear_never_dries_up_and_a_saved_damage_names_one_definition()
    {
        // A damage that only informs is never used up, so its cause's repaired damages would never come back.
        Assert.DoesNotContain(Parameters.Damages.Main, damage => damage.OnlyInfo);
        Assert.All(Enum.GetValues<DamageState>(),
            cause => Assert.Distinct(Parameters.Damages[cause].Select(damage => damage.Main.Description)));
    }

    [Fact]
    public void Every_ship_class_has_its_own_hull_and_can_be_hit_from_any_angle() => Assert.All(Parameters.Ships.Data, ship =>
    {
        var table = Parameters.Kelva.TorpedoChanceToHit;
        Assert.Equal(ship.Name, Parameters.Ships.GetTemplate(ship).Model);
        Assert.Equal(180, table[^1].Angle);
        // Torpedoes are meant to run under a small vessel: it is a target for the gun.
        Assert.True(ship.NameType == ShipNameType.SmallVessel || table.All(row => row.Percent > ship.ChanceToHitTorpedo));
    });
}
