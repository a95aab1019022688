namespace Ostrel.Desktop;

/// <summary>For each coarse cell of the screen, the last of a frame's draw calls that paints in it.</summary>
internal sealed class CoverageGrid
{
    private const int Columns = 128;
    private const int Rows = 72;

    private readonly int[] _cells = new int[Columns * Rows];

    public void Clear() => Array.Clear(_cells);

    /// <summary>The last call that may have painted these pixels; 0 when none has.</summary>
    public int LastCallIn(Rect pixels)
    {
        (int left, int bottom, int right, int top) = CellsOf(pixels);
        int last = 0;
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                last = Math.Max(last, _cells[(row * Columns) + column]);
            }
        }

        return last;
    }

    public void Cover(Rect pixels, int call)
    {
        (int left, int bottom, int right, int top) = CellsOf(pixels);
        for (int row = bottom; row <= top; row++)
        {
            _cells.AsSpan((row * Columns) + left, right - left + 1).Fill(call);
        }
    }

    private static (int Left, int Bottom, int Right, int Top) CellsOf(Rect pixels)
    {
        Vector2 scale = new Vector2(Columns, Rows) / Screen.Size;
        (Vector2 min, Vector2 max) = (pixels.Min * scale, pixels.Max * scale);
        return (Cell(min.X, Columns), Cell(min.Y, Rows), Cell(max.X, Columns), Cell(max.Y, Rows));
    }

    private static int Cell(float place, int count) => Math.Clamp((int)place, 0, count - 1);
}
