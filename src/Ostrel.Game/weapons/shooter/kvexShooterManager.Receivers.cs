namespace Gunwerk.kvexShooter;

public partial class kvexShooterManager
{
    private readonly OrderedDictionary<Node, kvexAutoRegisterDamageReceiver> _damageReceivers = [];

    /// <summary>Lists the receiver under its node. A node's first receiver stays.</summary>
    public void RegisterDamageReceiver(kvexAutoRegisterDamageReceiver? receiver)
    {
        if (receiver == null)
        {
            return;
        }

        if (receiver.Node == null)
        {
            Log.Warning("A damage receiver must be a component on a node.");
            return;
        }

        _damageReceivers.TryAdd(receiver.Node, receiver);
    }

    public void UnregisterDamageReceiver(kvexAutoRegisterDamageReceiver? receiver)
    {
        // A reference test: receivers also leave while they are being destroyed.
        if (receiver?.Node is { } node)
        {
            _damageReceivers.Remove(node);
        }
    }

    public kvexAutoRegisterDamageReceiver? GetDamageReceiver(Node? obj) => obj == null ? null : _damageReceivers.GetValueOrDefault(obj);

    public List<kvexAutoRegisterDamageReceiver> GetAllDamageReceivers() => [.. _damageReceivers.Values];

    /// <summary>Appends the node of every receiver to the list.</summary>
    public void GetAllDamageReceiverObjects(List<Node> cacheList)
    {
        foreach (var (node, _) in _damageReceivers)
        {
            cacheList.Add(node);
        }
    }

    /// <summary>Every live receiver, whatever its layer, in a new list or in the emptied <paramref name="buffer"/>.</summary>
    public List<kvexAutoRegisterDamageReceiver> GetDamageReceiversByLayer(
        LayerMask targetLayer, List<kvexAutoRegisterDamageReceiver>? buffer = null)
    {
        var receivers = buffer ?? [];
        receivers.Clear();
        if (_damageReceivers.Count == 0)
        {
            Log.Warning("Damage receivers dictionary is empty or null!");
        }

        foreach (var (node, receiver) in _damageReceivers)
        {
            if (node == null)
            {
                Log.Warning("Damage receivers dictionary holds a destroyed object.");
                continue;
            }

            receivers.Add(receiver);
        }

        return receivers;
    }

    public static bool IsInLayer(Node? obj, LayerMask layerMask) => obj != null && layerMask.Contains(obj.Layer);
}
