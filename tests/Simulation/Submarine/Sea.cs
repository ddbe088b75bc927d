using GameData;
using Platform.Hosting;
using Platform.Scenes;
using Simulation;

namespace Tests.Simulation.Submarine;

/// <summary>An empty sea to put the boat's rules to the test in.</summary>
internal static class Sea
{
    public static MissionData Mission(string start = "1940.08.15 07:00", string sector = "N75") => new()
    {
        Code = "Trial",
        StartDateTime = start,
        StartSector = sector,
        TimeHours = 500,
        Torpedos = [TorpedoType.Steam, TorpedoType.Steam, TorpedoType.Electric, TorpedoType.None, TorpedoType.Mines],
        TorpedosSteamCount = 1,
        TorpedosElectricCount = 1,
    };

    /// <summary>Puts to sea in a boat that does not wear.</summary>
    public static Patrol Open(MissionData? mission = null, int framesPerSecond = 60, int seed = 1, Func<Host, Host>? adjust = null)
    {
        var game = Patrol.Start(seed, mission ?? Mission(), adjust);
        game.FrameTime = 1f / framesPerSecond;
        game.Boat.Damages.Active = false;
        return game;
    }

    /// <summary>Lets game time pass, speeding the clock up again whenever a report has slowed it.</summary>
    public static void Pass(this Patrol game, double minutes, ClockSpeedType speed = ClockSpeedType.Transit)
    {
        var end = game.Boat.DateTime.AddMinutes(minutes);
        game.Run(speed, until: () => game.Boat.DateTime >= end);
    }

    public static void Run(this Patrol game, ClockSpeedType speed, Func<bool> until) => game.Until(() =>
    {
        if (until())
            return true;
        game.Boat.SetClockSpeed(speed);
        return false;
    }, seconds: 300);

    /// <summary>Places a ship of a class, or without one a friendly boat, at a compass bearing. It lies stopped.</summary>
    public static Ship Place(this Patrol game, string? shipClass, int bearing, float metres, int course = 90, int convoy = 1)
    {
        var ship = shipClass == null
            ? new ShipNeutral(game.World, ShipNeutralType.Kelva)
            : Ship.Create(game.World, Parameters.Ships.Get(shipClass)!);
        game.Boat.Mission.CreateShip(ship, new Placement(course, bearing, metres), speed: 0, starboard: 0, astern: 0, objective: null);
        ship.Set(convoy, wolfpack: false);
        return ship;
    }

    public static Contact Sight(this Patrol game, Ship ship)
    {
        game.Boat.SetContact(ship, hydrophone: false);
        return game.Boat.GetContact(ship)!;
    }

    public static void Shoot(this Patrol game, int tube, Contact target)
    {
        game.Boat.Torpedos[tube].Target = target;
        game.Boat.FireTorpedo(tube);
    }

    public static int Reported(this Patrol game, TranslateType key) => game.Boat.Infos.Count(report => report.Translate1 == key);

    /// <summary>Starts the game anew as after a crash and continues the mission, which is paused before its first step.</summary>
    public static void ContinueSave(this Patrol game)
    {
        var (mission, series, index) = (GameController.MissionData, GameController.MissionsGroup, GameController.MissionIndex);
        game.KillAndRestart();
        if (series == null)
            GameController.PlaySingleMission(mission);
        else
            GameController.PlayGroupMissions(GameController.LinkedMissions.Single(group => group.Index == series.Index), index);
        GameController.LoadFromSave = true;
        var brake = Stage.Persistent.Add(new Brake());
        GameController.LoadMain();
        game.Until(() => brake.IsDestroyed);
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
