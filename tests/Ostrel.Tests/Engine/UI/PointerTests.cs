/*
 * Feeds pointer, wheel, key and finger input to controls on the fixture's canvas and checks what
 * they make of it. Buttons from CountingButton share one click counter, which starts at zero for
 * each test because xUnit creates a new instance of the class. Input is queued on the device or
 * sent by the host's helpers, and takes effect when frames are stepped.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class PointerTests : CanvasFixture
{
    private int _clicks;

    [Fact]
    public void AClickNeedsAPressAndAReleaseOnTheButtonHoweverShort()
    {
        var button = Show(CountingButton);

        Host.Drag(button, new Vector2(500, 0));
        Host.Drag(CenterOf(button) + new Vector2(500, 0), new Vector2(-500, 0));
        Assert.Equal(0, _clicks);

        // The second drag left the pointer on the button. Press, release and removal all come
        // before the next frame, and the click must still count.
        Input.Device.Press();
        Input.Device.Release();
        Input.Device.RemovePointer();
        Host.Step(2);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("decoration on top", 1)]
    [InlineData("blocker on top", 0)]
    [InlineData("blocker in a group that blocks nothing", 1)]
    [InlineData("blocker on a lower layer", 1)]
    [InlineData("blocker that passes clicks on", 1)]
    [InlineData("group not interactable", 0)]
    [InlineData("outside a mask", 0)]
    public void WhatLiesAroundAButtonDecidesWhetherItIsClicked(string situation, int clicks)
    {
        var holder = Show(() => Box(CountingButton()).Sized(10));
        // The cast in the last arm gives the switch a type that the other arms convert to, since a
        // discard offers none.
        _ = situation switch
        {
            "decoration on top" => Show(() => Solid(Color.White).Fill()),
            "blocker on top" => Show(() => Blocker()),
            "blocker in a group that blocks nothing" => Show(() => Modal().With(new CanvasGroup { BlocksRaycasts = false })),
            "blocker on a lower layer" => Node.Build(() => Modal(), UIRoot.Instance.Window),
            "blocker that passes clicks on" => Show(() => Blocker().Carrying(new ClickEventPenetration())),
            "group not interactable" => holder.Add(new CanvasGroup { Interactable = false }),
            _ => (SceneObject)holder.Masked(),
        };

        // Fifty pixels aside is still on the button but outside its holder, which is only 10 wide.
        // That is why masking the holder loses the click.
        Host.Click(CenterOf(holder) + new Vector2(50, 0));

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNoCell()
    {
        var list = Show(() => ScrollList(Column(Enumerable.Range(0, 10).Select(_ => CountingButton()))));
        var first = list.GetComponentInChildren<Button>()!;

        // The list may glide a little past the 40 pixels dragged. The press began on a cell, but
        // scrolling takes its click away.
        Host.Drag(first, new Vector2(0, 40), frames: 2);
        Assert.InRange(list.Offset, 40, 60);
        Assert.Equal(0, _clicks);

        Host.Scroll(list.GetComponent<Image>()!, -30);
        Host.Run(1);
        Assert.Equal(list.Range, list.Offset, 0.1f);
        Assert.False(TestHost.CanClick(first));

        // Pushes the content past its start by hand. The next frame has to bring it back to offset
        // 0.
        list.Content.AnchoredPosition = new Vector2(0, -500);
        Host.Step();
        Assert.Equal(0, list.Offset, 0.1f);
    }

    [Fact]
    public void ASliderFollowsThePointerAndReportsOnlyChanges()
    {
        var slider = Show(Slider);
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        Host.Drag(slider, new Vector2(900, 0), frames: 3);
        slider.Value = float.NaN;

        // Pressing the middle gives 0.5 and the move to the right end gives 1. Moving on beyond
        // the end reports nothing, and NaN is taken as 0.
        Assert.Equal([0.5f, 1, 0], values);
    }

    [Fact]
    public void ATextFieldIsEditedOnlyWhileItHasTheFocus()
    {
        var field = Show(() => TextField());
        Host.Type(field, "<u>ac");
        Host.PressKey(Key.Left);
        Input.Clipboard.Text = "b\n!";
        Host.PressKey(Key.Paste);
        // The caret stands between a and c. The paste drops the line break and inserts "b!", and
        // this removes the "!", which leaves "<u>abc" with its tag as plain text.
        Host.PressKey(Key.Backspace);
        Host.PressKey(Key.SelectAll);
        Host.PressKey(Key.Copy);

        // A click away from the field takes the focus, so the "x" typed next goes nowhere.
        Host.Click(Vector2.One);
        Input.Device.Type("x");
        Host.Step();

        Assert.Equal("<u>abc", field.Text);
        Assert.Equal("<u>abc", Input.Clipboard.Text);
    }

    [Fact]
    public void TheMouseIsAFingerBesideAnyOthers()
    {
        var phases = new List<string>();
        Input.Device.ExtraFingers = 0;
        Host.Stepped += () => phases.Add(string.Join(' ', Input.Touches.Select(touch => touch.Phase)));

        Host.Drag(Vector2.One, Vector2.One, frames: 1);
        Host.TapWithFingers(2);
        Host.Step();

        // One entry for each frame: three for the drag, two for the two-finger tap and an empty
        // one once no finger is left.
        Assert.Equal(["Began", "Moved", "Ended", "Began Began", "Ended Ended", ""], phases);
    }

    private Button CountingButton()
    {
        var button = Button("Go");
        button.Clicked += () => _clicks++;
        return button;
    }
}
