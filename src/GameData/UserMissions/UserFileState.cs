namespace GameData;

/// <summary>Whether the users' mission file could be read.</summary>
public enum UserFileState
{
    Sound,

    /// <summary>Its text is no list of missions.</summary>
    Damaged,

    /// <summary>The disk would not give it up.</summary>
    Locked,

    /// <summary>It is larger than any collection of missions, and is not read.</summary>
    TooLarge,
}
