namespace Workshop.Bake.Models;

/// <summary>A fair curve through a table of offsets, as a batten bent round pins.</summary>
internal sealed class Curve(params (float At, float Value)[] pins)
{
    public float this[float at]
    {
        get
        {
            int i = Math.Clamp(Array.FindLastIndex(pins, pin => pin.At <= at), 0, pins.Length - 2);
            float span = pins[i + 1].At - pins[i].At, t = Math.Clamp((at - pins[i].At) / span, 0, 1);
            return float.Lerp(pins[i].Value, pins[i + 1].Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * Slope(i) - t * Slope(i + 1));
        }
    }

    private float Slope(int i)
    {
        if (i == 0 || i == pins.Length - 1)
            return Chord(Math.Max(i - 1, 0));

        // The harmonic mean never overshoots, so level stretches stay level.
        float before = Chord(i - 1), after = Chord(i);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int i) => (pins[i + 1].Value - pins[i].Value) / (pins[i + 1].At - pins[i].At);
}
