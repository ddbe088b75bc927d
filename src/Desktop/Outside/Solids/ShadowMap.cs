using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>How far the sun's light gets before it meets something, around one place.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, Size, framebuffer) = (gl, size, gl.GenFramebuffer());
        Depths = new Texture(gl, 1, 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depths.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    public Texture Depths { get; }

    /// <summary>From a place to the cube, -1 to 1 on each axis, that the map covers.</summary>
    public Matrix4x4 Projection { get; private set; }

    public float MetresToATexel { get; private set; }

    /// <summary>Empties the map, aims it and makes it what is drawn into.</summary>
    public void Begin(Vector3 centre, float radius, Vector3 lightWay)
    {
        Projection = Matrix4x4.CreateLookToLeftHanded(centre, -lightWay, Vector3.UnitY) * Matrix4x4.CreateScale(1 / radius);
        MetresToATexel = 2 * radius / Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        Depths.Dispose();
    }
}
