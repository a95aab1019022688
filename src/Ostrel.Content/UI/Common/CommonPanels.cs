/*
 * Builds the toast, the dialogs for things gained and a panel root. The three congratulation
 * layouts differ only in title and content: Announcement adds the backdrop, the strip, the OK
 * button and the sound, and hands the button back through an out parameter. Register also
 * registers CommonCells and TutorialLayout, so one call covers all three classes.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The toast and the dialogs that announce what the player has gained.</summary>
public static class CommonPanels
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddBuiltInTemplate(nameof(UIRoot), () => Make<UIRoot>(Root).Node);
        catalog.AddPanel<CommonToastView>(Toast);
        catalog.AddPanel<CommonCongratulationsView>(Rewards);
        catalog.AddPanel<CommonCongratulationsCardView>(NewCard);
        catalog.AddPanel<CommonCongratulationsPartnerView>(NewPartners);
        CommonCells.Register(catalog);
        TutorialLayout.Register(catalog);
    }

    // For an application whose launcher brings no panel root of its own.
    private static RectNode Root(UIRoot root)
    {
        // The pages are full-size siblings, and their order here decides which lies over which, so
        // reordering them changes what covers what.
        var canvas = Box(
            root.Scene = Page(),
            root.SceneOverlay = Page(),
            root.Background = Page(),
            root.Window = Page(),
            root.View = Page(),
            root.Dialog = Page(),
            root.Screen = Page(),
            root.System = Page(),
            root.Notification = Page(),
            root.Main = Page());
        root.UICamera = canvas.AddChild(new Node("UICamera")).Add(new Camera { Orthographic = true, Role = CameraRole.Overlay });
        return canvas.With(root.CanvasScaler = new(), root.GraphicRaycaster = new(), root.Canvas = new());
    }

    private static RectNode Toast(CommonToastView panel)
    {
        // The strip and its holder are separate because both are animated: the clip moves and
        // fades the strip while the pop scales the holder. The clip looks for the name "Strip" and
        // drives the CanvasGroup added here, so neither can go.
        var strip = Row(Icon("info", 44).Tint(Theme.Gold), panel.TxtName = Label("", Theme.Large))
            .Named("Strip").Padded(new Edges(32, 20, 40, 24)).On(Skin.PlateOf(Theme.Slate)).With(new CanvasGroup());
        var holder = Box(strip).At(Anchor.Top, 0, 270).With(new StayClear { Body = strip });
        // The strip rises 40 units in 0.3 s and is opaque after 0.15 s, halfway.
        var show = new AnimationClip(0.3f)
            .Move("Strip", (0, new Vector3(0, -40, 0)), (0.3f, Vector3.Zero))
            .Drive<CanvasGroup>("Strip", (group, alpha) => group.Alpha = alpha, (0, 0), (0.15f, 1));
        panel.FloatText = holder.Add(new Animator { Controller = new AnimatorController().State("Show", show), RealTime = true });
        panel.Appear_Fb = holder.Add(
            new FeedbackPlayer(ScaleFeedback.Pop(holder, 0.08f), new SoundFeedback(Sfx.Clip("toast"), SoundTrack.UI)) { RealTime = true });
        return Page(holder);
    }

    /// <summary>
    /// Seven columns take 7 × 150 + 6 × 28 = 1218 of the strip's 1800.
    /// </summary>
    private static RectNode Rewards(CommonCongratulationsView panel) => Announcement(
        "Rewards",
        panel.Content = Grid(CommonCells.RewardWidth, CommonCells.RewardHeight, columns: 7, centerLastRow: true).Gap(28),
        out panel.OkBtn);

    /// <summary>
    /// The field holds the cell itself, while Content is the row around it.
    /// </summary>
    private static RectNode NewCard(CommonCongratulationsCardView panel) => Announcement(
        "New Card Unlocked",
        panel.Content = Row(panel.HeroCardRoleCell = Make<HeroCardRoleCell>(CommonCells.SkillCard).PopIn(0.1f, 0.5f)),
        out panel.OkBtn);

    private static RectNode NewPartners(CommonCongratulationsPartnerView panel) =>
        Announcement("New Teammate", panel.Content = Row().Gap(32), out panel.OkBtn);

    /// <summary>
    /// The player sits on the page and plays on enable, so the sound comes with the dialog without
    /// a call from the view.
    /// </summary>
    private static RectNode Announcement(string title, RectNode content, out Button ok) =>
        Page(Blocker(0.95f), Celebration(title, Strip(Theme.Gold, content).Width(1800).FadeIn(), ok = Button("OK").SlideIn(0, -40, 0.15f)))
            .With(new FeedbackPlayer(new SoundFeedback(Sfx.Clip("reward"), SoundTrack.UI)) { RealTime = true, PlayOnEnable = true });
}
