namespace Ostrel.Desktop;

/// <summary>What a frame sent to the graphics card.</summary>
internal sealed class DrawCounter
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    public void Add(int triangles, int calls = 1)
    {
        Calls += calls;
        Triangles += triangles;
    }

    public void Reset() => (Calls, Triangles) = (0, 0);
}
