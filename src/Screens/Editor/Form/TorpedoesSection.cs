/*
 * Divides the boat's torpedoes between steam and electric and loads her tubes from them. The two
 * counts are bound together: moving one slider sets the other to what is left of
 * MissionLimits.Torpedoes. Each such change passes through SetCounts, which then empties the tubes
 * that the new counts can no longer supply. Available holds the rule for both sides, the choices
 * offered in a tube and the tubes to be emptied.
 */
namespace Screens.Editor;

/// <summary>The boat as she sails: her torpedoes, her tubes and her state of repair.</summary>
public sealed class TorpedoesSection : FormSection
{
    private const float TubeWidth = 240;

    private readonly BrassSlider torpedosSteam = new("TorpedosSteam", 0, MissionLimits.Torpedoes);
    private readonly BrassSlider torpedosElectric = new("TorpedosElectric", 0, MissionLimits.Torpedoes);
    private readonly Label torpedosSteamCount;
    private readonly Label torpedosElectricCount;
    private readonly Dropdown[] tubes = new Dropdown[MissionData.TubeCount];
    private readonly CheckBox startFromBase;
    private readonly NumberField damages;

    public TorpedoesSection() : base(TranslateType.Torpedoes, Help.Torpedoes)
    {
        // Each slider's handler is named for the other one, whose count it works out.
        torpedosSteamCount = AddCount(TranslateType.NumberOfSteam, torpedosSteam, UpdateTorpedosElectric);
        torpedosElectricCount = AddCount(TranslateType.NumberOfElectric, torpedosElectric, UpdateTorpedosSteam);
        for (int i = 0; i < tubes.Length; i++)
        {
            // The captions are reached by adding to the first key, so the keys of the tubes must
            // follow one another in the enum.
            tubes[i] = this.AddLine(TranslateType.TorpedoTube1 + i, Help.Tube)
                .Add(Stationery.Dropdown($"Torpedo{i + 1}Type"), TubeWidth);
            // Counts all the tubes at the moment of asking. With two steam torpedoes aboard and
            // two tubes holding steam, a third tube cannot choose steam.
            tubes[i].IsSelectable = load => tubes.Count(tube => tube.Value == load) < Available((TorpedoType)load);
        }
        startFromBase = this.AddLine(TranslateType.StartFromBase, Help.StartFromBase).Add(new CheckBox("StartFromBase"), NumberField.Width);
        damages = this.AddLine(TranslateType.StartingMainenance, Help.Maintenance).AddNumber("Damages", " (max. 24)");
        damages.EditingEnded += _ => ClampDamages();
    }

    public override void Fill(MissionData mission)
    {
        // A position in this list is cast to and from TorpedoType, so the order must be that of
        // the enum's values.
        string[] loads =
        [
            Localization.GetTranslate(TranslateType.TorpedoEmpty), Localization.GetTranslate(TranslateType.TorpedoSteam),
            Localization.GetTranslate(TranslateType.TorpedoElectric), Localization.GetTranslate(TranslateType.TorpedoMines),
        ];
        // Zip ends with the shorter side, so the mission is expected to bring one load for each
        // tube; a tube without one is left as it was.
        foreach (var (tube, load) in tubes.Zip(mission.Torpedos))
        {
            tube.SetOptions(loads);
            tube.Value = (int)load;
        }
        // Comes after the tubes are loaded, since it ends by emptying those beyond the mission's
        // counts. Only the steam count is taken from the mission: the electric one is always
        // worked out from it, whatever the record says.
        UpdateTorpedosElectric(mission.TorpedosSteamCount);
        (startFromBase.IsOn, damages.Number) = (mission.StartFromBase, mission.Damages);
    }

    public override void Read(MissionData mission)
    {
        mission.Torpedos = [.. tubes.Select(tube => (TorpedoType)tube.Value)];
        (mission.TorpedosSteamCount, mission.TorpedosElectricCount) = (torpedosSteam.Value, torpedosElectric.Value);
        (mission.StartFromBase, mission.Damages) = (startFromBase.IsOn, ClampDamages());
    }

    /// <summary>
    /// The slider must already have its name, from which the label's is made. The handler receives
    /// the slider's new value.
    /// </summary>
    private Label AddCount(TranslateType caption, Slider slider, Action<int> changed)
    {
        var line = this.AddLine(caption, Help.Reserve);
        var count = line.Add(new Label(Stationery.Typed.Centered, name: $"{slider.Name}Count"), 44);
        line.Add(slider).Changed += changed;
        return count;
    }

    private void UpdateTorpedosSteam(int electricOnBoard) => SetCounts(MissionLimits.Torpedoes - electricOnBoard, electricOnBoard);

    private void UpdateTorpedosElectric(int steamOnBoard) => SetCounts(steamOnBoard, MissionLimits.Torpedoes - steamOnBoard);

    private void SetCounts(int steamOnBoard, int electricOnBoard)
    {
        // Both sliders are set without notice, since each one's handler would otherwise come back
        // here to set the pair again.
        torpedosSteam.SetWithoutNotify(steamOnBoard);
        torpedosElectric.SetWithoutNotify(electricOnBoard);
        (torpedosSteamCount.Text, torpedosElectricCount.Text) = ($"{steamOnBoard}", $"{electricOnBoard}");
        // Must follow the sliders, because Available reads their values.
        UpdateTorpedosDropdowns();
    }

    /// <summary>Empties the last tubes of a kind of which the boat has too few.</summary>
    private void UpdateTorpedosDropdowns()
    {
        // The grouping reads all the tubes before the first group is handed out, so emptying a
        // tube inside the loop does not disturb it.
        foreach (var kind in tubes.GroupBy(tube => (TorpedoType)tube.Value))
        {
            // Groups keep the order of the tubes, so the first ones stay loaded. With one steam
            // torpedo and steam in tubes 1, 3 and 4, tubes 3 and 4 are emptied. For empty tubes
            // and mines Available gives int.MaxValue, and all are skipped.
            foreach (var tube in kind.Skip(Available(kind.Key)))
                tube.Value = (int)TorpedoType.None;
        }
    }

    /// <summary>How many tubes may hold a load. With one for every tube there is no limit.</summary>
    private int Available(TorpedoType load) => load switch
    {
        TorpedoType.Steam when torpedosSteam.Value < tubes.Length => torpedosSteam.Value,
        TorpedoType.Electric when torpedosElectric.Value < tubes.Length => torpedosElectric.Value,
        _ => int.MaxValue,
    };

    /// <summary>
    /// Runs when editing ends and again in Read, so the stored number is in range even if the field
    /// is still being typed in.
    /// </summary>
    private int ClampDamages() => damages.Settle(least: 0, most: MissionLimits.Damages);
}
