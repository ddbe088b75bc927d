namespace Simulation;

/// <summary>Any vessel at sea but the boat itself.</summary>
public abstract partial class Ship : Underway, IStepped
{
    private const float MarkerAboveMasts = 8;

    /// <summary>Shallow enough for the boat to pass under any ship at periscope depth.</summary>
    private const float RammingDepth = 4;

    private readonly ShipCollision body;

    protected Ship(World world, ShipTemplate hull, ShipData? data) : base(hull.Model)
    {
        (World, Data, Hull) = (world, data, hull);
        Hp = data?.HP ?? 100;
        Model = Add(new Model(hull.Model, nameof(Model)));
        Marker = Add(new MarkerAnchor { LocalPosition = new Vector3(0, Hull.MastHeight + MarkerAboveMasts, 0), Active = false });
        Collision = Add(new Trigger(Tags.Ship, Layers.Ships, new Box(new Vector3(hull.Beam, 2 * RammingDepth, hull.Length))));
        body = Add(new ShipCollision(this, world.Kelva));
    }

    /// <summary>The number by which contacts, torpedoes, objectives and saves know the ship.</summary>
    public int Index { get; private set; }

    /// <summary>The ship's class; a friendly boat has none.</summary>
    public ShipData? Data { get; }

    public int ConvoyIndex { get; private set; }

    /// <summary>The convoy was met after the boat had joined a wolfpack.</summary>
    public bool Wolfpack { get; protected set; }

    /// <summary>Shared by all ships that were placed together, and that are alarmed together.</summary>
    public int Group { get; private set; }

    /// <summary>The convoy's speed in km/h.</summary>
    public int Speed { get; private set; } = 5;

    /// <summary>The convoy's course in degrees.</summary>
    public int Course { get; private set; }

    public int Hp { get; private set; }

    public ShipTemplate Hull { get; }

    public Model Model { get; }

    public MarkerAnchor Marker { get; }

    public int MarkerIndex => Marker.Number;

    /// <summary>The hull as the boat rams it.</summary>
    public Trigger Collision { get; }

    /// <summary>The objective that placed the ship.</summary>
    public SecondaryObjective? SecondaryObjective { get; set; }

    /// <summary>The key of that objective as a save gave it.</summary>
    public string SecondaryObjectiveCode { get; private set; } = "";

    public Vector3 PointFrontRight => Corner(1, 1);

    public Vector3 PointFrontLeft => Corner(-1, 1);

    public Vector3 PointBackRight => Corner(1, -1);

    public Vector3 PointBackLeft => Corner(-1, -1);

    public float DistanceToBoat => Vector3.Distance(Position, Kelva.Position);

    protected World World { get; }

    protected Kelva Kelva => World.Kelva;

    public static Ship Create(World world, ShipData data) =>
        data.Type == ShipType.Merchant ? new ShipMerchant(world, data) : new ShipEscort(world, data);

    public abstract TranslateType GetName();

    /// <summary>Makes the ship one of a group, on its course and among the ships afloat.</summary>
    public void Set(int group, int course, int speed)
    {
        (Index, Group, Course, Speed) = (World.ShipsIndex++, group, course, speed);
        Yaw = course;
        World.AddShip(this);
    }

    /// <summary>Fits the ship out where it now lies, which becomes its place in the formation.</summary>
    public void Set(int convoyIndex, bool wolfpack)
    {
        (Index, ConvoyIndex, Wolfpack) = (World.ShipsIndex++, convoyIndex, wolfpack);
        Init();
        SetObserversDistance();
    }

    /// <summary>Takes up a ship that was put into the scene by hand.</summary>
    public void SetTest()
    {
        Set(group: 0, (int)MathF.Round(Yaw), Speed);
        Set(convoyIndex: 0, wolfpack: false);
    }

    public void Step()
    {
        if (GameController.Pause)
            return;
        if (Sinking)
            UpdateSinking(Kelva.ClockDeltaTime);
        else
            UpdateAfloat(Kelva.ClockDeltaTime);
    }

    public void SetMarker(int index)
    {
        Marker.Number = index;
        if (Kelva.ShipMarkersVisible)
            SetMarkerVisible(true);
    }

    public void SetMarkerVisible(bool visible) => Marker.Active = visible;

    /// <summary>The boat entered or left the ship's lookout area.</summary>
    public virtual void KelvaObservers(bool touching)
    {
    }

    /// <summary>The boat entered or left the ship's sonar cone.</summary>
    public virtual void KelvaSonar(bool touching)
    {
    }

    /// <summary>The boat came into or went out of the ship's hearing.</summary>
    public virtual void KelvaHydrophone(bool touching)
    {
    }

    /// <summary>The boat can now be heard from so many metres.</summary>
    public virtual void SetHydrophone(int size)
    {
    }

    /// <summary>Fits the range of the ship's lookouts to the weather and the light.</summary>
    public virtual void SetObserversDistance()
    {
    }

    /// <summary>The floating origin moved.</summary>
    public virtual void UpdateWorldPosition(Vector3 shift) => LocalPosition += shift;

    /// <summary>Sails along the ship's heading at a speed in km/h.</summary>
    internal void Sail(float speed, float seconds)
    {
        Model.Speed = speed * Helper.KMHMS;
        Advance(Model.Speed * seconds);
    }

    /// <summary>Leaves the ships afloat, and can no more be rammed, seen or heard.</summary>
    internal virtual void Retire()
    {
        World.RemoveShip(this);
        body.Active = Collision.Active = false;
        SetMarkerVisible(false);
    }

    protected virtual void Init()
    {
    }

    protected abstract void UpdateAfloat(float seconds);

    private Vector3 Corner(int side, int end) => TransformPoint(new Vector3(side * Hull.Beam / 2, 0, end * Hull.Length / 2));
}
