/*
 * Drives a Weather object directly with chosen times and step lengths, without running game
 * frames. The tests cover the order in which states follow one another, the light at given hours,
 * and a storm restored from saved data.
 */
using GameData;
using Platform.Graphics;
using Simulation;

namespace Tests.Simulation;

public sealed class WeatherTests : IDisposable
{
    private static readonly DateTime Morning = new(1940, 8, 1, 8, 0, 0);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case inherits another's game or
    /// weather.
    /// </summary>
    private readonly GameDriver game = new();
    private readonly Weather weather = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fair_weather_gives_way_to_two_rains_a_fog_and_a_cloud_cover_and_only_those_breed_storms()
    {
        // Change reports only later states, so the list starts with Normal by hand; otherwise the
        // first step out of it would be missed.
        List<WeatherState> seen = [WeatherState.Normal];
        weather.Change += () => seen.Add(weather.Type);

        // Twenty days pass in steps of five minutes, matching the 300 seconds given to Advance.
        for (int minute = 0; minute < 20 * 24 * 60; minute += 5)
            weather.Advance(Morning.AddMinutes(minute), 300);

        var steps = seen.Zip(seen.Skip(1)).ToList();
        // What follows Normal is cut into groups of four, and the last group is dropped because
        // the run may end partway through it.
        var bags = steps.Where(step => step.First == WeatherState.Normal).Select(step => step.Second).Chunk(4).SkipLast(1);
        WeatherState[] full = [WeatherState.Cloudy, WeatherState.Rain, WeatherState.Rain, WeatherState.Fog];
        // Sorting makes the order within a group irrelevant, but each must hold exactly one cloud
        // cover, two rains and one fog.
        Assert.All(bags, bag => Assert.Equal(full, bag.Order()));
        Assert.Equal(
            [WeatherState.Cloudy, WeatherState.Rain],
            steps.Where(step => step.Second == WeatherState.Storm).Select(step => step.First).Distinct().Order());
    }

    [Theory]
    [InlineData(14, 0, 1, 0)]
    [InlineData(20, 45, 0.5, 0.25)]
    [InlineData(2, 0, 0, 0.5)]
    [InlineData(7, 15, 0.5, 0.25)]
    public void Sun_and_moon_follow_the_time_of_day(int hour, int minute, double sun, double moon)
    {
        weather.Hold(WeatherState.Normal, Morning.Date + new TimeSpan(hour, minute, 0));

        Assert.Equal(sun, weather.Sun.Intensity, 0.001);
        Assert.Equal(moon, weather.Moon.Intensity, 0.001);
        // Only the 14:00 case expects the sun above the horizon; at 20:45 and 7:15 it still gives
        // half its light from no higher than zero.
        Assert.Equal(hour == 14, weather.Sun.LocalPosition.Y > 0);
    }

    [Fact]
    public void A_loaded_storm_fades_in_and_a_new_sea_material_takes_it_on_at_once()
    {
        var saved = new DataStream();
        saved.AddData("Weather", (int)WeatherState.Storm, 0, Morning.AddHours(1));
        weather.Load(saved.Root.Items[0]);

        weather.Advance(Morning, 10);
        Assert.Equal(2500, weather.RainParticles.EmissionRate);
        weather.Advance(Morning, 10);
        GameController.WaterHigh = !GameController.WaterHigh;
        weather.SetWater();

        // The flipped setting decides which name to expect, and the distortion must be 2 with no
        // Advance after SetWater.
        Assert.Equal(GameController.WaterHigh ? Material.Water : Material.WaterLow, weather.Water.Material.Name);
        Assert.Equal(2, weather.Water.Material.GetFloat("_Distortion"));
    }
}
