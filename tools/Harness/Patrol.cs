using GameData;
using Platform.Hosting;

namespace Harness;

/// <summary>The game without a window, already at sea.</summary>
public sealed class Patrol : GameDriver
{
    private Patrol(int seed, Func<Host, Host>? adjust) : base(seed, adjust)
    {
    }

    /// <summary>Starts a mission, the first one unless told otherwise, and stops on the hub.</summary>
    public static Patrol Start(int seed = 1, MissionData? mission = null, Func<Host, Host>? adjust = null)
    {
        var patrol = new Patrol(seed, adjust);
        patrol.Sail(mission);
        return patrol;
    }
}
