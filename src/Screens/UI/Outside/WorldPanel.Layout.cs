/*
 * Builds the widgets of the outside view once and wires their clicks to the handlers in the other
 * half of the class. The order of adding is the order of layers, from the touch area at the bottom
 * to the report drawer at the top. Log and AttackPopup come from property initialisers, which have
 * run before this constructor's body.
 */
using static Screens.UI.ViewLayout;

namespace Screens.UI;

public sealed partial class WorldPanel
{
    private const float DrawerWidth = 440, OrdersHeight = 216;

    private readonly TouchArea view = new("View");
    private readonly Widget worldInfo;
    private readonly EnamelButton worldInfoButton, timeButton, zoomButton, courseButton, attackButton;

    public WorldPanel()
    {
        // It lies beneath all the rest, as LookAround turns the camera only where this is the
        // widget under the pointer.
        Add(view).Dragged += LookAround;
        Add(new Scale(), Place.Center(420, 56, shiftY: -222));
        Add(new Eyepiece());
        Add(new ShipMarker());
        Add(new WorldInfoItem(), Place.Center(440, 68, shiftY: 196));

        var orders = Add(new Widget("Orders"), Place.BottomLeft(Edge, Edge, ColumnWidth, OrdersHeight));
        timeButton = orders.Add(
            new EnamelButton("TimeButton", TranslateType.ClockReal, Icons.Named("Stopwatch"), TimeButtonClicked), Cell(0, 0));
        zoomButton = orders.Add(new EnamelButton("ZoomButton", Icons.Named("Zoom"), ZoomButtonClicked) { Text = "1x" }, Cell(1, 0));
        // Without capitals the factor keeps its small x, as in 1x and 7x.
        zoomButton.Caption.Style = zoomButton.Caption.Style with { Capitals = false };
        orders.Add(new EnamelButton("SpeedButton", TranslateType.SectionSpeed, Icons.Named("Speed"), Open<WorldSpeedPanel>),
            Cell(0, 1));
        courseButton = orders.Add(
            new EnamelButton("CourseButton", TranslateType.SectionCourse, Icons.Named("Compass"), Open<WorldCoursePanel>),
            Cell(1, 1));

        attackButton =
            Add(new EnamelButton("AttackButton", Icons.Named("TDC"), AttackButtonClicked) { Text = "TDC", Primary = true }, Fire);
        Add(EnamelButton.Back(BackButtonClicked), Back);

        // The drawer and its button begin above the orders: 16 + 216 + 8 = 240 units from the
        // bottom.
        const float DrawerFoot = Edge + OrdersHeight + Gap;
        // This is the button's place with the drawer closed; ShowHideInfo shifts it by an offset.
        worldInfoButton = Add(new EnamelButton("WorldInfoButton", Icons.Named("Logbook"), () => ShowHideInfo(!worldInfoShowed)),
            Place.BottomLeft(Edge, DrawerFoot, (ColumnWidth - Gap) / 2, 64));
        Add(AttackPopup);
        worldInfo = Add(new Widget("WorldInfo") { Background = Surfaces.Plate, CatchesPointer = true },
            new Place(Extent.Start(Edge, DrawerWidth), Extent.Stretch(Edge, DrawerFoot)));
        worldInfo.Add(new Widget("Well") { Background = Surfaces.Well }, Place.Inset(18)).Add(Log, Place.Inset(2, 4));
    }

    private static Place Cell(int column, int row) => Place.Cell(column, row, 2, 2, Gap);

    /// <summary>
    /// The panel is looked up at the click, not while the view is being built, when it may not yet
    /// be in the scene.
    /// </summary>
    private static void Open<T>() where T : Panel => CanvasUI.GetPanel<T>().Show();
}
