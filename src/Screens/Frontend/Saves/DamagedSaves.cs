namespace Screens.Frontend;

/// <summary>Tells the players of saves that were found damaged, before any could be played over.</summary>
internal static class DamagedSaves
{
    public static void Tell(IReadOnlyCollection<MissionData> missions)
    {
        if (missions.Count == 0)
            return;
        string titles = string.Join(", ", missions.Select(mission => mission.ShownTitle));
        CanvasUI.GetPanel<PopupPanel>().Show(Localization.Format(TranslateType.SaveSetAside, titles));
    }

    /// <summary>Tells the players that their settings and series were found damaged at start, once.</summary>
    public static void TellSettings()
    {
        if (!GameController.SettingsDamaged)
            return;
        GameController.SettingsDamageTold();
        string text = Localization.GetTranslate(TranslateType.SettingsSetAside);
        if (GameController.SettingsAside is { } aside)
            text += " " + Localization.Format(TranslateType.SettingsKeptAs, aside);
        CanvasUI.GetPanel<PopupPanel>().Show(text);
    }
}
