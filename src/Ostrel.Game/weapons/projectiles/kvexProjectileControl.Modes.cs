/*
 * Decides whether a hit sets off a mode instead of doing its normal work. OnHit calls
 * CheckTriggerConditionAction, which gathers the records for the condition and passes them on to
 * be rolled and dispatched by type. A result of true makes OnHit return before its events, its
 * damage and the end of the flight.
 */
namespace Gunwerk.kvexShooter;

// This projectile recognises modes but carries none of them out: one that comes up only makes it fly on without damage.
public partial class kvexProjectileControl
{
    /// <returns>Whether a mode of the condition came up.</returns>
    public bool CheckTriggerConditionAction(TriggerConditionMode condition) =>
        projectileData is { modeConfigs.Count: > 0 }
        && ProcessTriggerParams(projectileData.GetTriggerConditionParams<ProjectileModeParams>(condition));

    protected bool ProcessTriggerParams(List<ProjectileModeParams> triggerParams)
    {
        var consumed = false;
        foreach (var record in triggerParams)
        {
            // Each enabled record rolls for itself and the loop does not stop at a success, so one
            // hit can set off several modes. Null records are skipped, and an empty list gives
            // false.
            if (record is { isEnabled: true } && kvexHandleUtils.CheckProbability(record.triggerProbability))
            {
                HandleSpecificTriggerParam(record);
                consumed = true;
            }
        }

        return consumed;
    }

    protected void HandleSpecificTriggerParam(ProjectileModeParams record)
    {
        switch (record)
        {
            case RicochetParams ricochet:
                HandleRicochet(ricochet);
                break;
            case CrossedParams crossed:
                HandleCrossed(crossed);
                break;
            case TracableParams tracking:
                HandleTracable(tracking);
                break;
            case SummonParams summon:
                HandleSummon(summon);
                break;
            case DivisibleParams split:
                HandleDivisible(split);
                break;
            case RefractiveParams refraction:
                HandleRefractive(refraction);
                break;
            // An unknown type still counts as a mode that came up, so the hit does no damage in
            // this case too.
            default:
                Log.Warning($"未处理的触发参数类型: {record.GetType().Name}");
                break;
        }
    }

    /// <summary>
    /// An override of this or the handlers below has to deal any damage itself, since OnHit skips
    /// its own.
    /// </summary>
    protected virtual void HandleRicochet(RicochetParams record)
    {
    }

    protected virtual void HandleCrossed(CrossedParams record)
    {
    }

    protected virtual void HandleTracable(TracableParams record)
    {
    }

    protected virtual void HandleSummon(SummonParams record)
    {
    }

    protected virtual void HandleDivisible(DivisibleParams record)
    {
    }

    protected virtual void HandleRefractive(RefractiveParams record)
    {
    }
}
