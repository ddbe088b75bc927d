/*
 * Draw folds the lens overlays into one vector and picks the path by it. With no refraction the
 * samples are resolved straight into the caller's framebuffer. Otherwise they are resolved into a
 * plain texture first, because the lens shaders read the picture as an ordinary texture.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Brings the finished picture to the screen, through whatever water is on the glass.</summary>
internal sealed class LensPainter(GL gl, Geometry screen)
{
    private readonly Shader resolveShader = new(gl, "Screen", "Resolve");
    private readonly Shader rainShader = new(gl, "Screen", "Lens");
    private readonly Shader wetShader = new(gl, "Screen", "Lens", "WET");
    private RenderTarget? dry;

    public void Draw(SmoothTarget picture, List<LensOverlay> lenses, uint framebuffer)
    {
        // X is the strength of the rain, and Y, Z and W are the strength, age and transparency of
        // the wet lens. Each kind writes only its own parts, so both can act together; of two of
        // one kind the later wins.
        var water = Vector4.Zero;
        foreach (var lens in lenses)
        {
            float strength = lens.Material.GetFloat("_Refraction");
            water = lens.Material.Name == Material.WetLens
                ? new Vector4(water.X, strength, lens.Age, lens.Material.GetFloat("_Transparency"))
                : water with { X = strength };
        }
        if (water.X + water.Y <= 0)
        {
            Resolve(picture, framebuffer);
            return;
        }

        // Made at the first frame that needs it, and again when the picture's size changes.
        if (dry == null || (dry.Width, dry.Height) != (picture.Width, picture.Height))
        {
            dry?.Dispose();
            dry = new RenderTarget(gl, picture.Width, picture.Height);
        }
        Resolve(picture, dry.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var shader = (water.Y > 0 ? wetShader : rainShader).Use();
        shader.Set("picture", dry.Texture);
        shader.Set("water", water);
        screen.Draw();
    }

    private void Resolve(SmoothTarget picture, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        resolveShader.Use();
        picture.BindSamples();
        screen.Draw();
    }
}
