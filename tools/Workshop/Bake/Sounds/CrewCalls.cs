/*
 * Lists the crew's spoken clips, each wording once called aloud and once hushed. Twins makes both
 * recipes from one text and may set a noise before or after the voice; Order fixes the speaker and
 * the telegraph for engine orders, and List numbers several wordings of one event. The voice and
 * the noise are made only when a recipe's function runs with its Foley.
 */
using static Workshop.Bake.Sounds.Speaker;

namespace Workshop.Bake.Sounds;

/// <summary>What the crew says. Every call here has a hushed twin, and several wordings make a list.</summary>
internal static class CrewCalls
{
    /// <summary>
    /// Joins the four groups anew at each read; this builds recipes, not sound.
    /// </summary>
    public static IEnumerable<Recipe> All => [.. Helm, .. Stations, .. Reports, .. Damage];

    /// <summary>
    /// The engine and motor orders share the telegraph through Order. Surfacing is the one call
    /// with a noise after it: hiss and bubbles set in over the last 0.2 seconds of the words.
    /// </summary>
    private static IEnumerable<Recipe> Helm =>
    [
        .. Order("speedFull", "Both engines full ahead."),
        .. Order("speedHalf", "Both engines half ahead."),
        .. Order("speedQuarter", "Both engines slow ahead."),
        .. Order("speedStop", "Stop both engines."),
        .. Order("speedBack", "Both engines astern."),
        .. Order("speedWaterFull", "Both motors full ahead."),
        .. Order("speedWaterHalf", "Both motors half ahead."),
        .. Order("speedWaterQuarter", "Both motors dead slow."),
        .. Order("speedWaterStop", "Stop both motors."),
        .. Order("speedWaterBack", "Both motors astern."),
        .. Twins("depthZeroIn", Chief, "Clear the bridge. Dive, dive!"),
        .. Twins("depthZeroOut", Chief, "Blow all tanks. Surface!", after: foley =>
            foley.Hiss(2.2) + foley.Bubbles(2.5, 120, 120, 700).Fade(0.5, 1.5)),
        .. Twins("depthPeriscope", Chief, "Going to periscope depth."),
        .. Twins("depthDeeper", Chief, "Changing depth. Mind the trim."),
        .. Twins("infoNewCourse", Watch, "Coming to the new course."),
    ];

    /// <summary>
    /// The place of a wording in its List decides its number, so inserting one in the middle
    /// renames the clips after it. Add new wordings at the end to keep the existing names.
    /// </summary>
    private static IEnumerable<Recipe> Stations =>
    [
        .. List("infoCrewInPositions", (Watch, "Man your station."), (Chief, "Take your post."), (Radio, "Stand by at your post.")),
        .. List("infoCrewInPositionsControl", (Chief, "Control room, stand by."), (Watch, "Hands to your stations."),
            (Chief, "Stand by for orders.")),
        .. List("infoCrewInPositionsArmament", (Watch, "Weapons crew, stand by."), (Chief, "Man the weapons."),
            (Watch, "Action stations.")),
        .. List("infoCrewInPositionsTDC", (Watch, "Stand by for a torpedo attack."), (Chief, "Attack team, close up.")),
        .. Twins("observers", Watch, "Changing the bridge watch."),
        .. Twins("torpedosFire", Watch, "Torpedo away!", before: WeaponSounds.Launch),
        .. Twins("torpedosMiss", Radio, "Time is up. Torpedo missed."),
    ];

    /// <summary>
    /// A single wording gets no number, while the three for contacts give six clips: contacts-1 to
    /// contacts-3 and contactsSilent-1 to contactsSilent-3.
    /// </summary>
    private static IEnumerable<Recipe> Reports =>
    [
        .. Twins("infoDrawEventCard", Watch, "Something has come up. Draw an event card."),
        .. Twins("infoAlarm", Watch, "Alarm! They have found us!", before: BoatSounds.AlarmBell),
        .. Twins("infoEaten", Chief, "Food is ready. Hands to the mess."),
        .. Twins("infoEnigma", Radio, "Signal from headquarters.", before: BoatSounds.Morse),
        .. Twins("infoSecondaryObjectiveStart", Watch, "We are in the ordered area."),
        .. Twins("infoSecondaryObjectiveCompleted", Watch, "Task complete. Ready to report."),
        .. Twins("infoSecondaryObjectiveJoinWolfpackContact", Watch, "The pack is in sight."),
        .. Twins("infoSecondaryObjectiveObserveEnemyActivityContact", Watch, "Enemy shipping in sight. Taking notes."),
        .. Twins("infoSecondaryObjectiveResupplyContact", Watch, "Supply boat in sight."),
        .. Twins("infoSecondaryObjectiveSearchRescueContact", Watch, "Boat in distress, in sight."),
        .. Twins("infoEnterQuadrant", Chief, "Entering a new square."),
        .. Twins("infoContactLost", Watch, "Contact lost."),
        .. Twins("infoContactLostAll", Watch, "All contacts lost."),
        .. List("contacts", (Watch, "Contact!"), (Chief, "New contact, captain."), (Watch, "We have a contact.")),
        .. List("minesSector", (Chief, "Mines! We are in a mine field."), (Watch, "These waters are mined.")),
    ];

    /// <summary>
    /// The closing 1 or 2 is part of the name and comes before Silent, unlike the number List adds.
    /// The second wording of damageOridinary1 thus gives damageOridinary1-2 and
    /// damageOridinary1Silent-2.
    /// </summary>
    private static IEnumerable<Recipe> Damage =>
    [
        .. List("damageInspection", (Chief, "There is a job for the mechanic."),
            (Radio, "Something needs looking at."), (Chief, "New work on the repair list.")),
        .. List("damageOridinary1", (Chief, "Damage report."), (Watch, "We have a fault.")),
        .. Twins("damageFire1", Watch, "Fire in the boat!"),
        .. Twins("damageLighting1", Chief, "The lights are out."),
        .. Twins("damageElectric1", Chief, "Electrical fault.", before: BoatSounds.Sparks),
        .. Twins("damageLeakage1", Watch, "Water coming in!"),
        .. Twins("damageToxic1", Chief, "Gas! Put your masks on."),
        .. List("damageOridinary2", (Chief, "The damage is getting worse."), (Watch, "It has broken down.")),
        .. Twins("damageFire2", Watch, "The fire is spreading!"),
        .. Twins("damageLighting2", Chief, "Still no light. We are working blind."),
        .. Twins("damageElectric2", Chief, "Short circuit! We are losing power.", before: BoatSounds.Sparks),
        .. Twins("damageLeakage2", Watch, "The water is rising!"),
        .. Twins("damageToxic2", Chief, "The gas is getting thicker!"),
        .. Twins("damageCompleted", Chief, "Repair complete."),
        .. List("damageKeys", (Chief, "Repair party at work."), (Watch, "We are on it."), (Radio, "Pass the tools.")),
    ];

    /// <summary>A call with the noise that goes with it; hushed, the noise is dulled too.</summary>
    private static Recipe[] Twins(string name, Speaker speaker, string words,
        Func<Foley, Signal>? before = null, Func<Foley, Signal>? after = null, string number = "")
    {
        // Lays the noises around a finished voice. Brightness is the low-pass cutoff in hertz for
        // the noises alone; the voice passes unfiltered.
        Signal Staged(Foley foley, Signal voice, double brightness)
        {
            // Levelled after the filter, so a dulled noise regains the loudness the filter took.
            // The 0.7 then sets it about 3 dB lower.
            Signal Noise(Func<Foley, Signal> make) => make(foley).LowPass(brightness).Level() * 0.7;
            // The voice starts 0.8 seconds in, whatever the length of the noise, so a longer noise
            // runs on beneath the words.
            var staged = before == null ? voice : Noise(before) + voice.At(0.8);
            // The closing noise counts from the end of the whole mix, not of the voice, and
            // overlaps it by 0.2 seconds.
            return after == null ? staged : staged.Then(Noise(after), -0.2);
        }
        // The hushed twin sits 5 dB below the call, at -22 against -17, and its noises are cut at
        // 900 Hz instead of 12000. Silent goes between name and number.
        return
        [
            Recipe.Once(name + number, Recipe.Call, foley => Staged(foley, speaker.Call(words), 12000)),
            Recipe.Once($"{name}Silent{number}", Recipe.Hushed, foley => Staged(foley, speaker.Hush(words), 900)),
        ];
    }

    /// <summary>
    /// The telegraph's bells start at 0.2 and 0.36 seconds, so both have struck before the order is
    /// spoken at 0.8.
    /// </summary>
    private static Recipe[] Order(string name, string words) => Twins(name, Chief, words, before: BoatSounds.Telegraph);

    /// <summary>
    /// Numbers start at 1 and are shared by a wording's two twins.
    /// </summary>
    private static IEnumerable<Recipe> List(string name, params (Speaker Speaker, string Words)[] calls) =>
        calls.SelectMany((call, i) => Twins(name, call.Speaker, call.Words, number: $"-{i + 1}"));
}
