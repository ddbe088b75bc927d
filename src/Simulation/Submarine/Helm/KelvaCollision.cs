/*
 * Turns the hull's contacts into events: bombs and ships act once, on entry, while the zones
 * around ships and the shallows are tracked on entry and on leaving through SetInside.
 */
namespace Simulation;

/// <summary>The hull, which tells apart what it touches.</summary>
internal sealed class KelvaCollision(Kelva kelva) : Sensor(Radius, Length, Layers.Ships, Layers.Coast)
{
    private const float Radius = 4;
    private const float Length = 67;

    /// <summary>
    /// Asks whether any ground is still touched, because leaving one of two overlapping shallows
    /// does not mean open water.
    /// </summary>
    public void SenseGround() => kelva.Control.CollisionGround(Touches(Tags.Ground));

    protected override void OnEnter(Trigger other)
    {
        if (other.Tag == Tags.Bomb)
            kelva.DamageBomb(other.Position);
        else if (other.Tag == Tags.Ship && other.Ancestor<Ship>() is { } ship)
            kelva.Rammed(ship);
        else
            SetInside(other, true);
    }

    protected override void OnLeave(Trigger other) => SetInside(other, false);

    private void SetInside(Trigger other, bool inside)
    {
        // Null when the trigger belongs to no ship, as with ground; the ship cases then do
        // nothing.
        var ship = other.Ancestor<Ship>();
        switch (other.Tag)
        {
            case Tags.ShipObservers:
                ship?.KelvaObservers(inside);
                break;
            case Tags.Sonar:
                ship?.KelvaSonar(inside);
                break;
            case Tags.Hydrophone:
                ship?.KelvaHydrophone(inside);
                break;
            case Tags.Ground:
                SenseGround();
                break;
        }
    }
}
