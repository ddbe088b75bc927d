namespace Platform.Triggers;

/// <summary>
/// A body that is told when it begins and ends touching the triggers of some layers: a ball, or with a length a
/// row of balls along its forward axis. What it passed through within one frame is entered and left in that frame.
/// A trigger that is switched off or destroyed is left; a sensor that is switched off forgets silently.
/// </summary>
public class Sensor(float radius, float length, params string[] layers) : Traveller(null)
{
    private readonly List<Trigger> touching = [];

    /// <summary>The same triggers, to be looked up quickly in the middle of a large convoy.</summary>
    private readonly HashSet<Trigger> touched = [];
    private readonly int ballsEachWay = length > 0 ? (int)MathF.Ceiling(length / (4 * MathF.Max(radius, 1))) : 0;

    /// <summary>Whether any trigger with the tag is touched; inside the two notices, that change already counts.</summary>
    public bool Touches(string tag)
    {
        foreach (var trigger in touching)
        {
            if (trigger.Tag == tag)
                return true;
        }
        return false;
    }

    internal void Sense()
    {
        var spacing = ballsEachWay == 0 ? default : Vector3.Transform(Vector3.UnitZ, Attitude) * (length / 2 - radius) / ballsEachWay;
        foreach (string layer in layers)
        {
            foreach (var trigger in TriggerSystem.On(layer))
            {
                if (ActiveInHierarchy && trigger.ActiveInHierarchy)
                    Sense(trigger, spacing);
            }
        }
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (i < touching.Count && !touching[i].ActiveInHierarchy)
                Leave(touching[i]);
        }
    }

    protected virtual void OnEnter(Trigger other)
    {
    }

    protected virtual void OnLeave(Trigger other)
    {
    }

    protected override void OnCreate() => TriggerSystem.Add(this);

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        touching.Clear();
        touched.Clear();
    }

    private void Sense(Trigger trigger, Vector3 spacing)
    {
        // Offsets, so that a shift of the whole world is no journey.
        var to = To - trigger.To;
        var from = HasTravelled && trigger.HasTravelled ? From - trigger.From : to;
        bool was = touched.Contains(trigger);
        bool near = trigger.Turn != 0 || trigger.Distance(to) <= radius + length / 2 + Vector3.Distance(from, to);
        bool now = false, met = false;
        for (int ball = -ballsEachWay; near && !now && ball <= ballsEachWay; ball++)
        {
            now = trigger.Distance(to + spacing * ball) <= radius;
            met = met || now || (!was && trigger.Met(from + spacing * ball, to + spacing * ball, radius));
        }

        bool cameRound = was && now && MathF.Abs(trigger.Turn) >= 360;
        if (cameRound)
            Leave(trigger);
        if (cameRound || (met && !was))
        {
            touching.Add(trigger);
            touched.Add(trigger);
            OnEnter(trigger);
        }
        if (!now)
            Leave(trigger);
    }

    private void Leave(Trigger trigger)
    {
        if (touched.Remove(trigger) && touching.Remove(trigger))
            OnLeave(trigger);
    }
}
