/*
 * Builds a shader program from an embedded file, compiled twice under different preambles, and
 * sets its uniforms. The constructor compiles both stages, links them and then looks up a location
 * for each Uniform, which the Set methods use as an index. OpenGL sends uniforms to the program in
 * use, so Use has to come before Set.
 */
using System.Text;

namespace Zaltimora.Desktop;

/// <summary>The uniforms of all the shaders, under the names that they have there after a leading "u".</summary>
enum Uniform
{
    /// <summary>
    /// The values have to run from 0 without gaps, because they index the locations.
    /// </summary>
    Texture,
    Decal,
    ShadowMap,
    ShadowProjection,
    ShadowTexel,
    ViewProjection,
    Model,
    NormalMatrix,
    Bones,
    Eye,
    Right,
    Up,
    KeyDirection,
    RimDirection,
    Key,
    SkyFill,
    GroundFill,
    Rim,
    FogColour,
    FogRange,
    Colour,
    Emissive,
    Finish,
    UvTransform,
    Zenith,
    Horizon,
    Ground,
    Mapping,
}

/// <summary>A file of Shaders/, which holds both stages, compiled with some switches defined.</summary>
sealed unsafe class GpuProgram
{
    readonly uint name = Gl.CreateProgram();
    readonly int[] locations;

    public GpuProgram(string file, params IEnumerable<string> switches)
    {
        // The #line makes the driver's messages count from the file's own first line, not the
        // preamble's.
        var defines = string.Concat(switches.Select(on => $"#define {on}\n")) + "#line 1\n";
        var complaints =
            Compile(Gl.VertexShader, $"#version 330\n#define VERTEX\n#define VARYING out\n{defines}", file)
            + Compile(Gl.FragmentShader, $"#version 330\n#define VARYING in\n{defines}", file);

        int linked;
        Gl.LinkProgram(name);
        Gl.GetProgramiv(name, Gl.LinkStatus, &linked);
        // A stage that failed to compile also fails the link, so this one check covers both, and
        // the logs say why.
        if (linked == 0)
            throw new InvalidOperationException($"The graphics driver refused the shader \"{file}\". {complaints}");

        // GetNames sorts by value, so each location lands at its uniform's number.
        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        Use();
        Gl.Uniform1i(locations[(int)Uniform.Decal], 1);
        Gl.Uniform1i(locations[(int)Uniform.ShadowMap], ShadowMap.Unit);
    }

    public void Use() => Gl.UseProgram(name);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4fv(locations[(int)uniform], 1, &value);

    public void Set(Uniform uniform, Vector3 value, float w = 0) => Set(uniform, new Vector4(value, w));

    public void Set(Uniform uniform, Colour value) => Set(uniform, value.ToVector());

    /// <summary>
    /// The 0 means untransposed: the row-vector matrices of System.Numerics already lie in memory
    /// as GLSL's column-vector ones do.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(locations[(int)uniform], 1, 0, &value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(locations[(int)uniform], values.Length, first);
    }

    int Locate(string uniform)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes($"u{uniform}\0"))
            return Gl.GetUniformLocation(name, text);
    }

    string Compile(int stage, string preamble, string file)
    {
        const int LogCapacity = 2048;

        var shader = Gl.CreateShader(stage);
        using var body = (UnmanagedMemoryStream)typeof(GpuProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!;
        fixed (byte* head = Encoding.ASCII.GetBytes(preamble))
        {
            var texts = stackalloc byte*[] { head, body.PositionPointer };
            // The resource has no terminating zero, so lengths are passed. The preamble is ASCII,
            // so its characters count its bytes.
            var lengths = stackalloc[] { preamble.Length, (int)body.Length };
            Gl.ShaderSource(shader, 2, texts, lengths);
        }
        Gl.CompileShader(shader);

        int length;
        var log = stackalloc byte[LogCapacity];
        Gl.GetShaderInfoLog(shader, LogCapacity, &length, log);
        Gl.AttachShader(name, shader);
        // Only marks the shader; it lives on while it is attached to the program.
        Gl.DeleteShader(shader);
        return Encoding.ASCII.GetString(log, length);
    }
}
