/*
 * Holds the fixed names of seas, lands and ports that ChartPainter letters on the chart. Positions
 * are in degrees, with west longitudes negative, and are projected only when painted. Seas are
 * drawn first, then lands, then ports, in list order, so a later name lies over an earlier one
 * where they meet.
 */
namespace Screens;

/// <summary>The names printed on the chart. Like any chart's, they are the same whoever reads it.</summary>
internal static class ChartPlaces
{
    /// <summary>
    /// Size is in sheet units, so names grow with the zoom. Slant is in degrees clockwise: -62
    /// makes THE MINCH climb to the right. At slant 0 the painter sets the height by the row of
    /// sectors, so a small change of latitude may not show.
    /// </summary>
    public readonly record struct Region(string Name, double Latitude, double Longitude, float Size, float Slant = 0);

    /// <param name="Side">1 puts the name east of the port, -1 west of it.</param>
    public readonly record struct Port(string Name, double Latitude, double Longitude, int Side);

    /// <summary>
    /// A space counts as a letter with gaps of its own: DOGGER BANK at size 15 has ten gaps of 4.5
    /// units.
    /// </summary>
    public static readonly Region[] Seas =
    [
        new("ATLANTIC OCEAN", 47.6, -12.6, 30), new("NORTH SEA", 56.3, 3.0, 32), new("NORWEGIAN SEA", 62.3, 0, 24),
        new("BAY OF BISCAY", 45.3, -4.6, 26), new("WESTERN APPROACHES", 50.1, -13.2, 22), new("CELTIC SEA", 50.5, -7.9, 17),
        new("IRISH SEA", 53.85, -4.6, 12), new("THE CHANNEL", 50.15, -1.2, 15), new("ROCKALL BANK", 57.0, -14.8, 15),
        new("PORCUPINE BANK", 53.2, -13.7, 15), new("DOGGER BANK", 54.85, 2.4, 15), new("THE MINCH", 58.05, -5.95, 9, -62),
        new("NORTH-WESTERN APPROACHES", 56.0, -12.2, 17), new("SKAGERRAK", 57.55, 8.1, 12, -32),
    ];

    public static readonly Region[] Lands =
    [
        new("IRELAND", 53.15, -7.9, 22), new("SCOTLAND", 56.85, -4.2, 18), new("ENGLAND", 52.35, -1.1, 24),
        new("WALES", 52.15, -3.6, 13), new("FRANCE", 47.3, 2.2, 36), new("SPAIN", 43.0, -4.8, 22), new("NORWAY", 60.9, 8.2, 24),
        new("HOLLAND", 52.1, 5.7, 14), new("BELGIUM", 50.6, 4.4, 14), new("FAROES", 62.9, -6.9, 13),
        new("SHETLAND", 61.0, -1.1, 12), new("ORKNEY", 59.5, -2.9, 12), new("HEBRIDES", 58.0, -7.9, 12, -58),
    ];

    /// <summary>
    /// Side multiplies a gap of 6 units, so keep it to 1 or -1: Bergen's name starts 6 to the right
    /// of its dot, Hull's ends 6 to the left.
    /// </summary>
    public static readonly Port[] Ports =
    [
        new("Bergen", 60.39, 5.32, 1), new("Stavanger", 58.97, 5.73, 1), new("Kristiansand", 58.15, 8.0, -1),
        new("Wilhelmshaven", 53.52, 8.13, -1), new("Rotterdam", 51.91, 4.4, 1), new("Calais", 50.96, 1.85, 1),
        new("Le Havre", 49.49, 0.11, 1), new("Cherbourg", 49.64, -1.62, 1), new("Brest", 48.39, -4.49, 1),
        new("Lorient", 47.74, -3.36, 1), new("Saint-Nazaire", 47.28, -2.2, 1), new("La Rochelle", 46.16, -1.15, 1),
        new("Bordeaux", 44.85, -0.57, 1), new("Bilbao", 43.3, -2.98, 1), new("Ferrol", 43.48, -8.23, 1),
        new("London", 51.5, -0.05, -1), new("Portsmouth", 50.81, -1.09, 1), new("Plymouth", 50.38, -4.14, 1),
        new("Bristol", 51.48, -2.68, 1), new("Liverpool", 53.41, -2.99, 1), new("Hull", 53.75, -0.33, -1),
        new("Newcastle", 54.98, -1.55, -1), new("Rosyth", 56.03, -3.44, -1), new("Glasgow", 55.86, -4.27, 1),
        new("Aberdeen", 57.15, -2.09, -1), new("Scapa Flow", 58.9, -3.0, 1), new("Belfast", 54.6, -5.92, -1),
        new("Dublin", 53.35, -6.25, -1), new("Cork", 51.88, -8.4, -1), new("Galway", 53.28, -9.05, 1),
    ];
}
