/*
 * Checks the on-screen side of the weapons: fading groups, bars, indicators, the debug overlay,
 * ammo and weapon displays. Widgets are built under one canvas, Host advances the frames, and the
 * tests then read alpha, position, text or sprite. Where the order of events matters, Note turns a
 * word into a listener that writes to _heard, and the test compares the whole list. xUnit creates
 * a new instance for every test case, so canvas and list start fresh.
 */
using Gunwerk.kvexItemManager;

namespace Ostrel.Tests;

public class WeaponScreenTests : FiringRange
{
    private static readonly Sprite Picture = new("picture", "<svg/>", Vector2.One);

    private readonly RectNode _canvas;
    private readonly List<string> _heard = [];

    public WeaponScreenTests() => _canvas = new RectNode("Canvas").With(new Canvas());

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoOppositeFadesInOneFrameTheFirstIsFinishedAndTheSecondRunsOnRealTime(bool endsShown)
    {
        var fade = Fader();
        Time.Scale = 0;
        fade.group!.Alpha = 0.5f;
        // The opposite fade goes first and is expected to start and finish before the second
        // starts. The alpha of 0.5 set above leaves both directions something to do, and with game
        // time stopped the second can advance on real time alone.
        var (first, second) = endsShown ? ("out", "in") : ("in", "out");

        (endsShown ? fade.FadeOut : (Action)fade.FadeIn)();
        (endsShown ? fade.FadeIn : (Action)fade.FadeOut)();
        Host.Run(0.2f);
        Assert.Equal((true, false, true), (fade.inFade, fade.group.Interactable, fade.group.BlocksRaycasts));
        Host.Run(0.2f);

        Assert.Equal([$"start {first}", $"finish {first}", $"start {second}", $"finish {second}"], _heard);
        Assert.Equal((endsShown ? 1f : 0f, false), (fade.group.Alpha, fade.inFade));
        Assert.Equal((endsShown, endsShown), (fade.group.Interactable, fade.group.BlocksRaycasts));
    }

    [Fact]
    public void AFadeInsListenerSeesTheGroupStillLockedAndMayFadeItOutAgain()
    {
        var fade = Fader();
        // Starts as true so that the test fails if the listener is not called. The group must not
        // be unlocked after the callback either, because by then the listener has begun a
        // fade-out.
        var wasInteractable = true;
        fade.onFinishFadeIn = () =>
        {
            wasInteractable = fade.group!.Interactable;
            fade.FadeOut();
        };

        fade.FadeIn();
        Host.Run(0.75f);

        Assert.Equal((false, true, false), (wasInteractable, fade.inFade, fade.group!.Interactable));
    }

    [Fact]
    public void ABarShowsWhileItsSliderIsNotFullAndTurnsRoundInMidFade()
    {
        var (slider, group) = (new Slider { MaxValue = 1, Value = 0.96f }, new CanvasGroup());
        Widget().With(slider, group, new kvexShowHideSlideControl { onFinishFadeIn = Note("shown"), onFinishFadeOut = Note("hidden") });

        Host.Run(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.05f);
        slider.Value = 0.9f;
        // A full fade takes about a second, so reaching 1 within 0.6 seconds means that the bar
        // went on from 0.5 and did not begin again. The interrupted half-second leaves no entry of
        // its own in the list.
        Host.Run(0.6f);
        Assert.Equal(1, group.Alpha);
        slider.Value = 1;
        Host.Run(1.1f);
        Assert.Equal(["shown", "hidden"], _heard);
    }

    [Fact]
    public void FadesGoOnWhileSwitchedOffButEndWithTheirComponents()
    {
        var fade = Fader();
        var (slider, group) = (new Slider { MaxValue = 1, Value = 1 }, new CanvasGroup());
        var bar = Widget().With(slider, group).Add(new kvexShowHideSlideControl { onStartFadeIn = Note("bar") });
        fade.FadeIn();
        Host.Step();
        fade.Enabled = bar.Enabled = false;
        Host.Run(0.2f);
        var alphas = (Fade: fade.group!.Alpha, Bar: group.Alpha);
        Assert.True(alphas is { Fade: > 0.3f, Bar: < 0.85f });

        fade.DestroyImmediate();
        bar.DestroyImmediate();
        // An empty slider would call for a fade-in, so unchanged alphas show that the destroyed
        // bar no longer reacts.
        slider.Value = 0;
        Host.Run(1);
        Assert.Equal(alphas, (fade.group.Alpha, group.Alpha));
        Assert.Equal((false, 0), (bar.inFadeIn || _heard.Contains("finish in"), Tickwell.CoroutineCount));
    }

    /// <summary>
    /// At 20 degrees the marker sits at about 623.5 · tan 20° = 227. By the same scale 70 degrees
    /// would give 1713, so it is held at 540. At -100 the goal is behind the camera and the tangent
    /// is positive, so a plain projection would put the marker on the wrong side.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 227)]
    [InlineData(70, 540)]
    [InlineData(-100, -540)]
    public void AnIndicatorFollowsItsNodeAndKeepsToTheRightEdgeOutOfView(float bearing, float x)
    {
        new Node("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        var goal = new Node("Goal") { Position = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 10 };
        var marker = Widget().With(new kvexUIIndicatorPosition { referencePosition = goal, container = _canvas });

        Host.Step(2);

        Assert.Equal(x, marker.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void AWidgetFollowsAPositionOnItsChosenAxesWithinABox()
    {
        var follower = Widget().Add(new kvexUpdateUIPosition
        {
            referenceLocalParent = new Node("Map") { Position = Vector3.Right },
            updateLocalX = true,
            limitOnBox = true,
            box = new Node("Limits").Add(new BoxCollider { Size = new Vector3(10) }),
        });

        follower.UpdatePosition(new Node("Walker") { Position = new Vector3(9, 2, 2) });

        // The box reaches 5 from its centre, so 9 is held to 5, and taking off the map's X of 1
        // leaves 4. Y and Z stay 0 because X is the one axis switched on.
        Assert.Equal(new Vector3(4, 0, 0), follower.Node.LocalPosition);
    }

    [Fact]
    public void TheDebugKeysAloneChangeTheScaleAndNeverLeaveATinyPhysicsStep()
    {
        new Node("Debug").AddComponent<kvexDebugUtils>();
        Time.Scale = 2;
        Host.Step(2);
        Assert.Equal((2f, 0.02f), (Time.Scale, Time.FixedDelta));

        Host.PressKey(Key.KeypadPlus);
        Assert.Equal(1, Time.Scale);
        // Each press takes 0.1 off the scale and shortens the physics step to match: 0.9 gives
        // 0.018. At the tenth press the scale is 0, and the step returns to 0.02 instead of
        // becoming 0.
        for (var press = 1; press <= 10; press++)
        {
            Host.PressKey(Key.KeypadMinus);
            Assert.Equal(press < 10 ? 0.002f * (10 - press) : 0.02f, Time.FixedDelta, 1e-6f);
        }

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheDebugOverlayShowsMessagesForAWhileScrollsToTheNewestAndGoesWithItsComponent()
    {
        var debug = new Node("Debug").AddComponent<kvexDebugUtils>();
        debug.PrintMessageWarning("low ammo");
        Host.Step();
        var labels = Scenes.FindComponents<Label>();
        Assert.Equal("TimeScale:1", labels[0].Text);
        Assert.Matches(@"^\[\d\d:\d\d:\d\d\] : low ammo$", labels[1].Text);
        Assert.Equal(["low ammo"], Host.Warnings);

        // Eighty lines are more than the view can hold, which gives it a scroll range; the offset
        // must then lie within 1 of its end.
        Enumerable.Range(0, 80).ToList().ForEach(i => debug.PrintMessage($"line {i}"));
        Host.Step();
        var scroll = Scenes.FindComponent<ScrollView>()!;
        Assert.True(scroll.Range > 0 && MathF.Abs(scroll.Range - scroll.Offset) < 1);

        Host.Run(5.1f);
        Assert.Single(Scenes.FindComponents<Label>());
        debug.Destroy();
        Host.Step(2);
        Assert.Empty(Scenes.FindComponents<Label>());
    }

    [Fact]
    public void AnAmmoStoreWorksOnCopiesAndAnnouncesEveryAddition()
    {
        var kinds = new kvexAmmoListData { ammos = [new kvexAmmo("Shells", 1, 2)] };
        var store = new Node("Store").Add(new kvexAmmoManager { ammoListData = kinds, ammos = [new kvexAmmo(9, 9)] });
        store.updateTotalAmmo += () => _heard.Add(string.Join(' ', store.ammos.Select(ammo => $"{ammo.ammoID}x{ammo.count}")));
        Host.Step();

        store.GetAmmo(1)!.Use(3);
        store.AddAmmo(7, 5);
        store.AddAmmo("Bolts", 7, 5);
        store.AddAmmo("Bolts", 7, 1);

        // The list's kinds replace the 9x9 entry. Using 3 of 2 shells stops at 0 and announces
        // nothing. Adding to the unknown kind 7 without a name announces but stores nothing; with
        // a name it creates the entry, and the next call raises it from 5 to 6.
        Assert.Equal(["1x0", "1x0 7x5", "1x0 7x6"], _heard);
        Assert.Equal(2, kinds.ammos[0].count);
    }

    [Fact]
    public void AmmoDisplaysShowTheirKindAndHideOnlyTheMainLabel()
    {
        var unlabelled = Widget().With(new kvexAmmoDisplay());
        var (main, second) = (Widget<Label>(), Widget<Label>());
        var counter = Widget().Add(new kvexAmmoDisplay { display = main, secundaryDisplay = second });
        var icon = Widget().Add(new kvexAmmoDisplayImage
        {
            displayImage = Widget<Image>(),
            displayImages = [new() { ammoId = 1, ammoImage = Picture }],
        });
        Host.Step();

        counter.Hide();
        // A display without a label removes its own node, while hiding the counter leaves the
        // second label active.
        Assert.Equal((true, false, true), (unlabelled.IsDestroyed, main.Node.ActiveSelf, second.Node.ActiveSelf));
        icon.ChangeAmmoDisplayImage(1);
        Assert.Same(Picture, icon.displayImage.Sprite);
        icon.ChangeAmmoDisplayImage(2);
        Assert.Null(icon.displayImage.Sprite);
    }

    [Fact]
    public void AWeaponDisplayFallsBackToItsDefaultsAndABarGrowsWithItsMaximum()
    {
        var (icon, text, bar) = (Widget<Image>(), Widget<Label>(), Widget());
        var left = Widget().Add(new kvexDisplayWeaponStandalone { weaponIcon = icon, weaponText = text, defaultText = "Fists" });
        var hands = Widget().Add(new kvexControlDisplayWeaponStandalone { leftDisplay = left });
        bar.Add(new kvexSliderSizeControl { slider = bar.Add(new Slider { MaxValue = 300 }), rectTransform = bar });
        Host.Run(0.2f);
        Assert.Equal((false, "Fists", new Vector2(30, 100)), (icon.Node.ActiveSelf, text.Text, bar.Size));

        hands.SetLeftWeaponIcon(Picture);
        hands.SetLeftWeaponText("Sword");
        // No right display is set, so this call must neither fail nor reach the left one.
        hands.SetRightWeaponText("Axe");
        Assert.Equal((true, "Sword"), (icon.Node.ActiveSelf, text.Text));
    }

    [Fact]
    public void APaletteIgnoresAnUnknownColourAndALimiterSetsTheFrameRateWithoutWaitingForTheDisplay()
    {
        App.Current.VSync = true;
        var palette = Widget().With(new kvexFrameLimiter { desiredFPS = 30 })
            .Add(new kvexImageColorChange { image = Widget<Image>(), colors = [Color.Red, Color.Blue] });

        // Index 1 picks blue; 2 and -1 lie outside the two colours and must leave it in place.
        Array.ForEach([1, 2, -1], palette.ChangeColor);

        Assert.Equal((Color.Blue, 30, false), (palette.image.Color, App.Current.TargetFrameRate, App.Current.VSync));
    }

    private Action Note(string line) => () => _heard.Add(line);

    private RectNode Widget() => new("Widget", _canvas);

    private T Widget<T>()
        where T : Component, new() => Widget().AddComponent<T>();

    private kvexFadeCanvas Fader()
    {
        // The group goes on before the fade component, and group is not assigned here, so the
        // tests rely on the component finding it by the end of the frame stepped below.
        var fade = Widget().With(new CanvasGroup()).Add(new kvexFadeCanvas
        {
            autoControlCanvasGroup = true,
            onStartFadeIn = Note("start in"),
            onFinishFadeIn = Note("finish in"),
            onStartFadeOut = Note("start out"),
            onFinishFadeOut = Note("finish out"),
        });
        Host.Step();
        return fade;
    }
}
