namespace Simulation;

/// <summary>The trigger layers of the sea scene; a sensor is only tested against those it names.</summary>
public static class Layers
{
    /// <summary>The boat's lookouts and listening beam, which the ships sense.</summary>
    public const string Detectors = "Detectors";

    /// <summary>The ships' hulls and senses and their depth charges, which the boat's hull senses.</summary>
    public const string Ships = "Ships";

    /// <summary>Land, shallows and the rim of the chart.</summary>
    public const string Coast = "Coast";
    public const string Airplane = "Airplane";
}
