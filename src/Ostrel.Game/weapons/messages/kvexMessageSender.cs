/*
 * Turns an index or a name into a list of matching messages, then passes that list to one of two
 * delivery loops. Deliver sends the list to a single receiver, found on a target node or through
 * this node's parents; DeliverToDefaults sends each message to the receivers listed in that
 * message. Global messages are a separate list with its own indexes, and go out through the static
 * channel of kvexMessageReceiver.
 */
namespace Gunwerk;

/// <summary>
/// Holds named messages and delivers them to receivers. An index picks one message and a name all that bear it; an unknown message,
/// a missing target and a target without a receiver are passed over in silence.
/// </summary>
public class kvexMessageSender : kvexBehaviour
{
    public List<kvexMessage> messages = [];
    public List<kvexGlobalMessage> globalMessages = [];

    public virtual void SendToDefaultReceiver(int messageIndex) => DeliverToDefaults(At(messageIndex));

    public virtual void SendToDefaultReceiver(string messageName) => DeliverToDefaults(Named(messageName));

    public virtual void SendToParentReceiver(int messageIndex) => Deliver(At(messageIndex), GetComponentInParent<kvexMessageReceiver>());

    public virtual void SendToParentReceiver(string messageName) =>
        Deliver(Named(messageName), GetComponentInParent<kvexMessageReceiver>());

    public virtual void Send(Node? target, int messageIndex) => Deliver(At(messageIndex), ReceiverOn(target));

    public virtual void Send(Collider? target, int messageIndex) => Send(target.OrNull()?.Node, messageIndex);

    public virtual void Send(Node? target, string messageName) => Deliver(Named(messageName), ReceiverOn(target));

    public virtual void Send(Collider? target, string messageName) => Send(target.OrNull()?.Node, messageName);

    /// <summary>
    /// The spread makes a copy, so a listener that edits messages during the delivery does not
    /// disturb the loop.
    /// </summary>
    public virtual void SendAllToDefaultReceiver() => DeliverToDefaults([.. messages]);

    public virtual void SendAll(Node? target) => Deliver([.. messages], ReceiverOn(target));

    /// <summary>For a trigger's events: sends the messages that are marked for it.</summary>
    public virtual void OnTrigger(Collider? target) =>
        Deliver(messages.FindAll(entry => entry.sendByTrigger), ReceiverOn(target.OrNull()?.Node));

    public virtual void SendGlobal(string messageName)
    {
        // FindAll returns a new list, so listeners may change globalMessages while it is being
        // walked.
        foreach (var entry in globalMessages.FindAll(entry => entry.name == messageName))
        {
            kvexMessageReceiver.SendGlobal(entry.name, entry.message);
        }
    }

    public virtual void SendGlobal(int messageIndex)
    {
        if (globalMessages.ElementAtOrDefault(messageIndex) is { } entry)
        {
            kvexMessageReceiver.SendGlobal(entry.name, entry.message);
        }
    }

    /// <summary>
    /// Looks on the target node itself, not on its parents or children.
    /// </summary>
    private static kvexMessageReceiver? ReceiverOn(Node? target) => target.OrNull()?.GetComponent<kvexMessageReceiver>();

    private static void Deliver(List<kvexMessage> entries, kvexMessageReceiver? receiver)
    {
        foreach (var entry in entries)
        {
            // The receiver is tested again for each entry, because every Send runs listeners in
            // between.
            receiver.OrNull()?.Send(entry.name, entry.message);
        }
    }

    private static void DeliverToDefaults(List<kvexMessage> entries)
    {
        foreach (var entry in entries)
        {
            entry.defaultReceivers.ForEach(receiver => receiver.OrNull()?.Send(entry.name, entry.message));
        }
    }

    /// <summary>
    /// An index outside the list gives an empty list, so the delivery loop does nothing: with three
    /// messages, 2 picks the last, while 3 and -1 pick none.
    /// </summary>
    private List<kvexMessage> At(int index) => messages.ElementAtOrDefault(index) is { } entry ? [entry] : [];

    private List<kvexMessage> Named(string name) => messages.FindAll(entry => entry.name == name);

    public class kvexMessage
    {
        public string name = "";
        public string? message;
        /// <summary>
        /// Read by OnTrigger alone; the other methods send the message whatever its value.
        /// </summary>
        public bool sendByTrigger;
        /// <summary>
        /// Null entries are allowed and skipped.
        /// </summary>
        public List<kvexMessageReceiver?> defaultReceivers = [];
    }

    public class kvexGlobalMessage
    {
        public string name = "";
        public string? message;
    }
}
