/*
 * Follows an order by radio through its whole life for five objective types: received, decoded,
 * carried out, reported and scored. MissionWithOrder builds a mission with one order and one
 * convoy, so the test can predict the decoded text and the final figure. A rendezvous takes a
 * detour through StopBesideTheFirstShipSighted before the common wait for completion.
 */
using GameData;
using Screens.UI;
using Simulation;

namespace Tests.Patrols;

/// <summary>Orders from headquarters, from the radio to the report, with nothing but the controls that a player has.</summary>
public class OrderTests
{
    private const int Points = 2500, EnigmaPoints = 300;

    [Theory]
    [InlineData(SecondaryObjectiveType.WeatherReport)]
    [InlineData(SecondaryObjectiveType.SearchRescue)]
    [InlineData(SecondaryObjectiveType.Resupply)]
    [InlineData(SecondaryObjectiveType.ObserveEnemyActivity)]
    [InlineData(SecondaryObjectiveType.JoinWolfpack)]
    public void An_order_is_decoded_carried_out_and_reported(SecondaryObjectiveType type)
    {
        using var game = new GameDriver();
        game.Sail(MissionWithOrder(type));
        game.Boat.Damages.Active = false;
        game.World.Weather.Hold(WeatherState.Normal, game.Boat.DateTime);
        game.SailUntil(() => game.Boat.Messages.Count == 1, ClockSpeedType.Transit, hours: 2);
        var objective = game.Boat.Messages[0].SecondaryObjective!;

        game.Solve(game.Boat.Messages[0]);
        // The template's [sector] and [points] must come out filled in from the order's data, and
        // Single fails if the section shows more than one item.
        Assert.Equal($"Go to {OpenWater.North1} for {Points}.", game.Find<MessageSection>().Items.Single().Text);
        game.PostLookouts(4);
        game.OrderSpeed(SpeedType.Full);
        game.SailUntil(() => objective.InSector, ClockSpeedType.Transit, hours: 3);
        if (objective is SecondaryObjectiveRendezvous)
            StopBesideTheFirstShipSighted(game);
        game.SailUntil(() => objective.Completed, hours: 3);
        game.Solve(Assert.Single(game.Boat.Messages, message => message.Type == MessageType.EncodeAndSend));
        game.ReturnToBase();

        // Sighted ships score too, so their contact points are added to the order's 2500 and the
        // 300 of EnigmaPoints. With none sighted the figure would be 2800; a ship without data
        // counts as 0.
        int sighted = game.World.Ships.Sum(ship => ship.Data?.PointsContact ?? 0);
        Assert.Equal($"{Points + sighted + EnigmaPoints}", game.TextOf("SummaryPoints/Figure"));
    }

    private static MissionData MissionWithOrder(SecondaryObjectiveType type)
    {
        var order = new SecondaryObjectiveData
        {
            Type = type,
            Message = "Go to [sector] for [points].",
            MessageCompleted = "Done.",
            Sectors = new() { Names = [OpenWater.North1] },
            Points = Points,
            Time = 1,
            Convoy = 1,
        };
        var convoy = OpenWater.Convoy(("Tramp", 0, 0), ("Collier", 5, 0));
        convoy.Course = 180;
        return new MissionData
        {
            Code = "Orders",
            StartSector = OpenWater.Start,
            StartDateTime = "1940.08.01 08:00",
            EnigmaPoints = EnigmaPoints,
            Convoys = [convoy],
            Days = [new() { SecondaryObjectives = [order], SecondaryObjectivesShowTimeMax = 1 }],
        };
    }

    private static void StopBesideTheFirstShipSighted(GameDriver game)
    {
        game.SailUntil(() => game.Boat.GetActiveContacts() > 0, hours: 2);
        var friend = game.Boat.Contacts[0].Ship;
        // Closes in by three legs, each with a new course to where the ship is by then, since one
        // set at the start would miss a moving ship. Only the first leg, down to 3000, runs on the
        // Fast clock.
        foreach (int metres in (int[])[3000, 800, 260])
        {
            game.OrderCourse((int)Helper.AngleBetweenWorld(game.Boat.Position, friend.Position));
            var clock = metres > 1000 ? ClockSpeedType.Fast : ClockSpeedType.Normal;
            game.SailUntil(() => friend.DistanceToBoat < metres, clock, hours: 1);
        }
        game.OrderSpeed(SpeedType.Stop);
    }
}
