/*
 * Gives a ship its lookouts and its gun. In each step the ship, as ShipEscort does, calls
 * UpdateObservers, which sets observersSeeKelva and reports a sighting to the group, and then
 * FiringGun, whose shell reads that flag when it lands. The gun stays silent until ManGun is
 * called, and one call is spent on one shot.
 */
namespace Simulation;

/// <summary>An enemy ship: it has a class, a place in a formation, lookouts and perhaps a gun.</summary>
public abstract partial class ConvoyShip : Ship
{
    /// <summary>The lookouts see the boat in this step.</summary>
    private protected bool observersSeeKelva;

    private readonly Sense observersCollision = new();
    private bool firingGun;
    private bool firingGunBullet;
    private float firingGunNextTime;

    protected ConvoyShip(World world, ShipData data) : base(world, Parameters.Ships.GetTemplate(data), data)
    {
        Class = data;
        ConvoyPlace = new Underway($"{Name}ConvoyPlace");
        Observers = Add(new Trigger(Tags.ShipObservers, Layers.Ships, new Disc(1)));
    }

    /// <summary>The circle that the lookouts cover.</summary>
    public Trigger Observers { get; }

    /// <summary>It has been decided whether the wolfpack sinks the ship.</summary>
    public bool WolfpackSet { get; protected set; }

    /// <summary>Game seconds until the wolfpack sinks the ship; never when 0 or less.</summary>
    public float WolfpackSinking { get; protected set; } = -1;

    protected ShipData Class { get; }

    public override TranslateType GetName() => Class.NameType switch
    {
        ShipNameType.Escort => TranslateType.ShipEscort,
        ShipNameType.Merchant => TranslateType.ShipMerchant,
        ShipNameType.SmallVessel => TranslateType.ShipSmallVessel,
        _ => TranslateType.None,
    };

    public override void KelvaObservers(bool touching) => observersCollision.Report(touching);

    public override void SetObserversDistance()
    {
        float range = LookoutRange(Class.Observers);
        // The trigger was built as a disc of size 1, so scaling X and Z by the range sets its
        // reach directly.
        Observers.LocalScale = new Vector3(range, 1, range);
    }

    /// <summary>The boat shows itself inside the lookouts' circle, if only by its periscope.</summary>
    public bool ObserversSeeKelva() => observersCollision.ReachesBoat && Kelva.Visible;

    internal override void Retire()
    {
        base.Retire();
        Observers.Active = ConvoyPlace.Active = false;
    }

    protected override void Init() => CreateConvoyPlace();

    protected void UpdateObservers()
    {
        // While Kelva.Periscope is true, touching the circle is not enough: the boat must also lie
        // within the separate range Class.ObserversPeriscope.
        observersSeeKelva = ObserversSeeKelva()
            && (!Kelva.Periscope || DistanceToBoat <= LookoutRange(Class.ObserversPeriscope));
        // Must come after the sighting test. EndStep forgets a touch that began and ended within
        // the frame, so the other way round such a touch would be missed.
        observersCollision.EndStep();
        if (observersSeeKelva)
            ReportBoat();
    }

    protected void ManGun() => firingGun = true;

    protected void FiringGun(float seconds)
    {
        // Bad weather also holds a shell that is already under way: its countdown stands still
        // until the weather clears.
        if (!firingGun || !Class.Gun || World.Weather.IsBad)
            return;
        if (firingGunBullet)
        {
            firingGunNextTime -= seconds;
            if (firingGunNextTime <= 0)
                LandShell();
        }
        else if (DistanceToBoat <= Class.GunRange)
        {
            (firingGunBullet, firingGunNextTime) = (true, Class.GunFireNextTime);
            Kelva.PlaySound(Parameters.Sounds.shipGunFire);
            ShowMuzzleFlash();
        }
    }

    /// <summary>
    /// The lookouts' circle and the periscope range both pass through here, so the weather scales
    /// them alike.
    /// </summary>
    private float LookoutRange(float miles) => miles * Helper.KNOT * Kelva.WeatherModifier;

    /// <summary>
    /// Ends the shot, hit or miss; clearing firingGun means that ManGun must be called again for
    /// the next one. A hit needs the boat to be seen as the shell lands, not as it was fired, and
    /// then a lucky roll.
    /// </summary>
    private void LandShell()
    {
        (firingGun, firingGunBullet, firingGunNextTime) = (false, false, 0);
        if (observersSeeKelva && Helper.PercentChance(Class.GunFireHit))
        {
            Kelva.GunDamage(this);
            return;
        }
        Kelva.PlaySound(Parameters.Sounds.shipGunFireMiss);
        var miss = Rotations.Way(metres: Dice.Cosmetic.Range(45f, 110f), bearing: Dice.Cosmetic.Range(0, 360));
        // Y is forced to 0 so that the splash stands on the surface even when the boat is below
        // it.
        World.ShowEffect(Effects.Splash, (Kelva.Position + miss) with { Y = 0 });
    }

    private void ShowMuzzleFlash() => World.ShowEffect(Effects.CannonFlash, TransformPoint(new Vector3(0, 7, Hull.Length * 0.3f)));
}
