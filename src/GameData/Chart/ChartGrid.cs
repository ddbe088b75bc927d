namespace GameData;

/// <summary>
/// The grid laid over the chart, in metres from the chart's centre. A sector is named after its lettered square of nine
/// by nine sectors, then its column in that square from the west, then its row from the south: "K47".
/// </summary>
public static class ChartGrid
{
    public const int SectorSize = 50_000;
    public const int SquareSectors = 9;
    public const int Columns = 4 * SquareSectors;
    public const int Rows = 5 * SquareSectors;
    public const int Width = Columns * SectorSize;
    public const int Height = Rows * SectorSize;

    // From the north-west, as one reads; without I and O, which pass for digits.
    private const string SquareLetters = "ABCDEFGHJKLMNPQRSTUV";

    public static readonly Vector2 NorthEast = new(Width / 2, Height / 2);
    public static readonly Vector2 SouthWest = -NorthEast;

    public static bool Contains(int column, int row) => column is >= 0 and < Columns && row is >= 0 and < Rows;

    public static Vector2 Centre(int column, int row) => SouthWest + new Vector2(column + 0.5f, row + 0.5f) * SectorSize;

    /// <summary>The column and row in which a point lies, on the chart or off it.</summary>
    public static (int Column, int Row) Cell(Vector2 point)
    {
        var cell = (point - SouthWest) / SectorSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    public static char Square(int column, int row) =>
        SquareLetters[(Rows - 1 - row) / SquareSectors * (Columns / SquareSectors) + column / SquareSectors];

    public static string Name(int column, int row) =>
        $"{Square(column, row)}{column % SquareSectors + 1}{row % SquareSectors + 1}";

    /// <summary>The centre of a sector in metres.</summary>
    public static Vector2 Centre(SectorData sector) => new Vector2(sector.X, sector.Z) * (SectorSize / sector.SizeX);
}
