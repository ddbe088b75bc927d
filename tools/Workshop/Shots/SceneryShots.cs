/*
 * Stages views of the sea through the periscope or from the bridge, in different light, weather
 * and events. Periscope and Bridge differ in how they open the view, and both hand over to View,
 * which turns the boat, opens the view, sets the sky and only then lets the shot place its ships.
 * Ships are therefore placed relative to a boat that is already on course.
 */
using GameData;
using Harness;
using Platform.Graphics;
using Simulation;

namespace Workshop.Shots;

/// <summary>The sea outside in every light and weather, and what can happen on it.</summary>
internal sealed class SceneryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Periscope("day", hour: 11, course: 20, PlaceThreeShips),
        Periscope("low-water", hour: 11, course: 20, game =>
        {
            GameController.WaterHigh = false;
            // Setting the flag alone is not enough: SetWater makes the weather that is already set
            // take it up.
            game.World.Weather.SetWater();
            PlaceThreeShips(game);
        }),
        Periscope("sunset", hour: 19.7f, course: 263, PlaceThreeShips),
        Periscope("night", hour: 21.6f, course: 104, PlaceThreeShips),
        Periscope("fog", hour: 12, course: 20, game => game.Place("Destroyer", 0, 420, turned: 140), WeatherState.Fog),
        Periscope("rain", hour: 15, course: 50, PlaceThreeShips, WeatherState.Rain),
        Periscope("hit", hour: 16, course: 40, game =>
        {
            var target = game.Place("Tanker", 0, 760, turned: 75);
            game.World.ShowEffect(Effects.TorpedoHit, target.Position);
            target.Sink(contact: null, wolfpack: false);
            game.Seconds(1.2f);
        }),
        Periscope("sinking", hour: 19.2f, course: 215, game =>
        {
            game.Place("Corvette", 4.5f, 1500, turned: 230);
            game.Place("Freighter", -0.5f, 720, turned: 100).Sink(contact: null, wolfpack: false);
            game.Seconds(8);
        }),
        Periscope("wet", hour: 11, course: 20, game =>
        {
            PlaceThreeShips(game);
            // Going below and raising the periscope again brings it up anew, so the zoom has to be
            // clicked once more. The picture follows 0.6 seconds later, while the glass is still
            // wet.
            game.GoBelow();
            game.Frames();
            game.RaisePeriscope();
            game.Click("ZoomButton");
            game.Seconds(0.6f);
        }),
        Bridge("bridge", hour: 17, course: 30, game => game.PlaceConvoy(9, nearest: 700)),
        Bridge("storm", hour: 13, course: 200, game => game.Place("Corvette", -17, 125, turned: 120), WeatherState.Storm),
        Bridge("coast", hour: 17.5f, course: 90, ApproachTheCoast),
    ];

    private static Shot Periscope(
        string name, float hour, int course, Action<GameDriver> arrange, WeatherState weather = WeatherState.Normal) =>
        View(name, hour, course, weather, game => game.LookThroughPeriscope(zoomed: true), arrange);

    private static Shot Bridge(
        string name, float hour, int course, Action<GameDriver> arrange, WeatherState weather = WeatherState.Normal) =>
        View(name, hour, course, weather, game =>
        {
            game.OrderSpeed(SpeedType.Full);
            game.Seconds(3);
            game.ManTheBridge(4);
        }, arrange);

    private static Shot View(
        string name, float hour, int course, WeatherState weather, Action<GameDriver> open, Action<GameDriver> arrange) =>
        Shot.AtSea($"WorldPanel-{name}", game =>
        {
            game.OrderCourse(course);
            // Angle.Delta compares directions, so the turn ends within 0.6 degrees of the course:
            // for course 20, a yaw of 19.5 will do. Real time is set afterwards, so the scene does
            // not run on at the faster pace.
            game.SailUntil(() => MathF.Abs(Angle.Delta(game.Boat.Yaw, course)) < 0.6f, ClockSpeedType.Normal);
            game.SetClock(ClockSpeedType.Real);
            open(game);
            game.SetSky(hour, weather);
            arrange(game);
            game.Frames(2);
            game.Find<Screens.UI.WorldInfoItem>().Active = false;
        });

    private static void PlaceThreeShips(GameDriver game)
    {
        game.Place("Freighter", -0.4f, 1000, turned: 112);
        game.Place("Tanker", 4.9f, 3200, turned: 112);
        game.Place("Destroyer", -5.4f, 2700, turned: 130);
    }

    /// <summary>
    /// Lets a frame pass so that the tiles are shown and have their tasks, then blocks until the
    /// land is raised. Without this, ApproachTheCoast could search meshes that are not finished.
    /// </summary>
    private static void RaiseLand(GameDriver game)
    {
        game.Frames();
        Task.WaitAll(game.Shown<TerrainTile>().Select(tile => tile.Raising!));
    }

    private static void ApproachTheCoast(GameDriver game)
    {
        game.Boat.SetMapSector("D24");
        RaiseLand(game);
        // Takes land higher than 250 and weighs the sideways distance four times: a point at X
        // 5000, Z 100 scores 5400 and beats X 4000, Z 600 with 6400. MinBy throws if no point is
        // that high.
        var shore = game.Shown<MeshObject>()
            .SelectMany(land => land.Mesh?.Positions.Where(point => point.Y > 250).Select(land.TransformPoint) ?? [])
            .MinBy(point => MathF.Abs(point.Z) * 4 + point.X);
        // Puts the boat 9500 short of that point along X and level with it in Z. The move changes
        // the surroundings, so the land is raised a second time.
        var map = Scenery.Origin + new Vector2(shore.X - 9500, shore.Z);
        game.Boat.Position = Vector3.Zero;
        game.Boat.RestoreMapSector(Parameters.Map.GetSector(map.X, map.Y)!.Name, map.X, map.Y);
        RaiseLand(game);
        game.Place("Coaster", 5, 1900, turned: 260);
        game.Click("ZoomButton");
    }
}
