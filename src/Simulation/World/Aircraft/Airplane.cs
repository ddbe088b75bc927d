namespace Simulation;

/// <summary>An enemy aircraft. It strafes the boat pass after pass, until it tires of it, loses the boat or is shot down.</summary>
public sealed partial class Airplane : SceneObject, IStepped
{
    /// <summary>The most game seconds flown on one decision of the pilot, however long the frame.</summary>
    private const float LongestStride = 0.05f;
    private const float SecondsBetweenBursts = 0.1f;
    private const float CeaseFireWithin = 40;

    private readonly World world;
    private readonly ParticleEffect fireLeft;
    private readonly ParticleEffect fireRight;
    private readonly ParticleEffect smoke;
    private readonly AudioSource sound;
    private bool canFire;

    /// <summary>This pass may still hit. The first never does: it is the crew's warning.</summary>
    private bool canFireDamage;
    private float firing;

    public Airplane(World world, int generatePosX, int generatePosZ)
    {
        (this.world, GeneratePosX, GeneratePosZ) = (world, generatePosX, generatePosZ);
        Mesh = Add(new Model(Parameters.Prefabs.Airplane, nameof(Mesh)));
        (fireLeft, fireRight) = (AddMuzzle(-3), AddMuzzle(3));
        smoke = Mesh.Add(new ParticleEffect(Effects.SmokeTrail));
        sound = Add(new AudioSource { Clip = Parameters.Sounds.planeFiring, Loop = true, Placed = true, Output = Kelva.Mixer });
        Add(new Trigger(Layers.Airplane, Layers.Airplane, new Box(new Vector3(26, 9, 20))));
        FlightAwayRaids = Dice.Game.Range(Parameters.Weapon.AirplaneRaidMin, Parameters.Weapon.AirplaneRaidMax);

        ParticleEffect AddMuzzle(float x) =>
            Mesh.Add(new ParticleEffect(Effects.MuzzleFlash) { LocalPosition = new Vector3(x, 0, 3) });
    }

    /// <summary>The model, which pitches and banks while the aircraft itself stays level.</summary>
    public Model Mesh { get; }

    /// <summary>Metres east of the boat at which it appeared.</summary>
    public int GeneratePosX { get; }

    /// <summary>Metres north of the boat at which it appeared.</summary>
    public int GeneratePosZ { get; }

    /// <summary>The lookouts have reported it.</summary>
    public bool Observed { get; set; }

    /// <summary>It leaves after the pass that takes this below 0.</summary>
    public int FlightAwayRaids { get; set; }

    /// <summary>It is leaving, or falling.</summary>
    public bool FlightAway { get; private set; }

    public int Hp { get; private set; } = Parameters.Weapon.AirplaneHp;

    public bool IsActive => !IsShotDown && !FlightAway;

    private bool IsShotDown => Hp <= 0;

    private Kelva Kelva => world.Kelva;

    public void Step()
    {
        if (GameController.Pause)
            return;
        var (seconds, clock) = (Kelva.ClockDeltaTime, Kelva.ClockSpeed);
        if (clock == ClockSpeedType.Transit && !FlightAway)
        {
            ResolveWholePass();
            return;
        }
        // A hit stops the fast clock, and with it the rest of this frame.
        for (; seconds > 0 && !IsDestroyed && Kelva.ClockSpeed == clock; seconds -= LongestStride)
            Fly(MathF.Min(seconds, LongestStride));
        UpdateSound();
    }

    /// <summary>A round of the 20 mm gun has hit. Shot down, the aircraft still finishes its pass.</summary>
    public void SetDamage()
    {
        if (IsShotDown)
            return;
        Hp -= Dice.Game.Range(Parameters.Weapon.AirplaneDamageMin, Parameters.Weapon.AirplaneDamageMax);
        if (!IsShotDown)
            return;
        smoke.Play();
        world.AirplanesShotDown++;
    }

    public void DestroyAirplane()
    {
        world.RemoveAirplane(this);
        Destroy();
    }

    private void ResolveWholePass()
    {
        if (!Kelva.Visible || Kelva.Control.Dipping || FlightAwayRaids < 0 || IsShotDown)
        {
            DestroyAirplane();
            return;
        }
        Kelva.DamagePlaneFire();
        FlightAwayRaids--;
        (canFire, turnNext, goingAwayFromTargetTime) = (false, true, 0);
        (Position, meshPitch, meshBank) = (Kelva.Position with { Y = LowestPass }, 0, 0);
    }

    private void UpdateFiring(float seconds, float distFromTarget)
    {
        if (!canFire || !Kelva.Visible)
            return;
        firing -= seconds;
        if (firing <= 0)
            FireBurst();
        canFire = distFromTarget >= CeaseFireWithin;
    }

    private void FireBurst()
    {
        firing += SecondsBetweenBursts;
        fireLeft.Play();
        fireRight.Play();
        if (!canFireDamage || !Helper.PercentChance(Parameters.Weapon.AirplaneFireDamage))
            return;
        canFireDamage = false;
        Kelva.DamagePlaneFire();
    }

    private void UpdateSound()
    {
        if (!canFire || FlightAway || !Kelva.Visible)
            sound.Stop();
        else if (!sound.IsPlaying)
            sound.Play();
    }
}
