/*
 * Builds a GPU program from two embedded shader files and sets its uniforms. The constructor
 * expands the includes, puts the version and a #define for each switch in front, links, and ties
 * the samplers to their texture units. Every Set writes to whichever program is current, so call
 * Use first. Find asks the driver for a location once and then keeps it.
 */
using System.Text.RegularExpressions;

namespace CornerCup.Desktop.Rendering;

/// <summary>Two embedded shader files, compiled with a set of switches.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly uint handle = Gl.CreateProgram();
    /// <summary>
    /// Keys are compared by reference, so a name built at run time would add an entry at each call.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        var header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        var vertex = Attach(ShaderType.VertexShader, header + Read(vertexFile));
        var fragment = Attach(ShaderType.FragmentShader, header + Read(fragmentFile));
        Gl.LinkProgram(handle);
        Linked++;

        // Drivers keep a shader's bulky workings for as long as it is attached.
        Gl.DetachShader(handle, vertex);
        Gl.DetachShader(handle, fragment);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} did not link: {Gl.GetProgramInfoLog(handle)}");

        Use();
        // Needs the program in use. Slot.Source, for example, sets uSource to 7; a sampler that
        // the shader lacks has location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<Slot>())
            Gl.Uniform1(
                Gl.GetUniformLocation(handle, slot is >= Slot.Volume0 and <= Slot.Volume2 ? $"_{slot}" : $"u{slot}"), (int)slot);
    }

    /// <summary>How many programs have been made so far, so that a caller can tell when a draw brought in a new one.</summary>
    public static int Linked { get; private set; }

    public ShaderProgram Use()
    {
        Gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Rgba value) => Gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Reads the struct's memory as Count vectors of three floats, so its fields must stay packed
    /// in that layout.
    /// </summary>
    public void Set(string name, Harmonics value) => Gl.Uniform3(Find(name), Harmonics.Count, (float*)&value);

    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Sent untransposed: the rows here become columns in the shader, which therefore puts the
        // matrix before the vector.
        fixed (Matrix4x4* first = values)
            Gl.UniformMatrix4(Find(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => Gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded in the same way, so they must not include one another in a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private uint Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on until the constructor detaches it.
        Gl.DeleteShader(shader);
        return shader;
    }

    // Names are literals, so they can be told apart without being read.
    private int Find(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(handle, name);
}
