namespace Screens.Editor;

/// <summary>The mission's title, kind and briefing.</summary>
public sealed class BriefingSection : FormSection
{
    private const int BriefingLines = 6;

    private readonly PaperField missionTitle;
    private static readonly TranslateType[] Kinds =
    [
        TranslateType.MissionTypeHunt, TranslateType.MissionTypeBreakthrough, TranslateType.MissionTypeReportingLinePatrol,
        TranslateType.MissionTypeMineLaying,
    ];

    private readonly Dropdown missionType = Stationery.Dropdown("MissionType");
    private readonly Label taskText;
    private readonly PaperField missionInfo;

    public BriefingSection(IMissionForm form) : base(TranslateType.Mission, Help.Briefing)
    {
        missionTitle = this.AddLine(TranslateType.MissionTitle, Help.Title).Add(PaperField.ForName("MissionTitle"));
        this.AddLine(TranslateType.MissionType, Help.Type).Add(missionType);
        taskText = Add(new Label(Stationery.SmallPrint, name: "TaskText"), Place.Inset(FormLine.CaptionWidth + Stationery.Gap, 0, 0, 0));
        missionInfo = this.AddLine(TranslateType.MissionBriefing, Help.Info).AddText("MissionInfo", BriefingLines);
        missionType.Changed += _ => TypeChangeListener(form);
    }

    public override void Fill(MissionData mission)
    {
        // A refused title shows where it breaks its line or turns, in marks that can be seen and taken out.
        (missionTitle.Text, missionInfo.Text) = (MissionLabels.Legible(mission.Title), mission.Info);
        missionType.SetOptions(Kinds.Select(Localization.GetTranslate));
        missionType.SetWithoutNotify((int)mission.Type);
        taskText.Text = Help.Of(mission.Type);
    }

    public override void Read(MissionData mission)
    {
        mission.Name = mission.Title = missionTitle.Text;
        (mission.Info, mission.Type) = (missionInfo.Text, (MissionType)missionType.Value);
        // A stranger's breakthrough may have some, which would bar sectors in the picker with no line to give them up.
        if (mission.Type == MissionType.Breakthrough)
            mission.ActionSectors = [];
    }

    /// <summary>The start and the task's sectors were chosen for the old kind. The refilled form has the new kind's lines.</summary>
    private static void TypeChangeListener(IMissionForm form) =>
        form.Change(() => (form.Mission.StartSector, form.Mission.TargetSectors, form.Mission.ActionSectors) = ("", [], []));
}
