/*
 * Holds the launcher's cameras and canvases in one record, which FindViews fills by tag and the
 * properties read. The launcher calls FindViews once its node exists; until then the properties
 * give null.
 */
namespace Morvane.Framework;

public static partial class Environment
{
    /// <summary>
    /// Assigned only after all five look-ups have succeeded, because a failing one throws first, so
    /// a first search leaves either the full set or nothing.
    /// </summary>
    private static readonly AppStatic<Views?> _views = new();

    public static Camera? MainCamera => _views.Value?.MainCamera;

    public static Camera? UICamera => _views.Value?.UICamera;

    public static Canvas? WorldCanvas => _views.Value?.WorldCanvas;

    public static Canvas? DefaultCanvas => _views.Value?.DefaultCanvas;

    public static Canvas? UICanvas => _views.Value?.UICanvas;

    /// <summary>Remembers the launcher's cameras and canvases, each found by its tag.</summary>
    internal static void FindViews() => _views.Value = new Views(
        Tagged<Camera>(Camera.MainTag),
        Tagged<Canvas>("WorldCanvas"),
        Tagged<Canvas>("DefaultCanvas"),
        Tagged<Canvas>("UICanvas"),
        Tagged<Camera>("UICamera"));

    private static T Tagged<T>(string tag)
        where T : Component =>
        Scenes.FindWithTag(tag)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is tagged {tag}.");

    private sealed record Views(Camera MainCamera, Canvas WorldCanvas, Canvas DefaultCanvas, Canvas UICanvas, Camera UICamera);
}
