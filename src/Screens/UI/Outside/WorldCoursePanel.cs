/*
 * Puts a compass into the order dialog of WorldOrderPanel, with two buttons that turn it by single
 * steps. OnShow sets the compass, and GiveOrder, reached only after the base class has asked,
 * passes its course on.
 */
namespace Screens.UI;

/// <summary>A new course, ordered without leaving the glass.</summary>
public sealed class WorldCoursePanel : WorldOrderPanel
{
    private readonly Compass compass;

    public WorldCoursePanel() : base(TranslateType.SectionCourse)
    {
        compass = AddInstrument(new Compass());
        Body.Add(new EnamelButton("LeftButton", Icons.Left, () => compass.AddAngle(1)) { Text = "+1" }, Place.MiddleLeft(0, 96, 108));
        Body.Add(new EnamelButton("RightButton", Icons.Right, () => compass.AddAngle(-1)) { Text = "−1" }, Place.MiddleRight(0, 96, 108));
    }

    protected override CrewInPositionType OrderType => CrewInPositionType.Course;

    protected override void OnShow() => compass.Set();

    protected override void GiveOrder() => compass.SetCourse();
}
