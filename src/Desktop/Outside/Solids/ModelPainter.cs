/*
 * Draws the models of a frame in passes that share one list of pieces. Choose must come first: it
 * refills the list and turns shadows off. CastShadows may then render a depth map and set the size
 * from which pieces are shadowed. Draw paints the triangles with a shader picked by size on the
 * screen, and DrawRigging adds the lines from the buffers that Draw uploaded.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Ships, guns, aircraft and whatever else has a model.</summary>
internal sealed class ModelPainter(GL gl, Texture noise)
{
    private const float DetailedFromPixels = 220;
    private const float RiggedFromPixels = 45;
    private const float WidestShadows = 260;

    private readonly Shader shadowedShader = new(gl, "Model", "Model", "NEAR", "SHADOWED");
    private readonly Shader nearShader = new(gl, "Model", "Model", "NEAR");
    private readonly Shader farShader = new(gl, "Model", "Model");
    private readonly Shader riggingShader = new(gl, "Model", "Rigging");
    private readonly Shader shadowShader = new(gl, "Shadow", "Depth");
    /// <summary>
    /// Keyed by instance, since a record would otherwise be hashed and compared field by field.
    /// ModelFile's cache hands out the same parts each frame, so each is uploaded once.
    /// </summary>
    private readonly Dictionary<ModelPart, Geometry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Piece> pieces = [];
    private ShadowMap? shadows;
    private float shadowedFromPixels;

    /// <summary>Chooses what will be drawn this frame, and in how much detail.</summary>
    public void Choose(List<PlacedModel> models, in Viewpoint view)
    {
        pieces.Clear();
        // No size exceeds infinity, so nothing is shadowed unless CastShadows sets a finite
        // threshold.
        shadowedFromPixels = float.PositiveInfinity;
        foreach (var placed in models)
        {
            var (model, file, placement) = placed;
            // With a PixelAngle of 0.001, a radius of 100 at 2000 m and a scale of 1 give 200 / 2
            // = 100 pixels: too few for Near where there is a Far, but enough for rigging.
            float pixels = view.Pixels(placement.Translation, 2 * file.Radius * model.LocalScale.Z);
            if (pixels < 1 || placed.IsSubmerged || !view.Sees(placement.Translation, file.Radius))
                continue;
            pieces.Add(new Piece(pixels > DetailedFromPixels ? file.Near : file.Far ?? file.Near, placement, pixels, file.Radius));
            // Moving parts carry the size of the whole model, so that the thresholds treat it as
            // one.
            foreach (var part in file.Moving)
                pieces.Add(new Piece(part, Joints.Pose(model, part, file.Radius) * placement, pixels, file.Radius));
        }
    }

    /// <summary>Lets the models that fill the picture throw shadows on each other; binds a target of its own.</summary>
    public void CastShadows(in FrameUniforms frame, int pixelsHigh)
    {
        Piece largest = default;
        foreach (var piece in pieces)
        {
            if (piece.Pixels > pixelsHigh && piece.Radius > largest.Radius)
                largest = piece;
        }
        // A radius still at zero means that no piece is taller than the picture.
        if (largest.Radius == 0 || frame.LightColor.X < frame.Ambient.X)
            return;

        int size = pixelsHigh switch { > 2000 => 4096, > 1000 => 2048, _ => 1024 };
        if (shadows?.Size != size)
        {
            shadows?.Dispose();
            shadows = new ShadowMap(gl, size);
        }
        shadows.Begin(largest.Placement.Translation, Math.Min(largest.Radius, WidestShadows), frame.LightWay);
        // At 1080 pixels high, pieces above 270 both cast shadows here and receive them in Draw.
        shadowedFromPixels = pixelsHigh / 4f;
        shadowShader.Use().Set("toShadow", shadows.Projection);
        foreach (var piece in pieces)
        {
            if (piece.Pixels > shadowedFromPixels)
                DrawTriangles(shadowShader, piece);
        }
    }

    public void Draw()
    {
        // The map outlives its frame; the finite threshold shows that it was filled for this one.
        if (shadows != null && float.IsFinite(shadowedFromPixels))
        {
            shadowedShader.Use().Set("shadows", shadows.Depths, 1);
            shadowedShader.Set("toShadow", shadows.Projection);
            shadowedShader.Set("shadowTexel", shadows.MetresToATexel);
        }
        foreach (var piece in pieces)
        {
            var shader = piece.Pixels > shadowedFromPixels ? shadowedShader : piece.Pixels > DetailedFromPixels ? nearShader : farShader;
            shader.Use().Set("noise", noise);
            // A radius of 10 gives 0.2, while 100 would give 0.02 and is raised to 0.035, and 2
            // would give 1 and is cut to 0.6.
            shader.Set("grain", Math.Clamp(2 / piece.Radius, 0.035f, 0.6f));
            DrawTriangles(shader, piece);
        }
    }

    /// <summary>Wires are blended, so they come after the sky.</summary>
    public void DrawRigging()
    {
        riggingShader.Use();
        foreach (var (part, placement, pixels, _) in pieces)
        {
            if (part.LineIndices == 0 || pixels < RiggedFromPixels)
                continue;
            riggingShader.Set("placement", placement);
            // Relies on Draw having uploaded the part; the lines start where the triangle indices
            // end.
            uploaded[part].Draw(part.TriangleIndices, part.LineIndices, PrimitiveType.Lines);
        }
    }

    private void DrawTriangles(Shader shader, in Piece piece)
    {
        var part = piece.Part;
        if (!uploaded.TryGetValue(part, out var geometry))
            uploaded[part] = geometry = new Geometry(gl, part.Indices, SolidVertex.Attributes).Fill<SolidVertex>(part.Vertices);
        shader.Set("placement", piece.Placement);
        geometry.Draw(0, part.TriangleIndices);
    }

    /// <summary>A part to be drawn, with the size of its whole model on the screen and in metres.</summary>
    private readonly record struct Piece(ModelPart Part, Matrix4x4 Placement, float Pixels, float Radius);
}
