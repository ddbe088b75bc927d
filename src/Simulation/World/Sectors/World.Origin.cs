namespace Simulation;

public sealed partial class World
{
    /// <summary>How far the boat may stray from the scene's origin, and how far the origin then follows it.</summary>
    public const float OffsetCorrection = 5120;

    /// <summary>Where the scene's origin lies on the map, in metres east.</summary>
    public float OffsetX { get; private set; }

    /// <summary>Where the scene's origin lies on the map, in metres north.</summary>
    public float OffsetZ { get; private set; }

    internal void SetOffset(float x, float z) => Scenery.Origin = new Vector2(OffsetX = x, OffsetZ = z);

    /// <summary>Moves all but the boat through the scene, and the origin the other way, so that nothing moves on the map.</summary>
    internal void Shift(Vector3 shift)
    {
        SetOffset(OffsetX - shift.X, OffsetZ - shift.Z);
        KelvaCalculated.LocalPosition += shift;
        ReadOnlySpan<SceneObject> groups = [ShipsGroup, BombsGroup, TorpedosGroup, SectorsGroup, AirplanesGroup, EffectsGroup];
        foreach (var group in groups)
        {
            for (int i = 0; i < group.Children.Count; i++)
            {
                if (group.Children[i] is Ship ship)
                    ship.UpdateWorldPosition(shift);
                else if (group.Children[i] is SceneObject other)
                    other.LocalPosition += shift;
            }
        }
    }
}
