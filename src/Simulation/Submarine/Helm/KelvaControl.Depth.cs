/*
 * Keeps the ordered depth apart from the real one and moves the second towards the first frame by
 * frame. SetDepth only records the order; UpdateDepth moves the boat and raises the events of
 * crossing the surface and the crush depth. UpdateDeepDepth runs countdowns that bring damage, a
 * hull breach and sounds while the boat stays deep. The collision methods take what the sensors
 * report and act only on a change.
 */
namespace Simulation;

public sealed partial class KelvaControl
{
    public const float CrushDepth = 165;

    /// <summary>The depth at which the sea closes over the bridge.</summary>
    private const float UnderwaterDepth = 6;

    private bool collisionPointGround;
    /// <summary>
    /// Seconds spent deep in the present stay; 0 marks that the countdowns below must be drawn
    /// afresh.
    /// </summary>
    private float deepDepthTime;
    private float deepDepthDamageTime;
    private float deepDepthHullBreachTime;
    private float deepDepthSoundTime;

    public event Action<float>? OnChangeDepthReal;

    /// <summary>The ordered depth in metres; 0 is the surface.</summary>
    public int Depth { get; private set; }

    public float DepthReal { get; private set; }

    public bool Dipping => DepthReal < Depth;

    public bool Underwater { get; private set; }

    public bool DepthCrash { get; private set; }

    /// <summary>The boat is over shallow ground.</summary>
    public bool InShallows { get; private set; }

    public void SetDepth(int depth)
    {
        if (depth == Depth)
            return;
        // Leaving the surface drops the contacts and the observers as soon as the order is given,
        // before the boat has moved.
        if (Depth == 0)
        {
            kelva.SetContactsLost();
            kelva.Observers.SetCount(0);
        }
        // Must come before Depth is set, since GetSoundDepth needs the old order to tell a dive
        // from the surface from a change under water.
        kelva.AddInfo(TranslateType.NewDepth, depth.ToString(), Kelva.CommandColor, GetSoundDepth(depth));
        Depth = depth;
    }

    /// <summary>The shallows of neighbouring sectors overlap, so only a change counts.</summary>
    internal void CollisionGround(bool value)
    {
        if (value == InShallows)
            return;
        InShallows = value;
        // The ordered depth counts here, so an order too deep for the shallows ends the mission
        // even if the boat has not yet reached it.
        if (value && Depth > Data.DepthMaxTerrainNear)
            kelva.World.GameOver(TranslateType.GameOverTerrainNear);
        else
            kelva.AddInfo(value ? TranslateType.TerrainNearEnter : TranslateType.TerrainNearExit, null);
        kelva.Screens.SetDepthLimit(value);
        Log.Write(nameof(CollisionGround));
    }

    internal void CollisionPointGround(bool value)
    {
        if (value == collisionPointGround)
            return;
        collisionPointGround = value;
        // What lies ahead is not saved, but the restored log has already told of it.
        if (!kelva.JustLoaded)
            kelva.AddInfo(value ? TranslateType.TerrainFarEnter : TranslateType.TerrainFarExit, null);
        Log.Write($"CollisionPointGround:{value}");
    }

    /// <summary>
    /// Takes minutes and gives seconds: 2 and 5 draw between 120 and 300.
    /// </summary>
    private static float RandomSeconds(int minutesMin, int minutesMax) => Dice.Game.Range(minutesMin * 60, minutesMax * 60);

    private void UpdateDepth(float seconds)
    {
        if (DepthReal == Depth)
            return;
        // Depth grows downwards, so DepthChangeUp is the rate of diving and DepthChangeDown that
        // of surfacing.
        DepthReal = Approach(DepthReal, Depth, seconds * Data.DepthChangeUp, seconds * Data.DepthChangeDown);
        kelva.Position = kelva.Position with { Y = -DepthReal };
        OnChangeDepthReal?.Invoke(DepthReal);

        // True only in the frame that crosses the limit, so the noise meter and the sound switch
        // once for each crossing.
        if (Underwater != DepthReal >= UnderwaterDepth)
        {
            Underwater = !Underwater;
            kelva.World.NoiseMeter.SetActive(Underwater);
            kelva.PlaySound(Underwater ? Sounds.waterIn : Sounds.waterOut);
        }
        // Tested before DepthCrash is updated, so the warning comes once for each descent past the
        // limit and again only after the boat has risen above it.
        if (!DepthCrash && DepthReal >= CrushDepth)
            kelva.AddInfo(TranslateType.DepthCrash, Sounds.depthDepthCrash);
        DepthCrash = DepthReal >= CrushDepth;
    }

    private void UpdateDeepDepth(float seconds)
    {
        if (DepthReal < Data.DeepDepth)
        {
            // Forgets the stay, so the next one starts with full countdowns instead of what was
            // left of these.
            deepDepthTime = 0;
            return;
        }
        if (deepDepthTime == 0)
        {
            SetDeepDepthDamageTime();
            SetDeepDepthHullBreachTime();
            SetDeepDepthSoundTime();
        }

        deepDepthTime += seconds;
        // Redrawn each time it runs out, so damage keeps coming for as long as the boat stays
        // deep.
        if ((deepDepthDamageTime -= seconds) <= 0)
        {
            kelva.Damages.GenerateDamageDeepDepth();
            SetDeepDepthDamageTime();
        }
        // The subtraction is skipped while a breach is open, so this countdown stands still until
        // the breach is closed.
        if (!kelva.HullBreach && (deepDepthHullBreachTime -= seconds) <= 0)
        {
            kelva.Breach.Open();
            SetDeepDepthHullBreachTime();
        }
        if (!kelva.HullBreach && (deepDepthSoundTime -= seconds) <= 0)
        {
            kelva.PlaySound(Sounds.depthDeep);
            SetDeepDepthSoundTime();
        }
    }

    private void SetDeepDepthDamageTime() => deepDepthDamageTime = RandomSeconds(Data.DeepDepthDamageMin, Data.DeepDepthDamageMax);

    private void SetDeepDepthHullBreachTime() =>
        deepDepthHullBreachTime = RandomSeconds(Data.DeepDepthHullBreachMin, Data.DeepDepthHullBreachMax);

    private void SetDeepDepthSoundTime() => deepDepthSoundTime = RandomSeconds(Data.DeepDepthSoundMin, Data.DeepDepthSoundMax);

    private AudioClip? GetSoundDepth(int order)
    {
        if (order == 0)
            return kelva.CrewSound(Sounds.depthZeroOut, Sounds.depthZeroOutSilent);
        // Depth still holds the old order here: 0 means the boat is leaving the surface.
        if (Depth == 0)
            return kelva.CrewSound(Sounds.depthZeroIn, Sounds.depthZeroInSilent);
        return order <= Data.DepthPeriscope
            ? kelva.CrewSound(Sounds.depthPeriscope, Sounds.depthPeriscopeSilent)
            : kelva.CrewSound(Sounds.depthDeeper, Sounds.depthDeeperSilent);
    }
}
