namespace Gunwerk;

public static class kvexDamageHelper
{
    /// <summary>Hands the same record to every receiver on the node, in component order.</summary>
    public static void kvexApplyDamage(this Node receiver, kvexDamage damage)
    {
        foreach (var component in receiver.GetComponents<kvexIDamageReceiver>())
        {
            component.TakeDamage(damage);
        }
    }
}
