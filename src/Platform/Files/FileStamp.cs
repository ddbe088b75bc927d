namespace Platform.Files;

/// <summary>What tells one state of a file from another without reading it.</summary>
/// <param name="Changes">How often the game itself has changed the file, which the disk's clock may be too coarse to show.</param>
public readonly record struct FileStamp(long Length, DateTime Written, int Changes = 0);
