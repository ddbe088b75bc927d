/*
 * Holds the orders and, once a frame through UpdateControl, brings the real speed, course and
 * depth closer to them. Orders take effect on the targets at once, while the real values change at
 * limited rates and raise events as they do. The ordered depth, not the real one, chooses between
 * diesel and electric engine for speed, power and sounds. Damage is read afresh on each use, so a
 * repair restores speed without a new order.
 */
namespace Simulation;

/// <summary>The helm: the standing orders of speed, course and depth, and the boat's way towards them.</summary>
public sealed partial class KelvaControl(Kelva kelva)
{
    /// <summary>
    /// Set together by SetSpeed, so that Speed can pick either by the ordered depth. With 16
    /// ordered and a diesel loss of 25 percent, Speed gives 12.
    /// </summary>
    private int speed;
    private int speedSubmerged;

    public event Action<float>? OnChangeSpeedReal;

    public event Action<float>? OnChangeCourseReal;

    public SpeedType SpeedType { get; private set; } = SpeedType.Stop;

    /// <summary>The ordered speed in km/h, less what damage takes. A dive order changes to the motors at once.</summary>
    public float Speed => Depth == 0
        ? speed * (1 - kelva.Damages.EngineDieselPower / 100f)
        : speedSubmerged * (1 - kelva.Damages.EngineElectricPowerDown / 100f);

    /// <summary>In km/h, negative astern.</summary>
    public float SpeedReal { get; private set; }

    public int Course { get; private set; }

    public float CourseReal { get; private set; }

    public string CourseInfo => Course.ToString();

    private static KelvaData Data => Parameters.Kelva;

    private static SoundsData Sounds => Parameters.Sounds;

    /// <summary>
    /// The battery counts only under a dive order: empty, it takes away the motors but not the
    /// diesels.
    /// </summary>
    private bool HasPower =>
        Depth == 0 ? !kelva.Damages.EngineDieselShutDown : !kelva.Damages.EngineElectricShutDown && kelva.Battery > 0;

    public static TranslateType GetInfoSpeed(SpeedType order) => order switch
    {
        SpeedType.Full => TranslateType.SpeedFull,
        SpeedType.Half => TranslateType.SpeedHalf,
        SpeedType.Quarter => TranslateType.SpeedQuarter,
        SpeedType.Stop => TranslateType.SpeedStop,
        SpeedType.Back => TranslateType.SpeedBack,
        _ => TranslateType.None,
    };

    public void SetSpeed(SpeedType order)
    {
        SpeedType = order;
        (speed, speedSubmerged) = order switch
        {
            SpeedType.Full => (Data.SpeedFull, Data.SpeedSubmergedFull),
            SpeedType.Half => (Data.SpeedHalf, Data.SpeedSubmergedHalf),
            SpeedType.Quarter => (Data.SpeedQuarter, Data.SpeedSubmergedQuarter),
            SpeedType.Back => (Data.SpeedBack, Data.SpeedSubmergedBack),
            _ => (0, 0),
        };
        // The noise depends on the order rather than on the real speed, so the ships must be told
        // as soon as it changes.
        SetHydrophoneInShips();
        kelva.AddInfo(TranslateType.NewEngines, GetInfoSpeed(order), Kelva.CommandColor, GetSoundSpeed(order));
    }

    /// <summary>The report gives the course as ordered; a faulty compass then steers another.</summary>
    public void SetCourse(int course)
    {
        Course = course;
        var sound = kelva.CrewSound(Sounds.infoNewCourse, Sounds.infoNewCourseSilent);
        // CourseInfo reads Course, so the report has to be made before the deviation is applied.
        kelva.AddInfo(TranslateType.NewCourse, CourseInfo, Kelva.CommandColor, sound);
        if (!kelva.Damages.ControlCourseDeviate)
            return;
        int angle = kelva.Damages.ControlCourseDeviateAngle;
        // Drawn once for each order, so the boat holds a steady wrong course. Ordering 90 with an
        // angle of 10 steers between 80 and 100; the wrap brings 365 back to 5.
        Course = (int)Helper.Angle360(course + Dice.Game.Range(-angle, angle));
    }

    /// <summary>How loud the boat is: the size of the sphere within which an escort hears it.</summary>
    public int GetHydrophoneSize() => kelva.AlarmNoiseMeter ? Data.HydrofonSizeNoiseMeter : SpeedType switch
    {
        SpeedType.Full => Data.HydrofonSizeFullAhead,
        SpeedType.Half => Data.HydrofonSizeHalfAhead,
        SpeedType.Quarter => Data.HydrofonSizeSlowAhead,
        SpeedType.Back => Data.HydrofonSizeFullAstern,
        _ => Data.HydrofonSizeStop,
    };

    internal void SetHydrophoneInShips()
    {
        foreach (var ship in kelva.World.Ships)
            ship.SetHydrophone(GetHydrophoneSize());
    }

    /// <summary>Tells the listeners and the ships how the boat lies, at the start and after a load.</summary>
    internal void Prepare()
    {
        // Raised even if nothing has changed, since loading sets the values silently.
        OnChangeSpeedReal?.Invoke(SpeedReal);
        OnChangeCourseReal?.Invoke(CourseReal);
        OnChangeDepthReal?.Invoke(DepthReal);
        SetHydrophoneInShips();
    }

    /// <summary>
    /// Depth comes last, so the speed and deep-water steps work with the Underwater and DepthReal
    /// of the frame before.
    /// </summary>
    internal void UpdateControl()
    {
        float seconds = kelva.ClockDeltaTime;
        UpdateSpeed(seconds);
        UpdateCourse(seconds);
        UpdateDeepDepth(seconds);
        UpdateDepth(seconds);
    }

    /// <summary>
    /// Stops exactly at the order instead of overshooting, which lets the callers compare floats
    /// for equality: from 10 towards 12 with a rise of 5 gives 12. Both steps are positive amounts.
    /// </summary>
    private static float Approach(float value, float order, float rise, float fall) =>
        value < order ? MathF.Min(order, value + rise) : MathF.Max(order, value - fall);

    private void UpdateSpeed(float seconds)
    {
        // Without power the real speed is left as it is, neither rising nor falling.
        if (HasPower && SpeedReal != Speed)
        {
            SpeedReal = Approach(SpeedReal, Speed, seconds * Data.SpeedChangeUp, seconds * Data.SpeedChangeDown);
            OnChangeSpeedReal?.Invoke(SpeedReal);
        }
        // Without power the boat makes no headway at once, whatever SpeedReal still shows.
        float way = HasPower ? SpeedReal * Helper.KMHMS : 0;
        kelva.Advance(way * seconds);
        kelva.Mesh.Speed = Underwater ? 0 : way;
    }

    private void UpdateCourse(float seconds)
    {
        if (CourseReal == Course)
            return;
        // The signed angle from the real course to the ordered one, so that the turn can pass
        // through north.
        float turn = Angle.Delta(CourseReal, Course);
        float limit = seconds * Data.CourseChange;
        // A difference of exactly 180 turns to port.
        bool starboard = turn is > 0 and < 180;
        // Takes the order itself once it is within one step, which ends the turn. From 350 to 10
        // with a limit of 3, the difference is 20 and the next course 353.
        CourseReal = MathF.Abs(turn) <= limit ? Course : Angle.Wrap(CourseReal + (starboard ? limit : -limit));
        kelva.Yaw = CourseReal;
        OnChangeCourseReal?.Invoke(CourseReal);
    }

    /// <summary>
    /// Chosen by the ordered depth, so after a dive order the submerged calls are used even before
    /// the boat is under. An order not listed has no sound.
    /// </summary>
    private AudioClip? GetSoundSpeed(SpeedType order) => (order, Depth == 0) switch
    {
        (SpeedType.Full, true) => kelva.CrewSound(Sounds.speedFull, Sounds.speedFullSilent),
        (SpeedType.Half, true) => kelva.CrewSound(Sounds.speedHalf, Sounds.speedHalfSilent),
        (SpeedType.Quarter, true) => kelva.CrewSound(Sounds.speedQuarter, Sounds.speedQuarterSilent),
        (SpeedType.Stop, true) => kelva.CrewSound(Sounds.speedStop, Sounds.speedStopSilent),
        (SpeedType.Back, true) => kelva.CrewSound(Sounds.speedBack, Sounds.speedBackSilent),
        (SpeedType.Full, false) => kelva.CrewSound(Sounds.speedWaterFull, Sounds.speedWaterFullSilent),
        (SpeedType.Half, false) => kelva.CrewSound(Sounds.speedWaterHalf, Sounds.speedWaterHalfSilent),
        (SpeedType.Quarter, false) => kelva.CrewSound(Sounds.speedWaterQuarter, Sounds.speedWaterQuarterSilent),
        (SpeedType.Stop, false) => kelva.CrewSound(Sounds.speedWaterStop, Sounds.speedWaterStopSilent),
        (SpeedType.Back, false) => kelva.CrewSound(Sounds.speedWaterBack, Sounds.speedWaterBackSilent),
        _ => null,
    };
}
