namespace Simulation;

/// <summary>
/// The eyes of the boat: the lookouts, the periscope or the gun's crew. Their sweep finds ships as it turns;
/// a disc a little wider than its reach loses them again.
/// </summary>
public sealed class KelvaObservers
{
    private const float SweepDegrees = 20;
    private const float AreaFactor = 1.015f;

    private readonly Kelva kelva;

    internal KelvaObservers(Kelva kelva)
    {
        this.kelva = kelva;
        Observers = kelva.Add(new Trigger(Tags.Observers, Layers.Detectors, new Wedge(1, SweepDegrees)) { Active = false });
        ObserversArea = kelva.Add(new Trigger(Tags.ObserversArea, Layers.Detectors, new Disc(1)));
    }

    /// <summary>The sweep.</summary>
    public Trigger Observers { get; }

    public Trigger ObserversArea { get; }

    /// <summary>Lookouts on deck.</summary>
    public int Count { get; private set; }

    public bool Gun88Active { get; private set; }

    private static KelvaData Data => Parameters.Kelva;

    public void SetCount(int value)
    {
        Count = value;
        Observers.Active = value != 0;
        kelva.Screens.SetObserversCount(value);
        SetDistance();
    }

    public ObserversData GetObserversData() => Row(Count - 1);

    public void SetDistancePeriscope()
    {
        Reach(Data.ObserversPeriscope);
        Observers.Active = true;
    }

    public void SetDistanceGun88(bool active)
    {
        Gun88Active = active;
        if (!active)
        {
            SetCount(Count);
            return;
        }
        if (Count == 0)
            Reach(Data.ObserversGun88);
        Observers.Active = true;
    }

    internal void Prepare()
    {
        SetCount(0);
        kelva.Screens.ClearObserversContact();
    }

    internal void SetDistance()
    {
        if (Count > 0)
            Reach(GetObserversData());
    }

    // The lookouts turn at the pace of the row after the one that gives their range.
    internal void UpdateObservers()
    {
        if (Count > 0)
            Observers.Spin(kelva.ClockDeltaTime * Row(Count).Speed);
        else if (kelva.Periscope || Gun88Active)
            Observers.Spin(kelva.ClockDeltaTime * Data.ObserversPeriscope.Speed);
    }

    private static ObserversData Row(int index) => Data.Observers[Math.Clamp(index, 0, Data.Observers.Length - 1)];

    private void Reach(ObserversData row)
    {
        float range = row.Distance * kelva.WeatherModifierKelva * Helper.KNOT;
        Observers.LocalScale = new Vector3(range, 1, range);
        ObserversArea.LocalScale = new Vector3(range * AreaFactor, 1, range * AreaFactor);
    }
}
