namespace Platform.Triggers;

/// <summary>Brings the sensors and the triggers together once a frame, and casts rays.</summary>
public static class TriggerSystem
{
    private static readonly Dictionary<string, List<Trigger>> layers = [];
    private static readonly List<Traveller> travellers = [];
    private static readonly Queue<Traveller> newcomers = new();

    /// <summary>The nearest active trigger of a layer that a ray meets within a length.</summary>
    public static Trigger? Raycast(Vector3 origin, Vector3 direction, float length, string layer)
    {
        Trigger? nearest = null;
        foreach (var trigger in On(layer))
        {
            if (trigger.ActiveInHierarchy && trigger.Cast(origin, origin + Vector3.Normalize(direction) * length) is { } hit)
                (nearest, length) = (trigger, hit);
        }
        return nearest;
    }

    /// <summary>Says that things were put in new places, and did not travel there.</summary>
    public static void ForgetWays() => travellers.ForEach(traveller => traveller.ForgetWay());

    internal static List<Trigger> On(string layer) => layers.TryGetValue(layer, out var triggers) ? triggers : layers[layer] = [];

    internal static void Add(Traveller traveller) => newcomers.Enqueue(traveller);

    internal static void Run()
    {
        if (travellers.RemoveAll(static traveller => traveller.IsDestroyed) > 0)
        {
            foreach (var triggers in layers.Values)
                triggers.RemoveAll(static trigger => trigger.IsDestroyed);
        }
        while (newcomers.TryDequeue(out var newcomer))
        {
            travellers.Add(newcomer);
            if (newcomer is Trigger trigger)
                On(trigger.Layer).Add(trigger);
        }

        // The inactive too: a notice may switch one on, and it must not be found where it was long ago.
        foreach (var traveller in travellers)
            traveller.Track();
        foreach (var traveller in travellers)
        {
            if (traveller is Sensor { ActiveInHierarchy: true } sensor)
                sensor.Sense();
        }
    }

    internal static void Reset()
    {
        layers.Clear();
        travellers.Clear();
        newcomers.Clear();
    }
}
