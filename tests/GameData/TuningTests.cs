using GameData;
using Screens.Theme;

namespace Tests.GameData;

public sealed class TuningTests
{
    [Fact]
    public void The_damages_use_every_effect_and_every_damage_text()
    {
        // Only what can be drawn counts: an active definition, and an escalation that is switched on.
        var stages = Enum.GetValues<DamageState>().SelectMany(cause => Parameters.Damages[cause]).Where(damage => damage.Active)
            .SelectMany(damage => new[]
            {
                damage.Main,
                damage.EscalationFirstActive ? damage.EscalationFirst : damage.Main,
                damage.EscalationFirstActive && damage.EscalationSecondActive ? damage.EscalationSecond : damage.Main,
            }).ToArray();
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
        // A damage that only informs is never used up, so the wear beside it would never come back once repaired.
        Assert.DoesNotContain(Parameters.Damages.Main, damage => damage.OnlyInfo);
        Assert.All(Parameters.Damages.Main, damage => Assert.True(damage.EscalationFirstActive && damage.EscalationSecondActive));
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

    [Fact]
    public void Every_colour_of_the_log_reads_on_its_dark_ground()
    {
        var main = Parameters.Main;
        var damages = Enum.GetValues<DamageState>().SelectMany(cause => Parameters.Damages[cause])
            .SelectMany(damage => new[] { damage.Main, damage.EscalationFirst, damage.EscalationSecond }).Select(stage => stage.Color);
        Color[] colours =
        [
            main.ColorInfoCommand, main.ColorInfoEvent, main.ColorInfoRepaired, main.HullBreach1InfoColor, main.HullBreach2InfoColor,
            .. damages,
        ];

        Assert.All(colours, colour => Assert.InRange(Contrast(colour, Palette.Well), 4.5, 21));

        // The ratio of the lighter colour's luminance to the darker one's, each lifted by a twentieth.
        static double Contrast(Color a, Color b)
        {
            double la = Luminance(a) + 0.05, lb = Luminance(b) + 0.05;
            return Math.Max(la, lb) / Math.Min(la, lb);
        }

        static double Luminance(Color colour) => 0.2126 * Linear(colour.R) + 0.7152 * Linear(colour.G) + 0.0722 * Linear(colour.B);

        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }
}
