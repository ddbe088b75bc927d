using GameData;
using Platform.Audio;
using Simulation;

namespace Desktop;

/// <summary>Reads ahead what the sea will need, and gives back the memory that a change of scene or view leaves behind.</summary>
internal sealed class Housekeeping
{
    private Task? reading;
    private Node? scene;
    private bool worldWasShown;

    /// <param name="rehearsed">Whether the frame made the world outside ready to be drawn, which leaves garbage of its own.</param>
    public void AfterFrame(bool rehearsed)
    {
        // A broken file is to stop the game in its menu, not an hour into a patrol.
        if ((reading ??= ReadAhead()).IsFaulted)
            reading.GetAwaiter().GetResult();
        if (rehearsed || (scene != Stage.Scene && Stage.Scene.Name == GameController.MainScene))
            Collect();
        if (worldWasShown != Scenery.IsShown)
            NativeHeap.Trim();
        (scene, worldWasShown) = (Stage.Scene, Scenery.IsShown);
    }

    private static Task ReadAhead()
    {
        var ships = Parameters.Ships;
        Patterns.ReadAhead();
        return Task.WhenAll(
            Task.Run(() => Coasts.Instance),
            ModelFile.ReadAhead([Parameters.Prefabs.Kelva.Model, .. ships.Data.Select(ship => ships.GetTemplate(ship).Model)]));
    }

    // Frames at sea make no garbage, so the collector would never come for that of the menus and the loading.
    private static void Collect()
    {
        AudioClip.ForgetSamples();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
