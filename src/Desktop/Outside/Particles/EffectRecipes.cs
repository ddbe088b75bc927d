/*
 * Emit turns an effect into calls to Bursts or Plumes, which add puffs and offer flashes to the
 * painter. It holds the sizes in metres that tell one kind from another, and must run between the
 * painter's Begin and Draw.
 */
namespace Desktop;

/// <summary>Which particles each kind of effect is made of.</summary>
internal static class EffectRecipes
{
    public static void Emit(PuffPainter puffs, ParticleEffect effect)
    {
        // Particles are placed relative to the view's anchor, as the eye they are measured against
        // is.
        var place = effect.Position - puffs.View.Anchor;
        var (age, seed, duration) = (effect.Age, effect.Seed, Effects.Duration(effect.Kind));
        // A kind without a case here emits no particles.
        switch (effect.Kind)
        {
            case Effects.Explosion:
                // An explosion is placed high above the ship that it marks, and looks right bursting out of her deck.
                Bursts.Fireball(puffs, place with { Y = place.Y * 0.55f }, age, seed, size: 15);
                break;
            // The spout starts from the sea whatever the effect's height, and the fireball is set
            // 6 metres above it.
            case Effects.TorpedoHit:
                Bursts.Spout(puffs, place, age, seed, height: 62, width: 14, duration);
                Bursts.Fireball(puffs, place with { Y = 6 }, age, seed, size: 10);
                break;
            case Effects.DepthCharge:
                Bursts.Spout(puffs, place, age, seed, height: 36, width: 13, duration);
                break;
            case Effects.Splash:
                Bursts.Spout(puffs, place, age, seed, height: 17, width: 3.2f, duration);
                break;
            case Effects.MuzzleFlash:
                Bursts.MuzzleFlash(puffs, place, effect.Forward, age, seed, size: 0.8f, duration);
                break;
            case Effects.CannonFlash:
                Bursts.MuzzleFlash(puffs, place, effect.Forward, age, seed, size: 3.6f, duration);
                break;
            case Effects.Fire:
                Plumes.Fire(puffs, place, age, seed);
                break;
            case Effects.SmokeTrail:
                Plumes.SmokeTrail(puffs, place, effect.Forward, age, seed);
                break;
        }
    }
}
