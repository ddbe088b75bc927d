namespace Simulation;

/// <summary>Heaves, pitches and rolls its parent in real time, also while the game is paused.</summary>
public sealed class FakeBuoyancy(float heightFrequency, float xFrequency, float zFrequency) : Node, IStepped
{
    public BuoyancyValue Height { get; } = new(heightFrequency);

    public BuoyancyValue XRotation { get; } = new(xFrequency);

    public BuoyancyValue ZRotation { get; } = new(zFrequency);

    public void Step()
    {
        if (Parent is not SceneObject body)
            return;
        double now = Time.SinceStart;
        body.LocalRotation = Rotations.Euler(XRotation.Evaluate(now), body.LocalEulerAngles.Y, ZRotation.Evaluate(now));
        body.LocalPosition = body.LocalPosition with { Y = Height.Evaluate(now) };
    }

    /// <summary>One swing, out of step with the others.</summary>
    public sealed class BuoyancyValue(float frequency)
    {
        private readonly float timeOffset = Dice.Cosmetic.Range(0f, 100f);

        public float Magnitude { get; set; }

        public float Evaluate(double time) => (float)Math.Sin(frequency * (time + timeOffset)) * Magnitude;
    }
}
