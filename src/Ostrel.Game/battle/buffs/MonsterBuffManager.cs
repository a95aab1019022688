/*
 * Runs the life of each buff on one monster. ApplyBuff either stacks onto a held buff or builds a
 * new one from a BuffConfig template, lets it act, and queues it in pendingBuffs. Update moves the
 * queue into activeBuffs, raising OnBuffAdded, and then Advance counts down, applies due ticks and
 * removes what has expired. Every removal passes through Undo, which restores the stat and hides
 * the marker. Awake must have found the BattleMonster first, since without it effects are skipped.
 */
namespace Morvane.Framework.Ostrel.Runtime;

/// <summary>
/// Carries one monster's buffs: stacks or replaces them, counts them down, and drops them at death. A new buff acts at once
/// but is pending, and unseen by the damage formulas, until the next frame step.
/// </summary>
public sealed partial class MonsterBuffManager : Component
{
    public readonly OrderedDictionary<string, BuffData> activeBuffs = [];

    private readonly List<BuffData> pendingBuffs = [];
    /// <summary>
    /// Scratch list that Advance refills on each run, kept to avoid a new allocation every frame.
    /// </summary>
    private readonly List<BuffData> _stepping = [];
    private BattleMonster? battleMonster;

    public event Action<BuffData>? OnBuffAdded;

    public event Action<BuffData>? OnBuffRemoved;

    public event Action<BuffData>? OnBuffUpdated;

    /// <summary>Adds or stacks a buff; false when the type has no template. An override applies when it is above 0.</summary>
    public bool ApplyBuff(
        BuffType buffType,
        kvexDamage damage,
        float durationOverride = 0,
        float effectValueOverride = 0,
        DamageType damageType = DamageType.Physics)
    {
        // Pending buffs count as held too, so two hits within one frame stack instead of creating
        // two entries.
        var buff = FindActive(buffType) ?? FindPending(buffType);
        if (buff is { MaxStacks: not 1 })
        {
            Stack(buff, durationOverride, effectValueOverride, damageType);
            return true;
        }

        buff = BuffConfig.GetBuffTemplate(buffType);
        if (buff is null)
        {
            return false;
        }

        // The old buff has to be undone before the new one acts. Otherwise a second Paralysis on a
        // monster slowed from 10 to 7 would save 7 as the original speed, and 10 would be lost.
        RemoveBuffByType(buffType);
        buff.BuffId = $"{buffType}_{Guid.NewGuid()}";
        buff.RemainingTime = durationOverride > 0 ? durationOverride : buff.Duration;
        buff.EffectValue = effectValueOverride > 0 ? effectValueOverride : buff.EffectValue;
        buff.StackCount = 1;
        buff.IsActive = true;
        // Starts the tick clock now, so the first periodic step is a full interval away.
        buff.LastTickTime = Time.Now;
        buff.hitPosition = damage.hitPosition;
        buff.damageType = damage.damageType;
        buff.receiver = damage.receiver;
        buff.SourceHeroId = BattleMonster.HeroIdOf(damage);
        pendingBuffs.Add(buff);
        ApplyImmediateEffect(buff);
        ShowBuffUI(buffType);
        return true;
    }

    public bool RemoveBuff(string buffId)
    {
        // The buff leaves the map before Undo, because restoring a StateControl buff asks whether
        // another stun or freeze is still active.
        if (!activeBuffs.Remove(buffId, out var buff))
        {
            return false;
        }

        Undo(buff);
        OnBuffRemoved?.Invoke(buff);
        return true;
    }

    /// <summary>Removes the type's buffs, pending ones included; true when there was one.</summary>
    public bool RemoveBuffByType(BuffType type)
    {
        bool removed = false;
        while (FindActive(type) is { } active)
        {
            removed = RemoveBuff(active.BuffId!);
        }

        // No OnBuffRemoved here: a pending buff has not raised OnBuffAdded yet, so listeners do
        // not know it.
        while (FindPending(type) is { } pending)
        {
            removed = pendingBuffs.Remove(pending);
            Undo(pending);
        }

        return removed;
    }

    public void RemoveAllBuffs()
    {
        foreach (var buff in pendingBuffs)
        {
            Undo(buff);
        }

        pendingBuffs.Clear();
        if (activeBuffs.Count == 0)
        {
            return;
        }

        // Listeners are called from this copy only after the map is cleared, so they see no buffs
        // left and may apply new ones without disturbing the loop.
        var removed = GetAllBuffs();
        removed.ForEach(Undo);
        activeBuffs.Clear();
        foreach (var buff in removed)
        {
            OnBuffRemoved?.Invoke(buff);
        }
    }

    public List<BuffData> GetAllBuffs() => [.. activeBuffs.Values];

    /// <summary>The first active buff of the type, or none.</summary>
    public BuffData? FindActive(BuffType type)
    {
        foreach (var (_, buff) in activeBuffs)
        {
            if (buff.BuffType == type && buff.IsActive)
            {
                return buff;
            }
        }

        return null;
    }

    /// <summary>The first buff of the type that the monster holds, one still pending included, whether or not it is active.</summary>
    public BuffData? FindHeld(BuffType type)
    {
        foreach (var (_, buff) in activeBuffs)
        {
            if (buff.BuffType == type)
            {
                return buff;
            }
        }

        return FindPending(type);
    }

    public bool HasBuffOfType(BuffType type) => FindActive(type) is not null;

    public int GetBuffCountByType(BuffType type) => activeBuffs.Values.Count(buff => buff.BuffType == type && buff.IsActive);

    protected override void Awake() => battleMonster = Node.GetComponent<BattleMonster>();

    protected override void Update()
    {
        // Takes from the front until the queue is empty instead of enumerating it, so a listener
        // of OnBuffAdded may apply further buffs, which then join in the same pass.
        while (pendingBuffs.Count > 0)
        {
            var buff = pendingBuffs[0];
            pendingBuffs.RemoveAt(0);
            activeBuffs[buff.BuffId!] = buff;
            OnBuffAdded?.Invoke(buff);
        }

        if (activeBuffs.Count > 0)
        {
            Advance();
        }
    }

    protected override void OnDestroy() => RemoveAllBuffs();

    private BuffData? FindPending(BuffType type)
    {
        foreach (var buff in pendingBuffs)
        {
            if (buff.BuffType == type)
            {
                return buff;
            }
        }

        return null;
    }

    private void Stack(BuffData buff, float durationOverride, float effectValueOverride, DamageType damageType)
    {
        // A new application can prolong the buff but not shorten it: with 4 seconds left and a
        // duration of 5 it gets 5, while with 6 left and an override of 3 it keeps 6.
        buff.RemainingTime = MathF.Max(buff.RemainingTime, durationOverride > 0 ? durationOverride : buff.Duration);
        if (buff.StackCount < buff.MaxStacks)
        {
            buff.StackCount++;
            if (effectValueOverride > 0)
            {
                buff.EffectDamageType = damageType;
                // The override is the value of a single stack, so reaching the third stack with an
                // override of 4 gives 12. At the stack limit the value stays and only the time is
                // refreshed.
                buff.EffectValue = buff.StackCount * effectValueOverride;
            }
        }

        OnBuffUpdated?.Invoke(buff);
        ApplyImmediateEffect(buff);
    }

    // Walks a copy, because a damage step can kill the monster and so empty the map.
    private void Advance()
    {
        _stepping.Clear();
        foreach (var (_, buff) in activeBuffs)
        {
            if (buff.IsActive)
            {
                _stepping.Add(buff);
            }
        }

        foreach (var buff in _stepping)
        {
            buff.RemainingTime -= Time.Delta;
            // A step needs time left, so one that falls due as the buff expires is skipped.
            // Poison, with 8 seconds and a tick of 2, steps at about 2, 4 and 6 seconds.
            if (buff.RemainingTime > 0 && buff.TickInterval > 0 && Time.Now - buff.LastTickTime >= buff.TickInterval)
            {
                ApplyPeriodicEffect(buff);
                buff.LastTickTime = Time.Now;
            }
        }

        // If a step above has emptied the map, RemoveBuff finds nothing for these ids and returns
        // false, so no buff is undone or reported twice.
        foreach (var buff in _stepping)
        {
            if (buff.RemainingTime <= 0)
            {
                RemoveBuff(buff.BuffId!);
            }
        }
    }

    private void Undo(BuffData buff)
    {
        RestoreOriginalValues(buff);
        HideBuffUI(buff.BuffType);
    }
}
