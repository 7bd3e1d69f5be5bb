/*
 * Compiles and links a vertex and fragment shader on construction, then serves passes that call
 * Use once per frame and Set for whatever changes between draws. OpenGL writes uniforms to the
 * current program, so Use must come before any Set, and another program's Use redirects later
 * writes.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A linked pair of shaders, with its uniforms by name.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <exception cref="StartupException">The driver cannot build the shaders.</exception>
    public ShaderProgram(GL gl, (string Vertex, string Fragment) source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, source.Vertex);
        Attach(ShaderType.FragmentShader, source.Fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Failure(gl.GetProgramInfoLog(handle));
    }

    /// <summary>Makes this the current program, and gives it the view and the light of a frame.</summary>
    public void Use(WorldFrame frame)
    {
        var (view, light) = (frame.Viewpoint, frame.Lighting);
        gl.UseProgram(handle);
        Set("toClip", [view.ToClip]);
        Set("eye", view.Position);
        Set("forward", view.Forward);
        Set("toSun", light.ToSun);
        // The direction halfway between the sun and the viewer, one for the whole frame; a surface
        // whose normal lies along it shows the glint.
        Set("toGlint", Vector3.Normalize(light.ToSun - view.Forward));
        Set("sun", light.Sun.Rgb);
        Set("sky", light.Sky.Rgb);
        Set("bounce", light.Bounce.Rgb);
        Set("rim", light.Rim.Rgb);
        Set("fog", light.Fog.Rgb);
        gl.Uniform2(Locate("fogRange"), light.FogRange.X, light.FogRange.Y);
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        // Matrix4x4 keeps its translation in the last row; read untransposed as columns, that
        // becomes the last column, which is why the shaders write matrix times vector.
        fixed (Matrix4x4* first = matrices)
            gl.UniformMatrix4(Locate(name), (uint)matrices.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    static StartupException Failure(string log) =>
        new($"this OpenGL driver cannot draw the world ({log.ReplaceLineEndings(" ").Trim()}).");

    /// <summary>
    /// A name that the linked program does not use gets location -1, which is cached too and which
    /// OpenGL ignores on writing. Use can therefore set the same names for every program.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Failure(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
