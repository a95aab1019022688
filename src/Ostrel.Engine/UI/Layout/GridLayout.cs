namespace Ostrel.Engine.UI;

/// <summary>Cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);

    public Vector2 Spacing;

    /// <summary>With 0, as many as the width holds.</summary>
    public int Columns;

    /// <summary>Whether a row that is not full is aligned on its own, instead of starting under the first column.</summary>
    public bool AlignLastRow;

    protected override void Arrange()
    {
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max((int)((Room.X + Spacing.X + 0.01f) / step.X), 1);
        var rows = (Cells.Count + columns - 1) / columns;
        var contents = Vector2.Max((step * new Vector2(columns, rows)) - Spacing, Vector2.Zero);
        FitTo(contents);
        var origin = (Room - contents) * Bias;
        for (var i = 0; i < Cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var missing = AlignLastRow && row == rows - 1 ? (rows * columns) - Cells.Count : 0;
            Place(Cells[i], origin + (step * new Vector2(column + (missing * Bias.X), row)), CellSize);
        }
    }
}
