namespace Screens.Frontend;

/// <summary>Tells the players of saves that were found damaged while they were listed, before any could be played over.</summary>
internal static class DamagedSaves
{
    public static void Tell(IReadOnlyCollection<MissionData> missions)
    {
        if (missions.Count == 0)
            return;
        string titles = string.Join(", ", missions.Select(mission => Localization.GetTranslate(mission.Title)));
        CanvasUI.GetPanel<PopupPanel>().Show(Localization.Format(TranslateType.SaveSetAside, titles));
    }
}
