namespace Screens.UI;

/// <summary>A round surface that is turned by dragging about its centre.</summary>
public sealed class RotaryGrip : TouchArea
{
    private Vector2 beginPos;

    public RotaryGrip() : base("Grip")
    {
        PointerDown += pointer => beginPos = FromCentre(pointer.Local);
        Dragged += Follow;
        PointerUp += Follow;
    }

    /// <summary>The degrees by which the pointer went round, counter-clockwise.</summary>
    public event Action<float>? Turned;

    protected override bool Contains(Vector2 local) => FromCentre(local).Length() <= Size.X / 2;

    private Vector2 FromCentre(Vector2 local) => local - Size / 2;

    private void Follow(PointerEvent pointer)
    {
        var endPos = FromCentre(pointer.Local);
        float cross = beginPos.Y * endPos.X - beginPos.X * endPos.Y, dot = Vector2.Dot(beginPos, endPos);
        beginPos = endPos;
        if (cross != 0 || dot < 0)
            Turned?.Invoke(Angle.Of(cross, dot));
    }
}
