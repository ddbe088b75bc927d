/*
 * Opens and closes the views outside the boat by moving and turning one camera, CameraKelva. The
 * periscope and binoculars set their flags and then go through SetWorld, which also handles sound
 * and gyroscope; the deck guns go through SetGun, which hangs the camera on another slot. Both
 * paths end in SetOutside, which makes the world visible and hides the interior, or the reverse.
 * While a view is open, Step keeps the camera turned with the device through FollowGyroscope.
 */
using Platform.Hosting;

namespace Simulation;

public sealed partial class World
{
    public Camera CameraKelva { get; } = new(nameof(CameraKelva));

    public SceneObject CameraSlotKelva { get; } = new(nameof(CameraSlotKelva)) { LocalPosition = new Vector3(0, 6.4f, 0.55f) };

    public SceneObject CameraSlotGun20 { get; } = new(nameof(CameraSlotGun20)) { LocalPosition = new Vector3(0, 0.32f, -1.3f) };

    public SceneObject CameraSlotGun88 { get; } = new(nameof(CameraSlotGun88)) { LocalPosition = new Vector3(0, 2.4f, -2.6f) };

    /// <summary>An outside view or a gun view is open.</summary>
    public bool IsShown => Visible;

    public bool MaskPeriscope { get; private set; }

    public bool MaskBinoculars { get; private set; }

    /// <summary>The periscope's lens is shown cracked.</summary>
    public bool DamagePeriscope { get; set; }

    /// <summary>The device's attitude, and not dragging, turns the outside view.</summary>
    public static bool HasGyroscopeView => GameController.Gyroscope && Application.Device.HasGyroscope;

    public void ShowPeriscope()
    {
        CameraKelva.LocalRotation = Quaternion.Identity;
        Kelva.Observers.SetDistancePeriscope();
        // Has to be set before SetWorld, which reads it to decide whether a submerged boat hears
        // the world.
        Kelva.Periscope = true;
        Kelva.WetLens.Periscope = true;
        (DamagePeriscope, MaskPeriscope) = (false, true);
        Kelva.UpdatePeriscopeCamera();
        SetWorld(true);
    }

    public void ShowBinoculars()
    {
        (CameraKelva.LocalPosition, CameraKelva.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Kelva.Binoculars = true;
        (DamagePeriscope, MaskBinoculars) = (false, true);
        SetWorld(true);
    }

    public void HideBinocularsPeriscope()
    {
        (Kelva.Periscope, Kelva.Binoculars) = (false, false);
        Kelva.SetShipMarkers(false);
        // At any depth but 0, closing the view also gives up the contacts; on the surface they are
        // kept.
        if (Kelva.Control.Depth != 0)
            Kelva.SetContactsLost();
        if (Kelva.Observers.Count == 0)
            Kelva.Observers.Observers.Active = false;
        CameraKelva.LocalPosition = Vector3.Zero;
        (MaskPeriscope, MaskBinoculars) = (false, false);
        SetWorld(false);
    }

    public void SetGun20(bool value) => SetGun(value, CameraSlotGun20, otherGun: Kelva.Gun88);

    public void SetGun88(bool value)
    {
        SetGun(value, CameraSlotGun88, otherGun: Kelva.Gun20);
        Kelva.Observers.SetDistanceGun88(value);
    }

    /// <summary>
    /// Turns the camera back to straight ahead before following the device, and does nothing when
    /// HasGyroscopeView is false.
    /// </summary>
    public void SetGyroscope(bool value)
    {
        if (!HasGyroscopeView)
            return;
        Application.Device.GyroscopeEnabled = value;
        CameraKelva.LocalRotation = Quaternion.Identity;
        FollowGyroscope();
    }

    /// <summary>
    /// Takes only the yaw of the attitude, so tilting the device does not tilt the view. Step calls
    /// this during a pause too, so the player can still look around.
    /// </summary>
    private void FollowGyroscope()
    {
        if (Application.Device.GyroscopeEnabled)
            CameraKelva.LocalRotation = Rotations.Yaw(Gyroscope.Yaw(Application.Device.GyroscopeAttitude));
    }

    private void SetWorld(bool shown)
    {
        SetOutside(shown);
        Screens.SetOutsideView(shown);
        SetGyroscope(shown);
        if (shown)
        {
            // Submerged, the world is heard through the periscope but not with binoculars; the
            // weather is heard in either case.
            if (Kelva.Control.Depth == 0 || Kelva.Periscope)
                Kelva.PlaySoundWorld();
            Kelva.PlaySoundWeather();
        }
        else
        {
            Kelva.StopSoundWorld();
            Kelva.StopSoundWeather();
        }
    }

    /// <summary>
    /// Add returns the camera it has just attached, so the rotation reset is the camera's and not
    /// the slot's. The boat's mesh and the other gun are hidden while this gun is manned, and
    /// leaving it puts the camera back in CameraSlotKelva.
    /// </summary>
    private void SetGun(bool manned, SceneObject slot, SceneObject otherGun)
    {
        (manned ? slot : CameraSlotKelva).Add(CameraKelva).LocalRotation = Quaternion.Identity;
        Kelva.Mesh.Visible = otherGun.Visible = !manned;
        SetOutside(manned);
        if (manned)
            Kelva.PlaySoundWorld();
        else
            Kelva.StopSoundWorld();
    }

    private void SetOutside(bool shown)
    {
        Visible = shown;
        Screens.SetInterior(!shown);
        // The world is drawn only while it is visible, so the change of view asks for a new
        // picture itself.
        Redraw.Request();
    }
}
