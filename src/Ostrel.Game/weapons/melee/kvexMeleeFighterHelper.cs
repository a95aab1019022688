namespace Gunwerk.kvexEventSystems;

public static class kvexMeleeFighterHelper
{
    public static bool IsMeleeFighter(this Node node) => node.GetMeleeFighter() != null;

    public static kvexIMeleeFighter? GetMeleeFighter(this Node node) => node.GetComponent<kvexIMeleeFighter>();

    /// <summary>Hands the record to the node's attack receiver or, when it has none, to all of its damage receivers.</summary>
    public static void ApplyDamage(this Node receiver, kvexDamage damage, kvexIMeleeFighter? attacker)
    {
        if (receiver.GetComponent<kvexIAttackReceiver>() is { } attackReceiver)
        {
            attackReceiver.OnReceiveAttack(damage, attacker);
        }
        else
        {
            receiver.kvexApplyDamage(damage);
        }
    }
}
