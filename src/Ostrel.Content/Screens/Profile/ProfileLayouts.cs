/*
 * Builds the profile page and the dialogs for changing the avatar and the name. Each builder fills
 * the fields of its view and leaves the values empty for the view to set. Head draws the framed
 * portrait both for the profile and for the cells of the avatar dialog, so they look alike. The
 * page itself sits in HomeLayout.Body, to the right, which leaves the captain in view.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The profile beside the captain in the camp, and its dialogs for the avatar and the name.</summary>
internal static class ProfileLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<PersonalInformationView>(Profile);
        catalog.AddPanel<ProfilePictureView>(Avatars);
        catalog.AddPanel<ChangeNicknameView>(Nickname);
        // Head writes the inner picture straight into the cell's field, while the frame around it
        // becomes the button.
        catalog.AddCell<AvatarSelectCell>("Home", nameof(AvatarSelectCell), cell => cell.BtnSelf = Clickable(Head(out cell.HeadIcon)));
        catalog.AddTemplate(CellTemplates.Address("Home", "HeadIconSelectBox"), () => SelectionMarker()
            .Holding(Shape(Skin.Bead, Icon("check", 38)).Tint(Theme.Green).Sized(56).Astride(Anchor.BottomRight, -14, 14)));
    }

    /// <summary>
    /// Blocking on the outer page keeps clicks off whatever lies behind, even where the page is
    /// see-through.
    /// </summary>
    private static RectNode Profile(PersonalInformationView view) => Page(
            HomeLayout.Body(Dialog(
                    "Profile",
                    Identity(view),
                    Fact("power", "Power", view.Power = Label("", Theme.Large).Tint(Theme.Gold)),
                    Fact("crown", "Furthest victory", view.CurrentStageText2 = Label("", Theme.Large).Tint(Theme.Gold)),
                    Fact(
                        "info",
                        "ID",
                        view.IDText2 = Label("", Theme.Small).Tint(Theme.Muted).Aligned(Anchor.Right).Width(560),
                        view.CopyBtn = CopyButton()))
                .Gap(16).Width(960).At(Anchor.Right, 40, -30)),
            view.BackBtn = BackButton(),
            view.CommonTopHUD = TopBar.Create())
        .Blocking();

    /// <summary>
    /// The edit badge is a child of the portrait, and the portrait is made clickable as a whole, so
    /// there is one button and not two.
    /// </summary>
    private static RectNode Identity(PersonalInformationView view) => Row(
            view.AvatarBtn = Clickable(Head(out view.RoleIcon)
                .Holding(Shape(Skin.Bead, Icon("edit", 36)).Tint(Theme.Amber).Sized(60).Astride(Anchor.BottomRight, -16, 16))),
            Column(
                    Row(view.PlayerName = HomeLayout.Nickname(Theme.Heading).Grow(), view.NameChangeBtn = IconButton("edit", 76)).Across(),
                    Row(
                            Tag(Theme.Blue, view.Level = Label()),
                            view.ExpSlider = Bar(Theme.Cyan, view.ValueText = Label("", 27)).Height(46).Grow())
                        .Across())
                .Gap(22).Grow())
        .Gap(36).Padded(new Edges(0, 0, 0, 14)).Across();

    /// <summary>
    /// Only the "Copied" tag is handled here: each click shows it for 1.2 seconds. The button also
    /// goes into the view's CopyBtn, where an action of its own can be attached.
    /// </summary>
    private static Button CopyButton()
    {
        var done = Tag("Copied", Theme.Green).Astride(Anchor.Top, 0, 24).PopIn().Hidden();
        var button = IconButton("copy", 68).Holding(done);
        button.Clicked += button.Node.Add(new FeedbackPlayer(new ShowFeedback(done) { Duration = 1.2f })).Play;
        return button;
    }

    /// <summary>
    /// Takes any number of values after the caption: the power row has one, and the ID row a label
    /// and its copy button.
    /// </summary>
    private static RectNode Fact(string icon, string name, params IEnumerable<SceneObject> values) =>
        Entry(Row(Icon(icon), Label(name)), values).Height(100);

    /// <summary>
    /// Returns the frame and gives out the picture inside it. With an inset of 10 on each side, the
    /// picture is 170 of the 190.
    /// </summary>
    private static Image Head(out Image picture) => Shape(Skin.TileOf(Theme.Amber), picture = Picture(0).Fill(10)).Sized(190);

    /// <summary>
    /// Content starts as an empty row. Its height of 230 leaves 40 over a head of 190, room for the
    /// selection marker's bead, which hangs over the edge.
    /// </summary>
    private static RectNode Avatars(ProfilePictureView view) => Modal(Dialog(
            "Avatar",
            view.Content = Row().Gap(24).Height(230),
            view.Tips = Label("Pick the face that the convoy knows you by.", 27).Tint(Theme.Muted),
            view.BackBtn = CloseButton())
        .Width(1180));

    /// <summary>
    /// Not the same as HomeLayout.Nickname, which makes a label: this one builds the dialog.
    /// </summary>
    private static RectNode Nickname(ChangeNicknameView view)
    {
        view.InputField = TextField("Click and type a name", Theme.Large).Width(720);
        // Submitting the field takes the same path as the view's handler for the button. The
        // event's own text is dropped. The field has to be assigned before this line, as the event
        // belongs to it.
        view.InputField.Submitted += _ => view.OnChangeBtnClick();
        return Modal(Dialog(
            "Change Name",
            view.InputField,
            Row(
                view.Icon = Icon("info", 40),
                view.ConsumablesText1 = Label("4 to 12 letters, digits or underscores", 27).Tint(Theme.Muted)),
            view.ConsumablesText2 = Label("Free, as often as you like", 27).Tint(Theme.Green),
            view.ChangeBtn = Button("Change"),
            view.BackBtn = CloseButton()));
    }
}
