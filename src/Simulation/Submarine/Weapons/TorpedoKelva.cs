namespace Simulation;

/// <summary>One torpedo tube.</summary>
public sealed class TorpedoKelva
{
    public TorpedoType Type { get; private set; }

    public bool Loading { get; internal set; }

    /// <summary>There is something in the tube, even if it is still being loaded.</summary>
    public bool Loaded { get; private set; }

    public bool Flooding { get; set; }

    public bool Flooded { get; internal set; }

    /// <summary>Real seconds of the loading or the flooding under way.</summary>
    public float Time { get; private set; }

    public Contact? Target { get; set; }

    /// <summary>The torpedo last fired from the tube, for as long as it runs.</summary>
    public Torpedo? Torpedo
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public void Init(TorpedoType type, bool loaded)
    {
        (Type, Loading, Loaded) = (type, false, loaded);
        ResetFlooded();
        ResetTarget();
    }

    public void Reload(TorpedoType type)
    {
        Init(type, loaded: true);
        Loading = true;
    }

    public void ResetTarget() => (Target, Torpedo) = (null, null);

    public void ResetFlooded() => (Flooding, Flooded, Time) = (false, false, 0);

    internal void Fire(Torpedo torpedo)
    {
        (Type, Loading, Loaded, Torpedo) = (TorpedoType.None, false, false, torpedo);
        ResetFlooded();
    }

    /// <summary>Spends this frame on a job of so many real seconds, and tells whether that finished it.</summary>
    internal bool Work(float duration)
    {
        Time += Platform.Time.DeltaTime;
        if (Time < duration)
            return false;
        Time = 0;
        return true;
    }

    internal void Save(DataStream stream, string name) =>
        stream.AddData(name, (int)Type, Loading, Loaded, Loading ? Time : 0, Target?.Index ?? 0, Torpedo?.Index ?? 0);

    internal void Load(Kelva kelva, DataStreamItem item)
    {
        Init(item.GetEnum<TorpedoType>(0), loaded: item.GetBool(2));
        Loading = item.GetBool(1);
        Time = Loading ? item.GetFloat(3) : 0;
        var (target, torpedo) = (item.GetInt(4), item.GetInt(5));
        Target = target == 0 ? null : kelva.GetContact(target);
        Torpedo = kelva.World.Torpedos.Find(running => running.Index == torpedo);
    }
}
