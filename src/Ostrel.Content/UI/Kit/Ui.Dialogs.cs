namespace Ostrel.Content;

public static partial class Ui
{
    /// <summary>Dims the whole screen and keeps the pointer from what lies behind.</summary>
    public static Image Blocker(float darkness = 0.74f) => Solid(Theme.Ink.WithAlpha(darkness)).Named("Blocker").Fill().Blocking().FadeIn();

    /// <summary>The root of a panel that must be dealt with before anything behind it.</summary>
    public static RectNode Modal(params IEnumerable<SceneObject> children) => Page(Blocker()).Holding(children);

    /// <summary>
    /// A framed column under a title, 900 wide and as high as its children until it is sized; it eases in. The room inside is 96 less wide.
    /// </summary>
    public static RectNode Dialog(string title, params IEnumerable<SceneObject> children) => Dialog(Label(title, Theme.Heading), children);

    public static RectNode Dialog(Label title, params IEnumerable<SceneObject> children) =>
        Column(Shape(Skin.TitleBar, title.Fill(90, 0, 90, 8)).Dock(Anchor.Top, 92, 12))
            .Named("Dialog").Holding(children).Gap(24).Padded(new Edges(48, 136, 48, 44)).Width(900).On(Skin.Panel).Blocking().PopIn();

    /// <summary>A title on a banner.</summary>
    public static RectNode Ribbon(string title, Color? color = null) => Ribbon(Label(title, 60), color);

    public static RectNode Ribbon(Label title, Color? color = null) =>
        Box(title.Fill(96, 4, 96, 36)).Named("Ribbon").On(Skin.RibbonOf(color ?? Theme.Amber)).Sized(880, 140);

    /// <summary>Good news: a column under a banner, in front of turning rays.</summary>
    public static RectNode Celebration(string title, params IEnumerable<SceneObject> children) =>
        Column(Box(Rays(Theme.Gold.WithAlpha(0.5f), 760), Ribbon(title)).Sized(880, 140).PopIn(from: 0.4f))
            .Named("Celebration").Holding(children).Gap(36);

    public static Image Rays(Color color, float size) => Glow(color, size, Skin.Rays).Spinning(-14);

    /// <summary>A dark strip between two bright lines, fading out at its ends, with a row of parts on it.</summary>
    public static RectNode Strip(Color line, params IEnumerable<SceneObject> children) =>
        Row(Shape(Skin.Band).Tint(line).Dock(Anchor.Top, 3), Shape(Skin.Band).Tint(line).Dock(Anchor.Bottom, 3))
            .Named("Strip").Holding(children).Padded(220, 28).On(Skin.Band, Theme.Night.WithAlpha(0.94f));

    /// <summary>A heading between two lines, across a column.</summary>
    public static RectNode Section(string title) =>
        Row(Rule(), Label(title).Tint(Theme.Gold), Rule()).Named("Section").Gap(20).Across();

    /// <summary>A name on the left and something on the right, on a plate across a column.</summary>
    public static RectNode Entry(SceneObject name, params IEnumerable<SceneObject> values) =>
        Row(name.Aligned(Anchor.Left).Grow()).Holding(values).Named("Entry").Padded(new Edges(28, 16, 28, 20)).On(Skin.Plate).Across();

    /// <summary>A column that pops up above its parent when the button is clicked, until the next press elsewhere.</summary>
    public static HintBubble Tooltip(Button opener, params IEnumerable<SceneObject> children)
    {
        var bubble = Column(children).Gap(6).Padded(24, 18).On(Skin.PlateOf(Theme.Slate)).At(Anchor.Bottom).Blocking().PopIn().Hidden();
        bubble.With(new ScreenKeeper()).PaintsOnTop = true;
        return Box(bubble).Named("Tooltip").Sized(0).At(Anchor.Top, 0, -6)
            .Add(new HintBubble { _BindButton = opener, _BubbleObject = bubble });
    }

    private static Image Rule() => Shape(Skin.Pill).Tint(Theme.Steel.WithAlpha(0.55f)).Height(3).Grow();
}
