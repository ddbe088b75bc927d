/*
 * Nothing is stored for a stream: Cycle derives from the clock which particle fills each slot and
 * how far its life has run, and the methods turn that into place, size and opacity. When a life
 * ends, the slot goes on with a new particle that has other random numbers. Opacity is near zero
 * at both ends of a life or at its end, which hides the change.
 */
namespace Desktop;

/// <summary>Smoke and flame that go on and on: each particle is somewhere along a life that the clock runs through.</summary>
internal static class Plumes
{
    public static readonly Vector3 Wind = new(3.6f, 0, 1.4f);
    public static readonly Vector3 Soot = new(0.035f, 0.032f, 0.03f);

    public static void Funnels(PuffPainter puffs, in PlacedModel ship)
    {
        var place = ship.Placement.Translation;
        if (!ship.IsAfloat || !puffs.View.Sees(place, 400))
            return;
        // The puffs are placed from where the funnel is now, so the ship's own motion is taken off
        // the wind.
        var drift = Wind - ship.Model.Forward * Math.Min(ship.Model.Speed, 12);
        // Fewer puffs for a ship that looks small, shared between two funnels or more: at 800
        // pixels and three funnels each gets 45. The lower bound of 1 avoids dividing by zero.
        int count = puffs.View.Pixels(place, 100) switch { > 700 => 90, > 150 => 36, > 40 => 18, _ => 9 }
            / Math.Clamp(ship.File.Funnels.Length, 1, 2);
        int seed = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(ship.Model) & 0xffff;
        // Fewer puffs are each made denser to keep the plume's look: the factor is 0.58 for 90 and
        // 1.83 for 9.
        float thickness = (0.4f + 0.35f * Noise.Hash(seed)) * MathF.Sqrt(30f / count), size = MathF.Sqrt(ship.File.Radius / 60);
        // The faster it is blown away, the sooner it thins out.
        float lifetime = 170 / (drift.Length() + 2.5f);
        foreach (var funnel in ship.File.Funnels)
        {
            var mouth = Vector3.Transform(funnel, ship.Placement);
            seed++;
            for (int i = 0; i < count; i++)
            {
                // The cycle has a fixed period and not the lifetime below, which changes with the
                // ship's speed and would make every puff jump along its life.
                var (luck, life) = Cycle(seed, i, count, 16);
                // Halfway through its life a puff has only 28 percent of its final age, so the
                // puffs crowd near the mouth, where they are small.
                float age = lifetime * life * (0.12f + 0.88f * life), radius = size * (1.9f + 22 * life * (0.3f + 0.7f * life));
                var at = mouth + drift * age + Vector3.UnitY * (4.6f * MathF.Pow(age, 0.65f)) + luck.Scatter * (radius * life * 0.25f);
                float opacity = thickness * (0.6f + 0.6f * luck[1]) * (1 - life) / (1 + life * 3);
                puffs.Add(new Puff(at, radius, Soot * (1.2f + 3 * life), opacity, luck.Look));
            }
        }
    }

    public static void Fire(PuffPainter puffs, Vector3 place, float age, int seed)
    {
        // It dies down as the deck it burns on goes under.
        float strength = Noise.Ramp(0, 1.5f, age) * Noise.Ramp(-14, -2, place.Y);
        // Raised only after the strength has been taken from the true height.
        place.Y = Math.Max(place.Y, 1);
        for (int i = 0; i < 56; i++)
        {
            var (luck, life) = Cycle(seed, i, 56, 15);
            float rise = 15 * life * (0.45f + 0.55f * life);
            var at = place + Vector3.UnitY * (5 + 15 * MathF.Pow(rise, 0.75f))
                + Wind * (rise * (0.5f + life)) + luck.Scatter * (3 + rise * 0.9f);
            // The last factor hides puffs that would have left before the fire began: at age 5,
            // one at half its life would be 7.5 seconds old.
            float opacity = strength * Noise.Ramp(0, 0.04f, life) * Noise.Ramp(1, 0.45f, life) * Noise.Ramp(0, 1, age - life * 15);
            var albedo = Soot * (0.3f + 1.2f * luck[1] * luck[1] + life);
            puffs.Add(new Puff(at, 7 + rise * 2.1f, albedo, opacity * 0.9f, luck.Look) { Heat = Math.Max(0, 0.6f - life * 2.6f) });
        }
        for (int i = 0; i < 34; i++)
        {
            var (luck, life) = Cycle(seed + 1, i, 34, 1.3f);
            var at = place + luck.Scatter * new Vector3(13, 1, 13) * (1 - life * 0.6f)
                + Vector3.UnitY * (life * (6 + 14 * luck[2])) + Wind * life;
            float opacity = strength * MathF.Sin(life * MathF.PI);
            float radius = (3 + 3 * luck[1]) * (1 - life * 0.35f), heat = 0.55f + 0.45f * luck[3] - life * 0.4f;
            puffs.Add(new Puff(at, radius, Soot, opacity, luck.Look) { Heat = heat, Stretch = 1.9f });
        }
        // The flicker keeps the light between 1200 and 1800 at full strength.
        puffs.Flash(place + Vector3.UnitY * 8, strength * (1500 + 300 * MathF.Sin(age * 11) * MathF.Sin(age * 4.3f)));
    }

    public static void SmokeTrail(PuffPainter puffs, Vector3 place, Vector3 forward, float age, int seed)
    {
        const float Speed = 50, Lifetime = 4;
        for (int i = 0; i < 70; i++)
        {
            var (luck, life) = Cycle(seed, i, 70, Lifetime);
            float since = Lifetime * life * (0.3f + 0.7f * life);
            // The puffs hang behind the moving head, up to 200 metres back after 4 seconds.
            var at = place - forward * (Speed * since) + (luck.Scatter * 0.8f + Vector3.UnitY) * since;
            // Smoke older than the flight gets no opacity, and Add drops it.
            float opacity = since < age ? 0.85f * (1 - life) : 0, heat = Math.Max(0, 1 - life * 9);
            puffs.Add(new Puff(at, 1.4f + since * 2.2f, Soot * (1 + 3 * life), opacity, luck.Look) { Heat = heat });
        }
    }

    /// <summary>Which particle holds a place in a stream just now, and how far through its life it is.</summary>
    private static (Luck Luck, float Life) Cycle(int seed, int slot, int slots, float lifetime)
    {
        // The slots start evenly spaced in time. With a lifetime of 4 and 70 slots, slot 35 at 11
        // seconds has turns of 3.25: particle 3 * 70 + 35 = 245, a quarter through its life.
        double turns = Time.SinceStart / lifetime + (double)slot / slots;
        return (new Luck(seed, (int)turns * slots + slot), (float)(turns % 1));
    }
}
