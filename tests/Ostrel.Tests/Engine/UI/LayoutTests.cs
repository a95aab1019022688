/*
 * Builds parts on the fixture's canvas, runs a frame and compares the pixels they cover with sums
 * done by hand. Positions count from the bottom left, so a distance from the top is subtracted
 * from 1080. The fixture also fails a test that leaves errors in the host's log.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The canvas scale is the smaller of width / 1920 and height / 1080. At 960 by 720 these are
    /// 0.5 and 0.67, so 0.5 applies and the extra height stays free.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(960, 540, 0.5f)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(2520, 1080, 1f)]
    public void AnchoredPartsFollowTheEdgesOfAResizedScreen(int width, int height, float scale)
    {
        var corner = Show(() => Box().Sized(200, 100).At(Anchor.TopRight, 40, 20));
        var bar = Show(() => Box().Dock(Anchor.Bottom, 60, new Edges(100, 10)));

        Screen.Resize(width, height);
        Host.Step();

        AssertCovers(corner, width - (240 * scale), height - (120 * scale), 200 * scale, 100 * scale);
        AssertCovers(bar, 100 * scale, 10 * scale, width - (200 * scale), 60 * scale);
    }

    [Fact]
    public void MovingARectangleInTheWorldOrToAnotherParentKeepsItsAnchoredPositionTrue()
    {
        var from = Show(() => Box(Page()).Sized(400, 200).At(Anchor.BottomLeft, 100, 100));
        var to = Show(() => Box().Sized(800).At(Anchor.TopRight));
        var moved = (RectNode)from.GetChild(0);

        moved.Position += new Vector3(30, 0, 0);
        Assert.Equal(new Vector2(30, 0), moved.AnchoredPosition);

        // The new parent's lower left corner is at (1120, 280), yet the rectangle stays where it
        // was on the screen. Only Stretch makes it take the parent's area.
        moved.SetParent(to);
        AssertCovers(moved, 130, 100, 400, 200);

        moved.Stretch();
        AssertCovers(moved, 1120, 280, 800, 800);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAroundWrappedText()
    {
        Label text = null!;
        RectNode last = null!;
        var column = Show(() => Column(Row(Box().Sized(100, 10), text = Paragraph("", 20).Grow()).Gap(0).Across(), last = Box().Sized(50))
            .Gap(10).Padded(20).Width(240).At(Anchor.TopLeft));

        text.Text = "0000 0000 0000";
        Host.Step();

        // Padding leaves 200 of the 240 units, and the box takes 100 of those. In the other 100
        // each group of four zeros gets its own line, three lines of 24. The column is then 20 +
        // 72 + 10 + 50 + 20 = 172 high.
        AssertCovers(text, 120, 1080 - 20 - 72, 100, 72);
        AssertCovers(last, 95, 1080 - 152, 50, 50);
        AssertCovers(column, 0, 1080 - 172, 240, 172);
    }

    [Fact]
    public void ALayoutSkipsHiddenChildrenAndLetsPlacedOnesBeAnimated()
    {
        var row = Show(() => Row(Box(), Box(), Box()).Gap(10).At(Anchor.BottomLeft));
        var third = (RectNode)row.GetChild(2);

        third.AnchoredPosition += new Vector2(0, 30);
        Host.Step();
        AssertCovers(third, 220, 30, 100, 100);

        // Hiding a child makes the row place the others afresh: the third moves from 220 to 110
        // and loses its lift of 30.
        row.GetChild(0).SetActive(false);
        Canvas.ForceUpdate();
        AssertCovers(third, 110, 0, 100, 100);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 70)]
    public void AGridTakesAsManyColumnsAsFit(bool centerLastRow, float lastX)
    {
        var grid = Show(() => Grid(100, 50, centerLastRow: centerLastRow).Holding(Box(), Box(), Box()).Width(240).At(Anchor.BottomLeft));

        // Two columns with a gap of 16 need 216 units, and a third would need 332. The 24 left
        // over are split, so rows start at 12, while a centred last cell starts at 70.
        AssertCovers(grid, 0, 0, 240, 116);
        AssertCovers(grid.GetChild(2), lastX, 0, 100, 50);
    }

    [Theory]
    [InlineData("00", 28, 24)]
    [InlineData("<color=#FF0000>0</color><b>0</b>", 28, 24)]
    [InlineData("<size=200%>0</size>0", 42, 48)]
    [InlineData("0<br>00\n0", 28, 72)]
    [InlineData("<0>", 47.6f, 24)]
    [InlineData("00000 00000", 70, 48)]
    [InlineData("请填入数值请填", 100, 48)]
    public void TextIsMeasuredWithoutItsTagsAndWraps(string text, float width, float height)
    {
        var size = Show(() => Paragraph(text, 20, width: 100)).TextSize;

        Assert.Equal(width, size.X, 0.01f);
        Assert.Equal(height, size.Y, 0.01f);
    }

    [Fact]
    public void TextShrinksToFitButOnlySoFar()
    {
        var label = Show(() => Label("0000000000", 20).Width(100));
        // Ten zeros would be 140 wide at size 20, so the text has to shrink. Twice as many would
        // need half that size again, which is below the limit.
        Assert.InRange(label.TextSize.X, 90, 100.5f);
        Assert.False(label.Overflows);

        label.Text += label.Text;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AFrameWithLayoutsAndARestingPointerAllocatesNothing()
    {
        var dialog = Show(() => Dialog("Title", Paragraph("Some words"), ScrollList(Column(Button("OK")))));
        Host.MovePointer(CenterOf(dialog.GetComponentInChildren<Button>()!));
        // Warms up first, so that one-time allocations stay out of the count.
        Host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
