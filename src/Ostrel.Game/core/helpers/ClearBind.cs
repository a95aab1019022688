namespace Ostrel.Core;

/// <summary>A component that only marks its node as bound to a field of a screen, for authoring tools.</summary>
public interface IBindMarker;

/// <summary>Strips the binding markers from its node and the active nodes below it.</summary>
public sealed class ClearBind : Component
{
    public void Clear()
    {
        List<Component> markers = GetComponentsInChildren<Component>().FindAll(component => component is IBindMarker);
        markers.ForEach(marker => marker.DestroyImmediate());
        Log.Info($"清理了{markers.Count}个组件");
    }
}
