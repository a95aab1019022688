using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>A compiled pair of shaders. Values go to the program in use; a name that it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>Compiles files of the Shaders folder as one, after the code that all shaders share. The last holds both stages.</summary>
    public ShaderProgram(params string[] files)
    {
        string source = Read("Common") + string.Concat(files.Select(Read));
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver rejected the shader {files[^1]}.");
        }
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_shader.Id);
        return this;
    }

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
        {
            Rlgl.SetUniform(Locate(name), data, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        Set(name, slot);
        Gl.BindTexture(slot, texture);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
