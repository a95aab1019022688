using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>The components that want one per-frame callback, in the order they were enabled. It may change while it runs.</summary>
internal sealed class UpdateList(FrameCallback callback)
{
    private readonly List<Component?> _components = [];
    private readonly int _slot = BitOperations.Log2((uint)callback);
    private int _gaps;

    public void Add(Component component)
    {
        if ((component.Callbacks & callback) != 0)
        {
            component.Slots[_slot] = _components.Count;
            _components.Add(component);
        }
    }

    public void Remove(Component component)
    {
        if ((component.Callbacks & callback) != 0)
        {
            _components[component.Slots[_slot]] = null;
            _gaps++;
        }
    }

    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            try
            {
                _components[i]?.Invoke(callback);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // Closing gaps visits every component, and a battle leaves some in every frame: they are allowed to gather first.
    private void CloseGaps()
    {
        if (_gaps <= _components.Count / 4)
        {
            return;
        }

        _gaps = 0;
        _components.RemoveAll(static component => component is null);
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i]!.Slots[_slot] = i;
        }
    }
}

[InlineArray(3)]
internal struct UpdateSlots
{
    private int _first;
}
