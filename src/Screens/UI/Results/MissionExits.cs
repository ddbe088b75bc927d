namespace Screens.UI;

/// <summary>The two ways out of a finished mission.</summary>
internal static class MissionExits
{
    public static EnamelButton MainMenuButton() => new("MainMenuButton", TranslateType.MenuBack, GameController.LoadMenu);

    /// <summary>Leads through the menu scene, which opens on the crew of the series' next mission.</summary>
    public static EnamelButton NextMissionButton()
    {
        int? next = null;
        return new EnamelButton("NextMissionButton", TranslateType.NextMission, () =>
        {
            // A second press while the menu loads must not skip a mission.
            next ??= GameController.MissionIndex + 1;
            GameController.MissionGroupNext =
                GameController.MissionsGroup is { } series && GameController.PlayGroupMissions(series, next.Value);
            GameController.LoadMenu();
        })
        { Primary = true };
    }
}
