using System.Runtime.CompilerServices;
using GameData;
using Simulation;

namespace Tests.Fixtures;

/// <summary>A trial of the enemy and the missions: in fair weather, on a boat that nothing wears out or holes.</summary>
public sealed class OpenWater : SeaTrial
{
    /// <summary>The start, and the three sectors north of it.</summary>
    public const string Start = "N75", North1 = "N76", North2 = "N77", North3 = "N78";

    private readonly MissionData mission;

    public OpenWater(ClockSpeedType clock = ClockSpeedType.Transit, int framesPerSecond = 60, Action<MissionData>? write = null)
        : base(framesPerSecond)
    {
        mission = new MissionData { Code = "Test", StartSector = Start, StartDateTime = "1940.08.01 08:00" };
        write?.Invoke(mission);
        PutToSea(fromSave: false);
        Pace = clock;
    }

    /// <summary>From a quarter of a game second to three game minutes a frame.</summary>
    public static TheoryData<ClockSpeedType, int> Paces => new()
    {
        { ClockSpeedType.Normal, 240 }, { ClockSpeedType.Normal, 20 }, { ClockSpeedType.Fast, 20 },
        { ClockSpeedType.Transit, 240 }, { ClockSpeedType.Transit, 20 },
    };

    public Mission Mission => Boat.Mission;

    /// <summary>A convoy at 12 km/h of ships given by class and place in the formation.</summary>
    public static ConvoyData Convoy(params (string Class, int Starboard, int Astern)[] ships) => new()
    {
        Speed = 12,
        Ships = [.. ships.Select(ship => new ConvoyShipData
        {
            ShipData = Array.FindIndex(Parameters.Ships.Data, known => known.Name == ship.Class),
            PosX = ship.Starboard,
            PosZ = ship.Astern,
        })],
    };

    public ConvoyShip[] Spawn(ConvoyData convoy, int bearing, float metres, int course)
    {
        int count = Mission.CreateConvoy(convoy, objective: null, new Placement(course, bearing, metres));
        return [.. World.Ships.TakeLast(count).Cast<ConvoyShip>()];
    }

    public void RunUntil(Func<bool> condition, float minutes, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        SailUntil(condition, Pace, minutes / 60.0, what);

    public void Dive(int depth)
    {
        Boat.Control.SetDepth(depth);
        RunUntil(() => Boat.Control.DepthReal == depth, minutes: 5);
    }

    public void SailTo(string sector)
    {
        Boat.Control.SetSpeed(SpeedType.Full);
        RunUntil(() => Boat.Sector?.Name == sector, minutes: 8 * 60);
    }

    /// <summary>Closes the game and continues from its save.</summary>
    public void SaveAndLoad()
    {
        Restart();
        PutToSea(fromSave: true);
    }

    private void PutToSea(bool fromSave)
    {
        Parameters.Main.Damages = [];
        Parameters.Weapon.BombDistanceCloserHullBreach = Parameters.Weapon.BombDistanceFurtherHullBreach = 0;
        Array.ForEach(Parameters.Ships.Data, ship => ship.GunFireHitHullBreach = 0);
        Sail(mission, fromSave);
        World.Weather.Hold(WeatherState.Normal, Boat.DateTime);
    }
}
