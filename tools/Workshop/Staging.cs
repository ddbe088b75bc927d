using GameData;
using Harness;
using Platform.Scenes;
using Simulation;

namespace Workshop;

/// <summary>Puts weather and ships where a picture or a measurement wants them.</summary>
internal static class Staging
{
    private const int ConvoySpeed = 17;

    private static readonly string[] Merchants = ["Freighter", "Tanker", "Tramp", "CargoLiner", "Collier", "Troopship", "Coaster"];
    private static readonly string[] Escorts = ["Destroyer", "Corvette", "FourStacker", "Sloop"];

    /// <summary>Sets the clock and holds the weather. The sun rises at 8 and sets at 20.</summary>
    public static void SetSky(this GameDriver game, float hour, WeatherState weather = WeatherState.Normal)
    {
        game.Boat.SetDateTime(game.Boat.DateTime.Date.AddHours(hour).ToString(MissionData.DatePattern, System.Globalization.CultureInfo.InvariantCulture));
        game.World.Weather.Hold(weather, game.Boat.DateTime);
    }

    /// <summary>A ship so many degrees to starboard of the boat's bow, on a course turned from the boat's.</summary>
    public static Ship Place(this GameDriver game, string shipClass, float bearing, float range, int turned)
    {
        var ship = Ship.Create(game.World, Parameters.Ships.Get(shipClass) ?? throw new DriverException($"There is no class {shipClass}."));
        var offset = Vector3.Transform(Vector3.UnitZ * range, Rotations.Yaw(game.Boat.Yaw + bearing));
        game.World.ShipsGroup.Add(ship).Position = (game.Boat.Position + offset) with { Y = 0 };
        ship.Set(group: 1, (int)Angle.Wrap(game.Boat.Yaw + turned), ConvoySpeed);
        ship.Set(convoyIndex: 1, wolfpack: false);
        return ship;
    }

    /// <summary>Columns of ships that cross ahead of the boat, one in seven an escort.</summary>
    public static void PlaceConvoy(this GameDriver game, int ships, float nearest)
    {
        int toAColumn = (int)MathF.Ceiling(MathF.Sqrt(ships));
        for (int i = 0; i < ships; i++)
        {
            var place = new Vector2((i % toAColumn - toAColumn / 2) * 420 + i / toAColumn * 130, nearest + i / toAColumn * 550);
            string shipClass = i % 7 == 5 ? Escorts[i / 7 % Escorts.Length] : Merchants[(i + 4) % Merchants.Length];
            game.Place(shipClass, float.RadiansToDegrees(MathF.Atan2(place.X, place.Y)), place.Length(), turned: 100);
        }
    }

    public static void LookThroughPeriscope(this GameDriver game, bool zoomed)
    {
        game.DiveTo(10);
        game.RaisePeriscope();
        if (zoomed)
            game.World.CameraKelva.FieldOfView = 14;
    }
}
