/*
 * Stamps each configured effect with its sender and position, finds a receiver by the search that
 * the effect itself selects, and hands the effect over. A collider is reduced to its node first,
 * so both Send overloads share one loop. An effect whose search finds no receiver is skipped, and
 * the loop goes on.
 */
namespace Gunwerk;

/// <summary>Tells a target's effect receiver of its effects. Receivers get the sender's own records, not copies.</summary>
public class kvexEffectSender : kvexBehaviour
{
    public kvexEffectStruct[] effects = [];
    public Node? overrideEffectSender;

    public virtual void SetOverrideEffectSender(Node? sender) => overrideEffectSender = sender;

    public void Send(Collider target) => Send(target.Node);

    public void Send(Node target)
    {
        foreach (var effect in effects)
        {
            // Set before the delivery, because listeners read the sender from this same record;
            // the next Send overwrites it.
            effect.Sender = overrideEffectSender.OrNull() ?? Node;
            // An override changes only the reported sender: the position is still this node's.
            effect.EffectPosition = Node.Position;
            effect.FindReceiver(target)?.OnReceiveEffect(effect);
        }
    }

    public class kvexEffectStruct : kvexIEffect
    {
        public GetReceiverMethod getReceiverMethod = GetReceiverMethod.InChildren;
        public string? effectName;
        public float effectDuration;

        /// <summary>Where the receiver is looked for. Every search begins at the target itself.</summary>
        public enum GetReceiverMethod
        {
            InTarget = 0,
            InParent = 1,
            InChildren = 2,
        }

        public string? EffectName => effectName;

        public float EffectDuration => effectDuration;

        public Vector3 EffectPosition { get; set; }

        public Node? Sender { get; set; }

        internal kvexEffectReceiver? FindReceiver(Node target) => getReceiverMethod switch
        {
            GetReceiverMethod.InTarget => target.GetComponent<kvexEffectReceiver>(),
            GetReceiverMethod.InParent => target.GetComponentInParent<kvexEffectReceiver>(),
            GetReceiverMethod.InChildren => target.GetComponentInChildren<kvexEffectReceiver>(),
            _ => null,
        };
    }
}
