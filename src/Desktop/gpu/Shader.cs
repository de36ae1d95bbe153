/*
 * Builds a shader program from an embedded file and sets its inputs by name. Setting acts on
 * whichever program is in use, so Use must come before Set.
 */
using Raylib_cs;

namespace Tollbridge.Desktop;

/// <summary>A compiled pair of shaders. Both stages are in one file under shaders/, told apart by VERTEX being defined.</summary>
sealed unsafe class Shader
{
    /// <summary>
    /// Samplers start out at unit 0, so only the two shadow maps need to be assigned.
    /// </summary>
    public const uint PictureUnit = 0, NearShadowUnit = 1, FarShadowUnit = 2;

    readonly Raylib_cs.Shader program;
    readonly Dictionary<string, int> locations = [];

    public Shader(string name, params IEnumerable<string> defines)
    {
        using var file = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name + ".glsl")!);
        string head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n")), body = file.ReadToEnd();
        // The #version line must come first, so the defines go between it and the body. PASS turns
        // the same declaration into an output of the vertex stage and an input of the other.
        program = Raylib.LoadShaderFromMemory($"{head}#define VERTEX\n#define PASS out\n{body}", $"{head}#define PASS in\n{body}");
        // Raylib falls back to its default shader when compiling fails, so that id means failure
        // too.
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault())
        {
            throw new StartupException($"The graphics driver cannot run the game's {name} shader; OpenGL 3.3 is needed.");
        }

        Use();
        Gl.Uniform1i(Location("nearShadows"), (int)NearShadowUnit);
        Gl.Uniform1i(Location("farShadows"), (int)FarShadowUnit);
    }

    public void Use() => Gl.UseProgram(program.Id);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Location(name), 1, &value);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    public void Set(string name, Engine.Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// The 0 means no transposing: each row of the matrix becomes a column in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, &value);

    /// <summary>
    /// An input that the shader lacks is remembered as -1, which OpenGL ignores when it is set.
    /// </summary>
    int Location(string name) => locations.TryGetValue(name, out int location)
        ? location : locations[name] = Raylib.GetShaderLocation(program, name);
}
