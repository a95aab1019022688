/*
 * Builds the screens that close a battle and the one for a new player level. Victory and Defeat
 * supply only a banner, a verdict and a fanfare; Result arranges these with the title, rewards and
 * buttons, and fills the fields that both views inherit from BattleResultView. A change in Result
 * therefore shows on both screens.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>How a battle ends: victory, defeat, and the player level that either may bring.</summary>
internal static class ResultLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<BattleVictoryView>(Victory);
        catalog.AddPanel<BattleDefeatView>(Defeat);
        // Nothing in this dialog changes, so its layout ignores the panel and fills no fields.
        catalog.AddPanel<BattleDefeatTipDialog>(_ => Page(Blocker(0.4f), Icon("skull", 260).PopIn(from: 2)).Sounding("doom"));
        catalog.AddPanel<HomeLevelUpView>(PlayerLevel);
    }

    /// <summary>
    /// Result sizes the banner to 880 by 140. The trophy's offset of -172 lifts its top that far
    /// above the banner, so of its 190 only the lowest 18 overlap.
    /// </summary>
    private static RectNode Victory(BattleVictoryView panel) => Result(
            panel,
            Box(Rays(Theme.Gold.WithAlpha(0.5f), 760), Icon("trophy", 190).At(Anchor.Top, 0, -172), Ribbon("VICTORY")),
            Row(Icon("shield", 52), panel.RemainHp = Label("", Theme.Large).Tint(Theme.Green.Lighter(0.3f))).Gap(10))
        .Carrying(Fanfare("victory"));

    private static RectNode Defeat(BattleDefeatView panel) => Result(
            panel,
            Box(Glow(Theme.Red.WithAlpha(0.4f), 700), Icon("skull", 190).At(Anchor.Top, 0, -172), Ribbon("DEFEAT", Theme.Red)),
            Label("Train the squad and upgrade your gear at camp, then try again.").Tint(Theme.Muted))
        .Carrying(Fanfare("defeat"));

    // The battle's music makes way for it, and the camp's follows and plays on into the home screen.
    private static FeedbackPlayer Fanfare(string sound) =>
        new(Sfx.Music(null), BattleScreens.Sound(sound), Sfx.Music("music_home", delay: 4)) { RealTime = true, PlayOnEnable = true };

    private static RectNode Result<TData>(BattleResultView<TData> panel, RectNode banner, SceneObject verdict)
        where TData : BattleResultData, new()
    {
        var buttons = Row(
            panel.DataBtn = Button(Theme.Steel, Icon("stats", 48), Label("Damage", Theme.Large).Grow()),
            panel.ReturnBtn = Button("Return to camp").Width(440),
            panel.InformationBtn = Button(Theme.Steel, Icon("cards", 48), Label("Cards", Theme.Large).Grow()));
        // Nine columns take 9 × 150 + 8 × 24 = 1542, which fits the strip of 1900.
        panel.Content = Grid(CommonCells.RewardWidth, CommonCells.RewardHeight, columns: 9, centerLastRow: true).Gap(24);
        // The delays bring the parts in one after another. The buttons are last: they start 40
        // below their place at 0.3 s and rest at 0.62 s.
        return Page(
            Blocker(0.82f),
            Column(
                    banner.Sized(880, 140).PopIn(from: 0.4f),
                    panel.ChapterTitle = Label("", Theme.Heading).FadeIn(0.15f),
                    verdict.FadeIn(0.25f),
                    Strip(Theme.Gold, Column(Label("Rewards").Tint(Theme.Gold), panel.Content).Gap(12)).Width(1900).FadeIn(0.2f),
                    buttons.Gap(32).Padded(0, 18).SlideIn(0, -40, 0.3f))
                .Gap(20).At(Anchor.Center, 0, -70));
    }

    /// <summary>
    /// The badge starts at 0.3 of its size after 0.1 s and reaches full size at 0.4 s.
    /// </summary>
    private static RectNode PlayerLevel(HomeLevelUpView panel) => Page(
            Blocker(0.98f),
            Celebration(
                "Player level up!",
                SquadLayouts.ClassBadge(panel.LevelNum = Label("2", 110), 220).Tint(Theme.Amber).PopIn(0.1f, 0.3f),
                Strip(Theme.Gold, Label("Reward", Theme.Large).Tint(Theme.Gold), panel.RewardLayout = Row()).Gap(30).Width(1300),
                panel.OkBtn = Button("OK")))
        .Sounding("level_up");
}
