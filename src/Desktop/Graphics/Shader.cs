/*
 * Compiles and links a vertex and a fragment shader into one program, then sets its uniforms by
 * name. A failure to compile or link throws an AssetException with the driver's log. Uniforms go
 * to the program in use, so call Use before any Set; the values stay with the program until they
 * are set again.
 */
using Platform.Files;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A program made from two files under "Shaders/", each preceded by "Common.glsl" and any switches.</summary>
internal sealed unsafe class Shader
{
    private readonly GL gl;
    private readonly uint program;
    /// <summary>
    /// Uniform locations are fixed once the program is linked, so each name is looked up only once.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertex, string fragment, params string[] switches)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        string defines = string.Concat(switches.Select(name => $"#define {name}\n"));
        // The version must come first, and the switches precede the common code so that it can
        // test them too. The closing #line makes the driver's messages count from the first line
        // of the asset itself.
        string preamble = $"#version 330 core\n{defines}{Assets.ReadText("Shaders/Common.glsl")}\n#line 1\n";
        Attach(ShaderType.VertexShader, preamble, $"Shaders/{vertex}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"Shaders/{fragment}.frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new AssetException($"Shaders/{fragment}.frag", $"does not link: {gl.GetProgramInfoLog(program)}");
    }

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads it as columns, so the shader multiplies
    /// matrix times vector where System.Numerics has vector times matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            gl.Uniform3(Locate(name), (uint)values.Length, &first->X);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, &first->X);
    }

    /// <summary>
    /// The sampler uniform takes the number of the unit, not the texture's handle; textures used
    /// together need different units.
    /// </summary>
    public void Set(string name, Texture texture, int unit = 0)
    {
        texture.Bind(unit);
        gl.Uniform1(Locate(name), unit);
    }

    /// <summary>
    /// An unknown or unused name gives -1, which is kept as well; OpenGL silently ignores values
    /// set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string preamble, string asset)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Assets.ReadText(asset));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new AssetException(asset, $"does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
