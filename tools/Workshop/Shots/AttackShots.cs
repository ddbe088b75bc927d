/*
 * Lists named pictures of the sighting and firing screens, each with the steps that bring a
 * GameDriver to the state wanted. The periscope shots share Stalk, which dives, sets out three
 * ships through MeetConvoy and turns to the target; the attack screen shots build on it, two of
 * them through Attack. The gun shots set out a ship or an aircraft of their own. The order of the
 * steps matters, since ships and aircraft move on during the waits between them.
 */
using GameData;
using Harness;
using Platform.Inputs;
using Simulation;

namespace Workshop.Shots;

/// <summary>The controls of the periscope, the binoculars and the guns.</summary>
internal sealed class AttackShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtSea("WorldPanel-periscope", game => Stalk(game)),
        Shot.AtSea("WorldPanel-binoculars", game =>
        {
            var target = MeetConvoy(game);
            game.ManTheBridge(4);
            game.Click("ZoomButton");
            // The freighter's position is read only now, after the bridge is manned and the zoom
            // is set, because the ship is under way.
            game.LookAt(target.Position);
            game.Until(() => game.Boat.GetActiveContacts() > 0, 60);
            game.Frames();
        }),
        Shot.AtSea("SaveNotice-periscope", game =>
        {
            Stalk(game);
            MissionEndShots.KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.Frames();
        }),
        Shot.AtSea("WorldPanel-log", game =>
        {
            Stalk(game);
            game.Click("WorldInfoButton");
        }),
        Shot.AtSea("WorldPanel-cracked", game =>
        {
            Stalk(game);
            // The damage comes after Stalk, so the approach itself is made with the lens and the
            // TDC still whole.
            game.Break(DamageType.PeriscopeLensDamage);
            game.Break(DamageType.TorpedoTDCDamage);
            game.Frames();
        }),
        Shot.AtSea("WorldSpeedPanel", game =>
        {
            Stalk(game);
            game.Click("WorldPanel/SpeedButton", "WorldSpeedPanel/HalfButton");
            game.Seconds(0.5f);
        }),
        Shot.AtSea("WorldCoursePanel", game =>
        {
            Stalk(game);
            game.Click("WorldPanel/CourseButton", "LeftButton");
        }),
        Shot.AtSea("WorldQuestionPanel", game =>
        {
            Stalk(game);
            game.Click("AttackButton");
        }),
        Shot.AtSea("AttackPopup", Attack),
        Shot.AtSea("AttackPopup-night", game =>
        {
            game.World.Weather.SetTime(game.Boat.DateTimeBegin.AddHours(23));
            // The mines and the shut-down tube are set before Attack opens the screen, so it is
            // shown with both from the start.
            game.Boat.Torpedos[3].Init(TorpedoType.Mines, loaded: true);
            game.Boat.Damages.TorpedoShutDown[4] = true;
            Attack(game);
        }),
        Shot.AtSea("AttackPopup-question", game =>
        {
            Stalk(game);
            game.OpenAttackScreen();
            game.Click("Torpedo1/Button");
        }),
        Shot.AtSea("Gun20Panel", game =>
        {
            game.ManGun(20);
            var airplane = game.World.AddAirplane();
            game.Until(() => Vector3.Distance(airplane.Position, game.Boat.Position) < 170, 60);
            // The aim point lies 3 lower on the Y axis than the aircraft, which keeps the aircraft
            // off the exact point of aim. The firing shot below aims straight at it.
            game.AimGun20(airplane.Position - new Vector3(0, 3, 0));
        }),
        Shot.AtSea("Gun20Panel-firing", game =>
        {
            game.ManGun(20);
            var airplane = game.World.AddAirplane();
            game.Until(() => Vector3.Distance(airplane.Position, game.Boat.Position) < 300, 60);
            game.AimGun20(airplane.Position);
            // The key is held across two frames and then released, so that it does not stay down
            // in the input queue's state after the shot.
            InputQueue.KeyDown(Key.Space);
            game.Frames(2);
            InputQueue.KeyUp(Key.Space);
        }),
        Shot.AtSea("Gun88Panel", game =>
        {
            var target = game.Meet("Tramp", bearing: 40, metres: 520, course: 120);
            game.ManGun(88);
            game.Until(() => game.Boat.GetActiveContacts() > 0, 60);
            game.LayGun88(target.Position);
            game.Click("Gun88Panel/FireButton");
            // Three seconds show what follows the shot; Gun88Panel-firing stops after four frames
            // to catch the firing itself.
            game.Seconds(3);
        }),
        Shot.AtSea("Gun88Panel-firing", game =>
        {
            var target = game.Meet("Tramp", bearing: 40, metres: 900, course: 120);
            game.ManGun(88);
            game.Until(() => game.Boat.GetActiveContacts() > 0, 60);
            game.LayGun88(target.Position);
            game.Click("Gun88Panel/FireButton");
            game.Frames(4);
        }),
    ];

    /// <summary>
    /// The three ships share one course and speed, so they keep their formation while a shot waits.
    /// The freighter is returned as the target: at 1150 metres it is the nearest, and its bearing
    /// of 4 lies between the other two.
    /// </summary>
    private static Ship MeetConvoy(GameDriver game)
    {
        game.Meet("Tanker", bearing: 0, metres: 2200, course: 70, speed: 1);
        game.Meet("Collier", bearing: 9, metres: 2400, course: 70, speed: 1);
        return game.Meet("Freighter", bearing: 4, metres: 1150, course: 70, speed: 1);
    }

    /// <summary>
    /// Leaves the boat at periscope depth with the zoom clicked and the view on the freighter,
    /// which it returns for callers that fire at it. The contact must exist before the zoom, and
    /// LookAt comes last because the target sails on during the eight seconds.
    /// </summary>
    private static Ship Stalk(GameDriver game)
    {
        game.DiveTo(10);
        var target = MeetConvoy(game);
        game.RaisePeriscope();
        game.Until(() => game.Boat.GetContact(target) != null, 60);
        game.Click("ZoomButton");
        game.Seconds(8);
        game.LookAt(target.Position);
        return target;
    }

    /// <summary>
    /// Brings several tubes into different states for one picture, so each call works on the attack
    /// screen that OpenAttackScreen has opened.
    /// </summary>
    private static void Attack(GameDriver game)
    {
        var target = Stalk(game);
        game.OpenAttackScreen();
        game.FireSalvo(target, 1);
        game.FloodTube(2);
        game.AimTube(2);
        game.PressTube(3);
        // Stopping at 65 percent of the flooding time leaves a flooding begun by the last press
        // unfinished: one of 20 seconds would be caught at 13.
        game.Seconds(Parameters.Kelva.TorpedoFloodingTime * 0.65f);
    }
}
