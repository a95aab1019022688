namespace Ostrel.Content;

/// <summary>
/// The words that layouts are written in; import them with <c>using static</c>. Each makes one node on the 1920x1080 canvas and returns
/// it, or the component on it that a screen keeps. Either can be a child, and be shaped by <see cref="Placement"/>,
/// <see cref="Styling"/> and <see cref="Flourishes"/>. A child stands in the middle of its parent unless a row, column or grid places it.
/// </summary>
public static partial class Ui
{
    /// <summary>An invisible rectangle, 100 by 100 until it is sized.</summary>
    public static RectNode Box(params IEnumerable<SceneObject> children) => new RectNode("Box").Holding(children);

    /// <summary>An invisible rectangle that covers its parent: a panel's root, a page, or a set of alternatives.</summary>
    public static RectNode Page(params IEnumerable<SceneObject> children) => Box(children).Named("Page").Fill();

    /// <summary>Children side by side. It is as large as they are until it is sized.</summary>
    public static RectNode Row(params IEnumerable<SceneObject> children) =>
        Box(children).Named("Row").With(new StackLayout { Spacing = 16, FitWidth = true, FitHeight = true });

    /// <summary>Children from the top down. It is as large as they are until it is sized.</summary>
    public static RectNode Column(params IEnumerable<SceneObject> children) =>
        Box(children).Named("Column").With(new StackLayout { Vertical = true, Spacing = 16, FitWidth = true, FitHeight = true });

    /// <summary>Cells of one size. Without a number of columns it needs a width, and has as many as that holds.</summary>
    public static RectNode Grid(float cellWidth, float cellHeight, int columns = 0, bool centerLastRow = false) =>
        Box().Named("Grid").With(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Columns = columns,
            Spacing = new Vector2(16),
            Alignment = Anchor.Top,
            AlignLastRow = centerLastRow,
            FitWidth = columns > 0,
            FitHeight = true,
        });

    /// <summary>Takes up the room that is left in a sized row or column.</summary>
    public static RectNode Spacer() => Box().Named("Spacer").Sized(0).Grow();

    /// <summary>One line of bold outlined text. It is as wide as the text; given a width, the text shrinks to fit it.</summary>
    public static Label Label(string text = "", float size = Theme.Body) => new RectNode("Label").Add(new Label
    {
        Text = text,
        FontSize = size,
        MinFontSize = size * 0.55f,
        Color = Theme.Text,
        Outline = size >= Theme.Heading ? 0.08f : 0.09f,
        OutlineColor = Theme.Ink,
        Shadow = size >= Theme.Large ? 0.07f : 0,
        FitWidth = true,
        FitHeight = true,
    }).Edit(node => node.SizeDelta = new Vector2(0, size * 1.2f));

    /// <summary>Text that wraps at its width. It is as high as the text; given a height, the text shrinks to fit it.</summary>
    public static Label Paragraph(string text = "", float size = Theme.Body, float width = 600)
    {
        var label = Label(text, size).Width(width);
        label.Wrap = true;
        return label;
    }

    /// <summary>A picture that keeps its proportions and is empty until it has a sprite.</summary>
    public static Image Picture(float size, Sprite? sprite = null) =>
        new RectNode(sprite?.Name ?? "Picture").Add(new Image { Sprite = sprite, PreserveAspect = true }).Sized(size);

    public static Image Icon(string name, float size = 56) => Picture(size, Art.Icon(name));

    /// <summary>A piece of the <see cref="Skin"/>, stretched to its rectangle.</summary>
    public static Image Shape(Sprite sprite, params IEnumerable<SceneObject> children) =>
        Box(children).Named(sprite.Name).On(sprite).GetComponent<Image>()!;

    /// <summary>A plain rectangle of colour.</summary>
    public static Image Solid(Color color) => new RectNode("Solid").Add(new Image { Color = color });

    /// <summary>A thin line across a column.</summary>
    public static Image Divider() => Shape(Skin.Band).Tint(Theme.Steel.WithAlpha(0.7f)).Height(3).Across();

    /// <summary>Light that adds to what lies behind it.</summary>
    public static Image Glow(Color color, float size, Sprite? shape = null)
    {
        var glow = Shape(shape ?? Skin.Glow).Tint(color).Sized(size).At(Anchor.Center);
        glow.Additive = true;
        return glow;
    }

    /// <summary>Makes a component, lets a layout fill its fields, and puts it on the layout's root.</summary>
    public static T Make<T>(Func<T, SceneObject> layout)
        where T : Component, new()
    {
        var component = new T();
        return layout(component).RectNode.Add(component);
    }

    /// <summary>The template of a page, for the list of a <see cref="SubPanelGroup"/>.</summary>
    public static T PageTemplate<T>(Func<T, SceneObject> layout)
        where T : BaseSubPanel, new() => Template.Create(() => Make(layout).Named(typeof(T).Name).Node).GetComponent<T>()!;

    /// <summary>Registers a panel's layout under the name of its class.</summary>
    public static void AddPanel<T>(this AssetCatalog catalog, Func<T, SceneObject> layout)
        where T : UIPanel, new() => catalog.AddTemplate(typeof(T).Name, () => Make(layout).Named(typeof(T).Name).Node);

    /// <summary>Registers a cell's layout where <see cref="CellTemplates"/> looks for it.</summary>
    public static void AddCell<T>(this AssetCatalog catalog, string area, string name, Func<T, SceneObject> layout)
        where T : Component, new() => catalog.AddTemplate(CellTemplates.Address(area, name), () => Make(layout).Named(name).Node);
}
