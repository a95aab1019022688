/*
 * Keeps one container per layer in a single dictionary, which the named properties read and write
 * through Get and Set. The launcher fills it in a loop over the enum and then passes the
 * containers to its UIRoot. It takes a null Scene as the sign that nothing has been built yet.
 */
namespace Morvane.Framework.Launcher;

/// <summary>The full-screen container of each <see cref="UIWindowLayer"/>.</summary>
public static class Viewport
{
    /// <summary>
    /// Starts empty, so each layer reads as null until it is set.
    /// </summary>
    private static readonly AppStatic<Dictionary<UIWindowLayer, RectNode?>> Containers = new(() => []);

    public static RectNode? Scene { get => Get(UIWindowLayer.Scene); set => Set(UIWindowLayer.Scene, value); }

    public static RectNode? Background { get => Get(UIWindowLayer.Background); set => Set(UIWindowLayer.Background, value); }

    public static RectNode? Window { get => Get(UIWindowLayer.Window); set => Set(UIWindowLayer.Window, value); }

    public static RectNode? View { get => Get(UIWindowLayer.View); set => Set(UIWindowLayer.View, value); }

    public static RectNode? Dialog { get => Get(UIWindowLayer.Dialog); set => Set(UIWindowLayer.Dialog, value); }

    public static RectNode? Screen { get => Get(UIWindowLayer.Screen); set => Set(UIWindowLayer.Screen, value); }

    public static RectNode? System { get => Get(UIWindowLayer.System); set => Set(UIWindowLayer.System, value); }

    public static RectNode? Notification { get => Get(UIWindowLayer.Notification); set => Set(UIWindowLayer.Notification, value); }

    public static RectNode? Main { get => Get(UIWindowLayer.Main); set => Set(UIWindowLayer.Main, value); }

    /// <summary>
    /// Gives null both for a layer that was never set and for one that was set to null, so callers
    /// can't tell the two apart.
    /// </summary>
    public static RectNode? Get(UIWindowLayer layer) => Containers.Value.GetValueOrDefault(layer);

    public static void Set(UIWindowLayer layer, RectNode? container) => Containers.Value[layer] = container;
}
