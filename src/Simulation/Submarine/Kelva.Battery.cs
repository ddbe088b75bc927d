/*
 * Keeps the submarine's charge, which falls while the boat is submerged and rises at the surface,
 * within 0 and BatteryFull. Both changes raise BatteryUpdate, but setting Battery does not, so a
 * restored charge has to be announced separately.
 */
namespace Simulation;

public sealed partial class Kelva
{
    // A float this large could not count the seconds of a single frame.
    private double battery;

    public event Action<float>? BatteryUpdate;

    /// <summary>The charge, in game seconds of running submerged.</summary>
    public float Battery
    {
        get => (float)battery;
        set => battery = value;
    }

    public float BatteryFull => Parameters.Kelva.BatteryTime * TimeSpan.SecondsPerHour;

    private void UpdateBattery()
    {
        if (Control.Depth > 0 && battery > 0)
            Drain();
        else if (Control.Depth <= 0 && battery < BatteryFull)
            Charge();
    }

    private void Drain()
    {
        // Stopping at exactly 0 lets the test below succeed, and UpdateBattery then stops
        // draining, so the report comes once per depletion.
        battery = Math.Max(0, battery - ClockDeltaTime * (1 + Damages.BatteryPowerConsumption / 100.0));
        if (battery == 0)
        {
            Control.SetSpeed(SpeedType.Stop);
            AddInfo(TranslateType.BatteriesDepleted, Sounds.batteryDischarged);
        }
        BatteryUpdate?.Invoke(Battery);
    }

    private void Charge()
    {
        // With BatteryTime 10 and BatteryCharging 5, each game second restores 2.
        double rate = BatteryFull / (Parameters.Kelva.BatteryCharging * TimeSpan.SecondsPerHour);
        battery = Math.Min(BatteryFull, battery + rate * ClockDeltaTime);
        BatteryUpdate?.Invoke(Battery);
    }
}
