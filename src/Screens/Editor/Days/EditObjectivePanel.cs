/*
 * Edits one secondary objective of a day. Show sets up the store action and fills the inputs,
 * choosing another type overwrites the texts and points with that type's presets, and Save passes
 * a newly built objective to the store action, which puts it in the old one's place through the
 * form's Change. The type's number serves as dropdown position, enum value and index into Presets,
 * so the three orders must agree.
 */
namespace Screens.Editor;

/// <summary>An objective's task, its texts and its reward. Its sectors are chosen in the mission form.</summary>
public sealed class EditObjectivePanel : Panel
{
    private const int WeatherReportHours = 2;
    private const int OrderLines = 4, ReportLines = 3;
    private const float TypeWidth = 340;

    /// <summary>The stock texts and points of each type.</summary>
    private static readonly (TranslateType Order, TranslateType Report, int Points)[] Presets =
    [
        (TranslateType.SecondaryObjective36Info, TranslateType.SecondaryObjective36InfoDone, 500),
        (TranslateType.SecondaryObjective37Info, TranslateType.SecondaryObjective37InfoDone, 400),
        (TranslateType.SecondaryObjective64Info, TranslateType.SecondaryObjective64InfoDone, 250),
        (TranslateType.SecondaryObjective38Info, TranslateType.SecondaryObjective38InfoDone, 200),
        (TranslateType.SecondaryObjective65Info, TranslateType.SecondaryObjective65InfoDone, 500),
    ];

    private readonly Dropdown objectiveType = Stationery.Dropdown("ObjectiveType");
    private readonly TaskCard card;
    private readonly StockText objectiveMessageInput;
    private readonly StockText objectiveCompletedMessageInput;
    private readonly StockText objectiveInfoInput;
    private readonly NumberField objectiveTimeInput;
    private readonly NumberField objectivePointsInput;
    /// <summary>
    /// Held from the objective shown until Save, which hands it on unchanged. Without it, saving
    /// would lose the sectors chosen in the mission form.
    /// </summary>
    private SectorsData sectors = new();
    /// <summary>
    /// Set by each Show, and tied to the form, day and position of the objective then opened.
    /// </summary>
    private Action<SecondaryObjectiveData>? store;

    public EditObjectivePanel()
    {
        var page = Add(new Page(TranslateType.SecondaryObjectives, Hide));
        card = page.Body.Add(new TaskCard(), Place.Left(0, TaskCard.Width));
        var lines = page.Body.Add(new InputFieldGroup(), Place.Inset(TaskCard.Width + 20, 0, 0, 0)).Add(new Sheet()).AddLines();
        var typeLine = lines.AddLine(TranslateType.ObjectiveTask);
        // Typed text is replaced whenever this fires, whether the user or the code changed the
        // type.
        typeLine.Add(objectiveType, TypeWidth).Changed += type => TypeChangeListener((SecondaryObjectiveType)type);
        objectiveMessageInput = new(lines.AddLine(TranslateType.ObjectiveOrder).AddText("ObjectiveMessageInput", OrderLines));
        objectiveCompletedMessageInput =
            new(lines.AddLine(TranslateType.ObjectiveReport).AddText("ObjectiveCompletedMessageInput", ReportLines));
        var note = new Caption(TranslateType.ObjectiveWriteOver, Stationery.SmallPrint, "Label");
        lines.Add(note, Place.Inset(FormLine.CaptionWidth + Stationery.Gap, 0, 0, 0));
        objectiveInfoInput = new(lines.AddLine(TranslateType.ObjectiveLog).AddText("ObjectiveInfoInput", lines: 1));
        objectiveTimeInput = lines.AddLine(TranslateType.ObjectiveHours)
            .AddNumber("ObjectiveTimeInput", TranslateType.ObjectiveHoursNote, signed: false);
        objectivePointsInput = lines.AddLine(TranslateType.LoadInfoPoints).AddNumber("ObjectivePointsInput");
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, Icons.Check, Save) { Primary = true });
    }

    public static SecondaryObjectiveData NewObjective()
    {
        // The texts are stored as the names of their keys, not as translated words, and StockText
        // finds the words when it shows them.
        var (order, report, points) = Presets[(int)SecondaryObjectiveType.WeatherReport];
        return new() { Message = $"{order}", MessageCompleted = $"{report}", Convoy = 1, Time = WeatherReportHours, Points = points };
    }

    /// <summary>Opens an objective of a day, which is left as it is until it is saved.</summary>
    public void Show(IMissionForm form, MissionDayData day, int objectiveId)
    {
        // The objective is found again by position when saved, so the day's array must not be
        // reordered while the panel is open.
        store = edited =>
        {
            Log.Write($"saving objective: {objectiveId}");
            form.Change(() => day.SecondaryObjectives[objectiveId] = edited);
        };
        // The options must be there before PopulateDataToGUI picks one of them by position.
        objectiveType.SetOptions(Enum.GetValues<SecondaryObjectiveType>().Select(SecondaryObjectiveData.NameOf));
        PopulateDataToGUI(day.SecondaryObjectives[objectiveId]);
        Show();
    }

    private void PopulateDataToGUI(SecondaryObjectiveData objective)
    {
        Log.Write("populate - start");
        // The type comes first, since a change of it writes its presets into the inputs.
        objectiveType.Value = (int)objective.Type;
        (objectiveMessageInput.Value, objectiveCompletedMessageInput.Value) = (objective.Message, objective.MessageCompleted);
        (objectiveTimeInput.Number, objectivePointsInput.Number) = (objective.Time, objective.Points);
        (objectiveInfoInput.Value, sectors) = (objective.Info, objective.Sectors);
        // Called here too, so that the card fits the objective even where setting the type brought
        // no change.
        Explain();
        Log.Write("populate - end");
    }

    private void TypeChangeListener(SecondaryObjectiveType type)
    {
        Log.Write($"type change: {type}");
        var (order, report, points) = Presets[(int)type];
        (objectiveMessageInput.Value, objectiveCompletedMessageInput.Value) = ($"{order}", $"{report}");
        objectivePointsInput.Number = points;
        // Only a weather report has preset hours. Changing to another type leaves the hours as
        // they stand, and the log text is not touched for any type.
        if (type == SecondaryObjectiveType.WeatherReport)
            objectiveTimeInput.Number = WeatherReportHours;
        Explain();
    }

    private void Explain() => card.Set((SecondaryObjectiveType)objectiveType.Value);

    private void Save()
    {
        // The inputs are read after the panel is hidden, so hiding must not clear them.
        Hide();
        // The old objective is replaced whole, not updated. A member added to
        // SecondaryObjectiveData has to be carried over here too, or each save resets it to its
        // default.
        store?.Invoke(new SecondaryObjectiveData
        {
            Type = (SecondaryObjectiveType)objectiveType.Value,
            Message = objectiveMessageInput.Value,
            MessageCompleted = objectiveCompletedMessageInput.Value,
            Sectors = sectors,
            Convoy = 1,
            Info = objectiveInfoInput.Value,
            Time = objectiveTimeInput.Settle(most: MissionLimits.Hours),
            Points = objectivePointsInput.Settle(),
        });
    }
}
