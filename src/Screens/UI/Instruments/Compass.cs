namespace Screens.UI;

/// <summary>A compass card that is turned to a course not yet ordered.</summary>
public sealed class Compass : Instrument
{
    private readonly Picture card;
    private readonly Label directionText;
    private float angle;

    public Compass() : base(CompassArt.Radius, CompassArt.Bowl)
    {
        card = AddPart("CompassImage", CompassArt.Card, CompassArt.CardRadius);
        AddPart("Glass", CompassArt.Glass, CompassArt.Radius);
        directionText = AddFigures("DirectionText", CompassArt.Window);
        Add(new RotaryGrip()).Turned += AddAngle;
    }

    public int NewCourse => (int)angle;

    /// <summary>Turns the card to the ordered course.</summary>
    public void Set() => TurnTo(Sea.Helm.Course);

    public void AddAngle(float value) => TurnTo(angle + value);

    /// <summary>Orders the course that the card shows.</summary>
    public void SetCourse() => Sea.Helm.SetCourse(NewCourse);

    private void TurnTo(float degrees)
    {
        angle = Angle.Wrap(degrees);
        card.Rotation = -NewCourse;
        directionText.Text = $"{NewCourse}";
    }
}
