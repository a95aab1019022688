namespace Ostrel.UI;

/// <summary>The bubble that explains a term of a card's description.</summary>
public sealed class HintBuffInfoBubble : HintBubble
{
    public Label BuffInfoText = null!;

    public void UpdateUI(string? text)
    {
        BuffInfoText.Text = text ?? "";
        ShowBubble();
    }
}

/// <summary>Links whose id is an explanation, shown in a bubble.</summary>
public sealed class HintBuffInfoHypelinks : RichTextHyperlinks
{
    public HintBuffInfoBubble hintBubble = null!;

    protected override void Follow(string id) => hintBubble.UpdateUI(id);
}
