using System.Runtime.CompilerServices;
using GameData;
using Simulation;

namespace Tests.Simulation;

/// <summary>A mission in open water, run at a pace that no report slows down, on a boat that nothing wears out or holes.</summary>
public sealed class OpenWater : GameDriver
{
    /// <summary>The start, and the three sectors north of it.</summary>
    public const string Start = "N75", North1 = "N76", North2 = "N77", North3 = "N78";

    private readonly MissionData mission;

    public OpenWater(ClockSpeedType clock = ClockSpeedType.Transit, int framesPerSecond = 60, Action<MissionData>? write = null)
    {
        mission = new MissionData { Code = "Test", StartSector = Start, StartDateTime = "1940.08.01 08:00" };
        write?.Invoke(mission);
        PutToSea(fromSave: false);
        (Pace, FrameTime) = (clock, 1f / framesPerSecond);
    }

    /// <summary>From a quarter of a game second to three game minutes a frame.</summary>
    public static TheoryData<ClockSpeedType, int> Paces => new()
    {
        { ClockSpeedType.Normal, 240 }, { ClockSpeedType.Normal, 20 }, { ClockSpeedType.Fast, 20 },
        { ClockSpeedType.Transit, 240 }, { ClockSpeedType.Transit, 20 },
    };

    public ClockSpeedType Pace { get; set; }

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

    public int Reported(TranslateType key) => Boat.Infos.Count(report => report.Translate1 == key);

    public void Pass(float minutes)
    {
        var end = Boat.DateTime.AddMinutes(minutes);
        RunUntil(() => Boat.DateTime >= end, minutes + 1);
    }

    public void RunUntil(Func<bool> condition, float minutes, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Boat.DateTime.AddMinutes(minutes); !condition(); Frames())
        {
            Assert.False(World.HasEnded, $"The mission ended before {what}.");
            Assert.True(Boat.DateTime <= end, $"Sailed {minutes} minutes in vain for {what}.");
            Boat.SetClockSpeed(Pace);
        }
    }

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
