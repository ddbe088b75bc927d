/*
 * Pairs a framebuffer with the texture that receives its colours, and with a depth and stencil
 * buffer on request. Bind directs drawing here, and Texture then offers the result to shaders. The
 * target owns all of these, so its texture must not be used after Dispose.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A texture to draw into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depthBuffer;

    /// <param name="tile">The picture will be repeated and seen from afar.</param>
    public RenderTarget(GL gl, int width, int height, bool depth = false, bool tile = false)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // A tiled texture gets its mipmaps now, while still empty, so they must be refreshed after
        // drawing into it.
        Texture = new Texture(gl, width, height, repeats: tile, mipmaps: tile);
        Framebuffer = gl.GenFramebuffer();
        // The attachments below go to whichever framebuffer is bound; this one stays bound when
        // the constructor ends.
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (!depth)
            return;
        depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public Texture Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // Without depth the handle is 0, which OpenGL ignores when deleting.
        gl.DeleteRenderbuffer(depthBuffer);
        Texture.Dispose();
    }
}
