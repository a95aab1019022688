namespace Ostrel.Content;

/// <summary>Every panel and cell that a battle shows.</summary>
public static class BattleScreens
{
    public static void Register(AssetCatalog catalog)
    {
        HudLayout.Register(catalog);
        CardLayouts.Register(catalog);
        CardScreens.Register(catalog);
        PauseLayouts.Register(catalog);
        ResultLayouts.Register(catalog);
        BattleNotices.Register(catalog);
        FieldWidgets.Register(catalog);
    }

    /// <summary>Feedbacks that play while the battle is suspended.</summary>
    internal static FeedbackPlayer RealTime(Node node, params Feedback[] feedbacks) =>
        node.Add(new FeedbackPlayer(feedbacks) { RealTime = true });

    internal static SoundFeedback Sound(string name) => new(Sfx.Clip(name), SoundTrack.UI);

    /// <summary>Plays a sound whenever the part is shown.</summary>
    internal static T Sounding<T>(this T part, string sound)
        where T : SceneObject => part.Carrying(new FeedbackPlayer(Sound(sound)) { RealTime = true, PlayOnEnable = true });

    /// <summary>The screens that dim the field put their own widgets where the battle's are, which would show through.</summary>
    internal static T HiddenWhenCovered<T>(this T part)
        where T : SceneObject => part.Moving(static _ => new MotionPose(Alpha: IsFieldCovered() ? 0 : 1));

    internal static void AddTemplate<T>(this AssetCatalog catalog, string address, Func<T, SceneObject> layout)
        where T : Component, new() => catalog.AddTemplate(address, () => Ui.Make(layout).Named(typeof(T).Name).Node);

    private static bool IsFieldCovered() => Time.Scale == 0
        || PanelKit.GetPanel<BattlePlotView>() != null
        || PanelKit.GetPanel<BattleVictoryView>() != null
        || PanelKit.GetPanel<BattleDefeatView>() != null;
}
