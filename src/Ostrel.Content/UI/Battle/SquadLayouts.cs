using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>A hero's head with its class and stars, in the three roles it has on the battle screens.</summary>
internal static class SquadLayouts
{
    public const int Slots = 5;

    public const float Gap = 34;

    private const float Size = 140;

    /// <summary>On the HUD: the head darkens while the skill cools down, and a bar runs while it lasts.</summary>
    public static RectNode SkillCell(RoleCell cell)
    {
        var shade = Shape(Skin.Rounded).Tint(Theme.Ink.WithAlpha(0.58f)).Fill(10).Filled(FillMethod.Vertical);
        cell.skillCdSlider = Page(shade).Add(new Slider { Fill = shade, Interactable = false });
        var burst = Shape(Skin.Halo).Tint(Theme.Cyan).Fill(-16).Hidden();
        var tile = Head(cell, cell.skillCdSlider, cell.FullIcon = SelectionMarker().Hidden(), burst).Holding(
            cell.ProtagonistBar = Crown(),
            cell.slider = Bar(Theme.Cyan).Sized(Size, 22).At(Anchor.Top, 0, -42).Hidden());

        var flash = new Feedback[] { new ShowFeedback(burst.Node) { Duration = 0.3f }, ScaleFeedback.Pop(tile, 0.1f) };
        cell.ClickEffect = tile.Add(new FeedbackPlayer(flash));

        // The cell only ever stops its skill feedback, so it has nothing to show: the bar tells that a skill is running.
        cell.SkillFB = tile.Add(new FeedbackPlayer());
        cell.button = Clickable(tile, reaction: 0.5f);
        return tile.With(new LongPressButton()).PopIn(from: 0.4f);
    }

    /// <summary>Under the cards: where a card flies to.</summary>
    public static RectNode Target(RoleBtnCell cell)
    {
        var slot = Slot(cell);
        cell.RoleBox.AddChild(cell.BarIcon = Crown());
        cell.button = Clickable(slot);
        return slot;
    }

    /// <summary>A tab of the picked-cards view.</summary>
    public static RectNode Tab(RoleChooseCell cell)
    {
        var slot = Slot(cell, cell.ChooseBox = SelectionMarker().Hidden());
        cell.ChooseButton = Clickable(slot);
        return slot;
    }

    public static List<T> Squad<T>(Func<T, SceneObject> layout)
        where T : Component, new() => [.. Enumerable.Range(1, Slots).Select(slot => Make(layout).Named($"Slot{slot}"))];

    public static RectNode ClassBadge(Label number, float size = 52) => Shape(Skin.Bead, number).Tint(Theme.Blue).Sized(size).RectNode;

    /// <summary>A dark star for each of these, which they cover as they are earned.</summary>
    public static RectNode StarSockets(IEnumerable<Image> stars) =>
        Row(stars.Select(star => Socket(star.RectNode.SizeDelta.X).Holding(star))).Gap(-2);

    private static Image Socket(float size) => Icon("star", size).Tint(Theme.Steel).Tuned(socket => socket.Grey = true);

    private static RectNode Slot(SquadSlotCell cell, params IEnumerable<SceneObject> overHead) => Box(
            cell.EmptyBox = Page(Icon("plus", 52).Tint(Theme.Steel)).On(Skin.Well),
            cell.RoleBox = Head(cell, overHead))
        .Sized(Size);

    private static RectNode Head(SquadCell cell, params IEnumerable<SceneObject> overHead)
    {
        var tile = Shape(Skin.TileOf(Theme.Steel), cell._icon = Picture(0).Fill(10)).Sized(Size);
        cell.HeroShown += hero => tile.Sprite = Skin.TileOf(Livery.ColorOf(hero));
        return tile.RectNode.Holding(overHead).Holding(
            StarSockets(cell._starLevel = Stars(3, 36)).Astride(Anchor.Bottom, 0, 4),
            ClassBadge(cell._classLevel = Label("1", Theme.Body)).Astride(Anchor.TopLeft, 12, -12));
    }

    private static RectNode Crown() => Icon("crown", 52).Rotated(-16).Astride(Anchor.TopRight, -16, -4).RectNode;
}
