namespace Simulation;

public enum ShipNeutralType
{
    /// <summary>A boat like our own.</summary>
    Kelva,

    /// <summary>A supply boat.</summary>
    MilkCow,
}
