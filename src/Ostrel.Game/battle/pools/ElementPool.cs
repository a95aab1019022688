namespace Ostrel.Battle;

/// <summary>The nodes of one effect template. They are made asleep, so that filling the pool plays no sound.</summary>
internal sealed class ElementPool
{
    private readonly ObjectPool<Node> _nodes;
    private readonly Action<Node>? _onGet;
    private readonly Action<Node>? _onRelease;

    public ElementPool(Node template, Node? parent, Action<Node>? onGet, Action<Node>? onRelease, Action<Node>? onDestroy, int maxSize)
    {
        _onGet = onGet;
        _onRelease = onRelease;
        _nodes = new ObjectPool<Node>(() => CreateAsleep(template, parent), onRelease: PutToSleep, onDestroy: Discard, maxSize: maxSize);

        void Discard(Node node)
        {
            node.Destroy();
            onDestroy?.Invoke(node);
        }
    }

    /// <summary>In use and idle together.</summary>
    public int Size => _nodes.CountAll;

    /// <summary>An inactive node for <see cref="Wake"/>. Idle nodes that went down with their parent are passed over.</summary>
    public Node Take()
    {
        var node = _nodes.Get();
        return node != null ? node : Take();
    }

    public Node Wake(Node node)
    {
        node.SetActive(true);
        _onGet?.Invoke(node);
        return node;
    }

    public void Release(Node node) => _nodes.Release(node);

    public void Prewarm(int count)
    {
        if (_nodes.CountInactive < count)
        {
            Enumerable.Range(0, count).Select(_ => Take()).ToList().ForEach(Release);
        }
    }

    public void Clear() => _nodes.Clear();

    private static Node CreateAsleep(Node template, Node? parent)
    {
        bool wasActive = template.ActiveSelf;
        template.SetActive(false);
        var node = Node.Instantiate(template, parent.OrNull());
        template.SetActive(wasActive);
        return node;
    }

    private void PutToSleep(Node node)
    {
        node.SetActive(false);
        _onRelease?.Invoke(node);
    }
}
