/*
 * Builds the level-up choice, the boss bounty, the list of picked cards, the class-up notice and
 * the two lucky banners. Choice and BossBonus both go through Table, which sets banner, squad and
 * card row on a stage of fixed size and fills the panel fields common to both. The rows are
 * created without cards; BuffBox and Content are the places kept for them. Luck uses the same
 * stage, which is what makes its banner line up with the bounty's.
 */
using static Ostrel.Content.BattleScreens;
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The screens on which cards are chosen and looked at. All of them show while game time stands still.</summary>
internal static class CardScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<BattleBuffChooseView>(Choice);
        catalog.AddPanel<BattleAdditionalCardView>(BossBonus);
        catalog.AddPanel<BattleInformationView>(PickedCards);
        catalog.AddPanel<BattleCardNewPhaseView>(ClassUp);
        catalog.AddPanel<BattleBuffChooseTipsView>(_ => Luck("Lucky! Turn one more card", Theme.Blue));
        catalog.AddPanel<BattleBuffChooseYellowTipsView>(_ => Luck("JACKPOT! All five are yours", Theme.Amber));
    }

    private static RectNode Choice(BattleBuffChooseView panel) => Table(
            panel,
            Ribbon("Level up! Pick a card"),
            gap: 52,
            Refresh(panel).At(Anchor.BottomRight, 70, 74))
        .Sounding("level_up");

    /// <summary>
    /// Stores the button and both its labels in the panel. The small label hangs 38 units below the
    /// button's edge, so the space under the button must stay free.
    /// </summary>
    private static SpriteSwitchButton Refresh(BattleBuffChooseView panel)
    {
        panel.RefreshText = Label("Refresh(1)", Theme.Large).Grow();
        panel.RefreshTipsText = Label("Refresh times left :1/1", Theme.Small).Tint(Theme.Muted).At(Anchor.Bottom, 0, -38);
        return panel.RefreshBtn = Switchable(Button(Theme.Blue, Icon("refresh", 48), panel.RefreshText, panel.RefreshTipsText).Width(360));
    }

    /// <summary>
    /// The gap is half that of Choice because five small cards must fit: 5 * 336.2 plus 4 * 26 is
    /// 1785 of the stage's 1920 units. The tip and the Collect button share nearly the same spot,
    /// so the button starts hidden.
    /// </summary>
    private static RectNode BossBonus(BattleAdditionalCardView panel) => Table(
            panel,
            Ribbon("Boss bounty", Theme.Red),
            gap: 26,
            panel.ClickTipsText = Label("", Theme.Large).Tint(Theme.Gold).At(Anchor.Bottom, 0, 228).Blinking(),
            panel.CollectBtn = Switchable(Button("Collect", Theme.Green)).At(Anchor.Bottom, 0, 204).PopIn().Hidden())
        .Sounding("reward");

    /// <summary>A banner, a row of cards and the squad below them, on a stage that keeps its shape in any window.</summary>
    private static RectNode Table<TData>(CardPanel<TData> panel, RectNode banner, float gap, params IEnumerable<SceneObject> extras)
        where TData : CardPanelData, new()
    {
        // The squad row is made first because both hero feedbacks below are bound to it. They pop
        // the whole row, by 0.1 for a hero who joins and 0.05 for one who levels up.
        var squad = Row(panel.RoleList = SquadLayouts.Squad<RoleBtnCell>(SquadLayouts.Target))
            .Gap(SquadLayouts.Gap).At(Anchor.Bottom, 0, 40);
        panel.obtain_hero = RealTime(squad, Sound("hero_join"), ScaleFeedback.Pop(squad, 0.1f));
        panel.levelup_hero = RealTime(squad, Sound("upgrade"), ScaleFeedback.Pop(squad, 0.05f));
        panel.BuffBox = Row().Named("BuffBox").Gap(gap).At(Anchor.Center, 0, 30);
        // The card row is added last, so cards lie over the banner, the squad and the extras
        // wherever they meet.
        return Modal(Stage(banner.SlideIn(0, 80)).Holding(squad).Holding(extras).Holding(panel.BuffBox));
    }

    /// <summary>
    /// Table and Luck both take the banner's place from here. A different offset in only one of
    /// them would make the lucky banner miss the ribbon it covers.
    /// </summary>
    private static RectNode Stage(RectNode banner) => Box(banner.At(Anchor.Top, 0, 30)).Sized(1920, 1080);

    private static RectNode PickedCards(BattleInformationView panel)
    {
        const float Scale = CardLayouts.SmallScale;
        // Height of the strip for the squad. The list's lower margin, the dark strip and the amber
        // line are all worked out from it, with the list reaching 4 units under the strip so that
        // no gap shows between them.
        const float Shelf = 216;
        // The grid's cell must equal the size that CardLayouts gives a picked card, so both use
        // the same width, height and scale.
        panel.Content = Grid(CardLayouts.Width * Scale, CardLayouts.Height * Scale).Gap(28).Padded(8, 30);
        return ScreenFrame.Create(
            "Picked cards",
            out panel.BackBtn,
            ScrollList(panel.Content).Fill(40, ScreenFrame.HeaderHeight, 40, Shelf - 4),
            Solid(Theme.Ink.WithAlpha(0.7f)).Dock(Anchor.Bottom, Shelf),
            Shape(Skin.Band).Tint(Theme.Amber.WithAlpha(0.8f)).Dock(Anchor.Bottom, 3, new Edges(0, Shelf - 2)),
            panel.EmptyIcon = Column(Icon("cards", 180).Tint(Theme.Steel), Label("No cards yet", Theme.Large).Tint(Theme.Muted))
                .At(Anchor.Center, 0, 50),
            Row(panel.RoleList = SquadLayouts.Squad<RoleChooseCell>(SquadLayouts.Tab)).Gap(SquadLayouts.Gap).At(Anchor.Bottom, 0, 40));
    }

    private static RectNode ClassUp(BattleCardNewPhaseView panel)
    {
        // The icon's own size is 0 because Fill sets it: 12 units in from each edge of the 280
        // tile leaves 256. The numbers 1 and 2 are starting texts, and their labels are kept in
        // the panel for the real ones.
        var notice = Celebration(
            "Class up!",
            Box(panel.RoleIcon = Picture(0).Fill(12)).On(Skin.TileOf(Theme.Amber)).Sized(280),
            Row(
                    SquadLayouts.ClassBadge(panel.LevelText = Label("1", Theme.Heading), 96),
                    Icon("arrow_right", 80),
                    SquadLayouts.ClassBadge(panel.NextLevelText = Label("2", Theme.Huge), 136).Tint(Theme.Amber).Pulsing())
                .Gap(28));
        // Made after the notice because the feedback scales that node. It is stored in the panel,
        // which decides when it plays.
        panel.Showfb = RealTime(notice, Sound("class_up"), ScaleFeedback.Appear(notice));
        return Page(Blocker(0.98f), notice);
    }

    /// <summary>A banner that lands exactly on the bounty's own.</summary>
    private static RectNode Luck(string text, Color color) =>
        Page(Stage(Box(Rays(color.WithAlpha(0.6f), 560), Ribbon(text, color)).Sized(880, 140).PopIn(from: 1.4f))).Sounding("reward");
}
