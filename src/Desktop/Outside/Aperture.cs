using Platform.Widgets;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Keeps the drawing to the part of the picture that a mask leaves open.</summary>
internal sealed class Aperture(GL gl)
{
    private readonly Shader shader = new(gl, "Corners", "Depth");
    private readonly Geometry corners = new(gl, [.. Enumerable.Range(0, 12)]);

    /// <summary>The opening's share of the picture's width and height.</summary>
    public static Vector2 Share => Vector2.Min(Vector2.One, Scenery.Opening / Display.Size ?? Vector2.One);

    /// <summary>Takes a target whose depths are clear and tested.</summary>
    public void Narrow(int width, int height)
    {
        if (Scenery.Opening is not { } opening)
            return;
        var pixels = new Vector2(width, height);
        var margin = Vector2.Truncate(pixels * (Vector2.One - Share) / 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)margin.X, (int)margin.Y, (uint)(width - 2 * margin.X), (uint)(height - 2 * margin.Y));
        gl.ColorMask(false, false, false, false);
        shader.Use().Set("opening", new Vector3(opening / Display.Size, opening.Y / Display.Size.X));
        corners.Draw();
        gl.ColorMask(true, true, true, true);
    }
}
