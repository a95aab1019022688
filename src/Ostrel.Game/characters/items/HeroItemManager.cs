namespace Ostrel.Characters;

/// <summary>What a hero owns. A weapon that becomes current in an equip area goes to its <see cref="HeroShooterManager"/>.</summary>
public class HeroItemManager : Component
{
    /// <summary>Every item that this hero can be given.</summary>
    public List<HeroItem> Catalogue = [];

    /// <summary>The items it has been given.</summary>
    public List<HeroItem> Items { get; } = [];

    private HeroInventory? _inventory;

    public HeroItemManager() => Inventory = new HeroInventory();

    /// <summary>Where the items ready for use are kept; none while the hero's kit has not built it.</summary>
    public HeroInventory? Inventory
    {
        get => _inventory;
        set
        {
            foreach (var area in _inventory?.EquipAreas ?? [])
            {
                area.CurrentItemChanged -= SwapWeapon;
            }

            _inventory = value;
            foreach (var area in _inventory?.EquipAreas ?? [])
            {
                area.CurrentItemChanged += SwapWeapon;
            }
        }
    }

    public void AddItem(ItemReference reference)
    {
        var item = Catalogue.Find(candidate => candidate.Id == reference.Id);
        if (item == null)
        {
            Log.Warning($"{Node.Name} has no item {reference.Id} in its catalogue.");
            return;
        }

        item.Amount += reference.Amount;
        if (!Items.Contains(item))
        {
            Items.Add(item);
        }

        if (!reference.AddToEquipArea || Inventory?.EquipAreas.ElementAtOrDefault(reference.EquipAreaIndex) is not { } area)
        {
            return;
        }

        if (reference.AutoEquip)
        {
            area.AddCurrentItem(item);
        }
        else
        {
            area.Stow(item);
        }
    }

    private void SwapWeapon(HeroItem? previous, HeroItem? next)
    {
        if (previous?.Weapon != null)
        {
            SetHand(previous.LeftHand, null);
        }

        if (next?.Weapon != null)
        {
            SetHand(next.LeftHand, next.Weapon);
        }
    }

    private void SetHand(bool left, HeroWeapon? weapon)
    {
        var shooter = Node.GetComponent<HeroShooterManager>();
        if (left)
        {
            shooter?.SetLeftWeapon(weapon);
        }
        else
        {
            shooter?.SetRightWeapon(weapon);
        }
    }
}
