/*
 * Tests small widgets one at a time: press and link handling, timers, progress bars, rolling
 * numbers and hint bubbles. Each test shows a widget on the canvas, drives it with the pointer or
 * with time, and reads back its events, colours or position. Several set Time.Scale, since the
 * long press and the timer are measured in scaled time. Outside services are replaced before use:
 * the link test provides its own browser that only records what it was asked to open.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class WidgetTests : CanvasFixture
{
    /// <summary>
    /// The threshold lies between 0.3 and 0.6 scaled seconds, so a hold of 0.6 at scale 0 is still
    /// a click. Sliding off cancels a short press altogether, but a long press that has begun still
    /// gets its end event.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, false, "click")]
    [InlineData(0.6f, 1, false, "start end")]
    [InlineData(0.6f, 1, true, "start end")]
    [InlineData(0.3f, 1, true, "")]
    [InlineData(0.6f, 0, false, "click")]
    public void ALongPressIsToldFromATapInScaledTime(float seconds, float timeScale, bool slideOff, string expected)
    {
        var button = Show(() => Box().Blocking().Add(new LongPressButton()));
        var events = new List<string>();
        button.onClick += () => events.Add("click");
        button.onLongPressStart += _ => events.Add("start");
        button.onLongPressEnd += _ => events.Add("end");
        Time.Scale = timeScale;

        Host.Press(button);
        Host.Run(seconds);
        Host.MovePointer(slideOff ? Vector2.Zero : CenterOf(button));
        Host.Release();

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void ASwitchButtonAppliesANewLookOnlyWithAChangeOfState()
    {
        var button = Show(() => Switchable(Button("Go"), state: ButtonState.Disabled));
        var face = button.GetComponent<Image>()!;
        var red = new SpriteButtonStateRes { imageColors = [Color.Red] };

        // The state is already Disabled, so the new look is only stored: the face stays white
        // until the change to Active below applies it. The look holds colours alone, so the sprite
        // expected then is that of the grey theme.
        button.SetState(ButtonState.Disabled, red, null, red);
        Assert.Equal((Color.White, false), (face.Color, button.Button.Interactable));

        button.CurrentState = ButtonState.Active;
        Assert.Equal((Color.Red, true, Skin.ButtonOf(Theme.Grey)), (face.Color, button.Button.Interactable, face.Sprite));
    }

    /// <summary>
    /// In 2.5 seconds an interval of 1 loops at 1 and 2. An interval of 0 means no looping, not a
    /// loop in each frame.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    public void ATimerLoopsInScaledTime(float interval, float timeScale, int expected)
    {
        var loops = 0;
        new Node().Add(new SimpleUITimer { LoopInterval = interval }).OnLoopEvt += () => loops++;
        Time.Scale = timeScale;

        Host.Run(2.5f);

        Assert.Equal(expected, loops);
    }

    [Fact]
    public void ATrailingFillCatchesUpUnlessTheAmountIsSetInstantly()
    {
        var bar = Show(() => ProgressBar(Color.Red, Color.White));

        bar.FillAmount = 0.3f;
        Host.Run(0.1f);
        // Shortly after the drop from full to 0.3 the trailing fill must still be on its way; a
        // second later it has caught up.
        Assert.InRange(bar.followFillImage!.FillAmount, 0.6f, 0.9f);
        Host.Run(1);
        Assert.Equal(0.3f, bar.followFillImage.FillAmount, 0.01f);

        // Values above 1 are clamped, and the trailing fill jumps along without animation.
        bar.SetFillAmountInstant(1.5f);
        Assert.Equal((1, 1), (bar.FillAmount, bar.followFillImage.FillAmount));
    }

    /// <summary>
    /// At a quarter full, three quarters of the bar lie outside: 75 of the 100 in height. In width
    /// that would be 150 of 200, which the paddings of 10 bring to 125.
    /// </summary>
    [Theory]
    [InlineData(0, -125, 0)]
    [InlineData(1, 125, 0)]
    [InlineData(2, 0, -75)]
    [InlineData(3, 0, 75)]
    public void APlainFillSlidesOutOfItsBar(int direction, float x, float y)
    {
        var bar = Show(() => Box(Solid(Color.Red)).Sized(200, 100)
            .Add(new ProgressBar { fillDirection = (ProgressBar.FillDirection)direction }));
        bar.SetPadding(10, 10, 0, 0);

        bar.SmoothProgressTo(0.25f, 0.2f);
        // The run outlasts the 0.2-second slide, so the position can be compared exactly.
        Host.Run(0.3f);

        Assert.Equal(new Vector2(x, y), bar.fillRectTransform!.AnchoredPosition);
    }

    [Fact]
    public void ARollEndsOnTheExactNumberAndANewOneReplacesIt()
    {
        var straight = Curve.Linear(0, 0, 1, 1);
        // A straight curve is supplied so that half the time gives about half the number, which
        // the range check at 0.15 of 0.3 seconds relies on.
        Host.Catalog.AddBuiltIn("Curves/FallbackCurves", () => new FallbackCurves { FastToSlow = straight, SlowToFast = straight });
        var label = Show(() => Label());
        // This roll would go on writing its text for five seconds. If the next one did not replace
        // it, parsing the label as a number below would fail.
        RollNumberUtil.Roll(label, 0f, 1f, 5, _ => "old")();

        // The target is odd and above 2^24, so a float cannot hold it. The exact final text shows
        // that it does not pass through single precision.
        RollNumberUtil.RollRichText(label, 0L, 20_000_001L, 0.3f, value => $"{value}")();
        Host.Run(0.15f);
        Assert.InRange(long.Parse(label.Text), 8_000_000, 12_000_000);

        Host.Run(0.6f);
        Assert.Equal("20000001", label.Text);
    }

    [Fact]
    public void ATooltipStaysForAPressInsideAndGoesWithAnyOther()
    {
        var opener = Show(() => Button("?").Edit(node => node.Holding(Tooltip(node.GetComponent<Button>()!, Label("Help")))));
        var bubble = opener.GetComponentInChildren<HintBubble>()!._BubbleObject!;

        Host.Click(opener);
        Host.Press(CenterOf(bubble));
        Assert.True(bubble.ActiveSelf);

        // The press that began inside is released first, so that the next click counts as a new
        // one outside the bubble.
        Host.Release();
        Host.Click(Vector2.One);
        Assert.False(bubble.ActiveSelf);
    }

    [Fact]
    public void ABubbleThatStartsHiddenShowsTheClickedTermAndTheLinkRemembersItsUse()
    {
        var bubble = Show(() => Make<HintBuffInfoBubble>(hint => hint.BuffInfoText = Label()).Hidden());
        var links = Show(() => Label("<link=\"It hurts\">Burn</link>").RectNode.Add(new HintBuffInfoHypelinks { hintBubble = bubble }));
        var label = links.GetComponent<Label>()!;
        var colors = new List<Color>();
        // The colour is sampled once per frame, so the list at the end spells out the frames:
        // hover, press, release over the link, pointer away, press again. The used colours begin
        // with the release, as that completes the click.
        Host.Stepped += () => colors.Add(label.GetGlyphColor(0));

        Host.MovePointer(CenterOf(label));
        Host.Click(label);
        Host.MovePointer(Vector2.Zero);
        Assert.Equal(("It hurts", true), (bubble.BuffInfoText.Text, bubble.Node.ActiveSelf));
        Host.Press(label);

        Assert.Equal([links.hoveredColor, links.pressedColor, links.usedHoveredColor, links.usedColor, links.usedPressedColor], colors);
    }

    /// <summary>
    /// Only absolute web addresses get through. Files, bare paths, program names and other schemes
    /// must leave the browser untouched, so Opened stays null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData("ssh://example.org", false)]
    public void OnlyWebAddressesAreOpened(string id, bool opens)
    {
        var browser = new Browser();
        Host.App.Options.Provide<IWebBrowser>(browser);

        Host.Click(Show(() => Label($"<link={id}>here</link>").Carrying(new RichTextHyperlinks())));

        Assert.Equal(opens ? id : null, browser.Opened);
    }

    private sealed class Browser : IWebBrowser
    {
        public string? Opened { get; private set; }

        /// <summary>
        /// AbsoluteUri is the normalised form, which adds a slash after a bare host. The accepted
        /// test addresses are already written that way, so they compare equal.
        /// </summary>
        public void Open(Uri address) => Opened = address.AbsoluteUri;
    }
}
