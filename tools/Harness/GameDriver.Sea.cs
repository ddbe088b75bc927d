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

    /// <summary>Puts to sea from the menu, on a new mission or from its save.</summary>
    public void Sail(MissionData? mission = null, bool fromSave = false)
    {
        GameController.PlaySingleMission(mission ?? Missions.Get(FirstMission)
            ?? throw new DriverException($"There is no mission {FirstMission}."));
        SailChosen(fromSave);
    }

    /// <summary>Puts to sea on the mission that the controller holds.</summary>
    public void SailChosen(bool fromSave)
    {
        GameController.LoadFromSave = fromSave;
        GameController.LoadMain();
        UntilScene(GameController.MainScene);
    }

    public void SetClock(ClockSpeedType speed) => Click($"GamePanel/Time{speed}Button");

    /// <summary>Lets game time pass until something holds, pressing the clock's button again after every report.</summary>
    public void SailUntil(Func<bool> condition, ClockSpeedType speed = ClockSpeedType.Fast, double hours = 24)
    {
        var deadline = Boat.DateTime.AddHours(hours);
        while (!condition())
        {
            if (Boat.DateTime > deadline || GameController.Pause)
                throw new DriverException(GameController.Pause ? "The mission ended or was paused." : $"Sailed {hours} h in vain.");
            if (Boat.ClockSpeed != speed && !Boat.HullBreach)
                SetClock(speed);
            else
                Frames();
        }
    }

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
}
