namespace Gunwerk;

public partial class kvexTrap : ITriggerListener
{
    /// <summary>The value of the damage timer that makes the first target found suffer without a wait.</summary>
    private const float AtOnce = -1f;

    /// <summary>Every hit delivers a copy of this.</summary>
    public kvexDamage? damage;

    public Node? overrideDamageSender;
    public LayerMask hitLayer;
    public float damageFrequency = 1f;

    private readonly List<Collider> _currentInRangeTargets = [];
    private readonly List<Collider> _targetsOfThisTick = [];
    private Collider? _trigger;

    /// <summary>The targets in range, in the order they came.</summary>
    internal IReadOnlyList<Collider> InRangeTargets => _currentInRangeTargets;

    /// <summary>Seconds since the last tick. It stands still while the trap is empty.</summary>
    private float _globalDamageTimer = AtOnce;

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public virtual void OnTriggerEnter(Collider other)
    {
        if (IsInActivePhase && IsInLayerMask(other.Node.Layer, hitLayer) && !_currentInRangeTargets.Contains(other))
        {
            _currentInRangeTargets.Add(other);
        }
    }

    // Catches those who were inside before the trap began to hurt.
    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    // Outside the active phase the list stands as it is, until deactivation empties it.
    public void OnTriggerExit(Collider other)
    {
        if (IsInActivePhase)
        {
            _currentInRangeTargets.Remove(other);
        }
    }

    public virtual void ApplyDamageToCollider(Collider target)
    {
        if (IsInLayerMask(target.Node.Layer, hitLayer))
        {
            var record = HazardContact.NewRecord(this, kvexDamageMode.Trap, trapID, target, damage, overrideDamageSender);
            CheckAndApplyDamage(target.Node, record);
        }
    }

    public virtual void CheckAndApplyDamage(Node target, kvexDamage record)
    {
        var result = target.GetComponent<kvexAutoRegisterDamageReceiver>()?.TakeDamage(record);
        if (result is { IsKill: true } && target.GetComponent<Collider>() is { } body)
        {
            _currentInRangeTargets.Remove(body);
        }
    }

    private void HandleUnifiedDamageTrigger(float deltaTime)
    {
        for (var i = _currentInRangeTargets.Count - 1; i >= 0; i--)
        {
            if (HazardContact.HasLeft(_trigger, _currentInRangeTargets[i]))
            {
                _currentInRangeTargets.RemoveAt(i);
            }
        }

        if (_currentInRangeTargets.Count == 0)
        {
            return;
        }

        if (_globalDamageTimer == AtOnce)
        {
            ApplyDamageToCurrentTargets();
        }

        _globalDamageTimer += deltaTime;
        if (_globalDamageTimer >= damageFrequency)
        {
            ApplyDamageToCurrentTargets();
        }
    }

    private void ApplyDamageToCurrentTargets()
    {
        // A hit can kill other targets too, so each is looked at again when its turn comes.
        _targetsOfThisTick.AddRange(_currentInRangeTargets);
        foreach (var target in _targetsOfThisTick)
        {
            if (HazardContact.HasLeft(_trigger, target) || !IsInLayerMask(target.Node.Layer, hitLayer))
            {
                _currentInRangeTargets.Remove(target);
            }
            else
            {
                ApplyDamageToCollider(target);
            }
        }

        _targetsOfThisTick.Clear();
        _globalDamageTimer = 0f;
    }

    private void ForgetTargets()
    {
        _currentInRangeTargets.Clear();
        _globalDamageTimer = AtOnce;
    }
}
