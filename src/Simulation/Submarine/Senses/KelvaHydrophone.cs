namespace Simulation;

/// <summary>The listening beam. Of the ships in it, one is heard: the more loudly, the truer the beam points at it.</summary>
public sealed class KelvaHydrophone
{
    /// <summary>Degrees off the beam's axis at which a ship has faded to silence.</summary>
    private const float AngleTolerance = 9;
    private const float Height = 300;

    private readonly Kelva kelva;
    private readonly List<Ship> ships = [];
    private float angle;

    /// <summary>How far off the axis the loudest ship of the latest pass through the beam was.</summary>
    private float nearestOffAxis = float.MaxValue;

    internal KelvaHydrophone(Kelva kelva)
    {
        this.kelva = kelva;
        Hydrophone = kelva.Add(new Trigger(Tags.Hydrophone, Layers.Detectors, new Wedge(1, 2 * AngleTolerance)) { Active = false });
    }

    /// <summary>The beam.</summary>
    public Trigger Hydrophone { get; }

    /// <summary>
    /// The bearing from the bow at which the beam last heard a ship best since listening began, or null. It tells a
    /// player who turned the beam past a ship where to turn it back to.
    /// </summary>
    public float? LastHeard { get; private set; }

    public void SetActive(bool value)
    {
        // Listening afresh to ships that are already in the beam would never hear them enter it.
        if (value && Hydrophone.Active)
            return;
        Hydrophone.Active = value;
        ships.Clear();
        LastHeard = null;
        FallSilent();
    }

    /// <summary>Turns the beam to a bearing from the bow.</summary>
    public void SetAngle(float value) => (angle, Hydrophone.LocalRotation) = (value, Rotations.Yaw(value));

    public void SetContact(Ship ship)
    {
        if (ships.Count == 0)
            (nearestOffAxis, LastHeard) = (float.MaxValue, angle);
        ships.Add(ship);
    }

    public void LostContact(Ship ship)
    {
        if (ships.Remove(ship) && ships.Count == 0)
            FallSilent();
    }

    internal void Prepare()
    {
        float reach = Parameters.Kelva.HydrophoneDistanceFar;
        Hydrophone.LocalScale = new Vector3(reach, Height, reach);
    }

    internal void PauseSounds()
    {
        kelva.SoundHydrophoneNear.Pause();
        kelva.SoundHydrophoneFar.Pause();
    }

    internal void UpdateHydrofone()
    {
        var (heard, far, offAxis) = ((Ship?)null, true, float.MaxValue);
        foreach (var ship in ships)
        {
            bool shipFar = Vector3.Distance(kelva.Position, ship.Position) > Parameters.Kelva.HydrophoneDistanceNear;
            float angle = MathF.Abs(Angle.Delta(0, Helper.AngleBetween(Hydrophone, ship)));
            if (shipFar == far ? angle < offAxis : far)
                (heard, far, offAxis) = (ship, shipFar, angle);
        }
        if (heard == null)
            return;
        if (offAxis < nearestOffAxis)
            (nearestOffAxis, LastHeard) = (offAxis, angle);

        var source = far ? kelva.SoundHydrophoneFar : kelva.SoundHydrophoneNear;
        source.Volume = MathF.Max(0, 1 - offAxis / AngleTolerance);
        if (!source.IsPlaying)
            source.Play();
        if (kelva.GetContact(heard, group: far) is { } contact)
        {
            contact.Update();
            kelva.Screens.SetHydrophoneContact(contact);
        }
    }

    private void FallSilent()
    {
        PauseSounds();
        kelva.Screens.LostHydrophoneContact();
    }
}
