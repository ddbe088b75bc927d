namespace Simulation;

/// <summary>The periscope's lens, which streams with water when it breaks the surface and then dries.</summary>
public sealed class WetLens : SceneObject, IStepped
{
    private const float WetTime = 1;
    private const float DryingTime = 1.5f;
    private const float WetTransparency = 0.01f;

    private readonly Kelva kelva;
    private readonly LensOverlay airLens;
    private readonly AudioSource waterAudio;
    private float wetDryingTime;
    private bool underWater;

    internal WetLens(Kelva kelva)
    {
        this.kelva = kelva;
        airLens = Add(new LensOverlay(Material.WetLens) { Active = false });
        waterAudio = Add(new AudioSource { Output = kelva.Mixer });
    }

    /// <summary>Set when the periscope is raised; a dip clears it.</summary>
    public bool Periscope { get; set; }

    public bool Wet => airLens.Active;

    /// <summary>1 while the lens streams, and down to 0 as it dries.</summary>
    public float Refraction => Wet ? Math.Clamp(1 - (wetDryingTime - WetTime) / DryingTime, 0, 1) : 0;

    public StepTurn Turn => StepTurn.Late;

    public void Step()
    {
        if (underWater != CheckIfUnderWater())
            CrossSurface();
        if (!Wet)
            return;
        wetDryingTime += Time.DeltaTime;
        airLens.Material.Set("_Refraction", Refraction);
        airLens.Material.Set("_Transparency", Refraction * WetTransparency);
        airLens.Active = wetDryingTime <= WetTime + DryingTime;
    }

    private bool CheckIfUnderWater() => kelva.World.CameraKelva.Position.Y < 0;

    private void CrossSurface()
    {
        underWater = !underWater;
        if (!Periscope)
            return;
        Periscope = airLens.Active = !underWater;
        wetDryingTime = 0;
        waterAudio.Clip = underWater ? Parameters.Sounds.waterPeriscopeOut : Parameters.Sounds.waterPeriscopeIn;
        waterAudio.Play();
    }
}
