/*
 * Builds the home screen and registers it with its scene and dialogs. Home stacks the page group
 * first, then the avatar, the currencies and the tab bar, so the bars lie over any page. The pages
 * are templates whose builders live in the layouts of each tab, and they place their content in
 * Body. Tab also collects a highlight for each button in the view.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The home screen: the avatar and the currencies above, the tabs below, and a page between them over the camp.</summary>
internal static class HomeLayout
{
    /// <summary>
    /// Body is a fixed size in layout units, and the pages count their offsets from it, so changing
    /// it moves what they anchor to its edges.
    /// </summary>
    public const float BodyWidth = 1864;
    public const float BodyHeight = 770;

    /// <summary>
    /// The equipment and chapter screens are registered by ScreenContent instead, although their
    /// tabs are among the pages here.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(AssetPaths.HomeScene, HomeScene.Build);
        catalog.AddPanel<HomeView>(Home);
        DevelopmentLayout.Register(catalog);
        DevelopmentDialogs.Register(catalog);
        TeammateCells.Register(catalog);
        CardListLayouts.Register(catalog);
        ProfileLayouts.Register(catalog);
        SettingsLayout.Register(catalog);
        NoticeLayouts.Register(catalog);
    }

    /// <summary>The room of a page between the bars. It is centred, so it keeps its place against the scene on any screen.</summary>
    public static RectNode Body(params IEnumerable<SceneObject> children) =>
        Box(children).Named("Body").Sized(BodyWidth, BodyHeight).At(Anchor.Center, 0, 5);

    /// <summary>A label for the player's name, which is never read as markup.</summary>
    public static Label Nickname(float size)
    {
        var label = Label("", size).Aligned(Anchor.Left);
        label.RichText = false;
        return label;
    }

    /// <summary>
    /// The calls to Tab run from left to right and each adds to buttonBG, so the highlights come
    /// out as camp, teammates, equipment, battle. Pages lists its templates in that order too; keep
    /// the two in step when a tab is added or moved.
    /// </summary>
    private static RectNode Home(HomeView view) => Page(
        view.TabPanel = Page().Named("Pages").Add(new SubPanelGroup { Templates = Pages() }),
        view.AvatarBtn = Make<AvatarComponent>(Avatar).AvatarButton,
        view.CommonTopHUD = TopBar.Create(),
        view.TabBox = Row(
                view.CampBtn = Tab(view, "Camp", "tab_camp", RuntimeRedPointEnum.Camp),
                view.TeammateBtn = Tab(view, "Teammates", "tab_teammates", RuntimeRedPointEnum.TeammateEnhance),
                view.EquipsBtn = Tab(view, "Equipment", "tab_equipment", RuntimeRedPointEnum.WeaponChange),
                view.BattleBtn = Tab(view, "Battle", "tab_battle", RuntimeRedPointEnum.StageReward))
            .Named("Tabs").Gap(6).Padded(new Edges(20, 18, 20, 58)).On(Skin.Panel).At(Anchor.Bottom, 0, -52).SlideIn(0, -80));

    private static List<BaseSubPanel> Pages() =>
    [
        PageTemplate<HomeCampPanel>(CampLayout.Tab),
        PageTemplate<HomeTeammatePanel>(TeammateLayout.Tab),
        PageTemplate<HomeEquipmentPanel>(EquipmentLayout.Tab),
        PageTemplate<HomeBattlePanel>(ChapterLayouts.BattleTab),
    ];

    /// <summary>
    /// The glass plate starts at 76, under the portrait, which reaches to 116. The name is inset by
    /// 52 more, so it begins at 128 and clears the portrait by 12. Changing the portrait's size
    /// means changing these insets too.
    /// </summary>
    private static Button Avatar(AvatarComponent avatar) => avatar.AvatarButton = Clickable(Box(
            Box(
                    avatar.Name = Nickname(Theme.Body).Dock(Anchor.Top, 40, new Edges(52, 8, 18, 0)),
                    avatar.Level = Label("", Theme.Small).Tint(Theme.Gold).Aligned(Anchor.Left).Width(84).At(Anchor.BottomLeft, 52, 13),
                    avatar.ExpSlider = Bar(Theme.Cyan).Dock(Anchor.Bottom, 24, new Edges(138, 0, 18, 15)))
                .On(Skin.Glass).Fill(76, 10, 0, 10),
            Shape(Skin.TileOf(Theme.Amber), avatar.HeadIcon = Picture(0).Fill(9)).Sized(116).At(Anchor.Left))
        .Named("Avatar").Sized(440, 116).At(Anchor.TopLeft, Theme.Margin, 20));

    private static Button Tab(HomeView view, string title, string icon, RuntimeRedPointEnum badge)
    {
        // Starts hidden and rises 8 above the button, so that the chosen tab stands out from the
        // bar.
        var highlight = Shape(Skin.ButtonOf(Theme.Amber)).Fill(0, -8, 0, 0).PopIn(from: 0.86f).Hidden();
        // The view must have its list ready before the layout is built, as this only adds to it.
        view.buttonBG.Add(highlight);
        return Clickable(Box(
                highlight,
                Icon(icon, 88).At(Anchor.Bottom, 0, 42),
                Label(title, 27).Dock(Anchor.Bottom, 34, 12),
                Badge(badge).Fill(8))
            .Named(title).On(Skin.Plate).Sized(212, 120));
    }
}
