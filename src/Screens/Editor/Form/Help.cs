/*
 * Gathers the translation keys for the editor's explanations, and picks the task text that suits a
 * mission's type or a secondary objective. The constants go to the constructors of sections and
 * lines, which hold the key and not the text; a section translates its key whenever its
 * explanation is read. The two Of methods work the other way: they return finished text, so
 * whoever shows it must ask again when the type or the language changes.
 */
namespace Screens.Editor;

/// <summary>What the editor says about its fields: keys, read in the language of the moment as the explanation is shown.</summary>
internal static class Help
{
    public const TranslateType Briefing = TranslateType.HelpBriefing;
    public const TranslateType Title = TranslateType.HelpTitle;
    public const TranslateType Info = TranslateType.HelpInfo;
    public const TranslateType Type = TranslateType.HelpType;

    public const TranslateType Time = TranslateType.HelpTime;
    public const TranslateType StartDate = TranslateType.HelpStartDate;
    public const TranslateType StartingTime = TranslateType.HelpStartingTime;
    public const TranslateType Duration = TranslateType.HelpDuration;

    public const TranslateType Sectors = TranslateType.HelpSectors;
    public const TranslateType StartSector = TranslateType.HelpStartSector;
    public const TranslateType ReportingLine = TranslateType.HelpReportingLine;
    public const TranslateType MinesLaying = TranslateType.HelpMinesLaying;
    public const TranslateType Targets = TranslateType.HelpTargets;
    public const TranslateType Planes = TranslateType.HelpPlanes;
    public const TranslateType Minefields = TranslateType.HelpMinefields;

    public const TranslateType Convoys = TranslateType.HelpConvoys;
    public const TranslateType Convoy = TranslateType.HelpConvoy;
    public const TranslateType Group = TranslateType.HelpGroup;

    public const TranslateType Days = TranslateType.HelpDays;
    public const TranslateType Day = TranslateType.HelpDay;
    public const TranslateType DayGroup = TranslateType.HelpDayGroup;
    public const TranslateType Objective = TranslateType.HelpObjective;
    public const TranslateType Message = TranslateType.HelpMessage;
    public const TranslateType Window = TranslateType.HelpWindow;

    public const TranslateType Torpedoes = TranslateType.HelpTorpedoes;
    /// <summary>
    /// Shared by the steam and the electric count, whose lines differ only in caption and slider.
    /// </summary>
    public const TranslateType Reserve = TranslateType.HelpReserve;
    public const TranslateType Tube = TranslateType.HelpTube;
    public const TranslateType StartFromBase = TranslateType.HelpStartFromBase;
    public const TranslateType Maintenance = TranslateType.HelpMaintenance;

    public const TranslateType Scoring = TranslateType.HelpScoring;
    public const TranslateType Points = TranslateType.HelpPoints;
    public const TranslateType SectorPoints = TranslateType.HelpSectorPoints;
    public const TranslateType EnigmaPoints = TranslateType.HelpEnigmaPoints;
    public const TranslateType Stealth = TranslateType.HelpStealth;
    public const TranslateType CompletedInfo = TranslateType.HelpCompletedInfo;
    /// <summary>
    /// Shared by the row of rating captions and the row of numbers below it, so that pointing at
    /// either gives the same explanation.
    /// </summary>
    public const TranslateType Ratings = TranslateType.HelpRatings;

    /// <summary>
    /// Hunt has no arm of its own: it takes the last one, as does a value that the enum does not
    /// name. A new mission type therefore reads as a hunt until it gets an arm here.
    /// BriefingSection asks for this text in Fill, which also runs after each change of type.
    /// </summary>
    public static string Of(MissionType type) => Localization.GetTranslate(type switch
    {
        MissionType.Breakthrough => TranslateType.TaskBreakthrough,
        MissionType.ReportingLinePatrol => TranslateType.TaskReportingLinePatrol,
        MissionType.MineLaying => TranslateType.TaskMineLaying,
        _ => TranslateType.TaskHunt,
    });

    /// <summary>
    /// As above, the last arm serves the weather report and whatever is not listed, so a new
    /// objective needs its own arm to be described rightly.
    /// </summary>
    public static string Of(SecondaryObjectiveType type) => Localization.GetTranslate(type switch
    {
        SecondaryObjectiveType.SearchRescue => TranslateType.TaskSearchRescue,
        SecondaryObjectiveType.Resupply => TranslateType.TaskResupply,
        SecondaryObjectiveType.ObserveEnemyActivity => TranslateType.TaskObserve,
        SecondaryObjectiveType.JoinWolfpack => TranslateType.TaskWolfpack,
        _ => TranslateType.TaskWeatherReport,
    });
}
