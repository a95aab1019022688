using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>Runs a shader over every pixel of the target.</summary>
internal sealed class ScreenPass(string shader, DrawCounter counter) : IDisposable
{
    // The shader makes its one triangle from the vertex numbers, but a vertex array must be bound all the same.
    private readonly uint _array = Rlgl.LoadVertexArray();

    public ShaderProgram Program { get; } = new(shader);

    public void Draw(bool testDepth = true)
    {
        Gl.BeginLayer(solid: true);
        if (!testDepth)
        {
            Rlgl.DisableDepthTest();
        }

        Gl.Cull(Sides.Both);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(0, 3);
        counter.Add(1);
    }

    public void Dispose()
    {
        Program.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }
}
