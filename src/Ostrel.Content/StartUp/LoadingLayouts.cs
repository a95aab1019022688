namespace Ostrel.Content;

/// <summary>The panels that cover the screen while something loads.</summary>
internal static class LoadingLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(Logo), () => Cover(new Logo(), new Label()));
        catalog.AddTemplate(nameof(LoadingView), () => Counting(label => new LoadingView { ProgressText = label, Tips = label }));
        catalog.AddTemplate(nameof(SceneLoadingView), () => Counting(label => new SceneLoadingView { ProgressText = label }));
        catalog.AddTemplate(nameof(CommonLoadingView), () => Counting(label => new CommonLoadingView { ProgressText = label }));
    }

    private static RectNode Counting(Func<Label, UIPanel> panel)
    {
        var label = new Label { FontSize = 64 };
        return Cover(panel(label), label);
    }

    private static RectNode Cover(UIPanel panel, Label label) =>
        new RectNode().With(panel, new Image { Color = Color.Hex("#10151f"), RaycastTarget = true }).WithChildren(new RectNode().With(label));
}
