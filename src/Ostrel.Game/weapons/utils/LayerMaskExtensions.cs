namespace Gunwerk.Utils;

internal static class LayerMaskExtensions
{
    /// <summary>The mask with the named layers added. Unknown names are reported and skipped.</summary>
    public static LayerMask WithLayers(this LayerMask mask, string[] layerNames)
    {
        foreach (var name in layerNames)
        {
            var layer = Layers.NameToLayer(name);
            if (layer == -1)
            {
                Log.Warning($"层级名称不存在：{name}");
                continue;
            }

            mask |= 1 << layer;
        }

        return mask;
    }
}
