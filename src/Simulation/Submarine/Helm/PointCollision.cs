/*
 * Watches the coast layer with a probe and ends the mission on entering terrain or either of the
 * world's boundary triggers; other contacts are only logged, as is each leaving.
 */
namespace Simulation;

/// <summary>Ends the mission when the boat runs ashore or off the chart.</summary>
internal sealed class PointCollision(World world) : Sensor(Radius, 0, Layers.Coast)
{
    private const float Radius = 30;

    protected override void OnEnter(Trigger other)
    {
        Note("entered", other);
        if (other.Tag == Tags.Terrain)
            world.GameOver(TranslateType.GameOverTerrain);
        else if (other.Tag is Tags.World or Tags.WorldEdge)
            world.GameOver(TranslateType.GameOverEndWorld);
    }

    protected override void OnLeave(Trigger other) => Note("left", other);

    /// <summary>
    /// Names the trigger's parent, or the trigger itself when it has none.
    /// </summary>
    private static void Note(string change, Trigger other) => Log.Write($"Probe {change} {other.Tag} of {(other.Parent ?? other).Name}");
}
