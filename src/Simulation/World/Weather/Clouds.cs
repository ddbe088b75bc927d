namespace Simulation;

/// <summary>The fair-weather clouds. They go along with the boat, and dip towards the horizon ahead of it.</summary>
public sealed class Clouds : SceneObject, IStepped
{
    private const int Count = 20;
    private const int Spread = 2000;
    private const float Dip = 3;

    private (SceneObject Boat, SceneObject CameraSlot)? followed;

    public Clouds()
    {
        var dice = Dice.Cosmetic;
        for (int i = 0; i < Count; i++)
        {
            int size = dice.Range(600, 1000);
            Add(new CloudPatch
            {
                LocalPosition = new Vector3(dice.Range(-Spread, Spread), 0, dice.Range(-Spread, Spread)),
                LocalScale = new Vector3(size, 1, size),
                LocalRotation = Rotations.Yaw(dice.Range(0, 360)),
            });
        }
    }

    public StepTurn Turn => StepTurn.Late;

    public void Follow(SceneObject boat, SceneObject cameraSlot) => followed = (boat, cameraSlot);

    public void Step()
    {
        if (followed is not var (boat, cameraSlot))
            return;
        Position = boat.Position;
        Rotation = Rotations.About(cameraSlot.Right with { Y = 0 }, Dip);
    }
}
