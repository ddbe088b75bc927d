/*
 * Saves what a convoy ship has beyond its base class and reads it back item by item, passing names
 * it does not know to the base. The Wolfpack and FiringGun items are written only while they
 * apply, so their mere presence sets the flag and their absence leaves it alone.
 */
namespace Simulation;

public abstract partial class ConvoyShip
{
    protected override void SaveKind(DataStream stream) => stream.AddData("Name", Class.Name);

    protected override void SaveDuties(DataStream stream)
    {
        stream.AddData("Observers", observersCollision.ReachesBoat, observersSeeKelva);
        if (Wolfpack)
            stream.AddData("Wolfpack", WolfpackSet, WolfpackSinking);
        // The place sails on by itself, so it cannot be worked out from a ship that is off
        // station; its heading is saved for the same reason.
        stream.AddData("ConvoyPlacePos", ConvoyPlace.Position);
        stream.AddData("ConvoyPlaceRot", ConvoyPlace.LocalEulerAngles);
        if (firingGun)
            stream.AddData("FiringGun", firingGunBullet, firingGunNextTime);
    }

    protected override void Load(DataStreamItem item)
    {
        switch (item.Name)
        {
            case "Observers":
                observersCollision.Restore(item.GetBool(0));
                observersSeeKelva = item.GetBool(1);
                break;
            case "Wolfpack":
                (Wolfpack, WolfpackSet, WolfpackSinking) = (true, item.GetBool(0), item.GetFloat(1));
                break;
            case "ConvoyPlacePos":
                ConvoyPlace.Position = item.GetVector3();
                // A save does not say who was on the way back, so all look for their place; most are on it.
                ConvoyPlaceAchive = true;
                break;
            case "ConvoyPlaceRot":
                ConvoyPlace.LocalEulerAngles = item.GetVector3();
                break;
            case "FiringGun":
                (firingGun, firingGunBullet, firingGunNextTime) = (true, item.GetBool(0), item.GetFloat(1));
                break;
            default:
                base.Load(item);
                break;
        }
    }
}
