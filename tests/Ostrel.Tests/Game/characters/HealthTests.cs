/*
 * Drives a HealthController outside any battle and counts its events: TakeDamage only raises
 * onReceiveDamage, while ProcessDamage lowers the health.
 */
namespace Ostrel.Tests;

public sealed class HealthTests
{
    [Fact]
    public void AHitIsAnnouncedBeforeItCountsAndEachLifeEndsOnce()
    {
        using var host = new TestHost();
        var health = new Node().AddComponent<HealthController>();
        var (hits, deaths) = (0, 0);
        health.onReceiveDamage += _ => hits++;
        health.onDead += _ => deaths++;
        var blow = new DamageRecord { damageValue = 70 };

        health.TakeDamage(blow);
        Assert.Equal((1, 100f), (hits, health.CurrentHealth));

        // Two blows of 70 exceed 100, so health stops at 0; setting 0 again announces no second
        // death.
        health.ProcessDamage(blow);
        health.ProcessDamage(blow);
        health.CurrentHealth = 0;
        Assert.Equal((1, 0f, 1), (hits, health.CurrentHealth, deaths));

        health.Revive();
        health.CurrentHealth = -5;
        Assert.Equal((0f, 2), (health.CurrentHealth, deaths));
    }
}
