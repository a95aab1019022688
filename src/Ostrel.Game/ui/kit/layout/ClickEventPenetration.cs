/*
 * Each handler hands its event to Pass, which raycasts at the pointer's position and sends the
 * same event to the nodes it finds. The checking flag marks a component that is in the middle of
 * passing, so that events do not circle between overlapping components of this type.
 */
namespace Ostrel.UI;

/// <summary>Passes the pointer events that reach its node on to everything else under the pointer.</summary>
public sealed class ClickEventPenetration : UIComponent,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IDragHandler, IScrollHandler
{
    /// <summary>When set, only nodes of this name receive the events.</summary>
    public string? targetName;

    private readonly List<RectNode> raycastResults = [];
    private bool checking;

    public void OnPointerClick(PointerEvent pointer) => Pass<IPointerClickHandler>(pointer, static (to, e) => to.OnPointerClick(e));

    public void OnPointerDown(PointerEvent pointer) => Pass<IPointerDownHandler>(pointer, static (to, e) => to.OnPointerDown(e));

    public void OnPointerUp(PointerEvent pointer) => Pass<IPointerUpHandler>(pointer, static (to, e) => to.OnPointerUp(e));

    public void OnPointerExit(PointerEvent pointer) => Pass<IPointerExitHandler>(pointer, static (to, e) => to.OnPointerExit(e));

    public void OnBeginDrag(PointerEvent pointer) => Pass<IDragHandler>(pointer, static (to, e) => to.OnBeginDrag(e));

    public void OnDrag(PointerEvent pointer) => Pass<IDragHandler>(pointer, static (to, e) => to.OnDrag(e));

    public void OnEndDrag(PointerEvent pointer) => Pass<IDragHandler>(pointer, static (to, e) => to.OnEndDrag(e));

    public void OnScroll(PointerEvent pointer) => Pass<IScrollHandler>(pointer, static (to, e) => to.OnScroll(e));

    public void OnINeedClick() => Log.Error("OnINeedClick!");

    private void Pass<T>(PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        // A receiver may send the event back here. Going on would refill raycastResults while the
        // loop below is still reading it, and could recurse without end.
        if (checking)
        {
            return;
        }

        checking = true;
        GraphicRaycaster.RaycastAll(pointer.Position, raycastResults);
        foreach (var hit in raycastResults)
        {
            // A node that has this component too is judged only by its flag, whatever targetName
            // says: this node is skipped because its own flag is set, and an idle one gets the
            // event and passes it on in turn. Other nodes must match targetName, if one is set.
            if (hit.TryGetComponent(out ClickEventPenetration? other)
                ? !other.checking
                : string.IsNullOrEmpty(targetName) || targetName == hit.Name)
            {
                PointerEvents.Send(hit, pointer, call);
            }
        }

        checking = false;
    }
}
