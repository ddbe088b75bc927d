using GameData;
using Platform.Hosting;
using Platform.Scenes;
using Simulation;

namespace Tests.Fixtures;

/// <summary>Puts the rules to the test apart from the screens: orders go straight to the boat, and no report slows the clock.</summary>
public class SeaTrial : GameDriver
{
    protected SeaTrial(int framesPerSecond, int seed = 1, Func<Host, Host>? adjust = null) : base(seed, adjust) =>
        FrameTime = 1f / framesPerSecond;

    /// <summary>How fast time passes where no speed is named.</summary>
    public ClockSpeedType Pace { get; set; } = ClockSpeedType.Transit;

    /// <summary>Puts to sea in a boat that does not wear.</summary>
    public static SeaTrial Open(MissionData? mission = null, int framesPerSecond = 60, int seed = 1, Func<Host, Host>? adjust = null)
    {
        var trial = new SeaTrial(framesPerSecond, seed, adjust);
        trial.Sail(mission ?? EmptyMission());
        trial.Boat.Damages.Active = false;
        return trial;
    }

    public static MissionData EmptyMission(string start = "1940.08.15 07:00", string sector = "N75") => new()
    {
        Code = "Trial",
        StartDateTime = start,
        StartSector = sector,
        TimeHours = 500,
        Torpedos = [TorpedoType.Steam, TorpedoType.Steam, TorpedoType.Electric, TorpedoType.None, TorpedoType.Mines],
        TorpedosSteamCount = 1,
        TorpedosElectricCount = 1,
    };

    public void Pass(double minutes, ClockSpeedType? speed = null)
    {
        var end = Boat.DateTime.AddMinutes(minutes);
        SailUntil(() => Boat.DateTime >= end, speed ?? Pace, hours: minutes / 60 + 1);
    }

    /// <summary>Places a ship of a class, or without one a friendly boat, at a compass bearing. It lies stopped.</summary>
    public Ship Place(string? shipClass, int bearing, float metres, int course = 90, int convoy = 1) =>
        SendOut(shipClass, new Placement(course, bearing, metres), convoy: convoy);

    public Contact Sight(Ship ship)
    {
        Boat.SetContact(ship, hydrophone: false);
        return Boat.GetContact(ship)!;
    }

    public void Shoot(int tube, Contact target)
    {
        Boat.Torpedos[tube].Target = target;
        Boat.FireTorpedo(tube);
    }

    /// <summary>Starts the game anew as after a crash and continues the mission, which is paused before its first step.</summary>
    public void ContinueSave()
    {
        var (mission, series, index) = (GameController.MissionData, GameController.MissionsGroup, GameController.MissionIndex);
        KillAndRestart();
        if (series == null)
            GameController.PlaySingleMission(mission);
        else
            GameController.PlayGroupMissions(GameController.LinkedMissions.Single(group => group.Index == series.Index), index);
        GameController.LoadFromSave = true;
        var brake = Stage.Persistent.Add(new Brake());
        GameController.LoadMain();
        Until(() => brake.IsDestroyed);
    }

    protected override void SailOn(ClockSpeedType speed)
    {
        Boat.SetClockSpeed(speed);
        Frames();
    }

    private sealed class Brake : Node, IStepped
    {
        public StepTurn Turn => StepTurn.Early;

        public void Step()
        {
            if (GameController.World is not { IsAlive: true } world)
                return;
            world.Pause(true, save: false);
            Destroy();
        }
    }
}
