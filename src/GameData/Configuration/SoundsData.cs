/*
 * Turns the names of its own properties into audio clips, so that the list of properties is the
 * catalogue of clips. Each initializer calls Clip or Alternatives without an argument, the
 * compiler fills in the property's name, and the helper hands it to AudioClip for one clip or an
 * array. This happens when the object is created; afterwards the properties can only be read.
 * Renaming a property therefore asks for another clip, so the file must be renamed with it.
 * Parameters creates the object as a default and leaves it out of its JSON.
 */
using System.Runtime.CompilerServices;
using Platform.Audio;

namespace GameData;

/// <summary>
/// Every clip of the game, each named as its file is. An array holds alternatives; a name ending in "Silent" is the
/// whispered twin of a call, for when the boat is hunted under water.
/// </summary>
public sealed class SoundsData
{
    // The boat
    public AudioClip hydrophoneFar { get; } = Clip();
    public AudioClip hydrophoneNear { get; } = Clip();
    public AudioClip bellsTwo { get; } = Clip();
    public AudioClip bellsThree { get; } = Clip();
    public AudioClip batteryDischarged { get; } = Clip();
    public AudioClip shipStop { get; } = Clip();
    public AudioClip shipFlows { get; } = Clip();
    public AudioClip shipPeriscope { get; } = Clip();

    // Helm
    public AudioClip speedFull { get; } = Clip();
    /// <summary>
    /// A twin is a property of its own, tied to the loud call by nothing but its name, so the code
    /// that plays a call has to choose between the two. A call added without its twin still
    /// compiles.
    /// </summary>
    public AudioClip speedFullSilent { get; } = Clip();
    public AudioClip speedHalf { get; } = Clip();
    public AudioClip speedHalfSilent { get; } = Clip();
    public AudioClip speedQuarter { get; } = Clip();
    public AudioClip speedQuarterSilent { get; } = Clip();
    public AudioClip speedStop { get; } = Clip();
    public AudioClip speedStopSilent { get; } = Clip();
    public AudioClip speedBack { get; } = Clip();
    public AudioClip speedBackSilent { get; } = Clip();
    /// <summary>
    /// Repeats the five orders above, full, half, quarter, stop and back, with "Water" after
    /// "speed". Two sets of five, each with a whispered twin, make twenty clips, so one more order
    /// takes four new properties.
    /// </summary>
    public AudioClip speedWaterFull { get; } = Clip();
    public AudioClip speedWaterFullSilent { get; } = Clip();
    public AudioClip speedWaterHalf { get; } = Clip();
    public AudioClip speedWaterHalfSilent { get; } = Clip();
    public AudioClip speedWaterQuarter { get; } = Clip();
    public AudioClip speedWaterQuarterSilent { get; } = Clip();
    public AudioClip speedWaterStop { get; } = Clip();
    public AudioClip speedWaterStopSilent { get; } = Clip();
    public AudioClip speedWaterBack { get; } = Clip();
    public AudioClip speedWaterBackSilent { get; } = Clip();
    public AudioClip depthZeroIn { get; } = Clip();
    public AudioClip depthZeroInSilent { get; } = Clip();
    public AudioClip depthZeroOut { get; } = Clip();
    public AudioClip depthZeroOutSilent { get; } = Clip();
    public AudioClip depthPeriscope { get; } = Clip();
    public AudioClip depthPeriscopeSilent { get; } = Clip();
    public AudioClip depthDeeper { get; } = Clip();
    public AudioClip depthDeeperSilent { get; } = Clip();
    /// <summary>
    /// From here to waterPeriscopeOut there are no whispered twins, so code that picks a voice by
    /// whether the boat is hunted has just the one sound for each of these.
    /// </summary>
    public AudioClip depthDepthCrash { get; } = Clip();
    /// <summary>
    /// An array among single clips: the caller has to pick an element, and should take the range
    /// from the array's length, which is settled by AudioClip.Alternatives and not here.
    /// </summary>
    public AudioClip[] depthDeep { get; } = Alternatives();
    public AudioClip waterIn { get; } = Clip();
    public AudioClip waterOut { get; } = Clip();
    public AudioClip waterPeriscopeIn { get; } = Clip();
    public AudioClip waterPeriscopeOut { get; } = Clip();
    public AudioClip infoNewCourse { get; } = Clip();
    public AudioClip infoNewCourseSilent { get; } = Clip();

    // Crew reports
    public AudioClip[] infoCrewInPositions { get; } = Alternatives();
    /// <summary>
    /// The whispered array is looked up under its own full name, "infoCrewInPositionsSilent", apart
    /// from the loud one. Nothing here makes the two equally long, so an index drawn for one need
    /// not fit the other.
    /// </summary>
    public AudioClip[] infoCrewInPositionsSilent { get; } = Alternatives();
    public AudioClip[] infoCrewInPositionsControl { get; } = Alternatives();
    public AudioClip[] infoCrewInPositionsControlSilent { get; } = Alternatives();
    public AudioClip[] infoCrewInPositionsArmament { get; } = Alternatives();
    public AudioClip[] infoCrewInPositionsArmamentSilent { get; } = Alternatives();
    public AudioClip[] infoCrewInPositionsTDC { get; } = Alternatives();
    public AudioClip[] infoCrewInPositionsTDCSilent { get; } = Alternatives();
    public AudioClip infoDrawEventCard { get; } = Clip();
    public AudioClip infoDrawEventCardSilent { get; } = Clip();
    public AudioClip infoAlarm { get; } = Clip();
    public AudioClip infoAlarmSilent { get; } = Clip();
    public AudioClip infoEaten { get; } = Clip();
    public AudioClip infoEatenSilent { get; } = Clip();
    public AudioClip infoEnigma { get; } = Clip();
    public AudioClip infoEnigmaSilent { get; } = Clip();
    /// <summary>
    /// Start and completion share one call across the objectives, while the contact call differs
    /// for each of the four kinds below. A further kind thus needs only a contact clip and its
    /// twin.
    /// </summary>
    public AudioClip infoSecondaryObjectiveStart { get; } = Clip();
    public AudioClip infoSecondaryObjectiveStartSilent { get; } = Clip();
    public AudioClip infoSecondaryObjectiveCompleted { get; } = Clip();
    public AudioClip infoSecondaryObjectiveCompletedSilent { get; } = Clip();
    public AudioClip infoSecondaryObjectiveJoinWolfpackContact { get; } = Clip();
    public AudioClip infoSecondaryObjectiveJoinWolfpackContactSilent { get; } = Clip();
    public AudioClip infoSecondaryObjectiveObserveEnemyActivityContact { get; } = Clip();
    public AudioClip infoSecondaryObjectiveObserveEnemyActivityContactSilent { get; } = Clip();
    public AudioClip infoSecondaryObjectiveResupplyContact { get; } = Clip();
    public AudioClip infoSecondaryObjectiveResupplyContactSilent { get; } = Clip();
    public AudioClip infoSecondaryObjectiveSearchRescueContact { get; } = Clip();
    public AudioClip infoSecondaryObjectiveSearchRescueContactSilent { get; } = Clip();
    public AudioClip infoEnterQuadrant { get; } = Clip();
    public AudioClip infoEnterQuadrantSilent { get; } = Clip();
    public AudioClip infoContactLost { get; } = Clip();
    public AudioClip infoContactLostSilent { get; } = Clip();
    public AudioClip infoContactLostAll { get; } = Clip();
    public AudioClip infoContactLostAllSilent { get; } = Clip();

    // Damages
    public AudioClip[] damageInspection { get; } = Alternatives();
    public AudioClip[] damageInspectionSilent { get; } = Alternatives();
    /// <summary>
    /// The digit is part of the name that is looked up, and "Silent" follows it:
    /// "damageOridinary1Silent". Six kinds of damage, each with a 1 and a 2 and each of those with
    /// a twin, give the 24 properties down to damageToxic2Silent. This kind alone holds arrays; the
    /// other five hold single clips, so code that treats the kinds alike must allow for both types.
    /// </summary>
    public AudioClip[] damageOridinary1 { get; } = Alternatives();
    public AudioClip[] damageOridinary1Silent { get; } = Alternatives();
    public AudioClip damageFire1 { get; } = Clip();
    public AudioClip damageFire1Silent { get; } = Clip();
    public AudioClip damageLighting1 { get; } = Clip();
    public AudioClip damageLighting1Silent { get; } = Clip();
    public AudioClip damageElectric1 { get; } = Clip();
    public AudioClip damageElectric1Silent { get; } = Clip();
    public AudioClip damageLeakage1 { get; } = Clip();
    public AudioClip damageLeakage1Silent { get; } = Clip();
    public AudioClip damageToxic1 { get; } = Clip();
    public AudioClip damageToxic1Silent { get; } = Clip();
    public AudioClip[] damageOridinary2 { get; } = Alternatives();
    public AudioClip[] damageOridinary2Silent { get; } = Alternatives();
    public AudioClip damageFire2 { get; } = Clip();
    public AudioClip damageFire2Silent { get; } = Clip();
    public AudioClip damageLighting2 { get; } = Clip();
    public AudioClip damageLighting2Silent { get; } = Clip();
    public AudioClip damageElectric2 { get; } = Clip();
    public AudioClip damageElectric2Silent { get; } = Clip();
    public AudioClip damageLeakage2 { get; } = Clip();
    public AudioClip damageLeakage2Silent { get; } = Clip();
    public AudioClip damageToxic2 { get; } = Clip();
    public AudioClip damageToxic2Silent { get; } = Clip();
    public AudioClip damageCompleted { get; } = Clip();
    public AudioClip damageCompletedSilent { get; } = Clip();
    /// <summary>
    /// Unlike the kinds of damage above, this has no 1 and 2: one array and its twin are all there
    /// is.
    /// </summary>
    public AudioClip[] damageKeys { get; } = Alternatives();
    public AudioClip[] damageKeysSilent { get; } = Alternatives();

    // Lookouts
    public AudioClip[] contacts { get; } = Alternatives();
    public AudioClip[] contactsSilent { get; } = Alternatives();
    public AudioClip observers { get; } = Clip();
    public AudioClip observersSilent { get; } = Clip();

    // Battle
    public AudioClip plane { get; } = Clip();
    /// <summary>
    /// In this group only torpedosFire, torpedosMiss and minesSector have whispered twins; the rest
    /// sound the same whether or not the boat is hunted.
    /// </summary>
    public AudioClip planeFiring { get; } = Clip();
    public AudioClip planeHitKelva { get; } = Clip();
    public AudioClip shipGunFire { get; } = Clip();
    public AudioClip shipGunFireMiss { get; } = Clip();
    public AudioClip shipRammed { get; } = Clip();
    public AudioClip kelvaGunHit { get; } = Clip();
    public AudioClip gun20 { get; } = Clip();
    public AudioClip gun20View { get; } = Clip();
    public AudioClip gun88 { get; } = Clip();
    public AudioClip gun88View { get; } = Clip();
    public AudioClip gun88Hit { get; } = Clip();
    public AudioClip sonar { get; } = Clip();
    public AudioClip bombWater { get; } = Clip();
    public AudioClip bombExplosions { get; } = Clip();
    /// <summary>
    /// The spelling is what AudioClip receives, letter for letter, so changing it here without the
    /// file asks for a different clip.
    /// </summary>
    public AudioClip torpedosFloading { get; } = Clip();
    public AudioClip torpedosFire { get; } = Clip();
    public AudioClip torpedosFireSilent { get; } = Clip();
    public AudioClip torpedosExplosion { get; } = Clip();
    public AudioClip torpedosMiss { get; } = Clip();
    public AudioClip torpedosMissSilent { get; } = Clip();
    public AudioClip minesFire { get; } = Clip();
    public AudioClip mineWater { get; } = Clip();
    public AudioClip minesShip { get; } = Clip();
    public AudioClip hullBreach { get; } = Clip();
    public AudioClip hullBreachSealed { get; } = Clip();
    public AudioClip hullBreachSectionCutOff { get; } = Clip();
    public AudioClip mineExplosion { get; } = Clip();
    /// <summary>
    /// The one array of this group, with its twin; the similarly named minesFire, minesShip and
    /// mineExplosion are single clips.
    /// </summary>
    public AudioClip[] minesSector { get; } = Alternatives();
    public AudioClip[] minesSectorSilent { get; } = Alternatives();

    // Results, weather and the noise gauge
    public AudioClip missionFailed { get; } = Clip();
    public AudioClip missionCompleteS { get; } = Clip();
    public AudioClip missionCompleteAE { get; } = Clip();
    public AudioClip weatherRain { get; } = Clip();
    public AudioClip weatherStorm { get; } = Clip();
    public AudioClip noiseMeterAlarm { get; } = Clip();

    /// <summary>
    /// CallerMemberName makes the compiler pass the name of the property whose initializer holds
    /// the call: sonar gets AudioClip.Named("sonar"). This works only while the argument is left
    /// out and the call stays in the initializer; moved into a constructor, it would pass ".ctor"
    /// instead. The method has to be static, since an initializer cannot call instance methods.
    /// </summary>
    private static AudioClip Clip([CallerMemberName] string name = "") => AudioClip.Named(name);

    /// <summary>
    /// Takes the name in the same way but returns an array: damageKeys asks for
    /// AudioClip.Alternatives("damageKeys"). To turn a single clip into a set of alternatives,
    /// change both the property's type and the helper it calls, and then every use, which must now
    /// pick an element.
    /// </summary>
    private static AudioClip[] Alternatives([CallerMemberName] string name = "") => AudioClip.Alternatives(name);
}
