namespace Screens.UI;

/// <summary>The places that all views of the sea have in common, so that a hand finds Fire and Back without looking.</summary>
internal static class ViewLayout
{
    public const float Edge = 16, Gap = 8, ColumnWidth = 248;

    public static Place Back => Place.BottomRight(Edge, Edge, ColumnWidth, 60);

    public static Place Fire => Place.BottomRight(Edge, Edge + 60 + 12, ColumnWidth, 92);

    public static Place Contacts => Place.TopLeft(Edge, Edge, ColumnWidth, 300);
}
