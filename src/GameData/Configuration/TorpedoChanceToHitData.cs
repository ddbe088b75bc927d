namespace GameData;

/// <summary>A torpedo's chance for shots up to an angle between the boat's heading and the target's.</summary>
public sealed class TorpedoChanceToHitData
{
    public int Angle;
    public int Percent;
}
