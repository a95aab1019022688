/*
 * Routes named messages to listeners through two delegate channels, one per receiver and one
 * static. Listeners wait in messagesListeners until Start subscribes them; those added later by
 * AddListener are subscribed at once. A send invokes the Deliver method of each listener on that
 * channel, which compares names and then raises the listener's own event. OnDestroy undoes the
 * subscriptions recorded in _subscribed.
 */
namespace Gunwerk;

/// <summary>Holds listeners by message name. Each hears either this receiver's own channel or the one that all receivers share.</summary>
public class kvexMessageReceiver : kvexBehaviour
{
    private static readonly AppStatic<OnReceiveMessage?> _globalChannel = new(() => null);

    public List<kvexMessageListener> messagesListeners = [];

    private readonly List<kvexMessageListener> _subscribed = [];
    private bool _hasStarted;

    public delegate void OnReceiveMessage(string name, string? message);

    public delegate void OnReceiveMessageEvent(string message);

    public static event OnReceiveMessage onReceiveGlobalMessage
    {
        add => _globalChannel.Value += value;
        remove => _globalChannel.Value -= value;
    }

    public event OnReceiveMessage? onReceiveMessage;

    protected override void Start()
    {
        _hasStarted = true;
        messagesListeners.ForEach(Subscribe);
    }

    protected override void OnDestroy()
    {
        foreach (var listener in _subscribed)
        {
            // Removed from both channels, since receiveFromGlobal may have changed after
            // subscribing, and removing an absent handler does nothing. The shared channel
            // outlives this receiver and would otherwise keep calling its listeners.
            onReceiveGlobalMessage -= listener.Deliver;
            onReceiveMessage -= listener.Deliver;
        }
    }

    /// <summary>Reaches the global listeners of every receiver, enabled or not.</summary>
    public static void SendGlobal(string name, string? message = null) => _globalChannel.Value?.Invoke(name, message);

    public void Send(string name) => Send(name, "");

    /// <summary>A disabled receiver drops the message.</summary>
    public void Send(string name, string? message)
    {
        if (Enabled)
        {
            onReceiveMessage?.Invoke(name, message);
        }
    }

    /// <summary>A name that has no listener yet gets one on the receiver's own channel.</summary>
    public void AddListener(string name, OnReceiveMessageEvent listener)
    {
        // The handler joins the first entry of that name and takes over its channel, so it hears
        // global messages if that entry does.
        if (Find(name) is { } existing)
        {
            existing.onReceiveMessage += listener;
            return;
        }

        messagesListeners.Add(new kvexMessageListener { Name = name, onReceiveMessage = listener });
        // Before Start the entry only waits in the list, as Start subscribes the whole list.
        if (_hasStarted)
        {
            Subscribe(messagesListeners[^1]);
        }
    }

    public void RemoveListener(string name, OnReceiveMessageEvent listener) => Find(name)?.onReceiveMessage -= listener;

    private kvexMessageListener? Find(string name) => messagesListeners.Find(listener => listener.Name == name);

    private void Subscribe(kvexMessageListener listener)
    {
        // An entry listed twice is still subscribed once, so it hears each message once.
        if (_subscribed.Contains(listener))
        {
            return;
        }

        _subscribed.Add(listener);
        if (listener.receiveFromGlobal)
        {
            onReceiveGlobalMessage += listener.Deliver;
        }
        else
        {
            onReceiveMessage += listener.Deliver;
        }
    }

    public class kvexMessageListener
    {
        public string Name = "";
        public bool receiveFromGlobal;
        public OnReceiveMessageEvent? onReceiveMessage;

        internal void Deliver(string name, string? message)
        {
            if (name == Name)
            {
                // Handlers get an empty string for a null message, as when SendGlobal is called
                // with a name alone.
                onReceiveMessage?.Invoke(message ?? "");
            }
        }
    }
}
