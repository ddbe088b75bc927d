/*
 * Turns the stored coastline into the coast asset, the sector map and the printed chart. Given a
 * path, it first has CoastSource rewrite the stored outline, which must happen before that outline
 * is read. The projected rings become one CoastField, from which both the contours and the flags
 * of each sector are taken.
 */
using System.Text.Json;
using GameData;
using Platform.Files;

namespace Workshop.Bake;

/// <summary><c>bake chart [land-10m.json]</c>: the coastline, the map of sectors and the printed chart.</summary>
internal static class ChartRecipe
{
    /// <summary>
    /// Field values are negative at sea, so this width is negated wherever it serves as a level.
    /// </summary>
    private const float ShallowsWidth = 3000;
    private const float SeaRoom = 1500;
    private const float MetresPerMapUnit = 100;

    public static void Bake(string[] args)
    {
        if (args.Length > 0)
            CoastSource.CutFrom(args[0]);

        // Source points hold longitude in X and latitude in Y, and ToChart takes the latitude
        // first.
        var field = new CoastField(CoastSource.Read().Select(ring => Array.ConvertAll(ring, p => ChartProjection.ToChart(p.Y, p.X))));
        var coasts = new Coasts(field.Contour(0, step: 1), field.Contour(-ShallowsWidth, step: 2));
        coasts.Write(File.Create(Assets.PathOf(Coasts.Asset)));

        // The serializer leaves public fields out unless told otherwise.
        var options = new JsonSerializerOptions { IncludeFields = true };
        // Rows are the outer loop, so a sector stands at row * Columns + column. Near stores the
        // same index, and the two must change together.
        var sectors = from row in Enumerable.Range(0, ChartGrid.Rows)
                      from column in Enumerable.Range(0, ChartGrid.Columns)
                      select "    " + JsonSerializer.Serialize(Sector(field, column, row), options);
        File.WriteAllText(Assets.PathOf("Data/Map.json"), $"{{\n  \"Sectors\": [\n{string.Join(",\n", sectors)}\n  ]\n}}\n");

        ChartPrint.Write(Path.Combine(BakeCommand.Checkout, "docs/chart.pdf"));
    }

    private static SectorData Sector(CoastField field, int column, int row)
    {
        var centre = ChartGrid.Centre(column, row);
        // An inner sector has 8 neighbours, one on an edge 5 and one in a corner 3.
        int[] near =
        [
            .. from y in Enumerable.Range(row - 1, 3)
               from x in Enumerable.Range(column - 1, 3)
               where (x, y) != (column, row) && ChartGrid.Contains(x, y)
               select y * ChartGrid.Columns + x,
        ];
        // Fewer than 8 neighbours marks the chart's edge, which always counts as Collision.
        // Elsewhere one node above -3000 is enough: a highest value of -2000 sets the flag, -3500
        // does not. Terrain asks the same only of the nodes close to the centre.
        return new SectorData
        {
            Name = ChartGrid.Name(column, row),
            X = centre.X / MetresPerMapUnit,
            Z = centre.Y / MetresPerMapUnit,
            SizeX = ChartGrid.SectorSize / MetresPerMapUnit,
            SizeZ = ChartGrid.SectorSize / MetresPerMapUnit,
            Collision = near.Length < 8 || field.Around(centre, ChartGrid.SectorSize / 2).Max() > -ShallowsWidth,
            Terrain = field.Around(centre, SeaRoom).Max() > -ShallowsWidth,
            Near = near,
        };
    }
}
