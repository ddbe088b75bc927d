using Platform.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>Draws a frame: the world outside, when a camera is shown, and the widgets over it.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>What Skia may keep for lettering and layers; left alone, it would hoard every texture that was ever let go.</summary>
    private const int SpareScreenfuls = 2;

    private readonly Window window;
    private readonly GL gl;
    private readonly GRContext skia;
    private OutsideRenderer? outside;
    private SKSurface? windowSurface;
    private (int Width, int Height) size;

    public Renderer(Window window)
    {
        this.window = window;
        gl = GL.GetApi(window.FindFunction);
        skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(window.FindFunction))
            ?? throw new DisplayException($"Kelva cannot draw with this machine's OpenGL ({DeviceName}).");
        Display.Gpu = skia;
    }

    public string DeviceName => gl.GetStringS(StringName.Renderer);

    /// <summary>Gives the game's canvas and cameras the window's present shape.</summary>
    public void FitWindow()
    {
        if (windowSurface != null && size == window.PixelSize)
            return;
        size = window.PixelSize;
        windowSurface?.Dispose();
        windowSurface = Wrap(0, size.Width, size.Height);
        skia.SetResourceCacheLimit((long)SpareScreenfuls * size.Width * size.Height * sizeof(uint));
        Resize(size.Width, size.Height);
    }

    /// <summary>Draws into the window, ready to be presented.</summary>
    public void Draw() => Draw(windowSurface ?? throw new InvalidOperationException("Fit the window first."), 0, size.Width, size.Height);

    /// <summary>
    /// Draws the first world once, never to be presented, so that its shaders and models are made ready in a frame
    /// that has nothing to show, and not when the players first look out.
    /// </summary>
    /// <returns>Whether it drew; it does so once.</returns>
    public bool Rehearse()
    {
        if (outside != null || Scenery.Camera is not { } camera)
            return false;
        outside = new OutsideRenderer(gl);
        outside.Draw(camera, 0, size.Width, size.Height, hiddenToo: true);
        skia.ResetContext();
        return true;
    }

    /// <summary>Draws the frame at any size into a picture, and leaves the window alone.</summary>
    public SKBitmap Capture(int width, int height)
    {
        windowSurface?.Dispose();
        windowSurface = null;
        Resize(width, height);
        using var target = new RenderTarget(gl, width, height, depth: true);
        skia.ResetContext();
        using var surface = Wrap(target.Framebuffer, width, height);
        Draw(surface, target.Framebuffer, width, height);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        return picture;
    }

    /// <summary>Clears the window and draws nothing: the least that a frame can cost.</summary>
    public void DrawNothing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        skia.ResetContext();
    }

    public void Dispose()
    {
        Display.Gpu = null;
        outside?.Dispose();
        windowSurface?.Dispose();
        skia.Dispose();
    }

    private static void Resize(int width, int height)
    {
        Display.Resize(width, height);
        Scenery.Aspect = (float)width / height;
    }

    private void Draw(SKSurface surface, uint framebuffer, int width, int height)
    {
        if (Scenery.IsShown && Scenery.Camera is { } camera)
        {
            (outside ??= new OutsideRenderer(gl)).Draw(camera, framebuffer, width, height);
            skia.ResetContext();
        }
        else
        {
            surface.Canvas.Clear(SKColors.Black);
        }
        Display.Paint(surface.Canvas);
        skia.Flush();
    }

    private SKSurface Wrap(uint framebuffer, int width, int height)
    {
        var info = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, Window.StencilBits, info);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
