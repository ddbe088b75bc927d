namespace Simulation;

/// <summary>How far one effect of the weather has come in. It goes all the way before it turns round.</summary>
internal sealed class WeatherFade
{
    private const float ChangingSpeed = 0.05f;

    private WeatherProcessState process;

    /// <summary>From 0, not there at all, to 1.</summary>
    public float Level { get; private set; }

    public void Advance(bool wanted, float seconds)
    {
        process = process switch
        {
            WeatherProcessState.Init or WeatherProcessState.Finish when wanted => WeatherProcessState.Starting,
            WeatherProcessState.Finish => WeatherProcessState.Init,
            WeatherProcessState.Main when !wanted => WeatherProcessState.Ending,
            _ => process,
        };
        if (process == WeatherProcessState.Starting && (Level += seconds * ChangingSpeed) >= 1)
            (Level, process) = (1, WeatherProcessState.Main);
        else if (process == WeatherProcessState.Ending && (Level -= seconds * ChangingSpeed) <= 0)
            (Level, process) = (0, WeatherProcessState.Finish);
    }

    /// <summary>A quantity as the effect now has it.</summary>
    public float Blend(float without, float with) => float.Lerp(without, with, Level);
}
