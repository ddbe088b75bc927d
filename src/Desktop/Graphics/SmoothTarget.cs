/*
 * Bundles a framebuffer with a multisampled colour texture and a depth renderbuffer of the same
 * size. Bind makes it the place to draw; afterwards BindSamples hands the separate samples to a
 * shader, which has to combine them itself. The object owns all three handles until Dispose.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A picture with depth and four samples to a pixel, for smooth edges.</summary>
internal sealed class SmoothTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint colors;
    private readonly uint depths;

    public SmoothTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        (framebuffer, colors, depths) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        // Both binds must come first: the calls below act on the bound framebuffer and the bound
        // texture.
        Bind();
        BindSamples();
        // The last argument fixes the sample positions, which OpenGL demands when a texture and a
        // renderbuffer share a framebuffer. Both must also have the same number of samples.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, colors, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths);
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        // Framebuffer and viewport change together, since a viewport left from another target
        // would crop or misplace the picture.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Offers the samples to a shader, on the first texture unit.</summary>
    public void BindSamples()
    {
        // Makes unit 0 active and leaves it so, which later texture binds rely on or must change.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, colors);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(colors);
        gl.DeleteRenderbuffer(depths);
    }
}
