/*
 * Gives ReadingPanel the questions' title, text and photograph name.
 */
namespace Screens.Frontend;

public sealed class FaqPanel() : ReadingPanel(TranslateType.PanelFaq, TranslateType.FaqInfo, "GameOver");
