/*
 * Lists the single missions and starts the chosen one. Each showing empties the list and has the
 * reading sign call Fill, which reads the missions anew.
 */
using Screens.Editor;

namespace Screens.Frontend;

/// <summary>The missions that can be played alone, two to a line.</summary>
public sealed class SingleMissionPanel : Panel
{
    private const int Columns = 2;
    private const float Gap = 16;
    private const float LineHeight = 86;

    private readonly Stack content = Stack.Column(Gap - 2, "Content");
    private readonly ReadingSign reading = new();

    public SingleMissionPanel()
    {
        var page = Add(new Page(TranslateType.PanelSingleMission, SwitchTo<NewGamePanel>));
        content.Padding = new Vector2(6, 8);
        page.Body.Add(new ScrollView(content), Place.Inset(-6, 0, -6 - ScrollView.Gutter, 0));
        page.Body.Add(reading, Place.Center(ReadingSign.Width, ReadingSign.Height));
    }

    protected override void OnShow()
    {
        content.DestroyChildren();
        reading.Await(Fill);
    }

    private void Fill()
    {
        // Five missions make three lines. The last holds one button, still half a line wide,
        // because the cell is reckoned from Columns and not from the number in the chunk.
        foreach (var missions in SingleMissions.Read().Chunk(Columns))
        {
            var line = content.Add(new Widget("Line"), LineHeight);
            foreach (var (column, mission) in missions.Index())
                line.Add(new MissionItem(mission), Place.Cell(column, 0, Columns, 1, Gap)).Clicked += () => PlayClicked(mission);
        }
    }

    private void PlayClicked(MissionData mission)
    {
        Log.Write($"selected mission: {mission.Code}, \"{mission.ShownTitle}\"");
        // Must precede both ways on, as the difficulty panel reads the mission from
        // GameController. RulesInfoPanel, when it comes between, opens that panel itself.
        GameController.PlaySingleMission(mission);
        if (GameController.ShowNotAgain)
            Leave<MissionDifficultyPanel>().Show(back: this);
        else
            SwitchTo<RulesInfoPanel>();
    }
}
