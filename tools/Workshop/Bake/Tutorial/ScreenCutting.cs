using SkiaSharp;

namespace Workshop.Bake;

/// <summary>A picture of the tutorial that is cut from one of the shots.</summary>
/// <param name="Name">What the pages call it.</param>
/// <param name="Shot">The name of the shot.</param>
/// <param name="Area">The part of the screen that is kept, in the canvas's units.</param>
/// <param name="HasWords">Whether it differs from language to language.</param>
internal sealed record ScreenCutting(string Name, string Shot, SKRect Area, bool HasWords = true)
{
    private static readonly SKRect whole = new(0, 0, 1280, 720);
    private static readonly SKRect station = new(406, 90, 1256, 714);
    private static readonly SKRect eyepiece = new(270, 170, 1010, 530);

    public static readonly ScreenCutting[] All =
    [
        new("Periscope", "WorldPanel-sunset", eyepiece, HasWords: false),
        new("Difficulty", "MissionDifficultyPanel", new(40, 90, 1240, 628)),
        new("Briefing", "MissionBrefingPanel", whole),
        new("ControlRoom", "MainSection", whole),
        new("Clock", "MainSection", new(406, 6, 962, 92)),
        new("CrewInPosition", "QuestionSection", station),
        new("Speed", "SpeedSection", station),
        new("Course", "CourseSection", station),
        new("Depth", "DepthSection", station),
        new("Lookouts", "MainSection", station with { Bottom = 378 }),
        new("Binoculars", "WorldPanel-binoculars", whole),
        new("Attack", "AttackPopup", whole),
        new("Sinking", "WorldPanel-hit", eyepiece, HasWords: false),
        new("Armament", "ArmamentSection", station),
        new("Hydrophone", "HydrophoneSection", station),
        new("Escort", "NoiseGauge", whole),
        new("DeckGun", "Gun88Panel", whole),
        new("AntiAircraftGun", "Gun20Panel", whole),
        new("Repair", "RepairSection", station with { Bottom = 468 }),
        new("HullBreach", "HullBreachPanel", whole with { Right = 972, Bottom = 378 }),
        new("Instruments", "InstrumentsSection", station),
        new("Cipher", "EnigmaSection", station),
        new("Messages", "MessageSection", station with { Bottom = 560 }),
        new("Report", "MissionSummaryPanel", whole),
        new("Editor", "NewMissionPanel-sectors", whole),
        new("Exchange", "MapsPanel-connected", whole),
    ];
}
