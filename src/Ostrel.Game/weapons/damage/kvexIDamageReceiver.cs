namespace Gunwerk;

/// <summary>A component that can be hurt.</summary>
public interface kvexIDamageReceiver
{
    kvexDamageResult? TakeDamage(kvexDamage damage);

    void ShowHitEffect(kvexDamage damage);
}
