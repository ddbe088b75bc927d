/*
 * Turns the touches between a ship's body and the boat's detectors into contacts: entering one
 * sets a contact, and leaving one marks it too far or lost.
 */
namespace Simulation;

/// <summary>A ship's body as the boat's lookouts and hydrophone find it.</summary>
internal sealed class ShipCollision(Ship ship, Kelva boat) : Sensor(ship.Hull.Beam, length: 0, Layers.Detectors)
{
    protected override void OnEnter(Trigger other)
    {
        switch (other.Tag)
        {
            // The condition belongs to the ObserversArea label alone; a touch tagged Observers
            // makes a contact without it.
            case Tags.ObserversArea when boat.Observers.Count > 0 && boat.ClockSpeed != ClockSpeedType.Real:
            case Tags.Observers:
                boat.SetContact(ship, hydrophone: false);
                break;
            case Tags.Hydrophone:
                boat.SetContact(ship, hydrophone: true);
                boat.Hydrophone.SetContact(ship);
                break;
        }
    }

    protected override void OnLeave(Trigger other)
    {
        if (other.Tag == Tags.ObserversArea && boat.Control.Depth <= Parameters.Kelva.DepthPeriscope)
            boat.SetContactTooFar(ship);
        else if (other.Tag == Tags.Hydrophone)
            boat.Hydrophone.LostContact(ship);
    }
}
