namespace Gunwerk.kvexShooter;

// Raising a trigger condition: which modes run, in what order, and whether they consume the hit.
// The values that come with a condition: a distance on a move, the hit and damage records on a hit or kill, a collider on a trigger.
public abstract partial class kvexProjectileBase
{
    private readonly HashSet<TriggerConditionMode> _isTriggerConditionModeEnabledDicts = [];

    /// <summary>Notes which conditions the modes name, enabled or not.</summary>
    public void IsTriggerConditionModeEnabled()
    {
        _isTriggerConditionModeEnabledDicts.Clear();
        foreach (var config in projectileData.modeConfigs)
        {
            if (config.paramsObj is { } record)
            {
                _isTriggerConditionModeEnabledDicts.Add(record.triggerConditionMode);
            }
        }
    }

    public bool CheckTriggerConditionModeEnabled(TriggerConditionMode condition) => _isTriggerConditionModeEnabledDicts.Contains(condition);

    /// <summary>Runs the modes of a condition.</summary>
    /// <returns>Whether one of them consumed the hit.</returns>
    public bool CheckTriggerConditionAction(TriggerConditionMode condition, params ReadOnlySpan<object?> data) =>
        projectileData is { modeConfigs.Count: > 0 }
        && ProcessTriggerParams(projectileData.GetTriggerConditionParams<ProjectileModeParams>(condition), data);

    protected virtual void OnMove()
    {
        if (CheckTriggerConditionModeEnabled(TriggerConditionMode.OnMove))
        {
            CheckTriggerConditionAction(TriggerConditionMode.OnMove, kvexUtilHandler.GetDistanceIgnoreYAxis(startPosition, Node.Position));
        }
    }

    protected virtual void OnTrigger(Collider other)
    {
    }

    protected virtual bool HasEnabledCrossedMode() =>
        projectileData?.modeConfigs.Exists(static config => config is { mode: ProjectileMode.Crossed, paramsObj.isEnabled: true }) == true;

    protected bool ProcessTriggerParams(List<ProjectileModeParams>? triggerParams, ReadOnlySpan<object?> data)
    {
        if (triggerParams is not { Count: > 0 })
        {
            return false;
        }

        var consumed = false;
        foreach (var record in GetSortedTriggerParams(triggerParams))
        {
            if (record.isEnabled && kvexHandleUtils.CheckProbability(record.triggerProbability) && !CheckSpeicalModel(record))
            {
                consumed |= !CheckSpecialModleReturn(record);
                HandleSpecificTriggerParam(record, data);
            }
        }

        return consumed;
    }

    /// <summary>Sorts the list in place, highest priority first and otherwise as configured.</summary>
    protected static List<ProjectileModeParams> GetSortedTriggerParams(List<ProjectileModeParams>? triggerParams)
    {
        if (triggerParams is not { Count: > 0 })
        {
            Log.Warning("triggerParams为空，返回空列表");
            return [];
        }

        for (var next = 1; next < triggerParams.Count; next++)
        {
            for (var i = next; i > 0 && triggerParams[i].priority > triggerParams[i - 1].priority; i--)
            {
                (triggerParams[i], triggerParams[i - 1]) = (triggerParams[i - 1], triggerParams[i]);
            }
        }

        return triggerParams;
    }

    /// <summary>Ricochets and splits wait until the projectile has used up its passes.</summary>
    protected bool CheckSpeicalModel(ProjectileModeParams record) =>
        projectileData.crossTimes > 0 && record is (RicochetParams or DivisibleParams);

    /// <summary>A summon on a hit comes on top of the hit instead of consuming it.</summary>
    protected static bool CheckSpecialModleReturn(ProjectileModeParams record) =>
        record is SummonParams { triggerConditionMode: TriggerConditionMode.OnHit };

    protected void HandleSpecificTriggerParam(ProjectileModeParams record, ReadOnlySpan<object?> data)
    {
        var first = data.IsEmpty ? null : data[0];
        var hit = first as kvexProjectileHitParams;
        var hitDamage = data.Length > 1 ? data[1] as kvexDamage : null;
        switch (record)
        {
            case RicochetParams ricochet:
                if (hit != null && hitDamage != null)
                {
                    HandleRicochet(ricochet, hit, hitDamage, isDestroyLayer: false);
                }

                break;
            case CrossedParams { triggerConditionMode: TriggerConditionMode.OnHit } crossed when hit != null && hitDamage != null:
                HandleCrossed(crossed, hit, hitDamage);
                break;
            case TracableParams:
                // A missile starts homing by the distance it has flown.
                break;
            case SummonParams summon:
                summon.startPosition = hit?.point ?? first as Vector3? ?? summon.startPosition;
                HandleSummon(summon);
                break;
            case DivisibleParams split:
                if (hit != null)
                {
                    split.startPosition = hit.point;
                    split.dir = Node.Forward;
                }

                HandleDivisible(split, hit, hitDamage);
                break;
            case RefractiveParams refraction:
                if (first is Collider surface && CanRefractAt(refraction, surface))
                {
                    HandleRefractive(refraction, surface);
                }

                break;
            case DeflectedParams deflection:
                HandleDeflected(deflection);
                break;
            default:
                Log.Warning($"未处理的触发参数类型: {record.GetType().Name}");
                break;
        }
    }

    private bool CanRefractAt(RefractiveParams record, Collider surface) =>
        (record.reflectLayer == LayerMask.Nothing || IsInReflectLayer(surface.Node, record.reflectLayer))
        && record.currentRefractCount < record.maxRefractCount;
}
