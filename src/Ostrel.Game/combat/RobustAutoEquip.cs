/*
 * Runs a hero's equipment set-up as timed routines on top of HeroItemManager. Start launches the
 * initial routine, which waits, finds the manager and its inventory, then hands over the starting
 * items one after another. Requests to equip or switch at runtime are refused until that routine
 * has reached its end. A switch empties the equip areas first and then puts the weapon in area 0,
 * holding a flag meanwhile so that a second switch cannot interleave with it.
 */
namespace Ostrel.Combat;

/// <summary>Gives a hero its starting items, a moment after it appears, and switches weapons on request.</summary>
public sealed class RobustAutoEquip : Component
{
    /// <summary>Given in order; ids of 0 or less are skipped.</summary>
    public int[] startingItemIds = [10];

    /// <summary>The equip area of each starting item; area 0 where there is no entry.</summary>
    public int[] equipAreaIndices = [0];

    /// <summary>Whether each starting item is taken up at once; it is where there is no entry.</summary>
    public bool[] autoEquipFlags = [true];

    /// <summary>
    /// In seconds. With the fixed half second after it, the first item comes about 1.5 s after the
    /// start, or 2.5 s if the inventory is not there at the first look.
    /// </summary>
    public float initializationDelay = 1;
    public float delayBetweenItems = 0.3f;
    public bool debugMode;

    private HeroItemManager? itemManager;
    private HeroInventory? inventory;
    /// <summary>
    /// Set after the last starting item. If the manager or inventory is missing it stays false, and
    /// runtime requests keep being turned away.
    /// </summary>
    private bool initializationComplete;
    private bool isSwitching;

    public bool IsInitialized => initializationComplete;

    public bool IsSwitching => isSwitching;

    /// <summary>
    /// Lets a caller run the set-up again after it ended early for want of a manager or inventory.
    /// Once it has completed, this does nothing.
    /// </summary>
    public void ManualInitialize()
    {
        if (!initializationComplete)
        {
            StartRoutine(Initialize());
        }
    }

    public void EquipItemAtRuntime(int itemId, int areaIndex)
    {
        if (CheckInitialized())
        {
            StartRoutine(SetUpItem(itemId, areaIndex, autoEquip: true));
        }
    }

    public void SwitchToWeapon(int weaponId)
    {
        if (!CheckInitialized())
        {
            return;
        }

        if (isSwitching)
        {
            Trace(Log.Warning, "正在切换武器中，请等待");
            return;
        }

        StartRoutine(Switch(weaponId));
    }

    protected override void Start() => StartRoutine(Initialize());

    private IEnumerator Initialize()
    {
        yield return Wait.Seconds(initializationDelay);
        itemManager = GetComponent<HeroItemManager>();
        if (itemManager == null)
        {
            Trace(Log.Error, $"{Name} has no item manager component.");
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        inventory = itemManager.Inventory;
        if (inventory is null)
        {
            // The kit may still be building it.
            yield return Wait.Seconds(1);
            inventory = itemManager.Inventory;
            if (inventory is null)
            {
                Trace(Log.Error, "无法获取Inventory组件");
                yield break;
            }
        }

        for (var i = 0; i < startingItemIds.Length; i++)
        {
            if (startingItemIds[i] > 0)
            {
                // Short arrays are allowed. With two items and the default arrays, the second (i =
                // 1) is past the end of both, so it is equipped, in area 0.
                var autoEquip = i >= autoEquipFlags.Length || autoEquipFlags[i];
                yield return SetUpItem(startingItemIds[i], equipAreaIndices.ElementAtOrDefault(i), autoEquip);
                yield return Wait.Seconds(delayBetweenItems);
            }
        }

        initializationComplete = true;
        Trace(Log.Info, "自动装备系统初始化完成");
    }

    private IEnumerator SetUpItem(int itemId, int areaIndex, bool autoEquip)
    {
        // An area index outside the inventory ends the set-up here, before the item is added.
        if (Area(areaIndex) is not { } area)
        {
            yield break;
        }

        // An item the hero already holds is not added a second time, and goes straight to the
        // equip step.
        if (Item(itemId) is null)
        {
            itemManager!.AddItem(new ItemReference(itemId, 1, AddToEquipArea: true, areaIndex, autoEquip));
            yield return Wait.Seconds(0.3f);
        }

        if (autoEquip)
        {
            yield return Wait.Seconds(0.2f);
            // The manager was asked to equip the item too, so this steps in only if no slot of the
            // area holds its id after the wait.
            if (Item(itemId) is { } item && !area.Slots.Any(held => held?.Id == itemId))
            {
                TryEquip(area, item);
            }
        }

        yield return null;
    }

    private void TryEquip(EquipArea area, HeroItem item)
    {
        // An exception here must not escape: it would end the calling routine, and during set-up
        // initializationComplete would then never be set.
        try
        {
            area.AddCurrentItem(item);
        }
        catch (Exception exception)
        {
            Trace(Log.Error, "装备失败: " + exception.Message);
        }
    }

    private IEnumerator Switch(int weaponId)
    {
        Trace(Log.Info, $"开始切换到武器ID: {weaponId}");
        if (Item(weaponId) is not { } weapon)
        {
            Trace(Log.Warning, $"未找到ID为 {weaponId} 的武器");
            yield break;
        }

        // Raised only once the weapon is known to be held, so the early exit above leaves no flag
        // to lower.
        isSwitching = true;
        yield return UnequipEverything();
        yield return Equip(weaponId, 0);
        Trace(Log.Info, "切换到武器成功: " + weapon.Name);
        isSwitching = false;
    }

    private IEnumerator UnequipEverything()
    {
        // The filter is lazy: each area is tested when the loop reaches it, after the waits for
        // the areas before it.
        foreach (var area in inventory!.EquipAreas.Where(area => area.CurrentEquippedItem is not null))
        {
            area.RemoveCurrentItem();
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator Equip(int weaponId, int areaIndex)
    {
        // Looked up again, because the item may have left the inventory while the areas were being
        // emptied.
        if (Item(weaponId) is not { } weapon)
        {
            Trace(Log.Warning, $"装备失败：未找到武器ID {weaponId}");
        }
        else if (Area(areaIndex) is { } area)
        {
            area.AddCurrentItem(weapon);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>
    /// Null before the inventory is found, and for a negative or too large index.
    /// </summary>
    private EquipArea? Area(int index) => inventory?.EquipAreas.ElementAtOrDefault(index);

    private HeroItem? Item(int id) => itemManager?.Items.Find(item => item.Id == id);

    private bool CheckInitialized()
    {
        if (!initializationComplete)
        {
            Trace(Log.Warning, "系统未初始化完成");
        }

        return initializationComplete;
    }

    /// <summary>
    /// Errors pass through here as well, so with debugMode off even a failed set-up leaves no log
    /// line.
    /// </summary>
    private void Trace(Action<string> log, string line)
    {
        if (debugMode)
        {
            log(line);
        }
    }
}
