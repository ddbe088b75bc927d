using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Ships, guns, aircraft and whatever else has a model.</summary>
internal sealed class ModelPainter(GL gl, Texture noise)
{
    private const float DetailedFromPixels = 300;
    private const float RiggedFromPixels = 45;
    private const float PropellerRadiansPerSecond = 47;

    private readonly Shader nearShader = new(gl, "Model", "Model", "NEAR");
    private readonly Shader farShader = new(gl, "Model", "Model");
    private readonly Shader riggingShader = new(gl, "Model", "Rigging");
    private readonly Dictionary<ModelPart, Geometry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<(ModelPart Part, Matrix4x4 Placement)> rigged = [];

    public void Draw(List<PlacedModel> models, in Viewpoint view)
    {
        rigged.Clear();
        foreach (var (model, file, placement) in models)
        {
            float pixels = view.Pixels(placement.Translation, 2 * file.Radius);
            if (pixels < 1 || !view.Sees(placement.Translation, file.Radius))
                continue;
            bool detailed = pixels > DetailedFromPixels;
            var shader = (detailed ? nearShader : farShader).Use();
            shader.Set("noise", noise);
            shader.Set("grain", Math.Max(0.035f, Math.Min(0.6f, 1 / (view.Eye - placement.Translation).Length())));
            DrawPart(shader, detailed ? file.Near : file.Far ?? file.Near, placement, pixels);
            foreach (var part in file.Moving)
                DrawPart(shader, part, Motion(model, part, file.Radius) * Matrix4x4.CreateTranslation(part.Pivot) * placement, pixels);
        }
    }

    /// <summary>The wires of the models last drawn. They are blended, so they come after the sky.</summary>
    public void DrawRigging()
    {
        riggingShader.Use();
        foreach (var (part, placement) in rigged)
        {
            riggingShader.Set("placement", placement);
            uploaded[part].Draw(part.TriangleIndices, part.LineIndices, PrimitiveType.Lines);
        }
    }

    private static Matrix4x4 Motion(Model model, ModelPart part, float size)
    {
        if (part.Name.StartsWith("Propeller", StringComparison.Ordinal))
            return Matrix4x4.CreateRotationZ((float)(Time.SinceStart * PropellerRadiansPerSecond % Math.Tau) + part.Pivot.X);

        var motion = Matrix4x4.CreateTranslation(0, 0, model.State == "Fire" ? -Recoil(model.StateAge, size) : 0);
        for (int i = 0; i < model.Children.Count; i++)
        {
            if (model.Children[i] is SceneObject joint && joint.Name == part.Name)
                motion *= Matrix4x4.CreateFromQuaternion(joint.LocalRotation);
        }
        return motion;
    }

    /// <summary>A barrel kicks back at once and runs out again; a larger gun goes farther and takes longer.</summary>
    private static float Recoil(float age, float size) =>
        0.018f * size * size * Math.Min(1, 0.4f + age * 30) * Noise.Ramp(0.035f * size * size, 0, age);

    private void DrawPart(Shader shader, ModelPart part, in Matrix4x4 placement, float pixels)
    {
        if (!uploaded.TryGetValue(part, out var geometry))
            uploaded[part] = geometry = new Geometry(gl, part.Indices, SolidVertex.Attributes).Fill<SolidVertex>(part.Vertices);
        shader.Set("placement", placement);
        geometry.Draw(0, part.TriangleIndices);
        if (part.LineIndices > 0 && pixels > RiggedFromPixels)
            rigged.Add((part, placement));
    }
}
