namespace Ostrel.Engine.UI;

/// <summary>A row or a column. Children keep their own sizes, unless they flex or fill across.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical;

    public float Spacing;

    // The arithmetic is written for a row; a column swaps the axes on the way in and out.
    protected override void Arrange()
    {
        var contents = new Vector2(Spacing * Math.Max(Cells.Count - 1, 0), 0);
        var totalFlex = 0f;
        foreach (var cell in Cells)
        {
            var size = Oriented(cell.Size);
            contents = new Vector2(contents.X + (cell.Flex > 0 ? 0 : size.X), MathF.Max(contents.Y, cell.FillsAcross ? 0 : size.Y));
            totalFlex += cell.Flex;
        }

        FitTo(Oriented(contents));
        var (room, bias) = (Oriented(Room), Oriented(Bias));
        var spare = room.X - contents.X;
        var along = totalFlex > 0 ? 0 : spare * bias.X;
        foreach (var cell in Cells)
        {
            var size = Oriented(cell.Size);
            size.X = cell.Flex > 0 ? MathF.Max(spare, 0) * cell.Flex / totalFlex : size.X;
            size.Y = cell.FillsAcross ? room.Y : size.Y;
            var (drivesWidth, drivesHeight) = Vertical ? (cell.FillsAcross, cell.Flex > 0) : (cell.Flex > 0, cell.FillsAcross);
            Place(cell, Oriented(new Vector2(along, (room.Y - size.Y) * bias.Y)), Oriented(size), drivesWidth, drivesHeight);
            along += size.X + Spacing;
        }
    }

    private Vector2 Oriented(Vector2 value) => Vertical ? new Vector2(value.Y, value.X) : value;
}
