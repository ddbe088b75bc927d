/*
 * Scatters twenty cloud patches once, at construction, over a square reaching 2000 to each side of
 * its own centre.
 */
namespace Simulation;

/// <summary>The fair-weather clouds.</summary>
public sealed class Clouds : SceneObject
{
    private const int Count = 20;
    private const int Spread = 2000;

    public Clouds()
    {
        var dice = Dice.Cosmetic;
        for (int i = 0; i < Count; i++)
        {
            // One draw serves both X and Z, so a patch is stretched evenly.
            int size = dice.Range(600, 1000);
            Add(new CloudPatch
            {
                LocalPosition = new Vector3(dice.Range(-Spread, Spread), 0, dice.Range(-Spread, Spread)),
                LocalScale = new Vector3(size, 1, size),
                LocalRotation = Rotations.Yaw(dice.Range(0, 360)),
            });
        }
    }
}
