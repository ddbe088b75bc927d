using System.Globalization;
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
        var date = game.Boat.DateTime.Date.AddHours(hour);
        game.Boat.SetDateTime(date.ToString(MissionData.DatePattern, CultureInfo.InvariantCulture));
        game.World.Weather.Hold(weather, game.Boat.DateTime);
    }

    /// <summary>A ship under way, so many degrees to starboard of the bow, on a course turned from the boat's.</summary>
    public static Ship Place(this GameDriver game, string shipClass, float bearing, float range, int turned)
    {
        var ship = game.Meet(shipClass, bearing, (int)range, turned, ConvoySpeed);
        // Ships are sent out on whole degrees, which is too coarse for a long lens.
        ship.Position = game.Boat.Position with { Y = 0 } + Rotations.Way(game.Boat.Yaw + bearing, range);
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
            game.Place(shipClass, Angle.Of(place.X, place.Y), place.Length(), turned: 100);
        }
    }

    public static void LookThroughPeriscope(this GameDriver game, bool zoomed)
    {
        game.DiveTo(10);
        game.RaisePeriscope();
        if (zoomed)
            game.Click("ZoomButton");
        game.Frames();
        game.Until(() => !game.Boat.WetLens.Wet);
    }
}
