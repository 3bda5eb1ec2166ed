/*
 * Compiles a vertex and a fragment shader from resources embedded in the assembly and feeds them
 * uniforms. The Set overloads for a vector, a colour and a matrix all end in the one for spans,
 * which finds each uniform's location once and remembers it. Call Use before Set or SetTexture,
 * since those write to whichever program is enabled.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Fernhallow.Engine.Color;

namespace Fernhallow.Desktop;

/// <summary>A pair of shaders from the Shaders folder. All their uniforms are four floats wide, or samplers.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram(string name, params string[] switches)
    {
        shader = Raylib.LoadShaderFromMemory(Source(name + ".vert", switches), Source(name + ".frag", switches));
        // When compiling fails, raylib may hand back its default shader, so that id counts as
        // failure just as 0 does.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new CannotRunException($"The graphics driver could not compile the {name} shader.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, Color color, float w = 0) => Set(name, new Vector4(color.R, color.G, color.B, w));

    public void Set(string name, Matrix4x4 matrix) => Set(name, MemoryMarshal.Cast<Matrix4x4, Vector4>([matrix]));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
        {
            Rlgl.SetUniform(Location(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.SetUniform(Location(name), &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Renderer binds surface textures without choosing a slot, so slot 0 has to be the active
        // one again.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file, string[] switches)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        // The resource's first line stays ahead of the defines, because GLSL demands that #version
        // precede them.
        return $"{reader.ReadLine()}\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{reader.ReadToEnd()}";
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
