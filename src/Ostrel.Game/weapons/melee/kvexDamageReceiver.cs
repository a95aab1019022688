using Gunwerk.kvexEventSystems;

namespace Gunwerk.kvexController;

/// <summary>An attack receiver that swallows every hit. Spikes know a body by it.</summary>
public class kvexDamageReceiver : kvexBehaviour, kvexIAttackReceiver
{
    public void OnReceiveAttack(kvexDamage damage, kvexIMeleeFighter? attacker)
    {
    }
}
