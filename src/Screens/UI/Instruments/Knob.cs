namespace Screens.UI;

/// <summary>A handwheel that turns freely and tells of every turn.</summary>
public sealed class Knob : Instrument
{
    private readonly Picture wheel;

    public Knob(string name) : base(HydrophoneArt.WheelRadius, HydrophoneArt.Mount)
    {
        Name = name;
        wheel = AddPart("Wheel", HydrophoneArt.Handwheel, HydrophoneArt.WheelRadius);
        Add(new RotaryGrip(), Place.Inset(-12)).Turned += Turn;
    }

    /// <summary>The degrees by which the wheel was turned, clockwise.</summary>
    public event Action<float>? KnobUpdate;

    private void Turn(float counterClockwise)
    {
        wheel.Rotation = Angle.Wrap(wheel.Rotation - counterClockwise);
        KnobUpdate?.Invoke(-counterClockwise);
    }
}
