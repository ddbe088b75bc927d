/*
 * Tests how a sensor finds trigger shapes, by its enter and leave notices and by what it touches
 * at the moment. Most tests add a trigger on one layer and move the shared probe with Sail, which
 * runs a frame at each place, so notices come in the order of the places. Contact is judged over
 * the way between frames as well as at its ends, so a long jump can cross a shape.
 * A_ball_touches_a_shape_just_when_it_reaches_it uses its own ball instead, on shapes and surface
 * points from Convex.
 */
using Platform.Scenes;
using Platform.Triggers;

namespace Tests.Platform;

public sealed class TriggerTests : IDisposable
{
    private const string Layer = "Sea";

    private readonly Sandbox sandbox = new();
    private readonly Probe probe;

    public TriggerTests() => probe = Stage.Scene.Add(new Probe());

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData("sphere")]
    [InlineData("disc")]
    [InlineData("wedge")]
    [InlineData("box")]
    [InlineData("coast")]
    public void A_shape_crossed_within_one_frame_is_entered_and_left_and_one_passed_by_is_not(string kind)
    {
        Shape shape = kind switch
        {
            "sphere" => new Sphere(20),
            "disc" => new Disc(20),
            "wedge" => new Wedge(20, 90),
            "box" => new Box(new Vector3(8, 10, 40)),
            _ => new Coastline([[new(-2, -20), new(2, -20), new(2, 20), new(-2, 20)]]),
        };
        Stage.Scene.Add(new Trigger(kind, Layer, shape));

        // At Z 70 the way passes 50 or more from each shape, beyond the probe's radius of 3 and
        // length of 30. At Z 10 it runs through them, though both ends lie far outside.
        Sail(new(-200, 0, 70), new(200, 0, 70));
        Assert.Empty(probe.Notices);

        Sail(new(200, 0, 10), new(-200, 0, 10));
        Assert.Equal([$"+{kind}", $"-{kind}"], probe.Notices);
    }

    /// <summary>
    /// The slice points north and reaches 1000, with the probe due south. A turn of 200 either way
    /// passes over it, while 100 stops short. 1090 is three full turns and 10 degrees, so the slice
    /// ends near where it began and yet has passed the probe; only at range 1100 does it miss.
    /// </summary>
    [Theory]
    [InlineData(100, 900, false)]
    [InlineData(200, 900, true)]
    [InlineData(-200, 900, true)]
    [InlineData(1090, 900, true)]
    [InlineData(1090, 1100, false)]
    public void A_sweep_finds_what_lies_astern_only_if_it_turned_across_it(float degrees, float range, bool found)
    {
        var sweep = Stage.Scene.Add(new Trigger("sweep", Layer, new Wedge(1, 10)) { LocalScale = new Vector3(1000) });
        Sail(new Vector3(0, 0, -range));

        sweep.Spin(degrees);
        sandbox.Frames();

        Assert.Equal(found, probe.Notices.Contains("+sweep"));
    }

    /// <summary>
    /// The slice spans 10 degrees to either side of north and reaches 1000; the probe's radius is
    /// 3. At bearing 10.1 and range 500 the flank is 500 * sin 0.1, about 0.9, away and is touched;
    /// at bearing 11 it is about 8.7 away and is not. At range 1002 the rim is 2 away, but only
    /// ahead of the slice, so bearings 45, 90 and 180 must find nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1002, true)]
    [InlineData(45, 1002, false)]
    [InlineData(90, 1002, false)]
    [InlineData(180, 1002, false)]
    [InlineData(7, 1002, true)]
    [InlineData(10.1f, 500, true)]
    [InlineData(11, 500, false)]
    [InlineData(10.1f, 1002, true)]
    [InlineData(10.5f, 1001, false)]
    [InlineData(180, 2, true)]
    [InlineData(180, 20, false)]
    public void A_slice_is_touched_only_where_it_lies_and_not_all_round_its_rim(float bearing, float range, bool touched)
    {
        Stage.Scene.Add(new Trigger("slice", Layer, new Wedge(1, 20)) { LocalScale = new Vector3(1000) });

        var place = Angle.Direction(bearing) * range;
        Sail(new Vector3(place.X, 0, place.Y));

        Assert.Equal(touched, probe.Touches("slice"));
    }

    /// <summary>
    /// The cone widens evenly up to half-axes of 400 and 180 at Z 1000. At Z 900 they are 360 and
    /// 162, so X 340 or Y -140 lies inside, but both together do not: 0.89 + 0.75 is more than 1.
    /// At Z 500 the lower half-axis is only 90, and -140 is outside.
    /// </summary>
    [Theory]
    [InlineData(0, -140, 900, true)]
    [InlineData(0, -140, 500, false)]
    [InlineData(340, 0, 900, true)]
    [InlineData(340, -140, 900, false)]
    [InlineData(0, 0, 1100, false)]
    [InlineData(0, 0, -100, false)]
    public void A_cone_reaches_deep_only_far_ahead(float x, float y, float z, bool touched)
    {
        Stage.Scene.Add(new Trigger("cone", Layer, new Cone()) { LocalScale = new Vector3(400, 180, 1000) });

        Sail(new Vector3(x, y, z));

        Assert.Equal(touched, probe.Touches("cone"));
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("disc")]
    [InlineData("box")]
    [InlineData("wedge")]
    [InlineData("cone")]
    [InlineData("coast")]
    public void A_ball_touches_a_shape_just_when_it_reaches_it(string kind)
    {
        // Every shape here is convex, so a point out from its surface along a direction that is square to the surface
        // there, or at an edge between the squares of the two faces, lies exactly so far from it.
        var (shape, scale, reach, surface) = Convex(kind);
        Stage.Scene.Add(new Trigger(kind, Layer, shape) { LocalScale = scale });
        var ball = Stage.Scene.Add(new Sensor(reach, 0, Layer));

        var wrong = new List<string>();
        foreach (var (point, outwards) in surface)
        {
            // Shares up to 1 must touch and larger ones must not, with 0.9 and 1.04 closest to the
            // limit. Misses are gathered, so that one failure names every wrong place.
            foreach (float share in (float[])[0.2f, 0.9f, 1.04f, 1.1f, 1.3f, 2.5f])
            {
                ball.Position = point + Vector3.Normalize(outwards) * share * reach;
                // Without this, the ball's jump from its last place would count as a way travelled
                // and could touch the shape in passing.
                TriggerSystem.ForgetWays();
                sandbox.Frames();
                if (ball.Touches(kind) != share <= 1)
                    wrong.Add($"{share} of the reach out from {point} along {outwards}");
            }
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Gives a shape, the scale to set it at, the reach of the ball to try on it, and points on the
    /// scaled surface with their outward directions. These need not have length 1, since the caller
    /// normalizes them.
    /// </summary>
    private static (Shape Shape, Vector3 Scale, float Reach, (Vector3 Point, Vector3 Outwards)[] Surface) Convex(string kind)
    {
        float[] round = [.. Enumerable.Range(0, 12).Select(i => i * 30f)];
        switch (kind)
        {
            case "sphere":
                var ways = round.SelectMany(yaw => round.Select(pitch => Rotations.Euler(pitch, yaw, 0)))
                    .Select(turn => Vector3.Transform(Vector3.UnitZ, turn));
                return (new Sphere(20), Vector3.One, 3, [.. ways.Select(way => (way * 20, way))]);
            case "disc":
                // The points lie 7 above the disc's middle, more than the reach of 3, so touching
                // there needs a disc that extends upwards and is no flat plate.
                return (new Disc(20), Vector3.One, 3, [.. round.Select(Flat).Select(way => (way * 20 + 7 * Vector3.UnitY, way))]);
            case "box":
                // The middles of the faces, the edges and the corners.
                var middles = Enumerable.Range(0, 27).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
                    .Where(way => way != default).Select(way => (way * new Vector3(4, 5, 20), way));
                // The 27 numbers run through -1, 0 and 1 on three axes: 5 gives (1, 0, -1), and
                // times the half sizes (4, 0, -20), the middle of an edge. The zero way, the box's
                // centre, is left out because it has no outward direction.
                return (new Box(new Vector3(8, 10, 40)), Vector3.One, 3, [.. middles]);
            case "wedge":
                // A slice of 20 degrees, 1000 m long and 20 m high.
                var (edge, flank) = (Flat(10), Flat(100));
                // Bearing 100 is 10 + 90, so flank is square to the side along edge. At the corner
                // where that side meets the rim, edge + flank points midway between the two.
                return (new Wedge(1, 20, depth: 0.01f), new Vector3(1000), 4,
                [
                    .. new[] { -7f, 0, 9.5f }.Select(Flat).Select(way => (way * 1000, way)),
                    .. new[] { 100f, 400, 990 }.Select(range => (edge * range, flank)),
                    (edge * 1000, edge + flank),
                    (new Vector3(0, 10, 500), Vector3.UnitY),
                    (new Vector3(0, -10, 1000), new Vector3(0, -1, 1)),
                    (Vector3.Zero, -Vector3.UnitZ),
                    (Vector3.Zero, new Vector3(-1, 0, -0.5f)),
                ]);
            case "cone":
                var size = new Vector3(400, 180, 1000);
                var sides = round.SelectMany(turn => new[] { 0.2f, 0.6f, 1 }.Select(along =>
                {
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
                    var point = new Vector3(cos, sin, 1) * size * along;
                    // The side is where (x/400)² + (y/180)² equals (z/1000)², and the gradient of
                    // that is square to it: each coordinate over its size squared, with Z negated.
                    // The point (400, 0, 1000) gives the direction (0.0025, 0, -0.001).
                    var square = Vector3.Normalize(point / (size * size) * new Vector3(1, 1, -1));
                    // At 1 the point is on the rim, where the side meets the flat end, so the
                    // end's own direction is added to point between the two.
                    return (point, along < 1 ? square : square + Vector3.UnitZ);
                }));
                return (new Cone(), size, 4, [.. sides, (1000 * Vector3.UnitZ, Vector3.UnitZ), (Vector3.Zero, -Vector3.UnitZ)]);
            default:
                // Sixteen sides of a square, and a short one across a corner, which is all of a second stretch.
                Vector2[] ring =
                [
                    new(970, 1000), new(500, 1000), new(0, 1000), new(-500, 1000), new(-1000, 1000), new(-1000, 500),
                    new(-1000, 0), new(-1000, -500), new(-1000, -1000), new(-500, -1000), new(0, -1000), new(500, -1000),
                    new(1000, -1000), new(1000, -500), new(1000, 0), new(1000, 500), new(1000, 970),
                ];
                // The modulo closes the ring: the last pair, (1000, 970) and (970, 1000), has its
                // middle at (985, 985), for which Out gives (1, 0, 1). The side from (500, 1000)
                // to (0, 1000) has its middle at (250, 1000) and gives (0, 0, 1).
                var shore = ring.Select((point, i) => (point + ring[(i + 1) % ring.Length]) / 2)
                    .Select(middle => (new Vector3(middle.X, 0, middle.Y), Out(middle)));
                return (new Coastline([ring]), Vector3.One, 300, [.. shore]);
        }

        static Vector3 Flat(float bearing) => new(Angle.Direction(bearing).X, 0, Angle.Direction(bearing).Y);

        // Square to the side of the square that the middle lies on, or across the corner.
        static Vector3 Out(Vector2 middle) =>
            new(MathF.Abs(middle.X) >= MathF.Abs(middle.Y) - 1 ? MathF.Sign(middle.X) : 0, 0,
                MathF.Abs(middle.Y) >= MathF.Abs(middle.X) - 1 ? MathF.Sign(middle.Y) : 0);
    }

    [Fact]
    public void Land_is_touched_inside_and_within_its_margin_and_left_when_switched_off()
    {
        var ring = Enumerable.Range(0, 100).Select(i => 1000 * new Vector2(MathF.Cos(i * MathF.Tau / 100), MathF.Sin(i * MathF.Tau / 100)));
        var shallows = Stage.Scene.Add(new Trigger("ground", Layer, new Coastline([[.. ring]], margin: 200)));

        // The land has a radius of 1000 and a margin of 200. A probe at 1250 is clear of it and
        // one at 1150 is in the margin; going on to the centre must bring no second notice.
        Sail(new Vector3(1250, 0, 0));
        Assert.Empty(probe.Notices);
        Sail(new(1150, 0, 0), new(0, 0, 0));
        Assert.Equal(["+ground"], probe.Notices);

        // The leave notice must come with the next frame, although neither the probe nor the land
        // has moved.
        shallows.Active = false;
        sandbox.Frames();
        Assert.Equal(["+ground", "-ground"], probe.Notices);
    }

    [Fact]
    public void Shifting_the_whole_world_is_no_journey()
    {
        var rock = Stage.Scene.Add(new Trigger("rock", Layer, new Sphere(50)) { LocalPosition = new Vector3(-1000, 0, 0) });
        Sail(Vector3.Zero);

        // The rock is shifted before Sail runs its frame, so both shifts fall into the same one.
        // Taken alone, the probe's jump from 0 to -5120 would pass over -1000, where the rock
        // stood; measured against the rock it has not moved.
        rock.Position -= new Vector3(5120, 0, 0);
        Sail(new Vector3(-5120, 0, 0));

        Assert.Empty(probe.Notices);
    }

    [Fact]
    public void A_ray_yields_the_nearest_trigger_within_its_length()
    {
        Trigger At(float z) => Stage.Scene.Add(new Trigger("plane", "Sky", new Sphere(5)) { LocalPosition = new Vector3(0, 0, z) });
        // The nearest is added neither first nor last, and the third lies behind the ray's start,
        // so neither the order of adding nor plain distance gives the answer. The near sphere
        // begins at 295, out of reach for a length of 200.
        var (_, near, _) = (At(600), At(300), At(-100));
        sandbox.Frames();

        Assert.Same(near, TriggerSystem.Raycast(Vector3.Zero, Vector3.UnitZ, 1000, "Sky"));
        Assert.Null(TriggerSystem.Raycast(Vector3.Zero, Vector3.UnitZ, 200, "Sky"));
    }

    private void Sail(params Vector3[] places)
    {
        foreach (var place in places)
        {
            probe.Position = place;
            sandbox.Frames();
        }
    }

    /// <summary>
    /// Keeps notices in the order they come, so a test can compare the whole sequence and also
    /// catch a notice given twice.
    /// </summary>
    private sealed class Probe() : Sensor(radius: 3, length: 30, Layer)
    {
        public List<string> Notices { get; } = [];

        protected override void OnEnter(Trigger other) => Notices.Add($"+{other.Tag}");

        protected override void OnLeave(Trigger other) => Notices.Add($"-{other.Tag}");
    }
}
