namespace Ostrel.UI;

/// <summary>How a floating text looks and moves. Sizes and distances are in canvas units.</summary>
public sealed record FloatingTextStyle(Color Color, float FontSize, float Seconds = 0.7f, float Rise = 30f);

/// <summary>Lets a text float up from where its player is played.</summary>
public sealed class FloatingTextFeedback(FloatingTextStyle style) : Feedback
{
    public string Text { get; set; } = "";

    protected override void Begin()
    {
        if (App.IsDrawn)
        {
            App.Local<FloatingTexts>().Show(Text, style, Player.Position);
        }
    }
}
