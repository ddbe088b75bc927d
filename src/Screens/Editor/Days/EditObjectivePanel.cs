namespace Screens.Editor;

/// <summary>An objective's task, its texts and its reward. Its sectors are chosen in the mission form.</summary>
public sealed class EditObjectivePanel : Panel
{
    private const int WeatherReportHours = 2;
    private const int TextLines = 2;
    private const float TypeWidth = 320;

    /// <summary>The stock texts and points of each type.</summary>
    private static readonly (TranslateType Order, TranslateType Report, int Points)[] Presets =
    [
        (TranslateType.SecondaryObjective36Info, TranslateType.SecondaryObjective36InfoDone, 500),
        (TranslateType.SecondaryObjective37Info, TranslateType.SecondaryObjective37InfoDone, 400),
        (TranslateType.SecondaryObjective64Info, TranslateType.SecondaryObjective64InfoDone, 250),
        (TranslateType.SecondaryObjective38Info, TranslateType.SecondaryObjective38InfoDone, 200),
        (TranslateType.SecondaryObjective65Info, TranslateType.SecondaryObjective65InfoDone, 500),
    ];

    private readonly Dropdown objectiveType = Stationery.Dropdown("ObjectiveType", Enum.GetNames<SecondaryObjectiveType>());
    private readonly Label taskText;
    private readonly PaperField messageInput;
    private readonly PaperField completedMessageInput;
    private readonly PaperField infoInput;
    private readonly NumberField timeInput;
    private readonly NumberField pointsInput;
    private readonly List<(PaperField Input, Label Wording)> wordings = [];
    private SectorsData sectors = new();
    private Action<SecondaryObjectiveData>? store;

    public EditObjectivePanel()
    {
        var page = Add(new Page(TranslateType.SecondaryObjectives, Hide));
        var lines = page.Body.Add(new InputFieldGroup()).Add(new Sheet()).AddLines();
        var typeLine = lines.AddLine("Task");
        typeLine.Add(objectiveType, TypeWidth).Changed += type => TypeChangeListener((SecondaryObjectiveType)type);
        taskText = typeLine.AddNote("");
        messageInput = AddMessage(lines, "Order received by radio", "ObjectiveMessageInput");
        completedMessageInput = AddMessage(lines, "Report to encode when done", "ObjectiveCompletedMessageInput");
        infoInput = lines.AddLine("Where the pack's convoy is").Add(new PaperField("ObjectiveInfoInput") { MaxLength = MissionLimits.TextLength });
        timeInput = lines.AddLine("Hours on station").AddNumber("ObjectiveTimeInput", "How long a weather report takes", signed: false);
        pointsInput = lines.AddLine(TranslateType.LoadInfoPoints).AddNumber("ObjectivePointsInput");
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, Icons.Check, Save) { Primary = true });
    }

    public static SecondaryObjectiveData NewObjective()
    {
        var (order, report, points) = Presets[(int)SecondaryObjectiveType.WeatherReport];
        return new() { Message = $"{order}", MessageCompleted = $"{report}", Convoy = 1, Time = WeatherReportHours, Points = points };
    }

    /// <summary>Opens an objective. It is left as it is: saving hands over another record.</summary>
    public void Show(SecondaryObjectiveData objective, Action<SecondaryObjectiveData> saved)
    {
        (sectors, store) = (objective.Sectors, saved);
        objectiveType.SetWithoutNotify((int)objective.Type);
        (messageInput.Text, completedMessageInput.Text, infoInput.Text) = (objective.Message, objective.MessageCompleted, objective.Info);
        (timeInput.Number, pointsInput.Number) = (objective.Time, objective.Points);
        Explain();
        Show();
    }

    private PaperField AddMessage(Stack lines, string caption, string name)
    {
        var input = lines.AddLine(caption).AddText(name, TextLines);
        var wording = new Label(Stationery.SmallPrint, name: $"{name}Wording");
        wordings.Add((input, lines.Add(wording, Place.Inset(FormLine.CaptionWidth + Stationery.Gap, 0, 0, 0))));
        input.Changed += _ => Explain();
        return input;
    }

    private void TypeChangeListener(SecondaryObjectiveType type)
    {
        var (order, report, points) = Presets[(int)type];
        (messageInput.Text, completedMessageInput.Text, pointsInput.Number) = ($"{order}", $"{report}", points);
        if (type == SecondaryObjectiveType.WeatherReport)
            timeInput.Number = WeatherReportHours;
        Explain();
    }

    /// <summary>Spells out the stock texts, which the inputs hold by name so that every crew reads them in its own language.</summary>
    private void Explain()
    {
        taskText.Text = Help.Of((SecondaryObjectiveType)objectiveType.Value);
        foreach (var (input, wording) in wordings)
        {
            wording.Text = Localization.TryGetKey(input.Text, out var key)
                ? $"A stock text; type over it for your own. It reads: {Localization.GetTranslate(key)}"
                : "Your own words. [sector], [points] and [encode_points] are filled in for you.";
        }
    }

    private void Save()
    {
        Hide();
        store?.Invoke(new SecondaryObjectiveData
        {
            Type = (SecondaryObjectiveType)objectiveType.Value,
            Message = messageInput.Text,
            MessageCompleted = completedMessageInput.Text,
            Sectors = sectors,
            Convoy = 1,
            Info = infoInput.Text,
            Time = timeInput.Settle(most: MissionLimits.Hours),
            Points = pointsInput.Settle(),
        });
    }
}
