namespace Simulation;

/// <summary>What a trigger volume is, for whoever touches it.</summary>
public static class Tags
{
    public const string Ship = "Ship";
    public const string ShipObservers = "ShipObservers";
    public const string Sonar = "Sonar";

    /// <summary>An escort's hearing, and the boat's listening beam.</summary>
    public const string Hydrophone = "Hydrophone";
    public const string Bomb = "Bomb";
    public const string Ground = "Ground";
    public const string Terrain = "Terrain";
    public const string World = "World";
    public const string WorldEdge = "WorldEdge";
    public const string Observers = "Observers";
    public const string ObserversArea = "ObserversArea";
}
