namespace Simulation;

/// <summary>The players' submarine, and the hub of the simulation: its step sets the pace of everything at sea.</summary>
public sealed partial class Kelva : Underway, IStepped
{
    /// <summary>Metres by which the raised periscope's eye lies below the bridge of a surfaced boat.</summary>
    private const float PeriscopeOffset = 4.5f;

    private readonly KelvaCollision hull;

    public Kelva(World world) : base(nameof(Kelva))
    {
        World = world;
        Mission = new Mission(new MissionData(), this);
        Deck = Add(new SceneObject(nameof(Deck)));
        Mesh = Deck.Add(new Model("Boat", nameof(Mesh)));
        Gun88 = Deck.Add(new Model(nameof(Gun88)) { LocalPosition = new Vector3(0, 1.5f, 9) });
        Gun20 = Deck.Add(new Model(nameof(Gun20)) { LocalPosition = new Vector3(0, 4.1f, -4) });
        Gun88Barrel = Gun88.AddJoint("Barrel", Gun88Pivot);
        Gun20Barrel = Gun20.AddJoint("Barrel", Gun20Pivot);
        gun88Fire = Gun88Barrel.Add(new ParticleEffect(Effects.CannonFlash) { LocalPosition = Gun88Muzzle });
        gun20Fire = Gun20Barrel.Add(new ParticleEffect(Effects.MuzzleFlash) { LocalPosition = Gun20Muzzle });
        TorpedoFront = Add(new SceneObject(nameof(TorpedoFront)) { LocalPosition = new Vector3(0, -2, 30) });
        TorpedoRear = Add(new SceneObject(nameof(TorpedoRear)) { LocalPosition = new Vector3(0, -2, -30) });

        soundsGroup = Add(new SceneObject("Sounds"));
        SoundWorld = AddLoop(nameof(SoundWorld));
        SoundWeather = AddLoop(nameof(SoundWeather));
        SoundHullBreach = AddLoop(nameof(SoundHullBreach), Parameters.Sounds.hullBreach);
        SoundHydrophoneNear = AddLoop(nameof(SoundHydrophoneNear), Parameters.Sounds.hydrophoneNear);
        SoundHydrophoneFar = AddLoop(nameof(SoundHydrophoneFar), Parameters.Sounds.hydrophoneFar);

        Control = new KelvaControl(this);
        Observers = new KelvaObservers(this);
        Hydrophone = new KelvaHydrophone(this);
        Damages = new KelvaDamages(this);
        Breach = new HullBreachCountdown(this);
        WetLens = Add(new WetLens(this));
        hull = Add(new KelvaCollision(this));
        Add(new ShoalProbe(this));
        Add(new PointCollision(world));
    }

    public static DifficultyType CapitainDifficulty { get; set; } = DifficultyType.Medium;

    public static DifficultyType OfficerDifficulty { get; set; } = DifficultyType.Medium;

    public static DifficultyType NavigatorDifficulty { get; set; } = DifficultyType.Medium;

    public static DifficultyType MechanicDifficulty { get; set; } = DifficultyType.Medium;

    public World World { get; }

    public ISeaScreens Screens => World.Screens;

    public KelvaControl Control { get; }

    public KelvaObservers Observers { get; }

    public KelvaHydrophone Hydrophone { get; }

    public KelvaDamages Damages { get; }

    public WetLens WetLens { get; }

    /// <summary>Carries the hull's model and the guns, so that a sea can rock them without moving the boat.</summary>
    public SceneObject Deck { get; }

    public Model Mesh { get; }

    /// <summary>A mission without days or convoys until <see cref="Prepare"/> has started the chosen one.</summary>
    public Mission Mission { get; private set; }

    public bool Periscope { get; set; }

    public bool Binoculars { get; set; }

    /// <summary>The enemy can see the boat. Whether it is drawn is the base class's property of the same name.</summary>
    public new bool Visible => Control.DepthReal == 0 || (Periscope && Control.DepthReal <= Parameters.Kelva.DepthPeriscope);

    public StepTurn Turn => StepTurn.Early;

    /// <summary>The four crew difficulties as one value.</summary>
    private static (DifficultyType, DifficultyType, DifficultyType, DifficultyType) Difficulties
    {
        get => (CapitainDifficulty, OfficerDifficulty, NavigatorDifficulty, MechanicDifficulty);
        set => (CapitainDifficulty, OfficerDifficulty, NavigatorDifficulty, MechanicDifficulty) = value;
    }

    internal static void ResetDifficulties() =>
        CapitainDifficulty = OfficerDifficulty = NavigatorDifficulty = MechanicDifficulty = DifficultyType.Medium;

    /// <summary>Starts the chosen mission, and continues it from its save when the players asked for that.</summary>
    public void Prepare()
    {
        Control.Prepare();
        Observers.Prepare();
        Hydrophone.Prepare();
        battery = BatteryFull;
        World.NoiseMeter.SetActive(false);
        World.Weather.Change += WeatherChange;

        Mission = Mission.Create(GameController.MissionData, this);
        SetClockSpeed(ClockSpeedType.Real);
        PrepareDateTime();
        Damages.Init();
        RandomTimeWhiteCard(DateTime);
        RandomTimePlanes(DateTime);
        save = new MissionSave(Mission.Data.Code, GameController.MissionsGroup);

        if (GameController.LoadFromSave)
        {
            GameController.LoadFromSave = false;
            Load(save);
        }
        // When the save tripped its loader, this scene gives way to a new one, and the players are told there.
        if (saveSetAside && save != null)
        {
            saveSetAside = false;
            StartRoutine(TellSaveSetAside());
        }
    }

    public void Step()
    {
        if (GameController.Pause)
            return;

        UpdateClock();
        UpdateDayNight();
        UpdateBattery();
        UpdateWhiteCard();
        UpdateTorpedos();
        UpdatePlanes();
        UpdateSectorMined();
        Control.UpdateControl();
        Observers.UpdateObservers();
        Hydrophone.UpdateHydrofone();
        Damages.UpdateDamages();
        Breach.Update();
        UpdateSector();
        UpdateWorldPosition();
        UpdateBullets();
        Mission.Update();
        UpdatePeriscopeCamera();
        UpdateAutosave();
    }

    /// <summary>Keeps the eye just above the sea, whatever the depth.</summary>
    public void UpdatePeriscopeCamera()
    {
        if (World.MaskPeriscope)
            World.CameraKelva.LocalPosition = new Vector3(0, Control.DepthReal - PeriscopeOffset, 0);
    }

    private float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);
}
