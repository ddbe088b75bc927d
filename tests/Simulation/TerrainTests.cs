/*
 * Checks that the tiles made for the map's sectors agree with the charted coasts. Place puts a
 * tile into the scene and returns its sector's chart centre, so a point in the scene plus that
 * centre is a point on the chart. Sensors then test the triggers and the mesh vertices test the
 * visible land. Frames must run in between, since both sensing and raising land happen there.
 */
using GameData;
using Platform.Graphics;
using Platform.Scenes;
using Platform.Triggers;
using Simulation;

namespace Tests.Simulation;

public sealed class TerrainTests : IDisposable
{
    private const float Half = ChartGrid.SectorSize / 2;

    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mission_can_start_in_any_sector_that_is_not_land()
    {
        // Looks for sectors that are not marked as land but whose centre lies in shallows. Names
        // are compared so that a failure tells which sector is wrong.
        var aground = Parameters.Map.Sectors.Where(sector => sector is { Terrain: false, Collision: true })
            .Where(sector => Planar.Encloses(Coasts.Instance.Shallows, ChartGrid.Centre(sector)));

        Assert.Empty(aground.Select(sector => sector.Name));
        Assert.Distinct(Parameters.Map.Sectors.Select(sector => sector.Name));
    }

    [Theory]
    [InlineData("D24")] // skerries off Bergen
    [InlineData("F85")] // the Hebrides
    [InlineData("Q98")] // two shores of the Channel
    [InlineData("R55")] // all land
    public void A_tiles_triggers_lie_where_the_chart_has_land_and_shallows(string name)
    {
        var centre = Place(name, default).Centre;
        var probe = Stage.Scene.Add(new Sensor(0, 0, Layers.Coast));
        // A fixed seed keeps the sixty points the same in every run.
        var random = new Random(1);

        for (int i = 0; i < 60; i++)
        {
            // Spreads the draws over the whole tile: 0.5 is the middle, 0.75 is halfway to the
            // edge.
            var point = new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * Half;
            probe.Position = new Vector3(point.X, 0, point.Y);
            // The sensor notices its new place only once a frame has run.
            game.Frames();

            Assert.Equal(Planar.Encloses(Coasts.Instance.Land, centre + point), probe.Touches("Terrain"));
            Assert.Equal(Planar.Encloses(Coasts.Instance.Shallows, centre + point), probe.Touches("Ground"));
        }
    }

    /// <summary>
    /// Fifty units inside the western edge of J15 is still in the world, fifty outside is beyond
    /// it.
    /// </summary>
    [Theory]
    [InlineData(-Half + 50, false)]
    [InlineData(-Half - 50, true)]
    public void The_world_ends_at_the_charts_rim(float east, bool beyond)
    {
        Place("J15", default);
        var probe = Stage.Scene.Add(new Sensor(1, 0, Layers.Coast) { Position = new Vector3(east, -100, 0) });
        game.Frames();

        Assert.Equal(beyond, probe.Touches("WorldEdge"));
    }

    [Fact]
    public async Task Land_is_raised_once_it_is_looked_at_and_meets_its_shore_and_its_neighbour()
    {
        var (west, centre) = Place("D24", default);
        var east = Place("D34", new Vector3(2 * Half, 0, 0)).Tile;
        game.Frames();
        // Without a camera nobody looks at the tile, so no work on its land has begun.
        Assert.Null(west.Raising);

        Scenery.Camera = Stage.Scene.Add(new Camera());
        game.Frames();
        await Task.WhenAll(west.Raising!, east.Raising!);

        // One unit wider than the tile, so that shore points lying on its border are not lost to
        // rounding.
        var square = new Square(centre, Half + 1);
        var shore = Coasts.Instance.Land.SelectMany(ring => ring).Where(square.Contains).Select(point => point - centre).ToHashSet();
        // Compared as sets in both directions: no shore point may be missing from the mesh, and no
        // vertex at or below sea level may lie off the shore.
        Assert.True(shore.SetEquals(Vertices(west).Where(vertex => vertex.Y <= 0).Select(vertex => new Vector2(vertex.X, vertex.Z))));
        var seam = Vertices(west).Where(vertex => vertex.X == Half).ToHashSet();
        // Two empty seams would also be equal, so the comparison below means something only if
        // there are vertices here.
        Assert.NotEmpty(seam);
        Assert.True(seam.SetEquals(Vertices(east).Where(vertex => vertex.X == Half)));
    }

    /// <summary>
    /// Gives vertices in scene space, so those of neighbouring tiles can be compared directly. A
    /// patch without a mesh adds none.
    /// </summary>
    private static IEnumerable<Vector3> Vertices(TerrainTile tile) =>
        tile.Descendants<MeshObject>().SelectMany(patch => (patch.Mesh?.Positions ?? []).Select(patch.TransformPoint));

    [Fact]
    public void Every_sector_that_the_map_marks_has_a_tile() =>
        Assert.DoesNotContain(Parameters.Map.Sectors, sector => sector.Collision && TerrainTile.Create(sector) == null);

    private static (TerrainTile Tile, Vector2 Centre) Place(string name, Vector3 position)
    {
        var sector = Parameters.Map.GetSector(name)!;
        var tile = Stage.Scene.Add(TerrainTile.Create(sector)!);
        tile.Position = position;
        return (tile, ChartGrid.Centre(sector));
    }
}
