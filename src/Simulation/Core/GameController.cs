using Platform.Files;
using Platform.Hosting;

namespace Simulation;

/// <summary>Starts the game, outlives every scene, and holds what they share: options, language, mission and progress.</summary>
public sealed partial class GameController : Node
{
    private GameController()
    {
    }

    public static GameController? Instance { get; private set; }

    /// <summary>The world of the sea scene. Outside that scene it is null, or a destroyed one.</summary>
    public static World? World { get; set; }

    public static LanguageData Language { get; private set; } = new("", LanguageType.English);

    /// <summary>The outside view follows the device's gyroscope.</summary>
    public static bool Gyroscope { get; set; }

    /// <summary>The noise gauge listens to the table.</summary>
    public static bool Microphone { get; private set; }

    public static bool MicrophoneAuthorization { get; private set; }

    public static bool WaterHigh { get; set; }

    /// <summary>The rules page is skipped before a single mission.</summary>
    public static bool ShowNotAgain { get; set; }

    /// <summary>The running mission stands still.</summary>
    public static bool Pause { get; set; }

    public static bool Mobile { get; private set; }

    /// <summary>Reads the packaged data and the player's settings. Does nothing when the game runs already.</summary>
    /// <exception cref="Platform.Files.AssetException">A packaged file is missing or broken.</exception>
    public static void Launch()
    {
        if (Instance is { IsAlive: true })
            return;
        ResetState();
        CheckMicrophoneUserAuthorization();
        var device = Application.Device;
        device.KeepScreenAwake();
        Mobile = device.IsMobile;
        if (device.HasGyroscope)
            device.GyroscopeEnabled = false;
        LoadAssets();
        SetLanguage(Localization.Languages[0]);
        LoadGame();

        Instance = Stage.Persistent.Add(new GameController());
        Application.FocusLost += Save;
        Application.Paused += Save;
    }

    public static void SetLanguage(LanguageData? language)
    {
        if (language != null)
            (Language, Localization.Type) = (language, language.Type);
    }

    /// <summary>Chooses a language by the name of its type, if it is on offer.</summary>
    public static void SetLanguage(string name)
    {
        if (Enum.IsDefined(typeof(LanguageType), name))
            SetLanguage(Localization.GetLanguage(Enum.Parse<LanguageType>(name)));
    }

    public static void TurnOnOfMicrophone(bool value)
    {
        Microphone = value;
        if (value)
            CheckMicrophoneUserAuthorization();
    }

    public static void SetMicrophoneAuthorization() => MicrophoneAuthorization = Application.Device.MicrophoneGranted;

    /// <summary>Has the packaged data read afresh when they are next asked for.</summary>
    public static void ForgetAssets()
    {
        Localization.Clear();
        Parameters.Clear();
        Missions.Clear();
        Tutorial.Clear();
    }

    private static void CheckMicrophoneUserAuthorization()
    {
        SetMicrophoneAuthorization();
        if (!MicrophoneAuthorization)
            Application.Device.RequestMicrophone();
        Log.Write($"MicrophoneUserAuthorization: {MicrophoneAuthorization}");
    }

    private static void ResetState()
    {
        Gyroscope = Microphone = ShowNotAgain = Pause = MissionGroupNext = LoadFromSave = SettingsDamaged = false;
        SettingsAside = null;
        WaterHigh = true;
        SaveGroupIndex = MissionIndex = 0;
        MissionData = new MissionData();
        MissionsGroup = null;
        LinkedMissions.Clear();
        Campaigns.Clear();
        Kelva.ResetDifficulties();
    }

    // All of it is read now, so that a broken file stops the start and not a patrol.
    private static void LoadAssets()
    {
        ForgetAssets();
        // The files do not depend on one another, and the texts are wanted next.
        Assets.ReadSideBySide(
            () => Parameters.Load(), () => Missions.Load(), () => Tutorial.Load(), () => _ = Localization.Languages);
        packagedScoring = Scoring;
    }
}
