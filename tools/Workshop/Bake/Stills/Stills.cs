using GameData;
using Platform.Graphics;
using Platform.Scenes;

namespace Workshop.Bake;

/// <summary>How each still is posed.</summary>
internal static class Stills
{
    public static readonly Dictionary<string, Action> All = new()
    {
        [nameof(Menu)] = Menu,
        [nameof(LoadingPort)] = LoadingPort,
        [nameof(LoadingOcean)] = LoadingOcean,
        [nameof(ReturnHome)] = ReturnHome,
        [nameof(AllHandsLost)] = AllHandsLost,
        [nameof(GameOver)] = GameOver,
        [nameof(MissionComplete)] = MissionComplete,
        [nameof(Summary)] = Summary,
    };

    private static void Menu()
    {
        var set = new FilmSet(19.62f).Sea(0.08f).Look(new Vector3(0, 3.4f, 0), bearing: 248, fieldOfView: 27, tilt: 2.2f);
        set.PoseBoat(set.Spot(12.5f, 70), turned: 222, speed: 6);
        set.Pose("Freighter", set.Spot(-3, 1500), 262, 5);
        set.Pose("Tanker", set.Spot(-9.5f, 2300), 262, 5);
        set.Pose("Tramp", set.Spot(21, 2000), 262, 5);
    }

    private static void LoadingPort()
    {
        var set = new FilmSet(18.2f).Sea(-0.6f);
        set.Pose("Harbour", Vector3.Zero, 0);
        set.PoseBoat(Vector3.Zero, 0, 0);
        set.Look(new Vector3(-30, 6, -52), bearing: 27, fieldOfView: 36, tilt: 3);
    }

    private static void LoadingOcean()
    {
        var set = new FilmSet(16, WeatherState.Cloudy).Sea(0.55f).Look(new Vector3(0, 6.5f, 0), bearing: 60, fieldOfView: 28, tilt: -1);
        set.PoseBoat(set.Spot(-2, 75), turned: 128, speed: 8);
    }

    private static void ReturnHome()
    {
        var set = new FilmSet(19.35f).Sea(-0.5f);
        set.Pose("Harbour", Vector3.Zero, 0);
        set.PoseBoat(new Vector3(-50, 0, 45), 168, 3);
        set.Look(new Vector3(-95, 6, -12), bearing: 55, fieldOfView: 32, tilt: 3);
    }

    private static void AllHandsLost() => new FilmSet(21.5f).Sea(0.1f).Look(new Vector3(0, 4, 0), bearing: 98, fieldOfView: 42, tilt: 5);

    private static void GameOver()
    {
        var set = new FilmSet(18.6f, WeatherState.Cloudy).Sea(0.35f).Look(new Vector3(0, 4, 0), bearing: 130, fieldOfView: 20, tilt: 3);
        set.Pose("Destroyer", set.Spot(6, 210), 148, 10);
        set.Play(Effects.DepthCharge, set.Spot(-7.5f, 310), 1.7f);
        set.Play(Effects.DepthCharge, set.Spot(-12.5f, 400), 3);
    }

    private static void MissionComplete()
    {
        var set = new FilmSet(19.95f).Look(new Vector3(0, 4, 0), bearing: 262, fieldOfView: 21, tilt: 4);
        var wreck = set.Pose("Freighter", set.Spot(-2, 430) - Vector3.UnitY * 3, 110);
        wreck.Rotation *= Rotations.Euler(-9, 0, 6);
        set.Play(Effects.Fire, wreck.TransformPoint(new Vector3(0, 9, 8)), 60);
        set.Pose("Corvette", set.Spot(13, 1500), 240, 7);
    }

    private static void Summary()
    {
        var set = new FilmSet(9.3f).Look(new Vector3(0, 7, 0), bearing: 170, fieldOfView: 32, tilt: 1.5f);
        set.PoseBoat(set.Spot(7, 80), turned: 52, speed: 6);
    }
}
