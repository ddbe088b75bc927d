namespace Simulation;

/// <summary>Warns of shallow ground ahead, further off than the boat runs in the longest frame of the fastest clock.</summary>
internal sealed class ShoalProbe : Sensor
{
    private const float Lead = 3000;
    private const float Radius = 300;

    private readonly Kelva kelva;

    // It reaches all the way back to the hull, so that no shoal lies unnoticed between the two.
    public ShoalProbe(Kelva kelva) : base(Radius, Lead + Radius, Layers.Coast)
    {
        this.kelva = kelva;
        LocalPosition = new Vector3(0, 0, (Lead - Radius) / 2);
    }

    protected override void OnEnter(Trigger other) => SenseGround();

    protected override void OnLeave(Trigger other) => SenseGround();

    private void SenseGround() => kelva.Control.CollisionPointGround(Touches(Tags.Ground));
}
