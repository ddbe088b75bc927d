/*
 * Lays and fires the deck gun. The two knobs change stored angles and turn the gun and its barrel;
 * Step then runs the reload lock, refreshes the readouts and works out the chance to hit from the
 * barrel's present position. Firing hands the boat the selected contact together with the chance
 * last shown, so the displayed figure is also the one that counts. Manning and leaving the gun are
 * handled by GunPanel.
 */
using Platform.Audio;
using static Screens.UI.ViewLayout;

namespace Screens.UI;

/// <summary>The deck gun: laid with two handwheels on the selected contact, and fired one round at a time.</summary>
public sealed class Gun88Panel : GunPanel, IStepped
{
    /// <summary>Degrees of traverse and of elevation for each degree of their handwheels.</summary>
    public const float SpeedH = 0.06f, SpeedV = 0.02f;

    private const float WheelScale = 0.68f;

    private readonly FireButton fireButton;
    private readonly LevelBar fireProgressImage;
    private readonly Picture chanceToHitGradientImage;
    private readonly Widget chancePlate;
    private readonly Figure bearingText, elevationText, chanceToHitText;
    /// <summary>
    /// The angles are in degrees and lockFire is the reload time left in seconds; zero means ready
    /// to fire.
    /// </summary>
    private float angleH, angleV, lockFire;

    public Gun88Panel()
    {
        fireButton = AddControls(SightArt.Glass);
        fireButton.Clicked += FireButtonClicked;
        fireProgressImage = fireButton.Add(new LevelBar(Palette.Warning, "FireProgressImage") { Active = false },
            Place.Bottom(10, 7, 14));
        ContactsPopup = Add(new ContactsPopup(), Contacts);

        bearingText = AddWheel("KnobH", "BearingText", Icons.Left, Icons.Right, Place.BottomLeft(Edge, Edge, ColumnWidth, 268),
            KnobHUpdate);
        elevationText = AddWheel("KnobV", "ElevationText", Icons.Up, Icons.Down, Place.BottomRight(Edge, 192, ColumnWidth, 268),
            KnobVUpdate);

        chancePlate = Add(new Widget("Chance") { Background = Surfaces.Plate }, Place.TopRight(Edge, Edge, ColumnWidth, 128));
        chancePlate.Add(new Picture(Icons.Named("TDC"), "Icon") { Tint = Palette.BrassLight }, Place.TopLeft(28, 22, 52, 52));
        chanceToHitText = chancePlate.Add(new Figure("ChanceToHitText", 52, "%"), Place.TopRight(20, 16, 140, 64));
        chanceToHitGradientImage = chancePlate.Add(new Widget("Well") { Background = Surfaces.Well }, Place.Bottom(20, 22, 22))
            .Add(new Picture(SightArt.ChanceGradient, "ChanceToHitGradientImage"), Place.Inset(3));
    }

    public ContactsPopup ContactsPopup { get; }

    /// <summary>In percent, for the selected contact.</summary>
    public int ChanceToHit => chanceToHitText.Value;

    protected override AudioClip ViewSound => Parameters.Sounds.gun88View;

    public void Step()
    {
        // Stopping at exactly zero matters, because the button is released by an equality test
        // just below.
        lockFire = MathF.Max(0, lockFire - Time.DeltaTime);
        fireProgressImage.FillAmount = lockFire / Parameters.Kelva.Gun88FireNextTime;
        fireProgressImage.Active = lockFire > 0;
        fireButton.Interactable = lockFire == 0;
        // Shown relative to the bow: a camera yaw of 100 on a course of 30 reads 70. The cast
        // drops the fraction.
        bearingText.Value = (int)Angle.Wrap(Sea.World.CameraKelva.Yaw - Sea.Helm.Course);
        elevationText.Value = (int)angleV;
        SetChanceToHit();
    }

    protected override void SetGun(bool manned) => Sea.World.SetGun88(manned);

    /// <summary>
    /// Builds a plate with a knob, its two direction signs and a readout, and returns only the
    /// readout, since the knob reports through the turned callback. The plate catches the pointer,
    /// so a drag that misses the knob stays on the plate.
    /// </summary>
    private Figure AddWheel(string name, string figureName, Art anticlockwise, Art clockwise, Place place, Action<float> turned)
    {
        var plate = Add(new Widget($"{name}Plate") { Background = Surfaces.Plate, CatchesPointer = true }, place);
        var knob = new Knob(name) { Scale = WheelScale };
        plate.Add(knob, Place.Center(knob.Diameter, knob.Diameter, shiftY: 32)).KnobUpdate += turned;
        plate.Add(new Picture(anticlockwise, "Anticlockwise") { Tint = Palette.BrassLight }, Place.TopLeft(26, 28, 26, 26));
        plate.Add(new Picture(clockwise, "Clockwise") { Tint = Palette.BrassLight }, Place.TopRight(26, 28, 26, 26));
        return plate.Add(new Figure(figureName, 36, "º") { Background = Surfaces.Well }, Place.TopCenter(16, 116, 50));
    }

    private void KnobHUpdate(float angle)
    {
        // The knob's angle is added as an increment, so a full turn of 360 degrees swings the gun
        // by 21.6 degrees.
        angleH = Angle.Wrap(angleH + SpeedH * angle);
        Sea.Boat.Gun88.LocalRotation = Rotations.Yaw(angleH);
    }

    private void KnobVUpdate(float angle)
    {
        // The sign is reversed here, so negative knob angles raise the barrel. A full turn makes
        // 7.2 degrees, and the whole range from 0 to 20 takes nearly three turns.
        angleV = Math.Clamp(angleV - SpeedV * angle, 0, Gunnery.HighestElevation);
        Sea.Boat.Gun88Barrel.LocalEulerAngles = new Vector3(-angleV, 0, 0);
    }

    /// <summary>
    /// Runs on each Step, since the ship, the boat and the barrel can all have moved. The plate is
    /// hidden while no contact is selected, and a contact without a ship leaves the figures as they
    /// are.
    /// </summary>
    private void SetChanceToHit()
    {
        chancePlate.Active = ContactsPopup.Contact != null;
        if (ContactsPopup.Contact?.Ship is not { } ship)
            return;
        // Gunnery needs the ship's corners as bearings from the barrel, which must lie between the
        // outermost two for any chance at all. Corners from -2 to 4 degrees have their middle 1
        // degree off a half width of 3, which earns about 13 of the 20 points for aim. At or
        // beyond the gun's range the result is 0.
        chanceToHitText.Value = Gunnery.ChanceToHit(
            [Bearing(ship.PointFrontLeft), Bearing(ship.PointFrontRight), Bearing(ship.PointBackLeft), Bearing(ship.PointBackRight)],
            ship.DistanceToBoat, Parameters.Kelva.Gun88FireRange, angleV);
        // ChanceToHit reads back the value just set; dividing by a float keeps the fraction that
        // whole-number division would lose.
        chanceToHitGradientImage.FillAmount = ChanceToHit / 100f;

        static float Bearing(Vector3 corner) => Helper.AngleBetween(Sea.Boat.Gun88, corner);
    }

    /// <summary>
    /// The button is locked here as well as in Step, so a second click before the next Step can't
    /// fire another round.
    /// </summary>
    private void FireButtonClicked()
    {
        (lockFire, fireButton.Interactable) = (Parameters.Kelva.Gun88FireNextTime, false);
        Sea.Boat.FireGun88(ContactsPopup.Contact, ChanceToHit);
    }

    /// <summary>A whole number with its unit, set in type only when it changes.</summary>
    private sealed class Figure(string name, float size, string unit)
        : Label(Styles.Caption with { Size = size, Wraps = false }, $"0{unit}", name)
    {
        public int Value
        {
            get;
            set
            {
                // The value starts at 0 and the label at "0" with its unit, so the two agree
                // before the first change.
                if (Repaint(ref field, value))
                    Text = $"{value}{unit}";
            }
        }
    }
}
