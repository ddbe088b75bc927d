using Platform.Files;

namespace Screens.Editor;

/// <summary>The users' mission file for the screens of the menu scene: whatever goes wrong is told in the popup.</summary>
public static class UserMissions
{
    // The reading of the file whose missions that cannot be played were last told of.
    private static long toldOf;

    /// <summary>A new run tells again of what the last one told, and begins to read a large file before it is asked for.</summary>
    public static void Reset()
    {
        toldOf = 0;
        SaveSystem.IsReady();
    }

    /// <summary>
    /// The missions that can be played. The popup tells of any that cannot, once for each change of the file, so that a
    /// list opened again does not ask again for what the players know.
    /// </summary>
    public static List<UserMissionData> Playable()
    {
        var file = SaveSystem.Load();
        if (file.Reading != toldOf)
            Tell(file.Warning);
        toldOf = file.Reading;
        return [.. file.Missions];
    }

    /// <summary>As <see cref="SaveSystem.Save"/>; yields whether the mission was written.</summary>
    public static bool Save(UserMissionData mission, string? replacing = null, UserMissionEntry? mended = null)
    {
        // A mission saved under a new code leaves its saved game behind, where a namesake of the old code would find it.
        bool recoded = replacing != null && replacing != mission.Code && SaveSystem.Load().Find(replacing) != null;
        var outcome = Change(() => SaveSystem.Save(mission, replacing, mended));
        if (outcome.Written && recoded)
            MissionSave.Delete(replacing!);
        Tell(outcome.Notice);
        return outcome.Written;
    }

    /// <summary>
    /// Takes a mission out of the file, and its saved game with it. A refused mission has none of its own: its code may be
    /// another's, which is played in its place, or a built-in mission's.
    /// </summary>
    public static void Delete(UserMissionEntry entry)
    {
        bool played = SaveSystem.Load().Locate(entry)?.IsPlayable == true;
        var outcome = Change(() => SaveSystem.Delete(entry));
        if (outcome.Written && played && !MissionSave.Delete(entry.Code))
            Tell(Localization.Format(TranslateType.MissionDeletedSaveKept, entry.Code));
        else
            Tell(outcome.Notice);
    }

    /// <summary>Of a change to the file, the popup tells why the disk refused it, in place of the slip over the screen.</summary>
    private static SaveOutcome Change(Func<SaveOutcome> change)
    {
        var before = Storage.News;
        var outcome = change();
        SaveNotice.ToldSince(before);
        return outcome;
    }

    /// <summary>Shows a message in the popup, unless it is empty.</summary>
    public static void Tell(string message)
    {
        if (message.Length > 0)
            CanvasUI.GetPanel<PopupPanel>().Show(message);
    }
}
