namespace Ostrel.Content;

public static partial class Ui
{
    /// <summary>Makes any part a button, with the click sound and the reaction to the pointer.</summary>
    public static Button Clickable(SceneObject part, float reaction = 1) => part.Blocking().RectNode.Add(new Button
    {
        Reaction = reaction,
        ClickFeedback = Sfx.Touch("click"),
    });

    /// <summary>Amber is for a screen's main action, steel for the others, green to claim and red to give something up.</summary>
    public static Button Button(string text, Color? color = null) => Button(color ?? Theme.Amber, Label(text, Theme.Large).Grow());

    /// <summary>A button with a row of parts on it. It turns grey while it is not interactable.</summary>
    public static Button Button(Color color, params IEnumerable<SceneObject> contents)
    {
        var face = Row(contents).Named("Button").Gap(10).Padded(new Edges(22, 0, 22, 8)).Sized(320, 96).On(Skin.ButtonOf(color));
        var button = Clickable(face);
        button.GreyWhenDisabled = true;
        return button;
    }

    public static Button IconButton(string icon, float size = 88, Color? color = null) =>
        Button(color ?? Theme.Steel, Icon(icon, size * 0.62f)).Named($"{icon} button").Sized(size).Padded(new Edges(0, 0, 0, size * 0.08f))
            .Edit(node => node.GetComponent<Image>()!.BorderScale = MathF.Min(size / 96, 1));

    /// <summary>Sits on the top right corner of a dialog. Escape presses it.</summary>
    public static Button CloseButton() => IconButton("close", 80, Theme.Red).Astride(Anchor.TopRight, -22, -22).AnsweringEscape();

    /// <summary>Stands in the top left corner of a screen. Escape presses it.</summary>
    public static Button BackButton() => IconButton("back").Width(120).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).AnsweringEscape();

    /// <summary>Lets Escape press the button, as the phone's back button would.</summary>
    public static Button AnsweringEscape(this Button button)
    {
        button.AnswersEscape = true;
        return button;
    }

    /// <summary>Gives one of the buttons above three states: its own colour, a highlight colour, and grey.</summary>
    public static SpriteSwitchButton Switchable(Button button, Color? highlight = null, ButtonState state = ButtonState.Active)
    {
        var face = button.GetComponent<Image>()!;
        return button.Node.Add(new SpriteSwitchButton
        {
            currentState = state,
            targetImages = [face],
            stateResources =
            {
                activeState = { sprites = [face.Sprite] },
                highlightState = { sprites = [Skin.ButtonOf(highlight ?? Theme.Amber)] },
                disabledState = { sprites = [Skin.ButtonOf(Theme.Grey)] },
            },
        });
    }

    /// <summary>A slider from 0 to 1 that the player drags.</summary>
    public static Slider Slider()
    {
        var fill = BarFill(Theme.Amber);
        var knob = Shape(Skin.Bead).Tint(Theme.Text).Sized(56).Astride(Anchor.Left);
        return Box(BarTrack(fill).Dock(Anchor.Center, 32, new Edges(14, 0)), Box(knob).Fill(new Edges(28, 0)))
            .Named("Slider").Sized(440, 64).Blocking().Add(new Slider { Fill = fill, Handle = knob.RectNode });
    }

    /// <summary>A slider from 0 to 1 that only shows its value. Its children, such as a caption, lie over the fill.</summary>
    public static Slider Bar(Color color, params IEnumerable<SceneObject> children)
    {
        var fill = BarFill(color);
        return BarTrack(fill).Holding(children).Add(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A bar whose losses linger for a moment in a second colour, if it is given one.</summary>
    public static ProgressBar ProgressBar(Color color, Color? trail = null, float inset = 4)
    {
        var bar = new ProgressBar { fillImage = BarFill(color), followFillImage = trail is { } lingering ? BarFill(lingering) : null };
        bar.leftPadding = bar.rightPadding = bar.topPadding = bar.bottomPadding = inset;
        return BarTrack(new[] { bar.followFillImage, bar.fillImage }.OfType<Image>()).Add(bar);
    }

    public static TextField TextField(string placeholder = "", float size = Theme.Body)
    {
        var field = new TextField
        {
            Label = Label("", size).Aligned(Anchor.Left).Fill(),
            Placeholder = Label(placeholder, size).Aligned(Anchor.Left).Tint(Theme.Steel).Fill(),
            Caret = Solid(Theme.Gold).Sized(3, size * 1.2f).At(Anchor.Left),
        };
        (field.Label.RichText, field.Label.MinFontSize) = (false, null);
        var window = Page(Page(field.Placeholder, field.Label.Holding(field.Caret)).Fill(new Edges(6, 0))).Fill(new Edges(14, 0)).Masked();
        return Box(window).Named("TextField").On(Skin.Well).Sized(520, size * 2.5f).Blocking().Add(field);
    }

    /// <summary>
    /// Scrolls a row sideways, and a column, a grid or a paragraph up and down. It needs a size; a bar shows when
    /// there is more.
    /// </summary>
    public static ScrollView ScrollList(SceneObject content)
    {
        var sideways = content.RectNode.GetComponent<StackLayout>() is { Vertical: false };
        var node = content.At(Anchor.TopLeft).RectNode;
        node.AnchorMin = new Vector2(0, sideways ? 0 : 1);
        node.AnchorMax = new Vector2(sideways ? 0 : 1, 1);
        node.SizeDelta = Vector2.Zero;
        var thumb = Shape(Skin.Pill).Tint(Theme.Steel).Fill().Hidden();
        var track = Box(thumb).Dock(sideways ? Anchor.Bottom : Anchor.Right, 8, sideways ? new Edges(16, 5) : new Edges(5, 16));
        return Box(Page(node).Named("Viewport").Fill(4).Masked(), track).Named("ScrollList").Sized(600, 400).Blocking()
            .Add(new ScrollView { Content = node, Horizontal = sideways, Thumb = thumb.RectNode });
    }

    private static Image BarFill(Color color) => Shape(Skin.BarFill).Tint(color).Fill(4).Filled();

    private static RectNode BarTrack(params IEnumerable<SceneObject> fills) =>
        Box(fills).Named("Bar").On(Skin.Track).Sized(400, 32);
}
