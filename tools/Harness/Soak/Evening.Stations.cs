/*
 * Brings the boat to a station and opens it, so that the random actions that follow start there.
 * ManStation finds the hub, sometimes places a ship nearby, and picks one road by weight. Most
 * roads first sail to a depth through ReachDepth, and TryRoad ends a road that is barred.
 */
using GameData;

namespace Harness.Soak;

public sealed partial class Evening
{
    /// <summary>Puts the player at one of the stations that lie many right presses deep, with something to do there.</summary>
    private void ManStation()
    {
        if (!GoToHub())
            return;
        Journal.Note("a station is manned");
        if (chance.OneIn(2))
            game.Meet(chance.Pick(Parameters.Ships.Data).Name, chance.Next(-40, 40), chance.Next(300, 3000),
                chance.Next(360), chance.Next(20));
        TryRoad(() => chance.Do((3, OpenAttackScreen), (1, () => ManGun(20)), (1, () => ManGun(88)), (1, Listen), (1, OpenCipher)));
    }

    private void OpenAttackScreen()
    {
        ReachDepth(Parameters.Kelva.DepthPeriscope);
        game.RaisePeriscope();
        game.Seconds(3);
        game.OpenAttackScreen();
    }

    private void ManGun(int calibre)
    {
        ReachDepth(0);
        game.ManGun(calibre);
    }

    private void Listen()
    {
        ReachDepth(chance.Next(10, 220));
        game.Listen(chance.Next(360));
    }

    private void OpenCipher()
    {
        // With no unsolved message this does nothing. Otherwise the cipher is opened two times in
        // three and solved outright the third.
        if (game.Boat.Messages.FirstOrDefault(message => !message.Done) is { } message)
            chance.Do((2, () => game.OpenCipher(message)), (1, () => game.Solve(message)));
    }

    private void ReachDepth(int metres)
    {
        if (game.Boat.Control.Depth != metres)
            game.OrderDepth(metres);
        // Waits for the real depth to equal the ordered one, within 0.2 hours, or 12 minutes.
        game.SailUntil(() => game.Boat.Control.DepthReal == game.Boat.Control.Depth, ClockSpeedType.Normal, hours: 0.2);
    }
}
