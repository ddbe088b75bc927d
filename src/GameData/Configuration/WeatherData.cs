namespace GameData;

/// <summary>Tuning of the weather. Times are game minutes and chances percent.</summary>
public sealed class WeatherData
{
    // The percent taken off every lookout's range
    public int ObserversCloudy = 5;
    public int ObserversRain = 5;
    public int ObserversFog = 5;
    public int ObserversStorm = 5;

    // And what night takes besides, from the enemy and from us
    public int ObserversNight = 80;
    public int ObserversNightKelva = 35;

    /// <summary>The most spells of fair weather in a row.</summary>
    public int NormalMaxCount = 2;
    public int NormalNextChance = 50;

    public int NormalTimeMin = 60;
    public int NormalTimeMax = 180;
    public int CloudyTimeMin = 40;
    public int CloudyTimeMax = 60;
    public int RainTimeMin = 60;
    public int RainTimeMax = 120;
    public int StormTimeMin = 60;
    public int StormTimeMax = 90;
    public int StormAfterCloudyChance = 40;
    public int StormAfterRainChance = 60;

    // How a hull heaves, pitches and rolls in a storm
    public float StormBuoyancyHeight = 1.5f;
    public float StormBuoyancyXRotation = 0.5f;
    public float StormBuoyancyZRotation = 0.5f;
    public float StormBuoyancyHeightFrequency = 3;
    public float StormBuoyancyXRotationFrequency = 2;
    public float StormBuoyancyZRotationFrequency = 2;

    public int FogTimeMin = 30;
    public int FogTimeMax = 60;

    // Metres at which fog begins and at which it hides everything
    public int FogDistanceStart = -500;
    public int FogDistanceEnd = 1000;
}
