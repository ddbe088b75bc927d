/*
 * Checks three building blocks of the simulation apart from the screens: relative bearings, the
 * daily cipher codes and the reuse of pooled effects. The first two are plain calculations; the
 * pool test needs a Sandbox, which runs the time that lets an effect play out.
 */
using System.Security.Cryptography;
using System.Text;
using Platform.Graphics;
using Platform.Scenes;
using Simulation;

namespace Tests.Simulation;

public class CoreTests
{
    [Theory]
    [InlineData(0, 100, 0, 90)]
    [InlineData(90, 0, 100, 270)]
    [InlineData(350, 0, 100, 10)]
    [InlineData(45, 0, 0, 0)]
    public void Bearings_run_clockwise_from_the_bow_at_any_depth(float heading, float east, float north, float bearing)
    {
        var boat = new SceneObject { Position = new Vector3(0, -150, 0), Yaw = heading };

        Assert.Equal(bearing, Helper.AngleBetween(boat, new Vector3(east, 0, north)), tolerance: 0.01);
    }

    [Fact]
    public void Every_day_of_the_war_has_a_code_that_the_drums_can_show()
    {
        var first = new DateTime(1940, 7, 1, 23, 59, 0);
        string[] codes = [.. Enumerable.Range(0, 1279).Select(day => EnigmaCodes.Get(first.AddDays(day)))];

        Assert.All(codes, code => Assert.Matches("^[A-PR-UW-Z]{3}$", code));
        Assert.Distinct(codes[..914]);
        // Day 914 is 1 January 1943 and day 549 is 1 January 1942, so 1943 repeats the 365 codes
        // of 1942.
        Assert.Equal(codes[549..914], codes[914..]);
        // Days just outside the table, before July 1940 and from 1944 on, give AAA instead of
        // failing.
        Assert.Equal(["AAA", "AAA"], [EnigmaCodes.Get(first.AddDays(-1)), EnigmaCodes.Get(new DateTime(1944, 1, 1))]);
        // The code book and the tutorial's pictures print these codes: the table must never change.
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(string.Join(' ', codes[..914]))));
        Assert.Equal("80b87c3e8382d5949d40456b8cc17ca66ea732e069112f6180af539a99bef99e", digest);
    }

    [Fact]
    public void An_effect_is_used_again_only_after_it_has_played_out()
    {
        using var sandbox = new Sandbox();
        var first = Pool.Create(Effects.Splash, Vector3.Zero);
        // The first splash is still playing, so the pool has to hand out another object.
        Assert.NotSame(first, Pool.Create(Effects.Splash, Vector3.Zero));

        sandbox.Seconds(Effects.Duration(Effects.Splash) + 1);

        Assert.Empty(Pool.Container.Children);
        Assert.Same(first, Pool.Create(Effects.Splash, Vector3.One));
        Assert.True(first is { IsPlaying: true, ActiveInHierarchy: true });
    }
}
