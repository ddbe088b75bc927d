using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A picture of four 8-bit channels on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;

    /// <param name="pixels">Rows from the first, or nothing for a texture that will be drawn into.</param>
    public Texture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool repeats = false, bool mipmaps = false)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        // Skia leaves these as its own last upload needed them.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (mipmaps)
            RefreshMipmaps();
    }

    public uint Handle { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void RefreshMipmaps()
    {
        Bind(0);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
