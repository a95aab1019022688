namespace Ostrel.UI;

public enum FitType
{
    Uniform,
    Width,
    Height,
    FixedRows,
    FixedColumns,
}

public enum FitContainerType
{
    Uniform,
    ExpandWidth,
    ExpandHeight,
}

/// <summary>A grid whose rows, columns and cell size follow the number of its children and its own size.</summary>
public sealed class FlexibleGridLayout : LayoutGroup
{
    public FitType fitType;
    public int rows = 1;
    public int columns = 1;
    public Vector2 cellSize;
    public Vector2 spacing;

    /// <summary>Computed: the padding, and a step for each row and for each cell of the last row.</summary>
    public Vector2 totalSize;

    public bool fitX;
    public bool fitY;
    public bool keepCellsSquare;

    /// <summary>
    /// Whether the node takes <see cref="totalSize"/>, in the directions in which the cells do not take their size
    /// from it.
    /// </summary>
    public bool autoFitContainer;

    public FitContainerType autoFitType;

    protected override void Arrange()
    {
        CountRowsAndColumns();
        var counts = new Vector2(columns, rows);
        var gaps = spacing * (counts - Vector2.One);
        var fitted = (Room - gaps) / counts;
        cellSize.X = fitX ? fitted.X : cellSize.X;
        cellSize.Y = keepCellsSquare ? cellSize.X : fitY ? fitted.Y : cellSize.Y;

        var origin = (Room - (cellSize * counts) - gaps) * Bias;
        var place = Vector2.Zero;
        for (var i = 0; i < Cells.Count; i++)
        {
            place = new Vector2(i % columns, i / columns);
            Place(Cells[i], origin + ((cellSize + spacing) * place), cellSize);
        }

        var contents = (cellSize + spacing) * (place + Vector2.One);
        totalSize = contents + Padding.Total;

        // Cells that follow the node, with a node that follows the cells, would grow or shrink without end.
        FitWidth = autoFitContainer && autoFitType != FitContainerType.ExpandHeight && !fitX;
        FitHeight = autoFitContainer && autoFitType != FitContainerType.ExpandWidth && (keepCellsSquare || !fitY);
        FitTo(contents);
    }

    private void CountRowsAndColumns()
    {
        float count = Math.Max(Node.ChildCount, 1);
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            rows = columns = Maths.CeilToInt(MathF.Sqrt(count));
        }

        if (fitType is FitType.Width or FitType.FixedColumns)
        {
            rows = Maths.CeilToInt(count / columns);
        }
        else if (fitType is FitType.Height or FitType.FixedRows)
        {
            columns = Maths.CeilToInt(count / rows);
        }
    }
}
