namespace Simulation;

/// <summary>
/// An object that makes way along its heading. Far from the origin a frame's way is less than a position can hold,
/// so what is rounded off is carried into the next move; without that a convoy would drift apart.
/// </summary>
public class Underway(string name) : SceneObject(name)
{
    private Vector3 roundedOff;

    public void Advance(float metres)
    {
        var from = LocalPosition;
        var way = Vector3.Transform(Vector3.UnitZ, LocalRotation) * metres + roundedOff;
        LocalPosition = from + way;
        roundedOff = way - (LocalPosition - from);
    }
}
