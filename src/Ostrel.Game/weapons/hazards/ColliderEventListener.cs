namespace Gunwerk;

/// <summary>Passes the trigger events of its node on to whoever asks.</summary>
public class ColliderEventListener : Component, ITriggerListener
{
    public Action<Collider>? OnTriggerEnterEvent;
    public Action<Collider>? OnTriggerStayEvent;
    public Action<Collider>? OnTriggerExitEvent;

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnTriggerStay(Collider other) => OnTriggerStayEvent?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);
}
