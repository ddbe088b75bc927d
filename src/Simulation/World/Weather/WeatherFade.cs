namespace Simulation;

/// <summary>How far one effect of the weather has come in. It goes all the way before it turns round.</summary>
internal sealed class WeatherFade
{
    private const float ChangingSpeed = 0.05f;

    private bool rising;

    /// <summary>From 0, not there at all, to 1.</summary>
    public float Level { get; private set; }

    public void Advance(bool wanted, float seconds)
    {
        if (Level == (rising ? 1 : 0))
            rising = wanted;
        Level = Math.Clamp(Level + (rising ? seconds : -seconds) * ChangingSpeed, 0, 1);
    }

    /// <summary>A quantity as the effect now has it.</summary>
    public float Blend(float without, float with) => float.Lerp(without, with, Level);
}
