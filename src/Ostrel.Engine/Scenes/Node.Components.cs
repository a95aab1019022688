using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

public partial class Node
{
    // Replaced, never changed, so that a callback may add or destroy components while they are walked.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set, and wakes it if the node is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component} already belongs to a node.");
        }

        component.Node = this;
        _components = [.. _components, component];
        if (component is IPoseWatcher watcher)
        {
            _poseWatchers = [.. _poseWatchers, watcher];
        }

        component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component that is a <typeparamref name="T"/>, by class or interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    public List<T> GetComponents<T>()
        where T : class => [.. _components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => (includeInactive || ActiveSelf ? GetComponent<T>() : null) ?? Parent?.GetComponentInParent<T>(includeInactive);

    /// <summary>Searches this node, active or not, then its descendants depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
            {
                found = _children[i].GetComponentInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matching components of this node and its descendants, without allocating.</summary>
    public void CollectComponents<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectComponents(into, includeInactive);
            }
        }
    }

    /// <summary>
    /// Calls the method of this name on each component of an active node that has one, taking either the argument or nothing.
    /// </summary>
    /// <returns>Whether any component had it.</returns>
    public bool Call(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in _components)
        {
            received |= ActiveInHierarchy && !component.IsDestroyed && NamedCall.Invoke(component, method, argument);
        }

        return received;
    }

    internal void Detach(Component component)
    {
        _components = [.. _components.Where(other => !ReferenceEquals(other, component))];
        _poseWatchers = [.. _components.OfType<IPoseWatcher>()];
    }
}
