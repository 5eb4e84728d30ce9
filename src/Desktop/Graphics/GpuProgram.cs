/*
 * Compiles a vertex and a fragment shader from the assembly's resources and sets their uniforms by
 * name. A uniform goes to the program in use, so Use comes before Set.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>A shader, built from the embedded <c>NAME.vert</c> and <c>NAME.frag</c>.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public GpuProgram(string name, params string[] defines)
    {
        // GLSL wants the version ahead of everything else, so it is added here, and the defines
        // follow it in both sources.
        string header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source(name + ".vert"), header + Source(name + ".frag"));
        // Raylib hands back its default shader when a build fails, so that id counts as a failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, Vector4 value) =>
        Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    // Raylib keeps matrices transposed.
    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string uniform)
    {
        // The reference points into the dictionary's own entry, so assigning to it caches the
        // location; each name is looked up in the driver once.
        ref int location = ref CollectionsMarshal.GetValueRefOrAddDefault(locations, uniform, out bool known);
        if (!known)
            location = Raylib.GetShaderLocation(shader, uniform);
        return location;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
