namespace Simulation;

/// <summary>
/// The sea scene: the boat and all that sails, flies and sinks around it. It switches the views, pauses, and is the
/// only place where a mission ends. It is drawn only while a view is open, and runs the same either way.
/// </summary>
public sealed partial class World : SceneObject, IStepped
{
    private const float DeafnessAfterExplosion = 20;
    private const float DeafnessAfterDrop = 100;

    public World(ISeaScreens screens)
    {
        Screens = screens;
        Visible = false;
        Weather = Add(new Weather());
        ShipsGroup = Add(new SceneObject("Ships"));
        BombsGroup = Add(new SceneObject("Bombs"));
        TorpedosGroup = Add(new SceneObject("Torpedos"));
        SectorsGroup = Add(new SceneObject("Sectors"));
        AirplanesGroup = Add(new SceneObject("Airplanes"));
        EffectsGroup = Add(new SceneObject("Effects"));
        KelvaCalculated = Add(new SceneObject(nameof(KelvaCalculated)));
        Kelva = Add(new Kelva(this));
        NoiseMeter = Add(new NoiseMeter(Kelva));

        Kelva.Deck.Add(Weather.Buoyancy);
        Kelva.Deck.Add(CameraSlotKelva).Add(CameraKelva);
        Kelva.Gun20Barrel.Add(CameraSlotGun20);
        Kelva.Gun88.Add(CameraSlotGun88);
        Add(new CloudsWorld(Weather.Clouds, Kelva, CameraSlotKelva));
    }

    public ISeaScreens Screens { get; }

    public Kelva Kelva { get; }

    public Weather Weather { get; }

    public WaterSurface Water => Weather.Water;

    public NoiseMeter NoiseMeter { get; }

    public SceneObject ShipsGroup { get; }

    public SceneObject BombsGroup { get; }

    public SceneObject TorpedosGroup { get; }

    public SceneObject SectorsGroup { get; }

    public SceneObject AirplanesGroup { get; }

    public SceneObject EffectsGroup { get; }

    /// <summary>Where an escort last reckoned the boat would be when its charges arrive.</summary>
    public SceneObject KelvaCalculated { get; }

    public List<Bomb> Bombs { get; } = [];

    /// <summary>Game seconds for which depth charges still deafen the escorts; none when 0 or less.</summary>
    public float BombsDisruption { get; private set; }

    public List<Torpedo> Torpedos { get; } = [];

    /// <summary>The number of the torpedo fired last.</summary>
    public int TorpedosIndex { get; set; }

    public void Step()
    {
        if (!GameController.Pause)
        {
            if (BombsDisruption > 0)
                BombsDisruption -= Kelva.ClockDeltaTime;
            Weather.Advance(Kelva.DateTime, Kelva.ClockDeltaTime);
        }
        FollowGyroscope();
    }

    public void SetBombExplosion() => BombsDisruption = DeafnessAfterExplosion;

    public void SetBombsInWater() => BombsDisruption = DeafnessAfterDrop;

    public void AddBomb(Bomb bomb)
    {
        bomb.Reparent(BombsGroup);
        Bombs.Add(bomb);
    }

    public void RemoveBomb(Bomb bomb) => Bombs.Remove(bomb);

    public void AddTorpedo(Torpedo torpedo)
    {
        torpedo.Reparent(TorpedosGroup);
        Torpedos.Add(torpedo);
    }

    public void RemoveTorpedo(Torpedo torpedo) => Torpedos.Remove(torpedo);

    /// <summary>Plays one of the <see cref="Effects"/> at a place that stays put when the origin moves.</summary>
    public void ShowEffect(string effect, Vector3 position) => Pool.Create(effect, position, EffectsGroup);

    protected override void OnCreate()
    {
        GameController.World = this;
        GameController.Pause = false;
        NoiseMeter.TurnOnOfMicrophone(GameController.Microphone);
        SetOffset(0, 0);
        Scenery.Camera = CameraKelva;
        Sound.Listener = CameraKelva;
    }

    protected override void OnFirstFrame()
    {
        foreach (var ship in ShipsGroup.Children.OfType<Ship>().ToArray())
            ship.SetTest();
        Kelva.Prepare();
        Screens.ShowGamePanel();
    }
}
