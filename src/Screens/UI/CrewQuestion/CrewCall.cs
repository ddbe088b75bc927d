using static GameData.CrewInPositionType;

namespace Screens.UI;

/// <summary>What is asked and what is heard when the crew is called to its positions for an order.</summary>
public static class CrewCall
{
    /// <summary>The kind of a speed order, which depends on whether the diesels or the motors carry it out.</summary>
    public static CrewInPositionType SpeedOrder => Sea.Helm.DepthReal != 0 ? SpeedWater : Speed;

    public static TranslateType Question(CrewInPositionType type) => type switch
    {
        CrewInPositionType.Hydrophone => TranslateType.HydrolocatorInPosition,
        Periscope => TranslateType.PeriscopeInPosition,
        TDC => TranslateType.TDCInPosition,
        _ => TranslateType.CrewInPosition,
    };

    public static void Play(CrewInPositionType type)
    {
        var sounds = Parameters.Sounds;
        var (aloud, whispered) = type switch
        {
            Periscope => ([], []),
            TDC => (sounds.infoCrewInPositionsTDC, sounds.infoCrewInPositionsTDCSilent),
            Speed or SpeedWater or Course or CrewInPositionType.Depth or DepthDivineResurface =>
                (sounds.infoCrewInPositionsControl, sounds.infoCrewInPositionsControlSilent),
            TorpedoFire or TorpedoFlood or TorpedoReload or Gun20 or Gun88 =>
                (sounds.infoCrewInPositionsArmament, sounds.infoCrewInPositionsArmamentSilent),
            _ => (sounds.infoCrewInPositions, sounds.infoCrewInPositionsSilent),
        };
        Sea.Boat.PlaySound(Sea.Boat.AlarmSilent ? whispered : aloud);
    }
}
