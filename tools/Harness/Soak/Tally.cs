using Screens.UI;

namespace Harness.Soak;

/// <summary>How much was played, and how far it reached.</summary>
public sealed class Tally
{
    /// <summary>The random player's presses, drags, keys and waits. The scripted crew's orders are not counted.</summary>
    public long Actions { get; internal set; }

    public long Frames { get; internal set; }

    public TimeSpan GameTime { get; internal set; }

    /// <summary>The share of the game time in which the scripted crew had the boat.</summary>
    public TimeSpan CrewTime { get; internal set; }

    /// <summary>The times that each screen was shown.</summary>
    public Counts Screens { get; } = new();

    public Counts Controls { get; } = new();

    /// <summary>The times that each mission put to sea, new or loaded.</summary>
    public Counts Missions { get; } = new();

    public Counts Events { get; } = new();

    public IEnumerable<string> ScreensNeverReached => typeof(TranslatedScreen).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TranslatedScreen)) && !type.IsAbstract)
        .Select(type => type.Name)
        .Except(Screens.Names);
}
