namespace Simulation;

/// <summary>
/// The weather and the time of day, with the sea, sky, lights and rain that show them.
/// It needs no boat: whoever owns it advances it.
/// </summary>
public sealed partial class Weather : SceneObject
{
    /// <summary>What follows fair weather is drawn from a bag, so that no patrol is all fog.</summary>
    private static readonly WeatherState[] FullBag = [WeatherState.Rain, WeatherState.Fog, WeatherState.Rain, WeatherState.Cloudy];

    private readonly List<WeatherState> changes = [.. FullBag];
    private WeatherState typeCurrent;
    private DateTime dateTimeChange;

    public Weather()
    {
        var tuning = Parameters.Weather;
        Buoyancy = new FakeBuoyancy(
            tuning.StormBuoyancyHeightFrequency, tuning.StormBuoyancyXRotationFrequency, tuning.StormBuoyancyZRotationFrequency);
        foreach (var part in (Node[])[Sun, sun2, sun3, Moon, Water, Clouds, RainParticles, rainLens])
            Add(part);
        SetWater();
    }

    /// <summary>Raised when a type of weather sets in, and when one is loaded.</summary>
    public event Action? Change;

    public WeatherState Type { get; private set; }

    /// <summary>A storm: no guns are manned and no aircraft fly.</summary>
    public bool IsBad => Type == WeatherState.Storm;

    /// <summary>Periods of fair weather in a row.</summary>
    public int NormalCount { get; private set; }

    public WaterSurface Water { get; } = new(nameof(Water));

    public Clouds Clouds { get; } = new();

    public ParticleEffect RainParticles { get; } = new(Effects.Rain) { Active = false };

    /// <summary>Rocks whatever it is added to, as hard as the storm blows.</summary>
    public FakeBuoyancy Buoyancy { get; }

    /// <summary>Lets so many game seconds pass, up to a game date.</summary>
    public void Advance(DateTime now, float seconds)
    {
        if (now >= dateTimeChange && typeCurrent != WeatherState.None)
            Set(DrawNext(), now);
        if (Type != typeCurrent)
        {
            typeCurrent = Type;
            Change?.Invoke();
        }
        time = (time + seconds) % SecondsInDay;
        UpdateLights();
        UpdateFades(seconds);
        UpdateLook();
    }

    /// <summary>Has a type of weather fully set in at a date, and stay.</summary>
    public void Hold(WeatherState type, DateTime now)
    {
        const float LongerThanAnyFade = 60;
        (Type, dateTimeChange) = (type, DateTime.MaxValue.Date);
        // Twice, because a fade under way is finished before it turns round.
        UpdateFades(LongerThanAnyFade);
        UpdateFades(LongerThanAnyFade);
        SetTime(now);
        Advance(now, 0);
    }

    public void Save(DataStream stream) => stream.AddData("Weather", (int)Type, NormalCount, dateTimeChange);

    public void Load(DataStreamItem item)
    {
        Type = item.GetEnum<WeatherState>() is var type and not WeatherState.None ? type : WeatherState.Normal;
        (NormalCount, dateTimeChange, typeCurrent) = (item.GetInt(1), item.GetDateTime(2), WeatherState.None);
        Change?.Invoke();
    }

    private WeatherState DrawNext()
    {
        var tuning = Parameters.Weather;
        return typeCurrent switch
        {
            WeatherState.Normal when NormalCount >= tuning.NormalMaxCount || !Helper.PercentChance(tuning.NormalNextChance) =>
                DrawFromBag(),
            WeatherState.Cloudy when Helper.PercentChance(tuning.StormAfterCloudyChance) => WeatherState.Storm,
            WeatherState.Rain when Helper.PercentChance(tuning.StormAfterRainChance) => WeatherState.Storm,
            _ => WeatherState.Normal,
        };
    }

    private WeatherState DrawFromBag()
    {
        if (changes.Count == 0)
            changes.AddRange(FullBag);
        var drawn = Dice.Game.Pick(changes);
        changes.Remove(drawn);
        return drawn;
    }

    private void Set(WeatherState type, DateTime now)
    {
        var tuning = Parameters.Weather;
        var (shortest, longest) = type switch
        {
            WeatherState.Cloudy => (tuning.CloudyTimeMin, tuning.CloudyTimeMax),
            WeatherState.Rain => (tuning.RainTimeMin, tuning.RainTimeMax),
            WeatherState.Storm => (tuning.StormTimeMin, tuning.StormTimeMax),
            WeatherState.Fog => (tuning.FogTimeMin, tuning.FogTimeMax),
            _ => (tuning.NormalTimeMin, tuning.NormalTimeMax),
        };
        Type = type;
        NormalCount = type == WeatherState.Normal ? NormalCount + 1 : 0;
        dateTimeChange = now.AddMinutes(Helper.RandomMinutesFromMinutes(shortest, longest));
    }
}
