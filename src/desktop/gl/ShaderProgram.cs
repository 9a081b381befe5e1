/*
 * Compiles an embedded source into a program and sets its uniforms by name; call Use before Set,
 * which writes to the program in use.
 */
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>
/// One file of the shaders folder, compiled as both stages with a set of switches. Its uniforms are arrays of vectors.
/// </summary>
sealed unsafe class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, string definitions = "")
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        var source = $"{definitions}\n{reader.ReadToEnd()}";
        shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define PASSED out\n{source}", $"#version 330\n#define PASSED in\n{source}");
        // Raylib can fall back on its default shader when compiling fails, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{file}' does not compile with: {definitions}");
        Use();
        // Samplers start at texture unit 0, so the light map is moved to unit 1.
        Gl.UniformInt(Locate("lightMap"), 1);
    }

    public void Use() => Gl.UseProgram((int)shader.Id);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values) Gl.UniformVectors(Locate(name), values.Length, data);
    }

    /// <summary>
    /// Caches misses too: OpenGL ignores writes to location -1.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
