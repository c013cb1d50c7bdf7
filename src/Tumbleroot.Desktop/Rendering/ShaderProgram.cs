/*
 * Builds a shader program from two embedded sources and sets its uniforms by name. The constructor
 * compiles both shaders and links them, and a refusal by the driver becomes a CannotStartException
 * that carries its log. After that, Use must come before Set, since uniforms go to whichever
 * program is in use.
 */
namespace Tumbleroot.Desktop.Rendering;

/// <summary>A pair of shaders from the Shaders folder, with its uniforms by name.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Filled by Locate on first use. A name that the program lacks is kept as -1, which OpenGL
    /// silently ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string fragmentDefine = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, "");
        Attach(ShaderType.FragmentShader, fragmentFile, fragmentDefine);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(fragmentFile, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the rows of a Matrix4x4 arrive as GLSL columns, so shaders multiply with
    /// the vector on the right.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        // The name must be that of an embedded resource; for an unknown one the stream is null and
        // the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static CannotStartException Refusal(string file, string reason) =>
        new($"The graphics driver refused {file}: {reason.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string file, string define)
    {
        var shader = gl.CreateShader(type);
        // The define stands before the file's own text, so one file can yield several variants, as
        // Solid.frag does with SOFT_SHADOWS and SILHOUETTE.
        gl.ShaderSource(shader, $"{Read("Common.glsl")}\n{define}\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, so linking still works, and it goes when
        // the program does.
        gl.DeleteShader(shader);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
