/*
 * Draw gathers the scene, computes everything the shaders need, and only then paints. Describe
 * fills the uniform block and collects the particles, so it must run before any painter draws. The
 * solids, the sea and the land go into a multisampled target first, then the sky, then what is
 * blended, and the lens brings the result to the caller's framebuffer. The target is kept between
 * frames and remade when the size changes.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws the world through a camera: solids, sea and sky, then all that is blended over them, then the lens.</summary>
internal sealed class OutsideRenderer : IDisposable
{
    // The shaders' clock starts over after an hour, before a float loses its fractions.
    private const double ClockPeriod = 3600;

    private readonly GL gl;
    private readonly uint frameBuffer;
    private readonly Sighting scene = new();
    private readonly Swell swell = new();
    private readonly List<PlacedModel> placed = [];
    private readonly SkyPainter sky;
    private readonly SeaPainter sea;
    private readonly ModelPainter models;
    private readonly LandPainter land;
    private readonly WakePainter wakes;
    private readonly PuffPainter puffs;
    private readonly RainPainter rain;
    private readonly LensPainter lens;
    private readonly Aperture aperture;
    private FrameUniforms frame;
    private SmoothTarget? target;

    public OutsideRenderer(GL gl)
    {
        this.gl = gl;
        frameBuffer = gl.GenBuffer();
        // One triangle, shared by the sea and the lens.
        var screen = new Geometry(gl, [0, 1, 2]);
        var noise = Patterns.Load(gl, "Noise", mipmaps: true);
        sky = new SkyPainter(gl, Patterns.Load(gl, "Clouds", mipmaps: false));
        sea = new SeaPainter(gl, screen, noise);
        models = new ModelPainter(gl, noise);
        land = new LandPainter(gl, noise);
        wakes = new WakePainter(gl, noise);
        puffs = new PuffPainter(gl);
        rain = new RainPainter(gl);
        aperture = new Aperture(gl);
        lens = new LensPainter(gl, screen);
    }

    public void Draw(Camera camera, uint framebuffer, int width, int height, bool hiddenToo = false)
    {
        scene.Gather(Stage.Scene, hiddenToo);
        // Without water in the scene the sea level is taken as 0, and the default water material
        // stands in below.
        var view = new Viewpoint(camera, scene.Water?.Position.Y ?? 0, height, Aperture.Share.X);
        var water = scene.Water?.Material ?? Material.Named(Material.Water);
        bool highWater = water.Name != Material.WaterLow;
        Describe(view, water);

        ResetState();
        sea.Prepare(swell, highWater);
        gl.Enable(EnableCap.DepthTest);
        if (highWater)
            models.CastShadows(frame, height);
        if (target == null || (target.Width, target.Height) != (width, height))
        {
            target?.Dispose();
            target = new SmoothTarget(gl, width, height);
        }
        // The depths are cleared before the aperture narrows the drawing, since a scissor also
        // limits a clear. The clear works only while depth writing is on, which ResetState sees
        // to: DrawAboveWater leaves it off.
        target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        aperture.Narrow(width, height);
        // With the eye under water only the sea is painted: models, land, sky and particles are
        // left out.
        if (scene.Water != null && view.Eye.Y < 0)
            sea.DrawFromBelow(highWater);
        else
            DrawAboveWater(view, highWater);
        gl.Disable(EnableCap.DepthTest);
        lens.Draw(target, scene.Lenses, framebuffer);
    }

    /// <summary>Frees the picture, which is by far the largest thing it holds. The rest goes with the window.</summary>
    public void Dispose() => target?.Dispose();

    /// <summary>
    /// The order matters. The swell advances before the models are placed on it, and the puffs
    /// begin with the new view before funnels and effects add to them. The flash is read last, when
    /// every fire has been offered. The clock wraps, so 3725 seconds reach the shaders as 125.
    /// </summary>
    private void Describe(in Viewpoint view, Material water)
    {
        view.Describe(ref frame);
        Atmosphere.Describe(scene, ref frame);
        swell.Advance(view, water, ref frame);

        placed.Clear();
        puffs.Begin(view);
        foreach (var model in scene.Models)
        {
            placed.Add(PlacedModel.Of(model, view, swell));
            Plumes.Funnels(puffs, placed[^1]);
        }
        models.Choose(placed, view);
        foreach (var effect in scene.Effects)
            EffectRecipes.Emit(puffs, effect);

        (frame.FlashPlace, frame.FlashColor, frame.Time) = (puffs.FlashPlace, puffs.FlashColor, (float)(Time.SinceStart % ClockPeriod));
        // Binding to slot 0 also makes this the current uniform buffer, which the next call fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Solids write their depths first, so that the sky, drawn later without writing any, is hidden
    /// behind them. Blended things come last: they are tested against the solids but must not hide
    /// one another. Only the models are culled by facing.
    /// </summary>
    private void DrawAboveWater(in Viewpoint view, bool highWater)
    {
        gl.Enable(EnableCap.CullFace);
        models.Draw();
        gl.Disable(EnableCap.CullFace);
        sea.Draw(view, swell, highWater);
        land.Draw(scene.Land, view);
        gl.DepthMask(false);
        sky.DrawDome(scene, frame);

        gl.Enable(EnableCap.Blend);
        sky.DrawStars(frame);
        wakes.Draw(placed, scene.Effects, view);
        models.DrawRigging();
        puffs.Draw();
        if (scene.Rain != null)
            rain.Draw(scene.Rain);
        gl.Disable(EnableCap.Blend);
    }

    // Skia shares the context and leaves it as it likes.
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.ProgramPointSize);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects colours already multiplied by their opacity: 0.4 at opacity 0.5 over 0.6 gives
        // 0.4 + 0.6 * 0.5 = 0.7.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
