/*
 * Gives ReadingPanel the credits' title, text and photograph name.
 */
namespace Screens.Frontend;

public sealed class CreditsPanel() : ReadingPanel(TranslateType.PanelCredits, TranslateType.CreditsInfo, "MissionComplete");
