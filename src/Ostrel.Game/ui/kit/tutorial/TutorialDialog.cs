/*
 * Fills in the title and text, and sets the pivot from the alignment so that this point of the
 * rectangle, not a fixed corner, lands on the given position.
 */
namespace Ostrel.UI;

/// <summary>The words that go with a tutorial step.</summary>
public sealed class TutorialDialog : Component
{
    public Label titleText = null!;
    public Label contentText = null!;
    public RectNode dialogRect = null!;

    public void Show(TutorialDialogInfo info)
    {
        titleText.Text = info.Title;
        contentText.Text = info.Content;
        dialogRect.Pivot = info.Alignment.ToFraction();
        dialogRect.AnchoredPosition = info.Position;
    }
}
