namespace Platform.Triggers;

/// <summary>The form of a trigger. Its measures are multiplied by the trigger's scale.</summary>
public abstract class Shape
{
    /// <summary>
    /// Metres from a point outside to the nearest point of the shape, for a ball touches it just when its radius reaches
    /// that far; 0 or less inside it.
    /// </summary>
    /// <param name="point">Relative to the trigger and along its axes, in metres.</param>
    /// <param name="scale">The trigger's scale.</param>
    /// <param name="turn">Degrees the trigger turned clockwise to get here; the shape may cover what it passed.</param>
    internal abstract float Distance(Vector3 point, Vector3 scale, float turn);
}
