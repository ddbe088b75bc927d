/*
 * Pairs names with routines that bring a game at sea into the state a picture should show, chiefly
 * an open control panel or a warning. The sketch command gives each shot a new GameDriver, runs
 * its routine and then saves the picture, so a routine must end at the very moment to be shown.
 * Steps run in order: the situation is usually built and simulated first, and the panel opened by
 * clicks after that. The helpers at the end hold the sequences that several routines share.
 */
using GameData;
using Harness;
using Screens.UI;
using Simulation;
using static Workshop.Shots.Shot;

namespace Workshop.Shots;

internal sealed class StationShots : IShotList
{
    private const TranslateType Order = TranslateType.SecondaryObjective02Info;
    private const TranslateType Report = TranslateType.SecondaryObjective02InfoDone;
    private const TranslateType Warning = TranslateType.SecondaryObjective66InfoDone;

    /// <summary>
    /// Names serve as file names and are picked by prefix, so they must differ, and asking for
    /// "MainSection" also draws "MainSection-start" and "MainSection-dived".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        AtSea("MainSection", SightTheTramps),
        AtSea("MainSection-start", _ => { }),
        AtSea("MainSection-dived", game =>
        {
            game.Break(DamageType.HydrophoneDamage);
            game.DiveTo(90);
        }),
        AtSea("KeyboardPanel", game => game.Click("CountButton", "Button (4)")),
        AtSea("SpeedSection", game => ChooseSpeed(game, SpeedType.Half)),
        AtSea("SpeedSection-damaged", game =>
        {
            game.Break(DamageType.ControlSpeedDamage);
            ChooseSpeed(game, SpeedType.Quarter);
        }),
        AtSea("CourseSection", game =>
        {
            game.Click("CourseButton");
            game.Turn(game.Find<Compass>(), 44.5f);
        }),
        AtSea("DepthSection", game => ChooseDepth(game, 80)),
        AtSea("DepthSection-shallow", game =>
        {
            game.Find<Depth>().SetDepthLimit(true);
            ChooseDepth(game, 20);
        }),
        AtSea("QuestionSection", game => game.Click("DepthButton", "DownButton", "OkButton")),
        AtSea("QuestionSection-gun", game => game.Click("ArmamentButton", "AttackGun88Button")),
        AtSea("QuestionSection-course", game => game.Click("CourseButton", "OkButton")),
        AtSea("HydrophoneSection", game =>
        {
            SightTheTramps(game);
            game.DiveTo(30);
            // The bearing is worked out after the dive, from where the boat and ship are by then.
            game.Listen(Helper.AngleBetween(game.Boat, game.World.Ships[0]));
            game.Frames(3);
        }),
        AtSea("HydrophoneSection-passed", game =>
        {
            SightTheTramps(game);
            game.DiveTo(30);
            // Listens 30 degrees to one side of the ship's bearing, in contrast to the shot
            // before.
            game.Listen(Helper.AngleBetween(game.Boat, game.World.Ships[0]) - 30);
            game.Frames(3);
        }),
        AtSea("ArmamentSection", ReloadATube),
        AtSea("ArmamentSection-choice", game =>
        {
            ReloadATube(game);
            game.Click("Torpedo3Button");
        }),
        AtSea("RepairSection", game =>
        {
            foreach (var type in (DamageType[])[DamageType.PeriscopeDamage, DamageType.None, DamageType.EngineDieselPower])
                game.Break(type);
            // Counting from the end needs at least two repair items, so the damage has to come
            // first.
            game.Repair(game.Boat.Damages.RepairItems[^2]);
            // Any item that reaches 60 percent ends the wait, not just the one chosen above.
            game.SailUntil(() => game.Boat.Damages.RepairItems.Any(repair => repair.Percent >= 60));
            game.Click("RepairButton");
        }),
        AtSea("InstrumentsSection", game =>
        {
            game.OrderSpeed(SpeedType.Quarter);
            game.DiveTo(20);
            game.SailUntil(() => game.Find<BatteryGauge>().FillAmount < 0.9f);
            game.Click("InstrumentsButton");
        }),
        AtSea("SextantSection", game => game.Click("InstrumentsButton", "SextantButton", "OkButton")),
        AtSea("MessageSection", game =>
        {
            // Only this message is solved; the next two stay as received, so the list shows
            // messages in different states.
            game.Solve(Receive(game, Order, MessageType.Decode));
            Receive(game, Report, MessageType.EncodeAndSend);
            Receive(game, Warning, MessageType.Decode);
            game.Click("InstrumentsButton", "EnigmaButton");
        }),
        AtSea("EnigmaSection", game =>
        {
            var message = Receive(game, Order, MessageType.Decode);
            game.OpenCipher(message);
            // Sets the drums from the first two characters of the message's own code.
            game.SetDrums(message.Code[..2]);
        }),
        AtSea("HullBreachPanel", game =>
        {
            game.DiveTo(180);
            game.Boat.Breach.Open();
            game.Seconds(12);
        }),
        AtSea("HullBreachPanel-cutoff", game =>
        {
            game.Boat.Breach.Open();
            // Waits for the cutoff itself, whenever it comes, with a limit of 300 seconds.
            game.Until(() => game.Boat.Breach.CutOff, seconds: 300);
        }),
        AtSea("NoiseGauge", game =>
        {
            GameController.TurnOnOfMicrophone(true);
            SightTheTramps(game);
            game.DiveTo(60);
            game.Boat.AlarmOn(game.World.Ships[0]);
            game.Frames();
        }),
        AtSea("HitPanel", game =>
        {
            game.Boat.DamagePlaneFire();
            game.Seconds(0.3f);
        }),
    ];

    private static void SightTheTramps(GameDriver game)
    {
        game.OrderSpeed(SpeedType.Full);
        game.PostLookouts(4);
        // More than one means that at least two contacts must be active.
        game.SailUntil(() => game.Boat.GetActiveContacts() > 1);
    }

    private static void ChooseSpeed(GameDriver game, SpeedType speed)
    {
        // The button's name comes from the enum member, so SpeedType.Half clicks "HalfButton";
        // renaming either breaks the shot.
        game.Click("SpeedButton", $"{speed}Button");
        game.Seconds(0.5f);
    }

    private static void ChooseDepth(GameDriver game, int metres)
    {
        game.OrderDepth(10);
        game.Click("DepthButton");
        // Turn takes a difference of angles, so the depth is first ordered to 10 as a known start.
        // For 80 metres the dial turns from 10 to 80.5, and the extra half metre leaves room for a
        // small error either way before the reading leaves 80 to 81.
        game.Turn(game.Find<Depth>(), Depth.DepthToAngle(10) - Depth.DepthToAngle(metres + 0.5f));
    }

    private static void ReloadATube(GameDriver game)
    {
        foreach (int tube in (int[])[1, 2])
            game.Boat.Torpedos[tube].Init(TorpedoType.None, loaded: false);
        game.Reload(2, TorpedoType.Electric);
        // Stops at three quarters of the loading time, so the reload is still under way when the
        // panel opens.
        game.Seconds(Parameters.Kelva.TorpedoLoadingTime * 0.75f);
        game.Click("ArmamentButton");
    }

    /// <summary>
    /// The text is looked up when the shot runs, so it follows the language set before then. Fixed
    /// values replace the two markers, which keeps the message the same from run to run.
    /// </summary>
    private static RadioMessage Receive(GameDriver game, TranslateType key, MessageType type) =>
        game.Boat.AddMessage(Localization.GetTranslate(key).Replace("[sector]", "N76").Replace("[points]", "1500"), type, null);
}
