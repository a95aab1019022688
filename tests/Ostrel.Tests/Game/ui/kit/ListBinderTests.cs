/*
 * Tests how list binders turn rows into cells, with each character of a string as one row. The
 * constructor wires a binder whose data callback reads _rows at update time, so a test changes the
 * string and then calls UpdateUI, which the Update helper does in one go. Shown reads the result
 * back as text, with a star after each marked cell. Batched updates spread over frames and need
 * Host.Step to finish.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class ListBinderTests : CanvasFixture
{
    private readonly RectNode _content;
    private readonly ListViewBinder<char, Label> _binder;
    private string _rows = "abcdefg";
    private int _changes;

    public ListBinderTests()
    {
        _content = Show(() => Row());
        _binder = new ListViewBinder<char, Label>()
            .WithData(() => [.. _rows])
            .WithContent(_content)
            .WithItemTemplate(Template.Create(() => Label().Node))
            .WithSelection(Template.Create(() => SelectionMarker()))
            .WithDataViewBinder((cell, row, _) => cell.Text = $"{row}")
            .OnSelectionChange(() => _changes++);
    }

    [Fact]
    public void CellsAreReusedAndAnInactiveListOnlyReadsItsRows()
    {
        _binder.UpdateUI();
        Update("xy");
        // The child count stays at seven after shrinking to two rows: surplus cells are switched
        // off for reuse, not destroyed.
        Assert.Equal(("xy", 7), (Shown(_content), _content.ChildCount));

        _content.SetActive(false);
        // While the list is inactive the binder still fetches the three new rows, but the cells
        // keep their old texts.
        Update("pqr");
        Assert.Equal(("xy", 3), (Shown(_content), _binder.Data.Count));
    }

    [Fact]
    public void ABatchedUpdateFillsFiveCellsAFrameRestartsAndCompletesOnce()
    {
        var completedWith = new List<string>();
        _binder.WithAsyncUpdate(true, 5, () => completedWith.Add(Shown(_content))).WithRoutineRunner(UIManager.Instance);

        _binder.UpdateUI();
        Assert.Equal("abcde", Shown(_content));
        // This update arrives before the first batch run has finished and replaces it, so the
        // abandoned run never reports completion.
        Update("xy");
        Host.Step(5);
        Update("abcdefg");
        Host.Step(5);

        Assert.Equal("abcdefg", Shown(_content));
        // The callback is used up by its first completion: the third update fills all seven cells
        // without calling it again.
        Assert.Equal(["xy"], completedWith);
    }

    [Theory]
    [InlineData(false, "abcdefg")]
    [InlineData(true, "")]
    public void AnUpdateOnAnInactiveScreenStillCompletesOnce(bool listHidden, string shown)
    {
        var screen = Show(() => Label());
        var completed = 0;
        _binder.WithAsyncUpdate(true, 5, () => completed++).WithRoutineRunner(screen);
        // With the routine's runner inactive, batches cannot be spread over frames. A visible list
        // must still be filled completely, a hidden one left empty, and two updates must complete
        // only once.
        screen.Node.SetActive(false);
        _content.SetActive(!listHidden);

        _binder.UpdateUI();
        _binder.UpdateUI();
        Host.Step(5);

        Assert.Equal((1, shown), (completed, Shown(_content)));
    }

    [Fact]
    public void MarkersShowAtTheNextUpdateAndGoWhenTheNumberOfRowsChanges()
    {
        _binder.UpdateUI();
        // The -1 selects nothing and is dropped. The others keep the order given, so SelectionData
        // yields C before A, read from the new rows.
        _binder.SetSelections([2, -1, 0], update: false);
        Assert.Equal("abcdefg", Shown(_content));

        Update("ABCDEFG");
        Assert.Equal("A*BC*DEFG", Shown(_content));
        Assert.Equal(['C', 'A'], _binder.SelectionData);

        // Going from seven rows to three clears the selection, which counts as the second change
        // after the one that set it.
        Update("abc");
        Assert.Equal(("abc", -1, 2), (Shown(_content), _binder.Selection, _changes));
    }

    [Fact]
    public void IdleMarkersGoWithTheirList()
    {
        var roots = Scenes.Roots.Count;
        _binder.UpdateUI();
        _binder.SetSelection(1);
        _binder.ClearSelection();

        _content.Destroy();
        Host.Step(2);

        // A cleared marker kept for reuse could outlive its list as an extra scene root, so the
        // number of roots must return to where it began.
        Assert.Equal(roots, Scenes.Roots.Count);
    }

    [Fact]
    public void GroupsCountTheirSelectionAcrossContainersAndKeepIt()
    {
        var second = Show(() => Row());
        var binder = new MultiListViewBinder<char, Label>()
            .WithData(() => [[.. _rows], ['x', 'y']])
            .WithContent([_content, second])
            .WithItemTemplate(Template.Create(() => Label().Node))
            .WithSelection(Template.Create(() => SelectionMarker()))
            .WithDataViewBinder((cell, row, index) => cell.Text = $"{row}{index}")
            .Batched(UIManager.Instance);
        Assert.Equal(0, binder.GetSelectionIndex());

        // The selection index runs across both groups, while the index handed to the cells
        // restarts in each. Once the first group has a single row, 2 means the second row of the
        // second group: y, shown as y1.
        binder.SetSelection(2);
        _rows = "a";
        binder.UpdateUI();
        Host.Step(6);

        Assert.Equal(("a0", "x0y1*"), (Shown(_content), Shown(second)));
    }

    /// <summary>The texts of the active cells, with a star after each marked one.</summary>
    private static string Shown(Node content) =>
        string.Concat(content.GetComponentsInChildren<Label>().Select(cell => cell.Text + (cell.Node.ChildCount > 0 ? "*" : "")));

    private void Update(string rows)
    {
        _rows = rows;
        _binder.UpdateUI();
    }
}
