namespace GameData;

/// <summary>An order that may come by radio.</summary>
public sealed class SecondaryObjectiveData
{
    public SecondaryObjectiveType Type;

    // The order as received, and the report to send when it is done
    public string Message = "";
    public string MessageCompleted = "";

    public SectorsData Sectors = new();

    /// <summary>The number of the convoy to observe or to attack, counted from 1.</summary>
    public int Convoy;

    /// <summary>What the crew's report says when it is done.</summary>
    public string Info = "";

    public string Code = "";

    /// <summary>Game hours that the task takes.</summary>
    public int Time;

    public int Points;

    public string GetTypeCode() => Type switch
    {
        SecondaryObjectiveType.WeatherReport => "WR",
        SecondaryObjectiveType.SearchRescue => "SR",
        SecondaryObjectiveType.Resupply => "R",
        SecondaryObjectiveType.ObserveEnemyActivity => "OEA",
        SecondaryObjectiveType.JoinWolfpack => "JW",
        _ => "",
    };

    /// <summary>What a type of objective is called in the players' language.</summary>
    public static string NameOf(SecondaryObjectiveType type) => Localization.GetTranslate(type switch
    {
        SecondaryObjectiveType.WeatherReport => TranslateType.SummarySecondaryObjectivesWR,
        SecondaryObjectiveType.SearchRescue => TranslateType.SummarySecondaryObjectivesSR,
        SecondaryObjectiveType.Resupply => TranslateType.SummarySecondaryObjectivesR,
        SecondaryObjectiveType.ObserveEnemyActivity => TranslateType.SummarySecondaryObjectivesOEA,
        _ => TranslateType.SummarySecondaryObjectivesJW,
    });
}
