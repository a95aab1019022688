using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>What the screens that cover the whole window have in common.</summary>
internal static class ScreenFrame
{
    /// <summary>How far down the screen the title's strip reaches.</summary>
    public const float HeaderHeight = 144;

    public static RectNode Create(string title, out Button back, params IEnumerable<SceneObject> children) =>
        Create(Label(title, Theme.Heading), out back, children);

    /// <summary>A backdrop that hides and blocks what lies behind, and a strip with the back button and the title.</summary>
    public static RectNode Create(SceneObject title, out Button back, params IEnumerable<SceneObject> children) => Page(
            Solid(Theme.Night).Fill().Blocking(),
            Shape(Skin.Glow).Tint(Theme.Blue.Darker(0.3f).WithAlpha(0.75f)).Fill(-500),
            Page().With(new Image { Sprite = Skin.Squares, Type = ImageType.Tiled, Color = Theme.Cyan.WithAlpha(0.07f) }),
            Shape(Skin.Fade).Tint(Theme.Ink).Dock(Anchor.Top, HeaderHeight + 60),
            Shape(Skin.Band).Tint(Theme.Amber.WithAlpha(0.8f)).Dock(Anchor.Top, 3, new Edges(0, HeaderHeight)),
            back = BackButton(),
            Row(title).Height(88).At(Anchor.TopLeft, 176, Theme.Margin))
        .Holding(children).FadeIn();

    /// <summary>A blocker for a dialog that a click beside it closes.</summary>
    public static Button ClickAway() => Clickable(Blocker(), reaction: 0);
}
