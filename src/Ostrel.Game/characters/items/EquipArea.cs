namespace Ostrel.Characters;

/// <summary>A row of slots of which one, the current one, is in use.</summary>
public sealed class EquipArea(int slotCount = 2)
{
    private readonly HeroItem?[] _slots = new HeroItem?[slotCount];
    private int _current;

    /// <summary>Raised with the item put down and the item taken up, when the current item changes.</summary>
    public event Action<HeroItem?, HeroItem?>? CurrentItemChanged;

    public IReadOnlyList<HeroItem?> Slots => _slots;

    public HeroItem? CurrentEquippedItem => _slots[_current];

    /// <summary>Makes the item current: by changing to the slot that holds it, or else by putting it into the current slot.</summary>
    public void AddCurrentItem(HeroItem item)
    {
        var previous = CurrentEquippedItem;
        var slot = Array.IndexOf(_slots, item);
        _current = slot >= 0 ? slot : _current;
        _slots[_current] = item;
        if (previous != item)
        {
            CurrentItemChanged?.Invoke(previous, item);
        }
    }

    public void RemoveCurrentItem()
    {
        if (CurrentEquippedItem is { } item)
        {
            _slots[_current] = null;
            CurrentItemChanged?.Invoke(item, null);
        }
    }

    /// <summary>Keeps the item at hand in a spare slot, if there is one, without using it.</summary>
    public void Stow(HeroItem item)
    {
        for (int slot = 0; slot < _slots.Length && !_slots.Contains(item); slot++)
        {
            if (slot != _current && _slots[slot] == null)
            {
                _slots[slot] = item;
            }
        }
    }
}
