using Platform.Scenes;

namespace Platform.Audio;

/// <summary>The game's ears and voice.</summary>
public static class Sound
{
    /// <summary>Where sounds placed in the world are heard from; without one they are all heard as close.</summary>
    public static SceneObject? Listener { get; set; }

    /// <summary>Null when the host has none.</summary>
    public static IMicrophone? Microphone { get; private set; }

    internal static Mixer? Speaker { get; private set; }

    internal static void Reset(Mixer? speaker, IMicrophone? microphone) => (Speaker, Microphone, Listener) = (speaker, microphone, null);
}
