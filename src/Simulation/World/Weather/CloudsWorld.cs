namespace Simulation;

/// <summary>Takes the clouds along with the boat, and dips them towards the horizon ahead of it.</summary>
internal sealed class CloudsWorld(Clouds clouds, SceneObject boat, SceneObject cameraSlot) : Node, IStepped
{
    private const float Dip = 3;

    public StepTurn Turn => StepTurn.Late;

    public void Step()
    {
        clouds.Position = boat.Position;
        clouds.Rotation = Rotations.About(cameraSlot.Right with { Y = 0 }, Dip);
    }
}
