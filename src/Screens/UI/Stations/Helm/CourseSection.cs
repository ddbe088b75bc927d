/*
 * Sets a new course on a compass in steps of one, left adding and right subtracting. HelmSection
 * asks the crew after OK, and only then does GiveOrder pass the course on and return to the
 * opener.
 */
namespace Screens.UI;

/// <summary>The station of the compass.</summary>
public sealed class CourseSection : HelmSection
{
    public CourseSection() : base(TranslateType.SectionCourse)
    {
        Compass = AddInstrument(new Compass());
        AddStepButton(0, "LeftButton", Icons.Left, "+1", () => Compass.AddAngle(1));
        AddStepButton(1, "RightButton", Icons.Right, "−1", () => Compass.AddAngle(-1));
    }

    public Compass Compass { get; }

    protected override CrewInPositionType OrderType => CrewInPositionType.Course;

    protected override void OnShow() => Compass.Set();

    protected override Section GiveOrder()
    {
        Compass.SetCourse();
        return From;
    }
}
