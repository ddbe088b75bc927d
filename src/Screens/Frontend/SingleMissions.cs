using Screens.Editor;

namespace Screens.Frontend;

/// <summary>The missions that can be played alone.</summary>
internal static class SingleMissions
{
    /// <summary>The built-in ones in the order of their menu, then the user's own in the order of their file.</summary>
    public static IEnumerable<MissionData> Read() =>
        Missions.Instance.MenuSingle.Select(index => Missions.Instance.Main[index]).Concat(UserMissions.Playable());
}
