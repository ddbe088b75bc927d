namespace Simulation;

/// <summary>
/// The race to seal a hole in the hull, in real seconds. The first that is lost costs a section of the boat;
/// the second, the boat.
/// </summary>
public sealed class HullBreachCountdown(Kelva kelva)
{
    /// <summary>The place of the breach, from 0 to 3.</summary>
    public int Index { get; private set; }

    /// <summary>Whole seconds left to seal it, or of the notice that follows a cut-off.</summary>
    public int Time { get; private set; }

    /// <summary>The part of the current second that has passed.</summary>
    public float Timer { get; private set; }

    public bool CutOff { get; private set; }

    /// <summary>What the crew is to do now.</summary>
    public TranslateType Info => CutOff ? TranslateType.EvacuateBreachedSection : Kelva.GetHullBreachInfo(Index);

    /// <summary>Breaches the hull, unless a breach is being dealt with already.</summary>
    public void Open()
    {
        if (kelva.HullBreach || kelva.HullBreachInfo.Count == 0)
            return;
        var data = Parameters.Main;
        (kelva.HullBreach, CutOff, Timer) = (true, false, 0);
        Index = Dice.Game.Pick(kelva.HullBreachInfo);
        Time = Math.Max(data.HullBreachMinTime, data.HullBreachTime - kelva.HullBreachCount * data.HullBreachNextTimeShorter);
        kelva.HullBreachCount++;
        kelva.AddInfo(Info, Kelva.CommandColor, null);
        Show();
    }

    public void Seal()
    {
        if (!kelva.HullBreach || CutOff)
            return;
        Close();
        kelva.AddInfo(TranslateType.HullBreachSealedDone, Parameters.Sounds.hullBreachSealed);
    }

    internal void Update()
    {
        if (!kelva.HullBreach || (Timer += Platform.Time.DeltaTime) < 1)
            return;
        Timer--;
        if (--Time > 0)
            return;
        if (CutOff)
            Close();
        else
            RunOut();
    }

    internal void Show()
    {
        if (!CutOff)
            kelva.PlaySoundHullBreach();
        kelva.Screens.ShowHullBreach();
    }

    internal void Save(DataStream stream) => stream.AddData("HullBreachPanel", Index, Time, Timer, CutOff);

    internal void Load(DataStreamItem item) =>
        (Index, Time, Timer, CutOff) = (item.GetInt(0), item.GetInt(1), item.GetFloat(2), item.GetBool(3));

    private void RunOut()
    {
        kelva.StopSoundHullBreach();
        CutOff = true;
        if (++kelva.HullBreachNotSealedCount > 1)
        {
            kelva.World.GameOver(TranslateType.GameOverHullBreach);
            return;
        }
        Time = Parameters.Main.HullBreachInfoHideTime;
        kelva.HullBreachInfo.Remove(Index);
        kelva.AddInfo(Info, Kelva.CommandColor, Parameters.Sounds.hullBreachSectionCutOff);
        Show();
    }

    private void Close()
    {
        kelva.HullBreach = false;
        kelva.StopSoundHullBreach();
        kelva.Screens.HideHullBreach();
    }
}
