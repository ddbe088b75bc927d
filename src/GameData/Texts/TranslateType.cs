/*
 * Lists the keys by which the game finds its texts. Members take their numbers from their place,
 * starting with Language at 0, and Count, after the last real key, equals the number of keys
 * before it. Records and saves hold names, so a key can move without harm to them, but a renamed
 * or removed key leaves its stored name without a match. Many keys form families whose names
 * follow a pattern: a subject, then a number, a stage or a suffix such as Info or Done. An unset
 * TranslateType is Language, not None.
 */
namespace GameData;

/// <summary>The key of every visible text. Records and saves store keys by name.</summary>
public enum TranslateType
{
    // Front end
    Language, Loading, TapToContinue, ClickToContinue, EarlyAccess, BoardGameInfo, PanelMenu, PanelPlayGame, PanelMissionEditor,
    /// <summary>
    /// No member sets a value, so a key put in here shifts the number of each one after it, Count
    /// and None included. PanelNewGame is 9 because nine keys stand before it.
    /// </summary>
    PanelNewGame, PanelLoadGame, PanelSingleMission, PanelLinkedMissions, PanelCampaign, PanelFaq, PanelCredits, PanelOptions,
    PanelDifficulty, PanelLanguage, PanelTutorial, PanelMissionBriefing, PanelLoadLinkedMission, PanelLoadCampaign,
    PanelSummaryCampaing, PanelSummaryLinked, FaqInfo, CreditsInfo, LinkedMissionsInfo, CampaignInfo, MissionSingle,
    /// <summary>
    /// The four roles are followed by three Info keys each, in the same role order: Captain from
    /// 39, Officer from 42, Navigator from 45, Mechanic from 48. Joining a role and a level name
    /// gives an existing key for Easy alone: CaptainEasyInfo exists, CaptainMediumInfo does not.
    /// </summary>
    MissionCampaign, MissionLinked, Easy, Medium, Hard, Captain, Officer, Navigator, Mechanic, CaptainEasyInfo, CaptainNormalInfo,
    CaptainRealisticsInfo, OfficerEasyInfo, OfficerNormalInfo, OfficerRealisticsInfo, NavigatorEasyInfo, NavigatorNormalInfo,
    NavigatorRealisticsInfo, MechanicEasyInfo, MechanicNormalInfo, MechanicRealisticsInfo, DifficultyKept, RulesInfo,

    // Built-in missions
    Mission1Title, Mission1Info, Mission2Title, Mission2Info, Mission3Title, Mission3Info, Mission4Title, Mission4Info,
    /// <summary>
    /// Each mission takes two numbers, Title then Info, so mission n has its title at 51 + 2n:
    /// Mission5Title is 61 and Mission5Info 62. The number in the name is not padded, so sorted by
    /// characters Mission10Title comes before Mission1Title.
    /// </summary>
    Mission5Title, Mission5Info, Mission6Title, Mission6Info, Mission7Title, Mission7Info, Mission8Title, Mission8Info,
    Mission9Title, Mission9Info, Mission10Title, Mission10Info,

    // Radio orders and their reports
    SecondaryObjective01Info, SecondaryObjective01InfoDone, SecondaryObjective02Info, SecondaryObjective02InfoDone,
    /// <summary>
    /// An order's Info key is followed at once by its InfoDone key. Order n has its Info at 71 + 2n
    /// and its InfoDone one higher: SecondaryObjective03Info is 77 and SecondaryObjective03InfoDone
    /// 78.
    /// </summary>
    SecondaryObjective03Info, SecondaryObjective03InfoDone, SecondaryObjective04Info, SecondaryObjective04InfoDone,
    SecondaryObjective05Info, SecondaryObjective05InfoDone, SecondaryObjective06Info, SecondaryObjective06InfoDone,
    SecondaryObjective07Info, SecondaryObjective07InfoDone, SecondaryObjective08Info, SecondaryObjective08InfoDone,
    /// <summary>
    /// Order numbers below ten carry a leading zero, so a name built from a number needs at least
    /// two digits: 9 gives SecondaryObjective09Info, while SecondaryObjective9Info names no key.
    /// </summary>
    SecondaryObjective09Info, SecondaryObjective09InfoDone, SecondaryObjective10Info, SecondaryObjective10InfoDone,
    SecondaryObjective11Info, SecondaryObjective11InfoDone, SecondaryObjective12Info, SecondaryObjective12InfoDone,
    SecondaryObjective13Info, SecondaryObjective13InfoDone, SecondaryObjective14Info, SecondaryObjective14InfoDone,
    SecondaryObjective15Info, SecondaryObjective15InfoDone, SecondaryObjective16Info, SecondaryObjective16InfoDone,
    SecondaryObjective17Info, SecondaryObjective17InfoDone, SecondaryObjective18Info, SecondaryObjective18InfoDone,
    SecondaryObjective19Info, SecondaryObjective19InfoDone, SecondaryObjective20Info, SecondaryObjective20InfoDone,
    SecondaryObjective21Info, SecondaryObjective21InfoDone, SecondaryObjective22Info, SecondaryObjective22InfoDone,
    SecondaryObjective23Info, SecondaryObjective23InfoDone, SecondaryObjective24Info, SecondaryObjective24InfoDone,
    SecondaryObjective25Info, SecondaryObjective25InfoDone, SecondaryObjective26Info, SecondaryObjective26InfoDone,
    SecondaryObjective27Info, SecondaryObjective27InfoDone, SecondaryObjective28Info, SecondaryObjective28InfoDone,
    SecondaryObjective29Info, SecondaryObjective29InfoDone, SecondaryObjective30Info, SecondaryObjective30InfoDone,
    SecondaryObjective31Info, SecondaryObjective31InfoDone, SecondaryObjective32Info, SecondaryObjective32InfoDone,
    SecondaryObjective33Info, SecondaryObjective33InfoDone, SecondaryObjective34Info, SecondaryObjective34InfoDone,
    SecondaryObjective35Info, SecondaryObjective35InfoDone, SecondaryObjective36Info, SecondaryObjective36InfoDone,
    SecondaryObjective37Info, SecondaryObjective37InfoDone, SecondaryObjective38Info, SecondaryObjective38InfoDone,
    SecondaryObjective39Info, SecondaryObjective39InfoDone, SecondaryObjective40Info, SecondaryObjective40InfoDone,
    SecondaryObjective41Info, SecondaryObjective41InfoDone, SecondaryObjective42Info, SecondaryObjective42InfoDone,
    SecondaryObjective43Info, SecondaryObjective43InfoDone, SecondaryObjective44Info, SecondaryObjective44InfoDone,
    SecondaryObjective45Info, SecondaryObjective45InfoDone, SecondaryObjective46Info, SecondaryObjective46InfoDone,
    SecondaryObjective47Info, SecondaryObjective47InfoDone, SecondaryObjective48Info, SecondaryObjective48InfoDone,
    SecondaryObjective49Info, SecondaryObjective49InfoDone, SecondaryObjective50Info, SecondaryObjective50InfoDone,
    SecondaryObjective51Info, SecondaryObjective51InfoDone, SecondaryObjective52Info, SecondaryObjective52InfoDone,
    SecondaryObjective53Info, SecondaryObjective53InfoDone, SecondaryObjective54Info, SecondaryObjective54InfoDone,
    SecondaryObjective55Info, SecondaryObjective55InfoDone, SecondaryObjective56Info, SecondaryObjective56InfoDone,
    SecondaryObjective57Info, SecondaryObjective57InfoDone, SecondaryObjective58Info, SecondaryObjective58InfoDone,
    SecondaryObjective59Info, SecondaryObjective59InfoDone, SecondaryObjective60Info, SecondaryObjective60InfoDone,
    SecondaryObjective61Info, SecondaryObjective61InfoDone, SecondaryObjective62Info, SecondaryObjective62InfoDone,
    SecondaryObjective63Info, SecondaryObjective63InfoDone, SecondaryObjective64Info, SecondaryObjective64InfoDone,
    SecondaryObjective65Info, SecondaryObjective65InfoDone, SecondaryObjective66Info, SecondaryObjective66InfoDone,
    SecondaryObjective67Info, SecondaryObjective67InfoDone, SecondaryObjective68Info, SecondaryObjective68InfoDone,
    SecondaryObjective69Info, SecondaryObjective69InfoDone, SecondaryObjective70Info, SecondaryObjective70InfoDone,
    SecondaryObjective71Info, SecondaryObjective71InfoDone, SecondaryObjective72Info, SecondaryObjective72InfoDone,
    SecondaryObjective73Info, SecondaryObjective73InfoDone, SecondaryObjective74Info, SecondaryObjective74InfoDone,
    SecondaryObjective75Info, SecondaryObjective75InfoDone, SecondaryObjective76Info, SecondaryObjective76InfoDone,
    SecondaryObjective77Info, SecondaryObjective77InfoDone, SecondaryObjective78Info, SecondaryObjective78InfoDone,
    SecondaryObjective79Info, SecondaryObjective79InfoDone, SecondaryObjective80Info, SecondaryObjective80InfoDone,
    SecondaryObjective81Info, SecondaryObjective81InfoDone, SecondaryObjective82Info, SecondaryObjective82InfoDone,
    SecondaryObjective83Info, SecondaryObjective83InfoDone, SecondaryObjective84Info, SecondaryObjective84InfoDone,
    SecondaryObjective85Info, SecondaryObjective85InfoDone, SecondaryObjective86Info, SecondaryObjective86InfoDone,
    SecondaryObjective87Info, SecondaryObjective87InfoDone, SecondaryObjective88Info, SecondaryObjective88InfoDone,
    SecondaryObjective89Info, SecondaryObjective89InfoDone, SecondaryObjective90Info, SecondaryObjective90InfoDone,
    SecondaryObjective91Info, SecondaryObjective91InfoDone, SecondaryObjective92Info, SecondaryObjective92InfoDone,
    SecondaryObjective93Info, SecondaryObjective93InfoDone, SecondaryObjective94Info, SecondaryObjective94InfoDone,
    SecondaryObjective95Info, SecondaryObjective95InfoDone, SecondaryObjective96Info, SecondaryObjective96InfoDone,
    SecondaryObjective97Info, SecondaryObjective97InfoDone, SecondaryObjective98Info, SecondaryObjective98InfoDone,
    /// <summary>
    /// The hundredth order has three digits. Padding to at least two still gives
    /// SecondaryObjective100Info, but reading just two characters of the number yields 10 and lands
    /// on another order. Sorted by characters, 100 falls between 09 and 10.
    /// </summary>
    SecondaryObjective99Info, SecondaryObjective99InfoDone, SecondaryObjective100Info, SecondaryObjective100InfoDone,

    // Secondary objectives under way
    SecondaryObjectiveWeatherReportStart, SecondaryObjectiveWeatherReportCompleted, SecondaryObjectiveSearchAndRescueContact,
    /// <summary>
    /// These names join a kind of objective with a stage, and the stages differ by kind: the
    /// weather report has Start and Completed, search and rescue Contact and Completed. A stage
    /// that a kind lacks, as in SecondaryObjectiveResupplyStart, names no key.
    /// </summary>
    SecondaryObjectiveSearchAndRescueCompleted, SecondaryObjectiveResupplyContact, SecondaryObjectiveResupplyCompleted,
    SecondaryObjectiveObserveEnemyActivityStart, SecondaryObjectiveObserveEnemyActivityContact,
    /// <summary>
    /// Observing enemy activity is the one kind with four stages: Start, Contact, Detected and
    /// Completed. MissionCheck treats this kind apart too, since such an order adds its own convoy
    /// to the ships counted in a sector.
    /// </summary>
    SecondaryObjectiveObserveEnemyActivityDetected, SecondaryObjectiveObserveEnemyActivityCompleted,
    SecondaryObjectiveJoinWolfpackContact, SecondaryObjectiveJoinWolfpackCompleted, SecondaryObjectiveJoinWolfpackSank,

    // Kinds of ship
    ShipMerchant, ShipEscort, ShipSmallVessel, ShipKelva, ShipMilkCow,

    // Hull breaches
    HullBreach1Info, HullBreach2Info, HullBreach3Info, HullBreach4Info,

    // Menus and saved games
    Menu, MenuBack, PlayGame, NewGame, LoadGame, Options, Faq, Credits, Difficulty, Briefing, Gyroscope, Microphone, Water, Pause,
    Back, Next, Play, Resume, Load, Ok, Cancel, Quit, QuitQuestion, RemoveQuestion, SaveExit, SaveExitQuestion, SaveExitRefused,
    Yes, No, NewLinkedMission, LoadLinkedMission, NewCampaign, LoadCampaign, LoadDate, LoadMission, LoadRenown, LoadMissionsDone,
    LoadInfoMission, LoadInfoPoints, LoadInfoRating, LoadInfoSummary, NextMission, Summary, MissionTimeLeft, MissionComplete,
    NoSavedMissions, NoSavedSeries, NoSavedCampaigns,
    /// <summary>
    /// Each case of loss has one key: the log, the messages, or both. SaveLostLogAndMessages is a
    /// text of its own, so the two single ones need not be joined.
    /// </summary>
    MissionCompleteInfo, MissionSaved, SaveSetAside, SaveLostLog, SaveLostMessages, SaveLostLogAndMessages, SettingsSetAside,
    SettingsKeptAs, NoiseMeterAlarm, ShowAgain,

    // Saving that fails, and works again
    NotSaved, SaveNoSpace, SaveReadOnly, SaveNoPermission, SaveFolderInTheWay, SaveFailed, Saved, SavedAgain, CloseUnsaved,
    CloseWithoutSaving, Stay, AlreadyRunning,

    // Stations, orders and routine
    SectionSpeed, SectionCourse, SectionDepth, SectionArmament, SectionRepair, SectionInstruments, ClockReal, ClockNormal,
    /// <summary>
    /// Speeds run from SpeedFull down past SpeedStop to SpeedBack, so a higher number means less
    /// way ahead: SpeedQuarter is SpeedFull + 2.
    /// </summary>
    ClockFast, ClockTransit, SpeedFull, SpeedHalf, SpeedQuarter, SpeedStop, SpeedBack, FirstWatch, SecondWatch, CrewEatenToday,
    CrewInPosition, HydrolocatorInPosition, PeriscopeInPosition, TDCInPosition,

    // Lookouts and contacts
    ObserversReport, ObserversNoContact, ObserversWeather, ObserversWeatherNormal, ObserversWeatherCloudy, ObserversWeatherRain,
    /// <summary>
    /// ObserversWeather is a key itself and also the start of the five conditions from Normal to
    /// Fog, so a search by that prefix finds six keys.
    /// </summary>
    ObserversWeatherStorm, ObserversWeatherFog, Contact, ContactShip, ContactShipName, ContactShipsGroup,
    ContactDescriptionNumber, ContactDescriptionNumberName, ContactDescriptionBearing, ContactDescriptionDistanceMiles,
    ContactDescriptionDistanceMeters, ContactDescriptionCourse, ContactDescriptionSpeed, ContactDescriptionGroup,
    ContactDescriptionGroupDistance, ContactLost, ContactLostAll, ContactSunk, HydrophoneSilence, HydrophoneLastHeard,

    // Torpedoes and crew reports
    TorpedoChoose, TorpedoSteam, TorpedoElectric, TorpedoSteamCount, TorpedoElectricCount, TorpedoMissed, TorpedoSteamRecognized,
    TorpedoElectricDamaged, TorpedoDistance, BatteriesDepleted, DrawEventCard, IncomingPlane, MessageHQ, MineHit, MineLaid,
    MinesShip, MinesSector, EnterQuadrant, Alarm, KelvaDetected, DepthCrash, NewDepth, NewEngines, NewCourse, TerrainFarEnter,
    TerrainFarExit, TerrainNearEnter, TerrainNearExit,

    // Repairs
    DamageRepairStart, DamageRepairWorking, DamageRepairPause, DamageRepairNew, DamageRepairEscalation1, DamageRepairEscalation2,
    /// <summary>
    /// DamageRepairStart and DamageRepairStarted are two keys, one the beginning of the other, so a
    /// name has to be matched whole.
    /// </summary>
    DamageRepairCompleted, DamageRepairStarted,

    // Maintenance jobs, each with two escalations
    DamageMainDieselEngineLubrication, DamageMainDieselEngineLubricationDone, DamageMainDieselEngineLubrication1,
    /// <summary>
    /// Each job takes six keys in a fixed order: the job, its Done, the first escalation, its Done,
    /// the second escalation, its Done. Escalation e is at + 2e from the job's own key, and the
    /// Done one higher: DamageMainDieselEngineLubrication2 is at + 4 and
    /// DamageMainDieselEngineLubrication2Done at + 5.
    /// </summary>
    DamageMainDieselEngineLubrication1Done, DamageMainDieselEngineLubrication2, DamageMainDieselEngineLubrication2Done,
    DamageMainDieselEnginePerformance, DamageMainDieselEnginePerformanceDone, DamageMainDieselEnginePerformance1,
    DamageMainDieselEnginePerformance1Done, DamageMainDieselEnginePerformance2, DamageMainDieselEnginePerformance2Done,
    DamageMainElectricMotorMaintenance, DamageMainElectricMotorMaintenanceDone, DamageMainElectricMotorMaintenance1,
    DamageMainElectricMotorMaintenance1Done, DamageMainElectricMotorMaintenance2, DamageMainElectricMotorMaintenance2Done,
    DamageMainBatteryCheckUp, DamageMainBatteryCheckUpDone, DamageMainBatteryCheckUp1, DamageMainBatteryCheckUp1Done,
    DamageMainBatteryCheckUp2, DamageMainBatteryCheckUp2Done, DamageMainBatteryMaintenance, DamageMainBatteryMaintenanceDone,
    DamageMainBatteryMaintenance1, DamageMainBatteryMaintenance1Done, DamageMainBatteryMaintenance2,
    DamageMainBatteryMaintenance2Done, DamageMainHydrophoneAdjustment, DamageMainHydrophoneAdjustmentDone,
    DamageMainHydrophoneAdjustment1, DamageMainHydrophoneAdjustment1Done, DamageMainHydrophoneAdjustment2,
    DamageMainHydrophoneAdjustment2Done, DamageMainPeriscopeAdjustment, DamageMainPeriscopeAdjustmentDone,
    DamageMainPeriscopeAdjustment1, DamageMainPeriscopeAdjustment1Done, DamageMainPeriscopeAdjustment2,
    DamageMainPeriscopeAdjustment2Done, DamageMainRadioTuning, DamageMainRadioTuningDone, DamageMainRadioTuning1,
    DamageMainRadioTuning1Done, DamageMainRadioTuning2, DamageMainRadioTuning2Done, DamageMainTorpedoTargetingSystem,
    DamageMainTorpedoTargetingSystemDone, DamageMainTorpedoTargetingSystem1, DamageMainTorpedoTargetingSystem1Done,
    DamageMainTorpedoTargetingSystem2, DamageMainTorpedoTargetingSystem2Done, DamageMainCompassSystem,
    DamageMainCompassSystemDone, DamageMainCompassSystem1, DamageMainCompassSystem1Done, DamageMainCompassSystem2,
    DamageMainCompassSystem2Done, DamageMainSextant, DamageMainSextantDone, DamageMainSextant1, DamageMainSextant1Done,
    DamageMainSextant2, DamageMainSextant2Done, DamageMainFuelPumpMaintenance, DamageMainFuelPumpMaintenanceDone,
    DamageMainFuelPumpMaintenance1, DamageMainFuelPumpMaintenance1Done, DamageMainFuelPumpMaintenance2,
    DamageMainFuelPumpMaintenance2Done, DamageMainDieselEngineExhaust, DamageMainDieselEngineExhaustDone,
    DamageMainDieselEngineExhaust1, DamageMainDieselEngineExhaust1Done, DamageMainDieselEngineExhaust2,
    DamageMainDieselEngineExhaust2Done, DamageMainToiletCleaning, DamageMainToiletCleaningDone, DamageMainToiletCleaning1,
    DamageMainToiletCleaning1Done, DamageMainToiletCleaning2, DamageMainToiletCleaning2Done, DamageMainCookerCleaning,
    DamageMainCookerCleaningDone, DamageMainCookerCleaning1, DamageMainCookerCleaning1Done, DamageMainCookerCleaning2,
    /// <summary>
    /// The first Main belongs to the prefix DamageMain, the second to the hatch. Only the prefix
    /// can be cut off to get the job's name: removing Main throughout would also cut into MainHatch
    /// here and into Maintenance in other jobs.
    /// </summary>
    DamageMainCookerCleaning2Done, DamageMainMainHatchLubrication, DamageMainMainHatchLubricationDone,
    DamageMainMainHatchLubrication1, DamageMainMainHatchLubrication1Done, DamageMainMainHatchLubrication2,
    DamageMainMainHatchLubrication2Done, DamageMainTorpedoTube1, DamageMainTorpedoTube1Done, DamageMainTorpedoTube11,
    /// <summary>
    /// A last digit can be the tube or the escalation. DamageMainTorpedoTube1 is tube 1,
    /// DamageMainTorpedoTube11 its first escalation and DamageMainTorpedoTube12 its second; there
    /// is no tube 11 or 12. With one digit for each tube the names stay distinct.
    /// </summary>
    DamageMainTorpedoTube11Done, DamageMainTorpedoTube12, DamageMainTorpedoTube12Done, DamageMainTorpedoTube2,
    DamageMainTorpedoTube2Done, DamageMainTorpedoTube21, DamageMainTorpedoTube21Done, DamageMainTorpedoTube22,
    DamageMainTorpedoTube22Done, DamageMainTorpedoTube3, DamageMainTorpedoTube3Done, DamageMainTorpedoTube31,
    DamageMainTorpedoTube31Done, DamageMainTorpedoTube32, DamageMainTorpedoTube32Done, DamageMainTorpedoTube4,
    DamageMainTorpedoTube4Done, DamageMainTorpedoTube41, DamageMainTorpedoTube41Done, DamageMainTorpedoTube42,
    DamageMainTorpedoTube42Done, DamageMainTorpedoTube5, DamageMainTorpedoTube5Done, DamageMainTorpedoTube51,
    DamageMainTorpedoTube51Done, DamageMainTorpedoTube52, DamageMainTorpedoTube52Done, DamageMainCannon88, DamageMainCannon88Done,
    /// <summary>
    /// DamageMainCannon881 and DamageMainCannon882 are escalations 1 and 2 of DamageMainCannon88,
    /// and 201 and 202 those of DamageMainCannon20. A final digit marks an escalation only if the
    /// name without it is a key: DamageMainCannon88 is a job, since DamageMainCannon8 is no key.
    /// </summary>
    DamageMainCannon881, DamageMainCannon881Done, DamageMainCannon882, DamageMainCannon882Done, DamageMainCannon20,
    DamageMainCannon20Done, DamageMainCannon201, DamageMainCannon201Done, DamageMainCannon202, DamageMainCannon202Done,
    DamageMainElectricalInstallationAft, DamageMainElectricalInstallationAftDone, DamageMainElectricalInstallationAft1,
    /// <summary>
    /// The electrical installation has a job for each of six sections, in the order Aft, Engine,
    /// Crew, Control, Officers, Bow. The next section lies six keys on:
    /// DamageMainElectricalInstallationEngine is DamageMainElectricalInstallationAft + 6.
    /// </summary>
    DamageMainElectricalInstallationAft1Done, DamageMainElectricalInstallationAft2, DamageMainElectricalInstallationAft2Done,
    DamageMainElectricalInstallationEngine, DamageMainElectricalInstallationEngineDone, DamageMainElectricalInstallationEngine1,
    DamageMainElectricalInstallationEngine1Done, DamageMainElectricalInstallationEngine2,
    DamageMainElectricalInstallationEngine2Done, DamageMainElectricalInstallationCrew, DamageMainElectricalInstallationCrewDone,
    DamageMainElectricalInstallationCrew1, DamageMainElectricalInstallationCrew1Done, DamageMainElectricalInstallationCrew2,
    DamageMainElectricalInstallationCrew2Done, DamageMainElectricalInstallationControl,
    DamageMainElectricalInstallationControlDone, DamageMainElectricalInstallationControl1,
    DamageMainElectricalInstallationControl1Done, DamageMainElectricalInstallationControl2,
    DamageMainElectricalInstallationControl2Done, DamageMainElectricalInstallationOfficers,
    /// <summary>
    /// The section is Officers here, but Officer in the fire, leak, lighting and toxic keys, so its
    /// name cannot be carried from one family to the other unchanged.
    /// </summary>
    DamageMainElectricalInstallationOfficersDone, DamageMainElectricalInstallationOfficers1,
    DamageMainElectricalInstallationOfficers1Done, DamageMainElectricalInstallationOfficers2,
    DamageMainElectricalInstallationOfficers2Done, DamageMainElectricalInstallationBow, DamageMainElectricalInstallationBowDone,
    DamageMainElectricalInstallationBow1, DamageMainElectricalInstallationBow1Done, DamageMainElectricalInstallationBow2,
    DamageMainElectricalInstallationBow2Done, DamageMainRudderHydraulics, DamageMainRudderHydraulicsDone,
    DamageMainRudderHydraulics1, DamageMainRudderHydraulics1Done, DamageMainRudderHydraulics2, DamageMainRudderHydraulics2Done,
    DamageMainCompressorLubrication, DamageMainCompressorLubricationDone, DamageMainCompressorLubrication1,
    /// <summary>
    /// The compressor is the last of 31 jobs, which makes 31 × 6 = 186 keys. A new job needs all
    /// six names together, or the offsets within it no longer hold.
    /// </summary>
    DamageMainCompressorLubrication1Done, DamageMainCompressorLubrication2, DamageMainCompressorLubrication2Done,

    // Fire, leak, darkness and gas by section
    DamageFireAft, DamageFireEngine, DamageFireCrew, DamageFireControl, DamageFireOfficer, DamageFireBow, DamageFireCrew1,
    /// <summary>
    /// DamageFireCrew1 and DamageFireCrew2 come after the six fire sections, so DamageLeakAft is
    /// eight places after DamageFireAft, not six. The fire, leak, lighting and toxic keys have no
    /// Done partners, so the + 1 step of the maintenance jobs does not apply.
    /// </summary>
    DamageFireCrew2, DamageLeakAft, DamageLeakEngine, DamageLeakCrew, DamageLeakControl, DamageLeakOfficer, DamageLeakBow,
    /// <summary>
    /// Lighting runs Aft, Engine, Officer, Control, Crew, Bow, with Officer and Crew the other way
    /// round from the leak and toxic keys. An offset therefore does not carry over: DamageLeakAft +
    /// 2 is DamageLeakCrew, but DamageLightingFailureAft + 2 is DamageLightingFailureOfficer.
    /// </summary>
    DamageLightingFailureAft, DamageLightingFailureEngine, DamageLightingFailureOfficer, DamageLightingFailureControl,
    DamageLightingFailureCrew, DamageLightingFailureBow, DamageToxicAft, DamageToxicEngine, DamageToxicCrew, DamageToxicControl,
    DamageToxicOfficer, DamageToxicBow,

    // Icons, cipher machine and breach sealing
    IconPeriscope, IconHydrophone, IconBinolucars, IconObservers, IconBattery, IconSextant, IconEnigma, IconGun88, IconGun20,
    Information, InformationRole, InformationSection, InformationRequirements, Quadrant, EnigmaDecode, EnigmaEncode, GunFire,
    HullBreachSealed, HullBreachSealedDone, EvacuateBreachedSection,

    // Mission summary
    SummaryShips, SummaryPrimaryGRT, SummaryPrimary, SummaryGRT, SummaryDifficultyModifier, SummaryPlanesCount,
    SummaryPlanesPoints, SummaryNegativePoints, SummaryPoints, SummaryRating, SummaryTotalPoints, SummaryTotalRating,
    SummaryTotalGRT, SummarySecondaryObjectivesCount, SummarySecondaryObjectivesPoints, SummarySecondaryObjectivesDetails,
    /// <summary>
    /// The detail keys end in the short forms WR, SR, R, OEA and JW, not in the names used by the
    /// SecondaryObjective keys, so the one cannot be built from the other and a kind has to be
    /// mapped to its key.
    /// </summary>
    SummarySecondaryObjectivesWR, SummarySecondaryObjectivesSR, SummarySecondaryObjectivesR, SummarySecondaryObjectivesOEA,
    SummarySecondaryObjectivesJW,

    // How a mission ends
    ReturnHome, ReturnHomeQuestion, ReturnHomeFailedQuestion, ReturnHomeAlarm, AllHandsLost, AllHandsLostQuestion, GameOverRammed,
    GameOverRammedFriendlyUnit, GameOverMissionTime, GameOverMissionTimeBase, GameOverHullBreach, GameOverTerrain,
    GameOverTerrainNear, GameOverEndWorld,

    // Tutorial
    Tutorial, TutorialInfo, Tutorial01Title, Tutorial01Info, Tutorial02Title, Tutorial02Info, Tutorial03Title, Tutorial03Info,
    /// <summary>
    /// Counting from TutorialInfo, page n has its Title at + 2n - 1 and its Info at + 2n:
    /// Tutorial04Title is at + 7. TutorialInfoData holds such names as strings, so a rename here
    /// needs the same change in Data/Tutorial.json, which the compiler does not check.
    /// </summary>
    Tutorial04Title, Tutorial04Info, Tutorial05Title, Tutorial05Info, Tutorial06Title, Tutorial06Info, Tutorial07Title,
    Tutorial07Info, Tutorial08Title, Tutorial08Info, Tutorial09Title, Tutorial09Info, Tutorial10Title, Tutorial10Info,
    Tutorial11Title, Tutorial11Info, Tutorial12Title, Tutorial12Info, Tutorial13Title, Tutorial13Info, Tutorial14Title,
    Tutorial14Info, Tutorial15Title, Tutorial15Info, Tutorial16Title, Tutorial16Info, Tutorial17Title, Tutorial17Info,
    Tutorial18Title, Tutorial18Info, Tutorial19Title, Tutorial19Info, Tutorial20Title, Tutorial20Info, Tutorial21Title,
    Tutorial21Info, Tutorial22Title, Tutorial22Info, Tutorial23Title, Tutorial23Info, Tutorial24Title, Tutorial24Info,
    Tutorial25Title, Tutorial25Info, Tutorial26Title, Tutorial26Info, Tutorial27Title, Tutorial27Info, Tutorial28Title,
    Tutorial28Info, Tutorial29Title, Tutorial29Info, Tutorial30Title, Tutorial30Info,

    // Marks a user's own words in a record
    PlainText,

    // Mission editor
    EditMission, MissionTitle, MissionBriefing, MissionType, StartDate, StartingTime, MissionDuration, StealthMission,
    StartFromBase, CompletedInfo, StartingMainenance, StartingSector, MinesLayingSectors, ReportingLineSectors, TargetSectors,
    Convoys, AddConvoy, SectorsWithConvoys, AddSector, Days, AddDay, Sectors, Torpedoes, TorpedoTube1, TorpedoTube2, TorpedoTube3,
    TorpedoTube4, TorpedoTube5, NumberOfElectric, NumberOfSteam, SectorsPatrolledByAircraft, SectorsContaingMinefields,
    /// <summary>
    /// The ratings run against the alphabet, from F to A, so RatingA is RatingF + 5. An index
    /// counted from A has to be turned round first.
    /// </summary>
    ScoringThresholds, RatingF, RatingE, RatingD, RatingC, RatingB, RatingA, PointsAwarded, SecondaryObjectives, Messages, Day,
    /// <summary>
    /// MissionCheck.FindProblem returns sentences written in its own code, not these keys, so a
    /// missing starting sector has wording in both places.
    /// </summary>
    MissionNeedsTitle, MissionNeedsStartingSector, MissionNeedsTorpedoes, MissionNeedsConvoy, MissionNeedsMoreMines,
    DetailedDescription,

    // Mission exchange
    MapEditor, Status, ConnectedAs, NotConnected, Login, Logout, Mission, Author, Edit, Upload, Delete, DownloadMission,
    ExchangeWaiting, ExchangeTooManyTries, ExchangeTooLarge, ExchangeReplyTooLarge, ExchangeNoAnswer, ExchangeSessionEnded,
    /// <summary>
    /// MissionLabels.Codes takes codes that differ only by case as one, so a code can be repeated
    /// exactly, as alpha and alpha, or but for its case, as alpha and Alpha. The two Info names
    /// keep these apart.
    /// </summary>
    MissionCodeHeld, MissionRefused, MissionCodeRepeated, MissionCodeRepeatedInfo, MissionCodeCaseRepeatedInfo, MissionsRefusedMore,
    /// <summary>
    /// New keys go above Count, whichever group they join. An array of Count entries then has a
    /// slot for each, while a key after Count would lie beyond its end, as None does.
    /// </summary>
    MissionsReading,

    // No texts: the number of keys, and no key
    Count, None,
}
