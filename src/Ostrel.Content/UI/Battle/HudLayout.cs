/*
 * Builds the battle HUD as a single tree of nodes and wires it to its view on the way. Register
 * gives Hud to the catalog. Hud places the corner and edge groups, and the helpers build their
 * insides. The wiring is done by assignments inside the layout expressions: the part that goes
 * into the tree is the same object the view keeps in its field, so taking a part out also leaves
 * its field unset. Squad and HitFlashes need several steps in order, so they have bodies instead
 * of one expression.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The HUD keeps to the top and bottom edges, clear of the lane.</summary>
internal static class HudLayout
{
    private const float Edge = Theme.Margin;

    public static void Register(AssetCatalog catalog) => catalog.AddPanel<BattleView>(Hud);

    /// <summary>
    /// The boss bar and the enemy tip are built with the rest but start hidden, so their fields are
    /// filled from the start.
    /// </summary>
    private static RectNode Hud(BattleView hud) => Page(
        HitFlashes(hud),
        Row(hud.PauseBtn = IconButton("pause").AnsweringEscape(), StageAndClock(hud)).At(Anchor.TopLeft, Edge, Edge),
        Experience(hud).At(Anchor.Top, 30, Edge + 18),
        hud.bossHealthUI = Make<BossHealthUI>(BossBar).At(Anchor.Top, 210, 122).Hidden(),
        Row(Captioned(Speed(hud), "Speed"), Captioned(hud.CardBtn = IconButton("cards"), "Cards")).Gap(20).At(Anchor.TopRight, Edge, Edge),
        Squad(hud).At(Anchor.Bottom, 0, 40),
        Row(
                Captioned(hud.ConcentrateFireBtn = Switchable(IconButton("target", 100), state: ButtonState.Highlight), "Elites first"),
                Captioned(hud.AutoBtn = Switchable(IconButton("auto", 100), state: ButtonState.Highlight), "Auto"))
            .Gap(20).At(Anchor.BottomRight, Edge, Edge - 6),
        hud.BossInfoTip = Make<EnemyInfoTip>(EnemyTip).At(Anchor.BottomLeft, Edge, Edge).Hidden())
        .HiddenWhenCovered();

    /// <summary>
    /// Returns the column and not the button, which is why callers assign the button to its field
    /// inside the argument.
    /// </summary>
    private static RectNode Captioned(SceneObject button, string caption) => Column(button, Label(caption, Theme.Small)).Gap(2);

    /// <summary>
    /// The fixed width turns off the clock label's fit to its text, so the row does not shift as
    /// the digits change.
    /// </summary>
    private static RectNode StageAndClock(BattleView hud) =>
        Row(hud.TipsText = Label("Stage 1").Tint(Theme.Gold), Icon("clock", 36), hud.CDText = Label("00:00").Width(104))
            .Gap(12).Padded(26, 0).Height(76).On(Skin.Glass);

    /// <summary>
    /// The level plate's centre lies 20 left of the bar's end: of its 136 units, 88 hang outside
    /// and 48 cover the bar.
    /// </summary>
    private static RectNode Experience(BattleView hud) => Box(
            hud.Slider = Bar(Theme.Cyan).Fill(new Edges(0, 6)),
            Box(hud.LevelText = Label("LV.1").Fill(12, 0, 12, 5)).On(Skin.PlateOf(Theme.Blue)).Sized(136, 64).Astride(Anchor.Left, -20),
            Icon("cards", 60).Astride(Anchor.Right))
        .Sized(720, 52);

    private static Button Speed(BattleView hud) => hud.FastForwardBtn =
        Button(Theme.Steel, Icon("fast_forward", 44), hud.TimeText = Label("x1").Grow()).Gap(4).Sized(172, 88)
            .Holding(hud.SpeedLight = SelectionMarker(Theme.Cyan).Hidden());

    private static RectNode Squad(BattleView hud)
    {
        // The cells must exist before the buttons are looked up. Slots is 5, so indexes 0 to 4
        // match the list exactly.
        hud.RoleList = SquadLayouts.Squad<RoleCell>(SquadLayouts.SkillCell);
        hud.HeroChooseButton1 = ButtonOf(0);
        hud.HeroChooseButton2 = ButtonOf(1);
        hud.HeroChooseButton3 = ButtonOf(2);
        hud.HeroChooseButton4 = ButtonOf(3);
        hud.HeroChooseButton5 = ButtonOf(4);
        return Row(hud.RoleList).Gap(SquadLayouts.Gap);

        // Finds the LongPressButton that SkillCell puts on each tile. Without it there the field
        // would silently hold null.
        LongPressButton ButtonOf(int slot) => hud.RoleList[slot].GetComponent<LongPressButton>()!;
    }

    // The three bars take turns on top, so each has a colour of its own and no track to hide the one below.
    private static RectNode BossBar(BossHealthUI boss)
    {
        var bars = Page(
            boss.barPrev = Layer(Theme.Purple),
            boss.barNext = Layer(Theme.Amber),
            boss.barCurrent = Layer(Theme.Red));
        // The skull is centred on the left edge, so half of its 88 reaches 44 into the bar, and
        // the name starts at 56.
        return Box(
                bars,
                boss.bossNameText = Label("", Theme.Body).Aligned(Anchor.Left).Fill(56, 0, 110, 2),
                boss.healthValue = Label("x10", Theme.Body).At(Anchor.Right, 18),
                Icon("skull", 88).Astride(Anchor.Left))
            .On(Skin.Rounded, Theme.Ink).Sized(740, 54).SlideIn(0, 40);

        // Fill stretches each layer over the same rectangle, so the three coincide.
        static ProgressBar Layer(Color color) => ProgressBar(color, inset: 5).Tint(Color.Clear).Fill();
    }

    private static RectNode EnemyTip(EnemyInfoTip tip)
    {
        // The tile ends at 16 + 112 = 128 and the texts beside it start at 142. Downwards, the
        // name takes 14 to 52, the feature 52 to 140 and the info 144 to 204 of the root's 216.
        var card = Box(
                Box(tip.BossIcon = Picture(0).Fill(8)).On(Skin.TileOf(Theme.Red)).Sized(112).At(Anchor.TopLeft, 16, 24),
                tip.BossName = Label("", Theme.Body).Aligned(Anchor.Left).Dock(Anchor.Top, 38, new Edges(142, 14, 44, 0)),
                tip.FeatureText = Note(Theme.Gold).Dock(Anchor.Top, 88, new Edges(142, 52, 14, 0)),
                tip.InfoText = Note(Theme.Muted).Dock(Anchor.Bottom, 60, new Edges(18, 0, 56, 12)),
                Tag("NEW ENEMY", Theme.Red).At(Anchor.TopLeft, 14, -26),
                tip.CountdownText = Label("3s", Theme.Small).At(Anchor.BottomRight, 16, 12),
                tip.CloseBtn = IconButton("close", 52, Theme.Red).Astride(Anchor.TopRight, -14, -14).AnsweringEscape())
            .Named("Card").On(Skin.Glass).Fill();
        var away = new Vector3(-600, 0, 0);
        // The clips find their target by the name "Card". They move the card and not the root, so
        // the place Hud gives the root stays untouched. Zero is the card's rest, as it fills the
        // root without a margin.
        var controller = new AnimatorController()
            .State("Idle")
            .State("Show", new AnimationClip(0.25f).Move("Card", (0, away), (0.25f, Vector3.Zero)))
            .State("Hide", new AnimationClip(0.25f).Move("Card", (0, Vector3.Zero), (0.25f, away)));
        var root = Box(card).Sized(500, 216);
        tip.Animator = root.Add(new Animator { Controller = controller, RealTime = true });
        tip.Countdown = root.Add(new SimpleUITimer());
        return root;

        static Label Note(Color color) => Paragraph("", Theme.Small).Tint(color).Aligned(Anchor.TopLeft);
    }

    // A red glow along the barricade's side of the screen: a full-screen layer would cost more than the rest of the HUD.
    private static RectNode HitFlashes(BattleView hud)
    {
        // The left edge lies 340 outside the screen, so 300 of the 640 show.
        var glow = Shape(Skin.Glow).Tint(Theme.Red).Dock(Anchor.Left, 640, new Edges(-340, -500, 0, -500)).Hidden();
        var page = Page(glow);
        hud.Injured_FB = Flash(0.5f, 0.0012f);
        hud.Injured_FB_Two = Flash(0.65f, 0.0018f);
        hud.Injured_FB_Three = Flash(0.8f, 0.0024f);
        return page;

        // The three players share one glow and differ in strength and shake. Where the curve gives
        // 0.5, the strengths 0.5, 0.65 and 0.8 make an alpha of 0.25, 0.325 and 0.4.
        FeedbackPlayer Flash(float strength, float shake) => page.Add(new FeedbackPlayer(
            new ShowFeedback(glow.Node) { Duration = 0.35f },
            new ValueFeedback(value => glow.Alpha = value * strength, FeedbackCurves.Pulse) { Duration = 0.35f },
            new CameraShakeFeedback(shake, 0.15f))
        { RealTime = true });
    }
}
