/*
 * Arranges the scene for each picture by replacing the open scene with a FilmSet and posing models
 * and effects on it. StillRecipe looks up an action by name, runs it under a fresh renderer and
 * game, then captures what stands in the scene, so the actions return nothing. Order matters
 * within an action: Spot, Pose and PoseBoat read the camera's bearing when called, so a later Look
 * moves the view but not what is already placed.
 */
using GameData;
using Platform.Graphics;
using Platform.Scenes;

namespace Workshop.Bake;

/// <summary>How each still is posed.</summary>
internal static class Stills
{
    /// <summary>
    /// A key is both the name accepted on the command line, matched by exact case, and the name of
    /// the picture's file, so renaming a method renames its output.
    /// </summary>
    public static readonly Dictionary<string, Action> All = new()
    {
        [nameof(Menu)] = Menu,
        [nameof(LoadingPort)] = LoadingPort,
        [nameof(LoadingOcean)] = LoadingOcean,
        [nameof(ReturnHome)] = ReturnHome,
        [nameof(AllHandsLost)] = AllHandsLost,
        [nameof(GameOver)] = GameOver,
        [nameof(Aground)] = Aground,
        [nameof(Collision)] = Collision,
        [nameof(CollisionFriendly)] = CollisionFriendly,
        [nameof(OffChart)] = OffChart,
        [nameof(MissionComplete)] = MissionComplete,
        [nameof(Summary)] = Summary,
    };

    private static void Menu()
    {
        // Hours are decimal: 19.62 is about 19:37, shortly before the sun sets at 20.
        var set = new FilmSet(19.62f).Sea(0.08f).Look(new Vector3(0, 3.4f, 0), bearing: 248, fieldOfView: 27, tilt: 2.2f);
        // The turn is added to the camera's bearing, so the course is 248 + 214 = 462, which is
        // 102 degrees.
        set.PoseBoat(set.Spot(13.5f, 76), turned: 214, speed: 6);
        set.Pose("Freighter", set.Spot(-1.5f, 1500), 262, 5);
        set.Pose("Tanker", set.Spot(4, 2600), 262, 5);
        set.Pose("Tramp", set.Spot(21, 2000), 262, 5);
    }

    private static void LoadingPort()
    {
        var set = new FilmSet(18.9f).Sea(-0.7f);
        // Harbour and boat are posed before Look, while the camera is still unturned, so their
        // angles are not offset by the bearing of 150 set below.
        set.Pose("Harbour", Vector3.Zero, 0);
        set.PoseBoat(Vector3.Zero, 0, 0);
        set.Look(new Vector3(-27, 5, 62), bearing: 150, fieldOfView: 34, tilt: 3);
    }

    private static void LoadingOcean()
    {
        var set = new FilmSet(10.5f).Sea(0.5f).Look(new Vector3(0, 4.2f, 0), bearing: 250, fieldOfView: 26, tilt: 0);
        set.PoseBoat(set.Spot(-3, 72), turned: 146, speed: 8);
    }

    private static void ReturnHome()
    {
        var set = new FilmSet(19.6f).Sea(-0.4f);
        set.Pose("Harbour", Vector3.Zero, 0);
        // Here too the boat's 48 is taken before the camera turns to 40; calling Look first would
        // swing both boat and harbour by 40 degrees.
        set.PoseBoat(new Vector3(-160, 0, -62), 48, 5);
        set.Look(new Vector3(-222, 6, -150), bearing: 40, fieldOfView: 24, tilt: 1);
    }

    private static void AllHandsLost() => new FilmSet(21.5f).Sea(0.1f).Look(new Vector3(0, 4, 0), bearing: 98, fieldOfView: 42, tilt: 5);

    private static void GameOver()
    {
        var set = new FilmSet(18.6f, WeatherState.Cloudy).Sea(0.35f).Look(new Vector3(0, 4, 0), bearing: 130, fieldOfView: 20, tilt: 3);
        set.Pose("Destroyer", set.Spot(6, 210), 148, 10);
        // The last argument is the effect's age, so the two bursts are caught at different stages,
        // the farther one being older.
        set.Play(Effects.DepthCharge, set.Spot(-7.5f, 310), 1.7f);
        set.Play(Effects.DepthCharge, set.Spot(-12.5f, 400), 3);
    }

    private static void Collision()
    {
        var set = new FilmSet(18.3f, WeatherState.Cloudy).Sea(0.45f).Look(new Vector3(0, 4, 0), bearing: 120, fieldOfView: 22, tilt: 1.5f);
        var impact = set.Spot(2.5f, 120);
        var boat = set.PoseBoat(impact - Vector3.UnitY * 1.2f, turned: 100, speed: 0);
        // Multiplying on the right pitches and rolls the boat about its own axes and keeps the
        // course PoseBoat gave it.
        boat.Rotation *= Rotations.Euler(-5, 0, -18);
        // The freighter's bow stands in the boat's side, its hull beyond.
        const float Course = -162;
        // The negative range puts the freighter's origin 66 units back from the impact along its
        // own course, which brings the bow to the impact. The same Course must serve for both
        // place and heading, or the bow would miss.
        set.Pose("Freighter", impact + Rotations.Way(set.Camera.Yaw + Course, -66) + Vector3.UnitY * 0.5f, Course, 3);
        set.Play(Effects.Splash, impact + Vector3.UnitY, 0.35f);
    }

    private static void CollisionFriendly()
    {
        var set = new FilmSet(8.6f, WeatherState.Cloudy).Sea(0.4f).Look(new Vector3(0, 3.5f, 0), bearing: 300, fieldOfView: 26, tilt: 1.5f);
        var impact = set.Spot(-1, 100);
        // Her origin lies 8 units back along her course, so she is struck forward of it, and 1.6
        // units down so that she sits low.
        var struck = set.PoseBoat(impact + Rotations.Way(set.Camera.Yaw + 75, -8) - Vector3.UnitY * 1.6f, turned: 75, speed: 0);
        struck.Rotation *= Rotations.Euler(-4, 0, -14);
        // The other boat's bow stands in her side, its hull beyond.
        const float Course = -150;
        var other = set.PoseBoat(impact + Rotations.Way(set.Camera.Yaw + Course, -30) - Vector3.UnitY * 0.6f, Course, 2);
        other.Rotation *= Rotations.Euler(-6, 0, 5);
        set.Play(Effects.Splash, impact + Vector3.UnitY, 0.35f);
    }

    private static void Aground()
    {
        // Coast measures from the camera's position and lays the land due east, so it must follow
        // Look, and the bearing must stay near 90 for the land to be in view.
        var set = new FilmSet(17.4f, WeatherState.Cloudy).Sea(0.55f).Look(new Vector3(0, 3.5f, 0), bearing: 90, fieldOfView: 30, tilt: 2)
            .Coast("D24", range: 4200);
        var wreck = set.PoseBoat(set.Spot(-9, 95) - Vector3.UnitY * 1.6f, turned: 58, speed: 0);
        wreck.Rotation *= Rotations.Euler(-6, 0, 17);
    }

    private static void OffChart()
    {
        var set = new FilmSet(19.3f, WeatherState.Cloudy).Sea(0.3f).Look(new Vector3(0, 4.5f, 0), bearing: 280, fieldOfView: 26, tilt: 1);
        set.PoseBoat(set.Spot(6, 250), turned: 14, speed: 5);
    }

    private static void MissionComplete()
    {
        var set = new FilmSet(19.95f).Look(new Vector3(0, 4, 0), bearing: 262, fieldOfView: 21, tilt: 4);
        var wreck = set.Pose("Freighter", set.Spot(-2, 430) - Vector3.UnitY * 3, 110);
        wreck.Rotation *= Rotations.Euler(-9, 0, 6);
        // The fire's place is given in the wreck's own space and converted once, so this must come
        // after the wreck has been lowered and tilted.
        set.Play(Effects.Fire, wreck.TransformPoint(new Vector3(0, 9, 8)), 60);
        set.Pose("Corvette", set.Spot(13, 1500), 240, 7);
    }

    private static void Summary()
    {
        var set = new FilmSet(8.75f).Look(new Vector3(0, 7, 0), bearing: 82, fieldOfView: 30, tilt: 0.5f);
        set.PoseBoat(set.Spot(16, 165), turned: 48, speed: 6);
    }
}
