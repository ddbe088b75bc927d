namespace Simulation;

/// <summary>A shell of the deck gun in flight.</summary>
internal sealed class Bullet(Kelva kelva, Contact contact, int chanceToHit)
{
    private const float MetresPerSecond = 1500;

    /// <summary>How far short of its ship a miss falls, at the least and at the most.</summary>
    private const float NearMiss = 30, WideMiss = 90;

    private readonly int chanceToHit = chanceToHit - (contact.Ship.Data?.ChanceToHitGun88 ?? 0);
    private float distance = Vector3.Distance(kelva.Position, contact.Ship.Position);

    /// <summary>Flies on, and tells whether the shell has landed.</summary>
    public bool Update()
    {
        distance -= kelva.ClockDeltaTime * MetresPerSecond;
        if (distance > 0)
            return false;

        var ship = contact.Ship;
        if (Helper.PercentChance(chanceToHit) && !ship.Sinking && kelva.World.Ships.Contains(ship))
        {
            ship.SetDamage(Dice.Game.Range(Parameters.Kelva.Gun88DamageMin, Parameters.Kelva.Gun88DamageMax), contact);
            kelva.PlaySound(Parameters.Sounds.gun88Hit, ship.Position);
        }
        else
        {
            var shortBy = Vector3.Normalize(kelva.Position - ship.Position) * Dice.Cosmetic.Range(NearMiss, WideMiss);
            kelva.World.ShowEffect(Effects.Splash, (ship.Position + shortBy) with { Y = 0 });
        }
        return true;
    }
}
