using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Bow waves, wakes and torpedo tracks.</summary>
internal sealed class WakePainter(GL gl, Texture noise)
{
    private const float FullSpeed = 6;
    private const float TorpedoSpeed = 16;
    private const float ShownFromPixels = 70;

    private readonly Shader shader = new(gl, "Foam", "Foam");
    private readonly WakeShape bubbles = WakeShape.Bubbles();
    private readonly Dictionary<WakeShape, Geometry> uploaded = [];

    public void Draw(List<PlacedModel> models, List<ParticleEffect> effects, in Viewpoint view)
    {
        shader.Use().Set("noise", noise);
        foreach (var placed in models)
        {
            var (place, radius) = (placed.Placement.Translation, placed.File.Radius);
            if (placed is { IsAfloat: true, File.Wake: { } wake, Model.Speed: > 0.2f }
                && view.Pixels(place, 2 * radius) > ShownFromPixels && view.Sees(place, radius * 6))
                Draw(wake, placed.Placement, placed.Model.Speed, 1);
        }
        foreach (var effect in effects)
        {
            // The track is no longer than the way the torpedo has come.
            if (effect.Kind == Effects.BubbleTrail)
                Draw(bubbles, view.Placement(effect), TorpedoSpeed, Math.Min(1, effect.Age / 20));
        }
    }

    private void Draw(WakeShape shape, in Matrix4x4 placement, float speed, float length)
    {
        if (!uploaded.TryGetValue(shape, out var geometry))
            uploaded[shape] = geometry = new Geometry(gl, shape.Indices, 4).Fill(shape.Corners);
        float strength = Math.Min(1, speed / FullSpeed);
        // The foam streams aft at one of a few steady rates: a rate that followed the speed would make it race at every change.
        double run = Time.SinceStart * MathF.Ceiling(Math.Min(speed, TorpedoSpeed) / 3) * 2.5 % 6400;
        shader.Set("placement", Matrix4x4.CreateScale(1, 1, length) * placement);
        shader.Set("motion", new Vector2(strength, (float)run));
        geometry.Draw();
    }
}
