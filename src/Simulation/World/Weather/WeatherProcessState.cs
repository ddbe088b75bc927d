namespace Simulation;

/// <summary>The phases in which an effect of the weather comes and goes.</summary>
internal enum WeatherProcessState
{
    Init,
    Starting,
    Main,
    Ending,
    Finish,
}
