namespace Platform.Files;

/// <summary>
/// Files of the data folder that change together or not at all, wherever the process dies or the disk fails.
/// New texts wait beside the files, the leader's last. From the moment that one is there the new set counts,
/// and the waiting files are read in place of the old until they have all been moved in.
/// </summary>
public sealed class FileSet(string leader, params string[] followers)
{
    private bool IsCommitted => Storage.Exists(Waiting(leader));

    /// <summary>The text of one of the files, or null when there is no such file.</summary>
    public string? Read(string name) => (IsCommitted ? Storage.Read(Waiting(name)) : null) ?? Storage.Read(name);

    /// <summary>Replaces the leader and some of the followers. When it fails, they are all as they were.</summary>
    public bool Replace(string leaderText, params IEnumerable<(string Name, string Text)> changed)
    {
        if (!Settle() || !changed.All(file => Storage.Replace(Waiting(file.Name), file.Text)))
            return false;
        if (!Storage.Replace(Waiting(leader), leaderText))
            return false;
        Settle();
        return true;
    }

    /// <summary>Whether any of them is there, or waits to be moved in.</summary>
    public bool AnyExists() => followers.Prepend(leader).Any(name => Storage.Exists(name) || Storage.Exists(Waiting(name)));

    /// <summary>Deletes all of them, and whatever of theirs waits beside them. The leader goes first, so that what is left never counts.</summary>
    public bool DeleteAll() => followers.Prepend(leader).All(name => Storage.Delete(Waiting(name)) && Storage.Delete(name));

    /// <summary>Renames all of them, so that nothing overwrites them, and yields their new names.</summary>
    public string[] KeepAside()
    {
        Settle();
        return [.. followers.Prepend(leader).Where(Storage.Exists).Select(Storage.KeepAside).OfType<string>()];
    }

    private static string Waiting(string name) => name + ".new";

    /// <summary>Finishes a change that counts, or clears away one that never got so far.</summary>
    private bool Settle()
    {
        bool committed = IsCommitted;
        return followers.Append(leader)
            .Where(name => Storage.Exists(Waiting(name)))
            .All(name => committed ? Storage.Move(Waiting(name), name) : Storage.Delete(Waiting(name)));
    }
}
