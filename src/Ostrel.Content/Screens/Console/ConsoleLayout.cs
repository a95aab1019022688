/*
 * Builds the developer console and stores its buttons, text fields and log in the panel's fields;
 * no command is carried out here. Small helpers give the rows a common shape: Line for a named
 * command with its inputs, Keys for a row of equal buttons. The log pane carries a ScrollFollower,
 * a component that compares the list's range with the one it saw last and jumps to the end after
 * growth.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The developer console: the operations on the left, the log on the right.</summary>
internal static class ConsoleLayout
{
    private const float Height = 820;
    private const float LineHeight = 68;

    public static void Register(AssetCatalog catalog) => catalog.AddPanel<GMView>(Console);

    /// <summary>
    /// The two panes fill the dialog exactly: 980 + 28 + 696 = 1704, which is 1800 less 48 of
    /// padding on each side.
    /// </summary>
    private static RectNode Console(GMView panel) => Page(
        Blocker(0.4f),
        Dialog("Developer Console", Row(Operations(panel), LogPane(panel)).Gap(28), panel.BtnClose = CloseButton())
            .Padded(new Edges(48, 122, 48, 44)).Width(1800));

    /// <summary>
    /// Eight rows of 68 and eleven gaps of 12 take 676 of the 820, leaving 144 for the three
    /// headings and the hint. The column does not scroll, so another row needs 80 more.
    /// </summary>
    private static RectNode Operations(GMView panel) => Column(
            Section("Game"),
            Line("Resource", panel.BtnAction_Resource = Key("Grant"), panel.InputField_Resource = Field("type,subtype,amount")),
            Label("1 coins   2 gems   3 energy   4 item   6 equipment   7 experience", Theme.Small).Tint(Theme.Muted),
            Line("Speed", panel.BtnAction_GameSpeed = Key("Set"), panel.InputField_GameSpeed = Field("1 is normal")),
            Section("Battle"),
            Line(
                "Monster",
                panel.BtnAction_CreateMonster = Key("Spawn"),
                panel.InputField_CreateMonster_pos = Field("point"),
                panel.InputField_CreateMonster_mouldId = Field("mould"),
                panel.InputField_CreateMonster_abilityId = Field("ability")),
            Line("Cards", panel.BtnAction_3choose1 = Key("Offer"), panel.InputField_3choose1 = Field("card ids, with commas")),
            Line("Barricade", panel.BtnAction_addHeal = Key("Add"), panel.InputField_addHeal = Field("health, + or -")),
            Line("Wave", panel.BtnAction_skipWave = Key("Jump"), panel.InputField_skipWave = Field("number")),
            Keys(
                panel.BtnAction_PauseWave = Key("Waves on/off", Theme.Blue),
                panel.BtnAction_Pause3Choose1 = Key("Experience on/off", Theme.Blue),
                panel.BtnAction_heroNoDamage = Key("Damage on/off", Theme.Blue)),
            Section("Reports"),
            Keys(
                panel.HeroAttrBtn = Key("Heroes", Theme.Steel),
                panel.MonsterAttrBtn = Key("Monsters", Theme.Steel),
                panel.Get3Choose1RecodeButton = Key("Card offers", Theme.Steel),
                panel.Clear3Choose1 = Key("Reset offers", Theme.Red)))
        .Gap(12).Sized(980, Height);

    private static RectNode LogPane(GMView panel)
    {
        panel.Log = Paragraph("", Theme.Small).Aligned(Anchor.TopLeft);
        // The follower must sit on the scroll view itself, because it looks for the ScrollView
        // among the components of its own object.
        panel.LogScrollView = ScrollList(panel.Log).Fill(16, 10, 4, 10).Carrying(new ScrollFollower());
        return Column(
                Section("Log"),
                Box(panel.LogScrollView).On(Skin.Well).Grow().Across(),
                panel.CleanButteon = Key("Clear", Theme.Steel))
            .Gap(12).Sized(696, Height);
    }

    /// <summary>
    /// The fields come last in the signature because params demands it, but they stand between the
    /// name and the button on the screen. Name and button take 180 each and the fields share the
    /// rest: three of them, with four gaps of 10, share 580 of the 980.
    /// </summary>
    private static RectNode Line(string name, Button action, params IEnumerable<SceneObject> fields) =>
        Row(Label(name).Aligned(Anchor.Left).Width(180)).Holding(fields).Holding(action).Gap(10).Height(LineHeight).Across();

    private static RectNode Keys(params IEnumerable<Button> keys) =>
        Row(keys.Select(key => key.Grow())).Gap(10).Height(LineHeight).Across();

    /// <summary>
    /// The width of 0 leaves it to Grow to size the field, so the fields in a line share its free
    /// space.
    /// </summary>
    private static TextField Field(string hint) => TextField(hint, 26).Sized(0, LineHeight - 4).Grow();

    /// <summary>
    /// No colour means amber. The width of 180 counts in Line, while Keys lets its buttons grow.
    /// </summary>
    private static Button Key(string text, Color? color = null) =>
        Button(color ?? Theme.Amber, Label(text, 27).Grow()).Sized(180, LineHeight);

    /// <summary>Scrolls a list to its end whenever it has grown.</summary>
    private sealed class ScrollFollower : Component
    {
        private ScrollView _list = null!;
        /// <summary>
        /// The range seen at the previous update; 0 at first, so the first overflow already counts
        /// as growth.
        /// </summary>
        private float _range;

        protected override void Awake() => _list = GetComponent<ScrollView>()!;

        protected override void Update()
        {
            // Only growth scrolls. While the range stays the same, a reader who has scrolled back
            // is left alone.
            if (_list.Range > _range)
            {
                _list.ScrollToEnd();
            }

            // Stored after shrinking too. If the range goes from 300 to 0 when the log is cleared,
            // a later 40 still counts as growth; keeping the 300 would stop the following until
            // the log passed it again.
            _range = _list.Range;
        }
    }
}
