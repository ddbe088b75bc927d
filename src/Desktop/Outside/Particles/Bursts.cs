/*
 * Each method works out all its particles afresh from the age and the seed and hands them to the
 * PuffPainter, so nothing is kept between frames. Luck gives a particle the same numbers each
 * time, which makes its path continuous. Groups within a burst use different seeds, so that a
 * spout and a fireball sharing one seed, as in a torpedo hit, don't repeat each other's pattern.
 */
namespace Desktop;

/// <summary>Explosions, spouts and gun flashes, each drawn as it stands so many seconds after it began.</summary>
internal static class Bursts
{
    private const float Gravity = 9.81f;

    private static readonly Vector3 Spray = new(0.86f, 0.9f, 0.92f);

    public static void Fireball(PuffPainter puffs, Vector3 place, float age, int seed, float size)
    {
        // The ball grows fast and then levels off: swell is 0.89 after half a second and 0.99
        // after one.
        float swell = 1 - MathF.Exp(-age * 4.5f), fade = Noise.Ramp(9, 4, age);
        for (int i = 0; i < 30; i++)
        {
            var luck = new Luck(seed, i);
            var at = place + (luck.Scatter * new Vector3(0.75f, 0.6f, 0.75f) * (swell + age * 0.06f)
                + Vector3.UnitY * (age * (0.08f + 0.3f * luck[1]))) * size + Plumes.Wind * (age * 0.7f);
            float radius = size * (0.3f + 0.3f * luck[2]) * (0.25f + swell * 0.75f + age * 0.11f);
            // Hottest in the middle and cooler outward. Even at a corner of the cube, 1.73 from
            // the centre, it starts at 1.35 - 0.55 * 1.73 = 0.4.
            float heat = (1.35f - 0.55f * luck.Scatter.Length()) * MathF.Exp(-age * (0.35f + luck[3] * 0.9f));
            puffs.Add(new Puff(at, radius, Plumes.Soot * (0.8f + luck[4] + age * 0.15f), fade * 0.9f, luck.Look) { Heat = heat });
        }
        // Burning fragments on the path of a thrown stone. At size 15 they rise at 9 to 27 metres
        // a second, and they are left out once they are below the sea.
        for (int i = 0; i < 26; i++)
        {
            var luck = new Luck(seed + 1, i);
            var throwing = (luck.Outward * luck[1] * 1.1f + Vector3.UnitY * (0.5f + luck[2])) * size * 1.2f;
            var at = place + throwing * age - Vector3.UnitY * (Gravity / 2 * age * age);
            if (at.Y > 0)
                puffs.Add(new Puff(at, 0.3f + 0.6f * luck[3], Plumes.Soot, 1, luck.Look) { Heat = luck[4] * 1.6f - age * 0.4f });
        }
        // At size 15 the light starts at 3150 and is down to about 860 after a second.
        puffs.Flash(place, size * size * 14 * MathF.Exp(-age * 1.3f));
    }

    /// <summary>Water thrown up from the sea to a height, which falls back and leaves a mist.</summary>
    public static void Spout(PuffPainter puffs, Vector3 place, float age, int seed, float height, float width, float duration)
    {
        place.Y = 0;
        // The speed a stone needs to reach the height. For 62 metres it is 34.9 metres a second,
        // which puts peakTime at 1.96 seconds.
        float fastest = MathF.Sqrt(2 * Gravity * height), fade = Noise.Ramp(duration, duration * 0.45f, age);
        int count = height > 20 ? 72 : 22;
        for (int i = 0; i < count; i++)
        {
            var luck = new Luck(seed + 2, i);
            // Each particle draws its share within its own slot, so the column is filled evenly
            // from foot to top.
            float share = (i + luck[1]) / count, peak = height * share, peakTime = fastest / Gravity * 0.55f;
            // Spray shoots up faster than a stone would, and the air lets it down more slowly.
            float falling = Math.Max(0, age - peakTime);
            // At peakTime the rise has reached 96 percent of the peak, and only then does the fall
            // begin.
            float y = peak * (1 - MathF.Exp(-age * 3.2f / peakTime)) - falling * falling * (0.9f + luck[2] * 1.2f);
            var at = place + luck.Outward * (width * luck[3] * (1.1f - share * 0.85f) * (0.45f + 0.3f * age))
                + Plumes.Wind * (age * share * 0.6f);
            float radius = width * (0.66f - 0.4f * share) * (0.5f + 0.5f * luck[4]) * (Math.Min(1, age * 4) + age * 0.16f);
            puffs.Add(new Puff(at with { Y = y }, radius, Spray * (0.8f + 0.4f * luck[5]), fade * (1.1f - share * 0.3f), luck.Look)
            {
                IsSpray = i % 2 == 0,
                Stretch = i % 2 == 0 ? 2.1f : 1.35f,
            });
        }
        // The mist at the foot, a quarter as many puffs, spreads with the root of the age: quickly
        // at first, then ever more slowly.
        for (int i = 0; i < count / 4; i++)
        {
            var luck = new Luck(seed + 3, i);
            float spread = MathF.Sqrt(age);
            var at = place + luck.Outward * (width * (0.4f + 0.7f * luck[1]) * spread) + Vector3.UnitY * (width * 0.12f * spread);
            puffs.Add(new Puff(at, width * 0.5f * spread, Spray, fade * 0.7f, luck.Look) { Stretch = 0.65f });
        }
    }

    /// <param name="size">Metres that the flame reaches.</param>
    public static void MuzzleFlash(PuffPainter puffs, Vector3 place, Vector3 forward, float age, int seed, float size, float duration)
    {
        // The flame is far shorter than the effect: it is gone after 0.08 seconds at size 0.8 and
        // 0.18 at size 3.6. The smoke lasts the whole duration, which must not be zero.
        float life = age / duration, blaze = Noise.Ramp(0.05f + 0.035f * size, 0.01f, age);
        for (int i = 0; i < 7; i++)
        {
            var luck = new Luck(seed, i);
            float along = (i + 0.5f) / 7;
            var at = place + (forward * along + luck.Scatter * (0.14f * along)) * size;
            float radius = size * (0.14f + 0.26f * MathF.Sin(along * 2.6f));
            puffs.Add(new Puff(at, radius, Plumes.Soot, blaze, luck.Look) { Heat = 1.45f - along * 0.6f });

            var blown = at + (forward * along + luck.Scatter * 0.35f) * (size * MathF.Sqrt(life))
                + (Plumes.Wind + Vector3.UnitY) * (age * 0.6f);
            float opacity = 0.3f * Noise.Ramp(0, 0.06f, life) * (1 - life) * (1 - life);
            // The seven flames use neighbouring numbers, so adding 50 gives the smoke looks of its
            // own.
            puffs.Add(new Puff(blown, size * (0.2f + 0.55f * MathF.Sqrt(life)), new Vector3(0.36f, 0.33f, 0.29f), opacity, luck.Look + 50));
        }
        puffs.Flash(place + forward * size / 2, blaze * size * 110);
    }
}
