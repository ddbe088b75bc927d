namespace Screens.Editor;

/// <summary>What the editor says about its fields.</summary>
internal static class Help
{
    public const string Briefing =
        "A mission needs a title, a starting sector and one convoy. The rest is up to you. Point at any line to learn what it does.";
    public const string Title = "The name under which the mission is listed among the single missions.";
    public const string Info =
        "The orders that the crew reads before sailing. Say where to go and what to do: "
        + "the sectors you choose below are not named for you.";
    public const string Type =
        "The crew's main task. Choose it first: changing it clears the starting sector and the sectors of the task.";

    public const string Time = "When the patrol begins, and how long it may last.";
    public const string StartDate = "Year, month and day, from July 1940 to the end of 1942.";
    public const string StartingTime = "Hour and minute by the boat's clock.";
    public const string Duration =
        "Game hours until the patrol is over. Every 24 hours begun allow one more day in the list of days.";

    public const string Sectors = "The sea is divided into sectors of 50 km. Press a box to choose its sectors on the chart.";
    public const string StartSector = "Where the boat lies when the mission begins.";
    public const string ReportingLine =
        "The boat must enter every one of these sectors, in any order, before it makes for a target sector.";
    public const string MinesLaying =
        "The boat is to lay a mine in each of these sectors. Load a tube with mines for every one of them.";
    public const string Targets = "Entering a target sector completes the mission, once the rest of the task is done.";
    public const string Planes = "Aircraft hunt a surfaced boat in these sectors.";
    public const string Minefields = "A boat that lingers in these sectors will strike a mine.";

    public const string Convoys =
        "First form your convoys, then say where they are met. A convoy that no group of sectors names never appears.";
    public const string Convoy = "Ships that sail together. Radio orders that are about ships always use the first convoy.";
    public const string Group =
        "When the boat first enters any of the group's sectors, one of its convoys, drawn by lot, appears ahead.";

    public const string Days =
        "Each calendar day can bring convoys, radio orders and messages of its own. To add more days than fit, make the mission longer.";
    public const string Day =
        "Day 1 lasts from the start until midnight. A day without its cross is skipped, but keeps its place.";
    public const string DayGroup = "As for the whole mission, but these convoys are met on this day only.";
    public const string Objective =
        "An order that comes by radio and earns extra points. Choose its task, and the sectors in which it is done.";
    public const string Message = "A radio message for the crew to decode. It asks for nothing.";
    public const string Window =
        "How many of the list are sent, drawn by lot, and between which hours. From 00:00 to 00:00 is the whole day.";

    public const string Torpedoes = "How the boat is armed, and in what state she sails.";
    public const string Reserve =
        "The boat carries 14 torpedoes. Steam torpedoes leave a wake that may be seen; electric ones leave none, but may be duds.";
    public const string Tube =
        "What the tube holds at the start. No more tubes can hold a kind of torpedo than the boat carries of it.";
    public const string StartFromBase = "The patrol begins in port, and the loading screen shows the harbour.";
    public const string Maintenance = "Small repairs that await the crew when the mission begins.";

    public const string Scoring =
        "The crew scores the tonnage it sinks, and the points that you set here. The sum decides its rating.";
    public const string Points = "Earned for completing the main task.";
    public const string SectorPoints = "Earned for each sector of the line that is entered, or each sector that is mined.";
    public const string EnigmaPoints = "Earned for each report that the crew encodes and sends after a radio order is carried out.";
    public const string Stealth = "Every alarm that the boat raises costs points.";
    public const string CompletedInfo =
        "Marks the mission as the end of a chapter. It changes nothing when the mission is played alone.";
    public const string Ratings =
        "A score below the first figure is rated F, below the second E, and so on. The last figure or more earns S.";

    public static string Of(MissionType type) => type switch
    {
        MissionType.Breakthrough => "Get through to the target sector before the time is up.",
        MissionType.ReportingLinePatrol => "Enter every sector of a line, then a target sector.",
        MissionType.MineLaying => "Mine the given sectors, then reach a target sector if there is one.",
        _ => "Sink all that can be found before the time is up.",
    };

    public static string Of(SecondaryObjectiveType type) => type switch
    {
        SecondaryObjectiveType.SearchRescue => "Find a boat in distress",
        SecondaryObjectiveType.Resupply => "Take torpedoes from a supply boat",
        SecondaryObjectiveType.ObserveEnemyActivity => "Sight the first convoy unseen",
        SecondaryObjectiveType.JoinWolfpack => "Join a pack against the first convoy",
        _ => "Stay surfaced and report the weather",
    };
}
