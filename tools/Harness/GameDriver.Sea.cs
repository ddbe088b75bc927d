using System.Runtime.CompilerServices;
using GameData;
using Screens.UI;
using Simulation;

namespace Harness;

public partial class GameDriver
{
    private const string FirstMission = "M1";

    public World World => GameController.World ?? throw new DriverException("No mission is running.");

    public Kelva Boat => World.Kelva;

    /// <summary>The texts of the HUD's event log, oldest first.</summary>
    public IEnumerable<string> Reports => CanvasUI.GetPanel<GamePanel>().Log.Items.Select(row => row.Text);

    /// <summary>Gives all four roles the same level.</summary>
    public static void SetDifficulty(DifficultyType level) =>
        Kelva.CapitainDifficulty = Kelva.OfficerDifficulty = Kelva.NavigatorDifficulty = Kelva.MechanicDifficulty = level;

    /// <summary>Puts to sea from the menu, on a new mission or from its save.</summary>
    public void Sail(MissionData? mission = null, bool fromSave = false)
    {
        GameController.PlaySingleMission(mission ?? Missions.Get(FirstMission)
            ?? throw new DriverException($"There is no mission {FirstMission}."));
        SailChosen(fromSave);
    }

    /// <summary>Puts to sea on the mission that the controller holds.</summary>
    public void SailChosen(bool fromSave = false)
    {
        GameController.LoadFromSave = fromSave;
        GameController.LoadMain();
        UntilScene(GameController.MainScene);
    }

    public void SetClock(ClockSpeedType speed) => Click($"GamePanel/Time{speed}Button");

    public int Reported(TranslateType key) => Boat.Infos.Count(report => report.Translate1 == key);

    /// <summary>Lets game time pass until something holds, speeding the clock up again whenever a report has slowed it.</summary>
    public void SailUntil(
        Func<bool> condition, ClockSpeedType speed = ClockSpeedType.Fast, double hours = 24,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Boat.DateTime.AddHours(hours); !condition(); SailOn(speed))
        {
            if (GameController.Pause)
                throw new DriverException($"The mission ended or was paused before {what}.");
            if (Boat.DateTime > deadline)
                throw new DriverException($"Sailed {hours:0.##} h in vain for {what}.");
        }
    }

    /// <summary>Stages a ship of a class at a bearing from the bow, on a course relative to the boat's.</summary>
    public Ship Meet(string shipClass, float bearing, int metres, int course = 90, int speed = 0) =>
        SendOut(shipClass, new Placement((int)Angle.Wrap(Boat.Yaw + course), (int)Angle.Wrap(Boat.Yaw + bearing), metres), speed);

    /// <summary>Opens the first damage that has an effect, at the stage at which it has it.</summary>
    public RepairItem Break(DamageType effect)
    {
        var found =
            from cause in Enum.GetValues<DamageState>()
            from job in Parameters.Damages[cause]
            let stage = Array.IndexOf([job.Main.Type, job.EscalationFirst.Type, job.EscalationSecond.Type], effect)
            where stage >= 0 && !Boat.Damages.RepairItems.Any(open => open.Definition == job)
            select Boat.Damages.Open(job, cause, stage);
        return found.FirstOrDefault() ?? throw new DriverException($"No damage that is not yet open has the effect {effect}.");
    }

    /// <summary>Answers the crew-in-position question of the stations with OK.</summary>
    public void ConfirmCrew() => Click("QuestionSection/OkButton");

    /// <summary>Answers the open keypad.</summary>
    public void EnterNumber(int number) => Click($"KeyboardPanel/Button ({number})", "KeyboardPanel/OkButton");

    /// <summary>Lets one frame pass, in which the clock's button is pressed if need be.</summary>
    protected virtual void SailOn(ClockSpeedType speed)
    {
        if (Boat.ClockSpeed != speed && !Boat.HullBreach)
            SetClock(speed);
        else
            Frames();
    }

    /// <summary>Stages a ship of a class, or without one a friendly boat.</summary>
    protected Ship SendOut(string? shipClass, Placement placement, int speed = 0, int convoy = 1)
    {
        var ship = shipClass == null
            ? new ShipNeutral(World, ShipNeutralType.Kelva)
            : Ship.Create(World, Parameters.Ships.Get(shipClass) ?? throw new DriverException($"There is no class {shipClass}."));
        Boat.Mission.CreateShip(ship, placement, speed, starboard: 0, astern: 0, objective: null);
        ship.Set(convoy, wolfpack: false);
        return ship;
    }
}
