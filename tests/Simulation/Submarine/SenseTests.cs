/*
 * Checks what the boat's crew and instruments notice: lookouts, hydrophone, noise gauge and
 * periscope. Ships are placed at a bearing and distance from the boat, then either found by
 * letting the lookouts or the beam work for some frames, or made a contact at once with Sight. The
 * tests then read Boat.Contacts, the reports and the sounds. Expected ranges come from Parameters
 * and the weather modifier, so they follow a change of those tables.
 */
using System.Globalization;
using GameData;
using Platform.Widgets;
using Simulation;

namespace Tests.Simulation.Submarine;

public class SenseTests
{
    [Theory]
    [MemberData(nameof(HelmTests.Paces), MemberType = typeof(HelmTests))]
    public void One_turn_of_the_sweep_finds_every_ship_in_range_and_no_other(ClockSpeedType speed, int framesPerSecond)
    {
        using var game = SeaTrial.Open(framesPerSecond: framesPerSecond);
        var row = Parameters.Kelva.Observers[^1];
        float range = row.Distance * Helper.KNOT * game.Boat.WeatherModifierKelva;
        // Created in rising index order, which is why the found ships are sorted by index before
        // comparing. The sweep may meet them in another order.
        Ship[] inRange = [game.Place(null, 100, range - 200), game.Place(null, 201, 900), game.Place(null, 333, range / 2)];
        game.Place(null, 45, range * 1.1f);
        game.Frames();

        // One more lookout than the table has rows; the last row, used for the range above, must
        // still apply.
        game.Boat.Observers.SetCount(Parameters.Kelva.Observers.Length + 1);
        // A full turn takes 360 / Speed seconds of game time, with 2 seconds to spare. A Speed of
        // 6 would give 62 seconds, divided by 60 to make minutes.
        game.Pass(minutes: (360.0 / row.Speed + 2) / 60, speed);

        Assert.Equal(inRange, game.Boat.Contacts.Select(contact => contact.Ship).OrderBy(ship => ship.Index));
        // Contacts are numbered from 1 in the order they are found.
        Assert.Equal([1, 2, 3], game.Boat.Contacts.Select(contact => contact.Index));
        Assert.Equal(3, game.Reported(TranslateType.ContactShip));
    }

    [Fact]
    public void Ships_just_beyond_the_reach_are_found_only_where_the_sweep_or_the_beam_points()
    {
        using var game = SeaTrial.Open();
        var boat = game.Boat;
        float range = Parameters.Kelva.Observers[0].Distance * Helper.KNOT * boat.WeatherModifierKelva;
        // Four ships lie 5 beyond the nominal reach on four sides, so only the direction of the
        // sweep can decide which is noticed.
        var ahead = game.Place("Tramp", 0, range + 5);
        foreach (int bearing in new[] { 90, 180, 270 })
            game.Place("Tramp", bearing, range + 5);
        game.Frames();

        boat.Observers.SetCount(1);
        game.Seconds(1);
        Assert.Equal([ahead], boat.Contacts.Select(contact => contact.Ship));

        // With the lookouts gone, new contacts can come only from the hydrophone.
        boat.Observers.SetCount(0);
        game.DiveTo(40);
        var reach = Parameters.Kelva.HydrophoneDistanceFar;
        // A convoy number of its own keeps this ship from being heard as part of a group with the
        // others.
        var heard = game.Place("Tramp", 0, reach - 50, convoy: 2);
        game.Place("Tramp", 180, reach + 5, convoy: 3);
        boat.Hydrophone.SetAngle(0);
        boat.Hydrophone.SetActive(true);
        game.Frames(3);
        // The ship seen before the dive stays in the list, though the boat is now under water. The
        // one astern is outside the beam and is not heard.
        Assert.Equal([ahead, heard], boat.Contacts.Select(contact => contact.Ship));
    }

    [Fact]
    public void A_contact_is_lost_by_distance_or_by_diving_and_comes_back_under_its_number()
    {
        using var game = SeaTrial.Open();
        var boat = game.Boat;
        var (first, second) = (game.Place(null, 0, 3000), game.Place(null, 90, 3000));
        boat.Observers.SetCount(4);
        game.SailUntil(() => boat.GetActiveContacts() == 2, ClockSpeedType.Normal);
        var (leaving, staying) = (boat.GetContact(first)!, boat.GetContact(second)!);
        // With two active contacts the search wraps round, so next and previous are the same one.
        Assert.Equal((staying, staying), (boat.GetNextActiveContact(leaving), boat.GetPrevActiveContact(leaving)));

        // Moves the ship from about 3,000 to about 30,000 metres, out of sight.
        first.Position *= 10;
        game.Frames();
        // The only active contact is its own successor.
        Assert.Equal((false, staying), (leaving.Active, boat.GetNextActiveContact(staying)));
        game.DiveTo(10);
        // Diving takes the lookouts below without being told to, and every contact goes inactive.
        Assert.Equal((0, 0), (boat.GetActiveContacts(), boat.Observers.Count));
        Assert.Equal((1, 1), (game.Reported(TranslateType.ContactLost), game.Reported(TranslateType.ContactLostAll)));

        game.World.ShowPeriscope();
        game.SailUntil(() => staying.Active, ClockSpeedType.Normal);
        // Three sightings but only two numbers: the ship found again keeps its old contact.
        Assert.Equal((2, 3), (boat.ContactsIndex, game.Reported(TranslateType.ContactShip)));
    }

    /// <summary>
    /// The boat heads 0. Bow tubes bear from 330 through 0 to 30 degrees and stern tubes from 150
    /// to 210, both ends included, so 31 and 211 fail by one degree. At 299 metres the target is
    /// too near and at 2,500 too far, while 301 and 2,499 still pass.
    /// </summary>
    [Theory]
    [InlineData(29, 301, true, false)]
    [InlineData(331, 2499, true, false)]
    [InlineData(31, 1000, false, false)]
    [InlineData(151, 1000, false, true)]
    [InlineData(211, 1000, false, false)]
    [InlineData(30, 1000, true, false)]
    [InlineData(330, 1000, true, false)]
    [InlineData(150, 1000, false, true)]
    [InlineData(210, 1000, false, true)]
    [InlineData(0, 299, false, false)]
    [InlineData(0, 2500, false, false)]
    public void The_tubes_bear_only_within_their_arcs_and_ranges(int bearing, int metres, bool bow, bool stern)
    {
        using var game = SeaTrial.Open();

        var contact = game.Sight(game.Place(null, bearing, metres));

        Assert.Equal((bow, stern), (contact.CanAttack(front: true), contact.CanAttack(front: false)));
    }

    /// <summary>
    /// On Hard the range is given in nautical miles: 3,704 metres are 2 times 1,852. The lines of
    /// the description are joined with a bar so that one string can hold the expected beginning.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Medium, 1999, "Contact 1|Bearing 0°|Range 1999 m|Course 90°|Speed")]
    [InlineData(DifficultyType.Hard, 3704, "Contact 1|Range 2")]
    [InlineData(DifficultyType.Easy, 500, "Contact 1: ")]
    public void The_crew_is_told_as_much_as_its_difficulty_allows(DifficultyType difficulty, int metres, string beginning)
    {
        using var game = SeaTrial.Open();
        Kelva.OfficerDifficulty = Kelva.NavigatorDifficulty = difficulty;

        string text = game.Sight(game.Place("Tramp", 0, metres)).GetDescription();

        Assert.StartsWith(beginning, text.Replace('\n', '|'));
        Assert.Equal(difficulty != DifficultyType.Hard, text.Contains("Course"));
    }

    [Theory]
    [InlineData(LanguageType.English, "2.5")]
    [InlineData(LanguageType.German, "2,5")]
    public void Figures_are_written_in_the_games_language_not_in_the_systems(LanguageType language, string miles)
    {
        using var game = SeaTrial.Open();
        // A system culture with its own number format must not show in the text. 4,630 metres are
        // 2.5 nautical miles, and only the decimal sign follows the game's language.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        Localization.Type = language;

        Assert.Contains(miles, game.Sight(game.Place("Tramp", 0, 4630)).GetDescription());
    }

    [Fact]
    public void The_hydrophone_hears_a_far_convoy_as_one_group_and_prefers_a_near_ship()
    {
        using var game = SeaTrial.Open();
        var (boat, beam) = (game.Boat, game.Boat.Hydrophone);
        game.DiveTo(40);
        game.Place("Tramp", 90, 60_000);
        game.Place("Tanker", 92, 61_000);
        beam.SetAngle(87);
        beam.SetActive(true);
        game.Frames(3);
        // A group takes no contact number, so the counter stays at 0.
        Assert.Equal((true, 0), (Assert.Single(boat.Contacts).Group, boat.ContactsIndex));
        Assert.True(boat.SoundHydrophoneFar.IsPlaying && !boat.SoundHydrophoneNear.IsPlaying);
        // Volume falls evenly to nothing at 9 degrees off the beam. The nearest bearing, 90, is 3
        // degrees from 87, which leaves 6 of 9 parts; the Coaster at 93 is 6 degrees off and
        // leaves 3 of 9.
        Assert.Equal(6 / 9f, boat.SoundHydrophoneFar.Volume, 0.01);

        var near = game.Place("Coaster", 93, 9_000, convoy: 2);
        game.Frames(3);
        Assert.Equal((1, true), (boat.GetContact(near)?.Index, boat.SoundHydrophoneNear.IsPlaying));
        Assert.Equal(3 / 9f, boat.SoundHydrophoneNear.Volume, 0.01);

        // Sinking changes the world's list of ships, so the loop runs over a copy.
        foreach (var ship in game.World.Ships.ToArray())
            ship.Sink(null, wolfpack: true);
        game.Frames();
        Assert.Empty(boat.Contacts);
        Assert.False(boat.SoundHydrophoneFar.IsPlaying || boat.SoundHydrophoneNear.IsPlaying);
    }

    [Fact]
    public void Loud_players_make_a_hunted_boat_loud_and_are_told_so_once()
    {
        var table = new StandInMicrophone { Level = 0.5f };
        using var game = SeaTrial.Open(adjust: host => host with { Microphone = table });
        var (boat, gauge) = (game.Boat, game.World.NoiseMeter);
        Assert.False(table.IsOpen);
        GameController.TurnOnOfMicrophone(true);
        gauge.TurnOnOfMicrophone(true);
        game.DiveTo(40);
        // The microphone listens already, but the gauge stays hidden as long as nobody hunts the
        // boat.
        Assert.Equal((true, false, false), (table.IsOpen, gauge.Shown, boat.AlarmNoiseMeter));

        game.Place("Tramp", 0, 9000).SetAlarmOn();
        // Loud, quiet and loud again: the boat's noise and the green light must follow each
        // change, while the warning is given only the first time.
        foreach (float level in new[] { 0.5f, 0, 0.5f })
        {
            table.Level = level;
            game.Seconds(1.5f);
            Assert.Equal(level > 0, boat.Control.GetHydrophoneSize() == Parameters.Kelva.HydrofonSizeNoiseMeter);
            Assert.Equal(level > 0, game.Find<Widget>("NoiseGauge/Green").ActiveInHierarchy);
        }
        Assert.Equal(1, game.Reported(TranslateType.NoiseMeterAlarm));

        GameController.LoadMenu();
        game.UntilScene(GameController.MenuScene);
        // Leaving for the menu has to release the microphone.
        Assert.False(table.IsOpen);
    }

    [Fact]
    public void The_raised_periscope_streams_and_dries()
    {
        using var game = SeaTrial.Open();
        var lens = game.Boat.WetLens;
        game.DiveTo(10);
        Assert.False(game.Boat.Visible);

        game.World.ShowPeriscope();
        game.Seconds(0.9f);
        Assert.Equal((true, 1), (game.Boat.Visible, lens.Refraction));
        // At 1.75 seconds the lens is about half dry, having been fully wet at 0.9; by 2.75 it
        // must be dry.
        game.Seconds(0.85f);
        Assert.Equal(0.5, lens.Refraction, 0.05);
        game.Seconds(1);
        Assert.False(lens.Wet);
    }
}
