namespace Platform.Files;

public enum DiskTroubleKind
{
    /// <summary>The disk has no room, or the user's share of it is used up.</summary>
    NoSpace,

    /// <summary>The folder lies on a disk that can only be read.</summary>
    ReadOnly,

    /// <summary>The system does not let the game write in the folder.</summary>
    NoPermission,

    /// <summary>A folder stands where the file belongs.</summary>
    FolderInTheWay,

    Other,
}

/// <summary>Why the disk refused a file. Two refusals for the same cause are equal.</summary>
/// <param name="Place">The full path that the players are to look at: the folder, or the file itself.</param>
/// <param name="Detail">The system's own words, for a cause of no known kind.</param>
public sealed record DiskTrouble(DiskTroubleKind Kind, string Place, string Detail = "")
{
    // The errors' numbers as the systems give them: Linux and macOS, then Windows.
    private const int NoSpaceLeft = 28, ReadOnlyFileSystem = 30, IsAFolder = 21;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
    private const int WriteProtected = unchecked((int)0x80070013);

    private static int QuotaExceeded => OperatingSystem.IsMacOS() ? 69 : 122;

    /// <param name="path">The file that was to be written, renamed or deleted.</param>
    public static DiskTrouble Of(Exception error, string path)
    {
        string folder = System.IO.Path.GetDirectoryName(path) ?? path;
        if (Directory.Exists(path) || error.HResult == IsAFolder && !OperatingSystem.IsWindows())
            return new DiskTrouble(DiskTroubleKind.FolderInTheWay, path);
        return error switch
        {
            UnauthorizedAccessException => new DiskTrouble(DiskTroubleKind.NoPermission, folder),
            IOException when error.HResult is NoSpaceLeft or DiskFull or HandleDiskFull || error.HResult == QuotaExceeded =>
                new DiskTrouble(DiskTroubleKind.NoSpace, folder),
            IOException when error.HResult is ReadOnlyFileSystem or WriteProtected => new DiskTrouble(DiskTroubleKind.ReadOnly, folder),
            _ => new DiskTrouble(DiskTroubleKind.Other, path, error.Message),
        };
    }

    /// <summary>The cause in plain English, for the log and for the screens that speak only English.</summary>
    public override string ToString() => Kind switch
    {
        DiskTroubleKind.NoSpace => $"there is no space left on the disk that holds {Place}",
        DiskTroubleKind.ReadOnly => $"{Place} is on a disk that can only be read",
        DiskTroubleKind.NoPermission => $"there is no permission to write in {Place}",
        DiskTroubleKind.FolderInTheWay => $"a folder stands where the file {Place} belongs",
        _ => $"{Place} cannot be written: {Detail}",
    };
}
