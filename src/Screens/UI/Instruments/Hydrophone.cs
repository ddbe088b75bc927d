namespace Screens.UI;

/// <summary>The listening dial: the bearing from the bow on which the beam listens, geared to a handwheel.</summary>
public sealed class Hydrophone : Instrument
{
    /// <summary>Degrees of bearing for one degree of the handwheel.</summary>
    public const float Slow = 0.05f;

    private static readonly Color NeedleColor = Color.Hex(0xf0b23c);

    private readonly Picture indicator;
    private readonly Label directionText;

    public Hydrophone(Knob knob) : base(HydrophoneArt.Radius, HydrophoneArt.Face)
    {
        indicator = AddNeedle("HydrophoneIndicatorImage", HydrophoneArt.ScaleRadius - 2, 12, NeedleColor);
        AddHub(17);
        directionText = AddFigures("DirectionText", HydrophoneArt.Window);
        directionText.Background = HydrophoneArt.WindowFrame;
        ShowBearing();
        knob.KnobUpdate += Turn;
    }

    public float Bearing { get; private set; }

    private void Turn(float knobDegrees)
    {
        Bearing = Angle.Wrap(Bearing + knobDegrees * Slow);
        ShowBearing();
        Sea.Boat.Hydrophone.SetAngle(Bearing);
    }

    private void ShowBearing() => (indicator.Rotation, directionText.Text) = (Bearing, $"{(int)Bearing}º");
}
