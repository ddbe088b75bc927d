/*
 * Runs the boat's tubes: firing, loading, flooding, resupply and saving. A TorpedoKelva holds the
 * state of a tube, and a Torpedo is what has left it. UpdateTorpedos moves loading and flooding on
 * and raises the events that report progress, completion and the distance still to run. The last
 * report of a run comes from the torpedo itself, through TorpedoSetTarget.
 */
namespace Simulation;

public sealed partial class Kelva
{
    public const int TubeCount = MissionData.TubeCount;

    /// <summary>The tubes before this one are in the bow.</summary>
    public const int SternTube = 4;

    /// <summary>The tube, and its progress from 0 to 1.</summary>
    public event Action<int, float>? TorpedosLoading;

    public event Action<int>? TorpedosLoaded;

    /// <summary>The tube, and its progress from 0 to 1.</summary>
    public event Action<int, float>? TorpedosFlooding;

    public event Action<int>? TorpedosFlooded;

    /// <summary>The tube, and the nautical miles its torpedo has still to run: 0 when it arrives.</summary>
    public event Action<int, float>? TorpedosTarget;

    public TorpedoKelva[] Torpedos { get; } = [.. Enumerable.Range(0, TubeCount).Select(_ => new TorpedoKelva())];

    public SceneObject TorpedoFront { get; }

    public SceneObject TorpedoRear { get; }

    /// <summary>Fires a tube at its target, which gives the boat's position away.</summary>
    public void FireTorpedo(int index)
    {
        var tube = Torpedos[index];
        if (tube.Target == null)
            return;
        // The sound and the launch both read tube.Type, which tube.Fire sets to None, so neither
        // can move after it.
        PlaySound(tube.Type == TorpedoType.Mines ? Sounds.minesFire : CrewSound(Sounds.torpedosFire, Sounds.torpedosFireSilent));
        tube.Fire(Torpedo.Launch(this, tube.Target, tube.Type, index < SternTube ? TorpedoFront : TorpedoRear));
        SetLastKnowPosition();
    }

    public void TorpedosResetFlooted()
    {
        foreach (var tube in Torpedos)
            tube.ResetFlooded();
    }

    /// <summary>Fills the reserve, half with either kind, and every empty tube.</summary>
    public void Resupply()
    {
        // TubeCount is taken off because the loop below fills the tubes apart from the reserve. An
        // odd shortfall favours electric: 5 gives 2 steam and 3 electric.
        int shortfall = Parameters.Kelva.TorpedosMax - TubeCount - Mission.TorpedosSteamCount - Mission.TorpedosElectricCount;
        if (shortfall > 0)
        {
            Mission.TorpedosSteamCount += shortfall / 2;
            Mission.TorpedosElectricCount += shortfall - shortfall / 2;
        }
        for (int i = 0; i < TubeCount; i++)
        {
            // Firing sets the type to None. A tube that is still loading already has its type, and
            // is passed over.
            if (Torpedos[i].Type != TorpedoType.None)
                continue;
            bool electric = Mission.Data.Torpedos.ElementAtOrDefault(i) == TorpedoType.Electric;
            Torpedos[i].Init(electric ? TorpedoType.Electric : TorpedoType.Steam, loaded: true);
            TorpedosLoaded?.Invoke(i);
        }
        Screens.SetTorpedosCount();
    }

    public void MineLaid()
    {
        Mission.MineLaid();
        AddInfo(TranslateType.MineLaid, AreaInfo, Sounds.mineWater);
    }

    internal void TorpedoSetTarget(Torpedo torpedo)
    {
        // Arrive calls this before it destroys the torpedo. Afterwards the tube's Torpedo reads
        // null, so no tube would match and the closing 0 would not be sent.
        for (int i = 0; i < TubeCount; i++)
        {
            if (Torpedos[i].Torpedo == torpedo)
                TorpedosTarget?.Invoke(i, 0);
        }
    }

    private static string TubeName(int index) => $"Torpedo{index}";

    private void UpdateTorpedos()
    {
        for (int i = 0; i < TubeCount; i++)
        {
            if (Torpedos[i].Loading)
                UpdateLoading(i, Torpedos[i]);
            // Loading and flooding share the tube's one Time, which Work puts back to 0 when a job
            // is done.
            if (Torpedos[i].Flooding)
                UpdateFlooding(i, Torpedos[i]);
            if (Torpedos[i].Torpedo is { } running)
                TorpedosTarget?.Invoke(i, running.DistanceToTarget);
        }
    }

    private void UpdateLoading(int index, TorpedoKelva tube)
    {
        // Work is true only on the frame that finishes the job, and Time is 0 by then. So the
        // progress event stays below 1, and the end is told by TorpedosLoaded.
        tube.Loading = !tube.Work(Parameters.Kelva.TorpedoLoadingTime);
        if (tube.Loading)
            TorpedosLoading?.Invoke(index, tube.Time / Parameters.Kelva.TorpedoLoadingTime);
        else
            TorpedosLoaded?.Invoke(index);
    }

    private void UpdateFlooding(int index, TorpedoKelva tube)
    {
        if (tube.Work(Parameters.Kelva.TorpedoFloodingTime))
        {
            (tube.Flooding, tube.Flooded) = (false, true);
            TorpedosFlooded?.Invoke(index);
        }
        else
        {
            TorpedosFlooding?.Invoke(index, tube.Time / Parameters.Kelva.TorpedoFloodingTime);
        }
    }

    private void SaveTorpedos(DataStream stream)
    {
        stream.AddGroup("Torpedos");
        foreach (var torpedo in World.Torpedos)
            torpedo.Save(stream);
        for (int i = 0; i < TubeCount; i++)
            Torpedos[i].Save(stream, TubeName(i));
        stream.EndGroup();
    }

    private void LoadTorpedos(DataStreamGroup group)
    {
        // Running torpedoes come first, because each tube then looks for its own by index in
        // World.Torpedos.
        foreach (var running in group.Items.OfType<DataStreamGroup>().Where(item => item.Name == nameof(Torpedo)))
            Torpedo.Load(this, running);
        for (int i = 0; i < TubeCount; i++)
        {
            // A tube that the save does not name keeps the state it has.
            if (group.Items.Find(item => item.Name == TubeName(i)) is { } tube)
                Torpedos[i].Load(this, tube);
        }
    }
}
