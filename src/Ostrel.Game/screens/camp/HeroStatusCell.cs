namespace Ostrel.Screens;

/// <summary>One line of the leader's status. Either side is left out when it has nothing to say.</summary>
public sealed class HeroStatusCell : UIComponent
{
    public new Label Name = null!;
    public Label Value = null!;

    public void UpdateItem(string? left, string? right)
    {
        Show(Name, left);
        Show(Value, right);
    }

    private static void Show(Label label, string? text)
    {
        label.Node.SetActive(!string.IsNullOrEmpty(text));
        if (!string.IsNullOrEmpty(text))
        {
            label.Text = text;
        }
    }
}
