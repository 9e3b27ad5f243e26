using System.Text;

namespace Quorvane.Desktop.Graphics;

/// <summary>A pair of the embedded shaders, linked. Setting a uniform needs the program to be in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);
    private readonly uint id;

    /// <summary>The samplers take the texture slots in their order.</summary>
    public ShaderProgram(string vertex, string fragment, string[] samplers, params string[] defines)
    {
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        fixed (byte* vertexCode = Terminated(header + Read(vertex + ".vert")))
        fixed (byte* fragmentCode = Terminated(header + Read(fragment + ".frag")))
            id = Rlgl.LoadShaderCode((sbyte*)vertexCode, (sbyte*)fragmentCode);

        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the {fragment} shader.");

        Use();
        for (var slot = 0; slot < samplers.Length; slot++)
            Set(samplers[slot], slot);
    }

    public int Id => (int)id;

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, int value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)Raylib_cs.ShaderUniformDataType.Int, 1);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(name), first, (int)Raylib_cs.ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>
    /// Rows are read as columns, so the shader's <c>matrix * vector</c> is our <c>vector * matrix</c>.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Locate(name), 1, 0, &value);

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private static string Read(string file)
    {
        const string Include = "#include ";
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line));
    }

    // Names are literals, so comparing references finds them without hashing their text at each draw.
    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;

        fixed (byte* text = Terminated(name))
            return locations[name] = Rlgl.GetLocationUniform(id, (sbyte*)text);
    }
}
