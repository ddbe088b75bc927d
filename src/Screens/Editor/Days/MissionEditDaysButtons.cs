/*
 * Shows a day's groups, objectives and messages, all built once in the constructor from the day's
 * data. Typed messages and the two radio windows stay in their inputs until Read stores them,
 * while the enabled box writes to the day at once. Additions and deletions go through the form's
 * Change. The buttons hold the positions of their items at the time of building, so the box must
 * be made anew when an array changes.
 */
namespace Screens.Editor;

/// <summary>One day in the form, in a box of its own: its convoy groups, its objectives and its messages.</summary>
public sealed class MissionEditDaysButtons : Stack
{
    private const int MessageLines = 2;
    private const float NumberWidth = 30;

    private readonly IMissionForm form;
    /// <summary>
    /// The day object itself, so Read still reaches the right day if its position in the mission
    /// has changed since.
    /// </summary>
    private readonly MissionDayData day;
    private readonly RadioWindow objectivesWindow = new("ObjectivesWindow");
    private readonly RadioWindow messagesWindow = new("MessagesWindow");
    /// <summary>
    /// Pairs each message with its input, in list order, which Read turns into codes.
    /// </summary>
    private readonly List<(MessageData Message, PaperField Input)> messages = [];

    public MissionEditDaysButtons(IMissionForm form, int dayId, Action<int> delete) : base(vertical: true, Stationery.Gap, $"Day ({dayId})")
    {
        (this.form, day, Padding) = (form, form.Mission.Days[dayId], new Vector2(16, 10));
        var head = Add(new FormLine("Head", Help.Day));
        var enabled = head.Add(new CheckBox("DayEnableToggle") { IsOn = day.Enabled });
        enabled.Changed += toggleDayEnabled;
        var name = new Label(Styles.Letterhead with { Size = 22 }, Stationery.Counted(TranslateType.Day, dayId + 1), "DayNameLabel");
        enabled.Add(name, Place.Inset(40, 0, 0, 0));
        head.AddDelete(() => delete(dayId));

        Add(new SectorGroupList(form, dayId));
        ListObjectives();
        ListMessages();
    }

    /// <summary>Stores what has been typed and chosen into the day.</summary>
    public void Read()
    {
        (day.SecondaryObjectivesShowCount, day.SecondaryObjectivesShowTimeMin, day.SecondaryObjectivesShowTimeMax) =
            objectivesWindow.Read();
        (day.MessagesShowCount, day.MessagesShowTimeMin, day.MessagesShowTimeMax) = messagesWindow.Read();
        // Codes follow the order of the list and are written anew at each Read, so the first
        // message is M1 whatever its code was before.
        foreach (var (index, (message, input)) in messages.Index())
            (message.Code, message.Message) = ($"M{index + 1}", input.Text);
    }

    protected override void Paint(SKCanvas canvas)
    {
        canvas.DrawRect(Bounds, Brush.Fill(Palette.BrassDark.WithAlpha(0.07f)));
        // Cut to a right edge of 3, the day's rectangle becomes a narrow red bar on the left,
        // which the padding of 16 keeps clear of the content.
        canvas.DrawRect(Bounds with { Right = 3 }, Brush.Fill(Palette.RedInk));
    }

    private void ListObjectives()
    {
        var objectives = day.SecondaryObjectives;
        var add = new PaperButton("AddObjective", "Plus", addDaySecondaryObjective);
        this.AddListHead(Stationery.Counted(TranslateType.SecondaryObjectives, objectives.Length), add, Help.Objective);
        foreach (var (index, objective) in objectives.Index())
        {
            var line = Add(new FormLine($"Objective ({index})", Help.Objective));
            string task = $"{SecondaryObjectiveData.NameOf(objective.Type)} ({objective.GetTypeCode()})";
            // The index is a fresh variable in each round of the loop, so each button keeps its
            // own objective's position.
            line.Add(new PaperButton("EditButton", "Pencil", () => editSecondaryObjective(index), task));
            var sectors = SelectSectorPanel.CreateButton(form, TranslateType.SecondaryObjectives, SectorMark.Objective, objective.Sectors);
            line.Add(sectors, SectorGroupList.ButtonWidth);
            line.AddDelete(() => deleteDaySecondaryObjective(index));
        }
        // With no objectives the stored count and hours are not put into the window, so the next
        // Read replaces them with what the untouched window gives.
        Add(objectivesWindow).Set(
            objectives.Length, day.SecondaryObjectivesShowCount, day.SecondaryObjectivesShowTimeMin, day.SecondaryObjectivesShowTimeMax);
    }

    private void ListMessages()
    {
        var add = new PaperButton("AddMessage", "Plus", addDayMessage);
        this.AddListHead(Stationery.Counted(TranslateType.Messages, day.Messages.Length), add, Help.Message);
        foreach (var (index, message) in day.Messages.Index())
        {
            var line = Add(new FormLine($"Message ({index})", Help.Message));
            line.AddNote($"{index + 1}.", NumberWidth);
            var input = line.AddText("MessageText", MessageLines);
            input.Text = message.Message;
            // Without this entry the input would be shown, but Read would not store its text.
            messages.Add((message, input));
            line.AddDelete(() => deleteDayMessage(index));
        }
        Add(messagesWindow).Set(day.Messages.Length, day.MessagesShowCount, day.MessagesShowTimeMin, day.MessagesShowTimeMax);
    }

    private void toggleDayEnabled(bool value) => day.Enabled = value;

    /// <summary>
    /// The array is passed by reference because it cannot grow in place: the day must receive the
    /// longer one.
    /// </summary>
    private void addDaySecondaryObjective() =>
        form.Change(() => ArrayUtility.Add(ref day.SecondaryObjectives, EditObjectivePanel.NewObjective()));

    /// <summary>
    /// Passes the day as well as the position, since the panel replaces the objective within that
    /// day's array.
    /// </summary>
    private void editSecondaryObjective(int objectiveId) => CanvasUI.GetPanel<EditObjectivePanel>().Show(form, day, objectiveId);

    private void deleteDaySecondaryObjective(int objectiveId) =>
        form.Change(() => ArrayUtility.RemoveAt(ref day.SecondaryObjectives, objectiveId));

    private void addDayMessage() => form.Change(() => ArrayUtility.Add(ref day.Messages, new MessageData()));

    private void deleteDayMessage(int messageId) => form.Change(() => ArrayUtility.RemoveAt(ref day.Messages, messageId));
}
