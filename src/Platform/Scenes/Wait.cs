namespace Platform.Scenes;

/// <summary>What a routine yields to rest: at least until the next frame, and for so many real seconds.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait Frame => default;
}
