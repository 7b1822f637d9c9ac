using System.Text;

namespace LastLift.Desktop;

/// <summary>
/// A compiled file of the Shaders folder. One file holds both stages, told apart by <c>VERTEX</c>; each switch that
/// is named is defined for both, and common.glsl comes first.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private const int LogCapacity = 4096;

    private readonly Dictionary<string, int> _uniforms = [];
    private readonly uint _id = Gl.CreateProgram();

    public ShaderProgram(string name, params string[] switches)
    {
        var source = string.Concat(switches.Select(word => $"#define {word}\n")) + Read("common") + Read(name);
        var errors = Attach(Gl.VertexShader, "#define VERTEX\n" + source) + Attach(Gl.FragmentShader, source);
        Gl.LinkProgram(_id);

        int linked, length;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        if (linked != 0)
            return;

        var log = stackalloc byte[LogCapacity];
        Gl.GetProgramInfoLog(_id, LogCapacity, &length, log);
        errors += Encoding.UTF8.GetString(log, length);
        throw new DisplayException($"The graphics driver refused the shader \"{name}\": {errors}");
    }

    public void Use() => Gl.UseProgram(_id);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Locate(uniform), 1, &value);

    public void Set(string uniform, Vector3 xyz, float w = 0) => Set(uniform, new Vector4(xyz, w));

    // A matrix for row vectors lies in memory as OpenGL expects one for column vectors.
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    public void Set(string sampler, Texture texture, int unit = 0)
    {
        texture.Bind(unit);
        Gl.Uniform1i(Locate(sampler), unit);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>Compiles one stage and returns what the compiler said.</summary>
    private string Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);

        int length;
        var log = stackalloc byte[LogCapacity];
        Gl.GetShaderInfoLog(shader, LogCapacity, &length, log);
        Gl.AttachShader(_id, shader);
        Gl.DeleteShader(shader);
        return Encoding.UTF8.GetString(log, length);
    }

    private int Locate(string uniform)
    {
        if (_uniforms.TryGetValue(uniform, out var location))
            return location;

        fixed (byte* text = Encoding.UTF8.GetBytes(uniform + '\0'))
            return _uniforms[uniform] = Gl.GetUniformLocation(_id, text);
    }
}
