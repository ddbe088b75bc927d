/*
 * Takes a ship from its fatal hit down out of sight. SetDamage or a direct call leads to Sink,
 * which takes effect once: it reports the loss, retires the ship, draws its rates of fall and
 * pitch, lights a fire and settles the group's alarm. From then on Step calls UpdateSinking in
 * place of UpdateAfloat, until the ship is so deep that it is made inactive.
 */
namespace Simulation;

public abstract partial class Ship
{
    private const float ExplosionHeight = 20;
    private const float LostFromSightBelow = -200;
    private const float SteepestPitch = 90;

    /// <summary>Until it pitches this far a ship only settles; then it plunges.</summary>
    private const float PlungingPitch = 30;
    private const float SettlingRate = 3;
    private const float PlungingRate = 10;

    private ParticleEffect? fire;
    private float sinkingPosition;
    private float sinkingPositionSpeed;
    private int sinkingRotationDirection;
    private float sinkingRotation;
    private float sinkingRotationSpeed;

    public bool Sinking { get; private set; }

    /// <summary>A shell from the boat's deck gun, aimed at a contact, has hit.</summary>
    public void SetDamage(int value, Contact? contact)
    {
        Hp -= value;
        if (Hp <= 0)
            Sink(contact, wolfpack: false);
        else
            ShowExplosion();
    }

    /// <summary>Sends the ship down. It counts for the boat only when it was attacked as a contact.</summary>
    public void Sink(Contact? contact, bool wolfpack)
    {
        // Hp stays at 0 or less after the fatal hit, so another call of SetDamage would otherwise
        // report the same ship twice.
        if (Sinking)
            return;
        ReportSinking(contact, wolfpack);
        Retire();
        (Speed, Model.Speed, Sinking) = (0, 0, true);
        sinkingPositionSpeed = Dice.Game.Range(0.02f, 0.03f);
        sinkingRotationDirection = Dice.Game.Range(1, 10) <= 5 ? -1 : 1;
        sinkingRotationSpeed = Dice.Game.Range(2, 6);
        ShowExplosion();
        fire = Add(new ParticleEffect(Effects.Fire) { LocalPosition = new Vector3(0, Hull.MastHeight / 4, 0) });
        fire.Play();

        SetAlarmOn();
        SetAlarmAtackOff();
        if (Alarm && (Kelva.AlarmCanOffTime() || Kelva.GetShipsInConvoy(this) == 0))
            SetAlarmOff();
    }

    /// <summary>
    /// The wolfpack flag is tested first and wins even over a given contact. With neither, the ship
    /// goes down without a message.
    /// </summary>
    private void ReportSinking(Contact? contact, bool wolfpack)
    {
        var (color, sound) = (Kelva.CommandColor, Parameters.Sounds.torpedosExplosion);
        if (wolfpack)
        {
            Kelva.AddInfo(TranslateType.SecondaryObjectiveJoinWolfpackSank, color, sound);
        }
        else if (contact != null)
        {
            Kelva.AddInfo(TranslateType.ContactSunk, contact.Index.ToString(), color, sound);
            World.AddShipSinked(this);
        }
    }

    private void ShowExplosion() => World.ShowEffect(Parameters.Prefabs.Explosion, Position + Vector3.UnitY * ExplosionHeight);

    private void UpdateSinking(float seconds)
    {
        // The last turn is cut short so that the pitch ends at 90: at 88, with 5 due in this step,
        // only 2 are turned.
        float pitched = MathF.Min(sinkingRotationSpeed * seconds, SteepestPitch - sinkingRotation);
        sinkingRotation += pitched;
        // Despite its name this is a growing rate of fall, not a place. At a sinkingPositionSpeed
        // of 0.025 it reaches 0.25 after 10 seconds; the ship then drops 0.75 a second while
        // settling, or 2.5 once it plunges.
        sinkingPosition += sinkingPositionSpeed * seconds;
        Rotate(Vector3.UnitX, pitched * sinkingRotationDirection);
        LocalPosition -= Vector3.UnitY * sinkingPosition * (sinkingRotation < PlungingPitch ? SettlingRate : PlungingRate) * seconds;
        // Tests the height of the fire, which sits above the hull's origin. Without a fire the
        // comparison with null is false and nothing is stopped.
        if (fire?.Position.Y < 0)
            fire.Stop();
        if (LocalPosition.Y < LostFromSightBelow)
            Active = false;
    }
}
