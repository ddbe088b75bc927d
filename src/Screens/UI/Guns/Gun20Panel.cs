/*
 * Aims and fires the light gun. Dragging on the view changes two stored angles, which Aim writes
 * to the mount and the barrel, while Step turns a held trigger into shots at a fixed interval.
 * Each shot is tested at once with a ray along the camera's line of sight.
 */
using Platform.Audio;
using Platform.Triggers;

namespace Screens.UI;

/// <summary>The anti-aircraft gun: dragging swings the barrel, and it fires for as long as the trigger or Space is held.</summary>
public sealed class Gun20Panel : GunPanel, IStepped
{
    /// <summary>Degrees of swing for each unit that the pointer is dragged.</summary>
    public const float MoveSpeed = 0.2f;

    private const float HighestElevation = 80, Range = 1000;

    private readonly FireButton fireButton;
    private float elevation, traverse, fireNextTime;

    public Gun20Panel()
    {
        // The touch area goes in before the controls, so that they lie over it.
        Add(new TouchArea("View")).Dragged += Aim;
        fireButton = AddControls(SightArt.Ring);
        fireButton.Add(new Picture(SightArt.SpaceBar, "Key") { Active = !GameController.Mobile }, Place.TopCenter(-26, 96, 18));
    }

    protected override AudioClip ViewSound => Parameters.Sounds.gun20View;

    public void Step()
    {
        if (Sea.World.HasEnded || !(fireButton.IsPressed || Input.IsHeld(Key.Space)))
            return;
        fireNextTime -= Time.DeltaTime;
        if (fireNextTime > 0)
            return;
        // Adding the interval rather than setting it keeps the overshoot: at -0.01 with an
        // interval of 0.1, the next shot is due in 0.09. The timer runs only while the trigger is
        // held, so tapping can't beat the rate.
        fireNextTime += Parameters.Kelva.Gun20FireNextTime;
        Fire();
    }

    protected override void SetGun(bool manned) => Sea.World.SetGun20(manned);

    private static void Fire()
    {
        Sea.Boat.FireGun20();
        var camera = Sea.World.CameraKelva;
        // A miss, or a hit on something that has no Airplane above it, ends the chain at null and
        // does no damage.
        TriggerSystem.Raycast(camera.Position, camera.Forward, Range, Layers.Airplane)?.Ancestor<Airplane>()?.SetDamage();
    }

    private void Aim(PointerEvent pointer)
    {
        // Dragging by -100 in Y raises the barrel by 20 degrees, within 0 to 80. Traverse has no
        // stops and wraps instead.
        elevation = Math.Clamp(elevation - pointer.Delta.Y * MoveSpeed, 0, HighestElevation);
        traverse = Angle.Wrap(traverse + pointer.Delta.X * MoveSpeed);
        Sea.Boat.Gun20.LocalRotation = Rotations.Yaw(traverse);
        Sea.Boat.Gun20Barrel.LocalEulerAngles = new Vector3(-elevation, 0, 0);
    }
}
