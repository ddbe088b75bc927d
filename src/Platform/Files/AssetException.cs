namespace Platform.Files;

/// <summary>A packaged file is missing or broken. The message names it and is fit to show to the player.</summary>
public sealed class AssetException(string name, string problem, Exception? cause = null)
    : Exception($"The game file assets/{name} {problem}", cause);
