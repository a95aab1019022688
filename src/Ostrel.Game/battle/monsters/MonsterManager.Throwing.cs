/*
 * Throws a pooled bullet along an arc and deals the monster's ranged damage when it lands.
 * OnSpawnProjectile shows the bullet and starts a tween, whose completion leads to OnBulletHit for
 * the impact effect, the damage and the release. _activeTweens keeps the shots in flight within
 * reach, so that RecallBullets can end them early; the kill callback then returns the bullet
 * without dealing damage.
 */
namespace Ostrel.Battle;

// The arcing shot at the barricade.
public sealed partial class MonsterManager
{
    private const int ArcSegments = 15;
    private const float ArcHeightPerDistance = 0.3f;
    private const float DistancePerFlightTime = 5;
    private const float ImpactSeconds = 1;

    public FeedbackPlayer? projectileFb;
    public FeedbackPlayer? projectileEliteFb;
    public Node? attackPoint;

    /// <summary>Seconds of flight for every five units of distance.</summary>
    public float BulletFlightTime = 0.6f;

    public string BulletPreformPath = "";
    public string BulletHitPreformPath = "";

    /// <summary>
    /// May still hold finished tweens; they are dropped at the next throw.
    /// </summary>
    private readonly List<Tween> _activeTweens = [];

    /// <summary>
    /// Returns segments + 1 points, both ends included. The lift follows a half sine wave: with 2
    /// segments it is 0, height and 0 again. segments must be at least 1, as 0 would divide zero by
    /// zero.
    /// </summary>
    public static Vector3[] GenerateParabolaPath(Vector3 start, Vector3 end, float height, int segments)
    {
        var points = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float t = (float)i / segments;
            points[i] = Vector3.Lerp(start, end, t) + (Vector3.Up * (height * MathF.Sin(t * MathF.PI)));
        }

        return points;
    }

    public void OnStartRemoteAttack()
    {
        var feedback = monsterType switch
        {
            MonsterRank.Common or MonsterRank.Unknown => projectileFb,
            MonsterRank.Elite => projectileEliteFb,
            _ => null,
        };
        feedback.OrNull()?.Play();
    }

    /// <summary>Called by the attack clip at the moment of release. A monster without a bullet throws nothing.</summary>
    public void OnSpawnProjectile()
    {
        if (AI_Controller == null || AI_Controller.currentTarget.node == null || BulletPreformPath.Length == 0)
        {
            return;
        }

        // A slain boss plays its attack clip as a death throe; a throw from it would mar even a flawless defence.
        if (GetComponent<BattleMonster>() is { IsAlive: false })
        {
            return;
        }

        OnStartRemoteAttack();
        float distance = AI_Controller.GetHorizontalDistanceToTarget();
        var start = attackPoint != null ? attackPoint.Position : Node.Position + Node.Forward + (Vector3.Up * 1.5f);
        // Only X comes from the target. Y is that of the start and Z that of the monster, so it
        // shoots straight across at its own place along the barricade instead of converging on the
        // target's centre.
        var end = new Vector3(AI_Controller.currentTarget.node.Position.X, start.Y, Node.Position.Z);
        if (ElementOP.Show(BulletPreformPath, start, Quaternion.LookRotation(end - start)) is not { } bullet)
        {
            return;
        }

        // At a distance of 10 the arc rises 3 units, and with the default BulletFlightTime the
        // flight below takes 10 / 5 * 0.6 = 1.2 seconds.
        var arc = GenerateParabolaPath(start, end, ArcHeightPerDistance * distance, ArcSegments);
        _activeTweens.RemoveAll(static tween => !tween.IsActive);
        _activeTweens.Add(bullet
            .TweenPath(arc, distance / DistancePerFlightTime * BulletFlightTime)
            .SetEase(Ease.Linear)
            .OnComplete(() => OnBulletHit(bullet, end))
            .OnKill(() => ElementOP.Release(BulletPreformPath, bullet)));
    }

    /// <summary>
    /// Target and damage are read on landing, not at the throw, so a change during the flight
    /// counts.
    /// </summary>
    public void OnBulletHit(Node bullet, Vector3 hitPos)
    {
        if (AI_Controller != null)
        {
            ShowImpact(hitPos, bullet.Position);
            AI_Controller.currentTarget.character?.TakeDamage(new DamageRecord
            {
                damageValue = AI_Controller.rangedAttackDamage,
                sender = Node,
                hitPosition = hitPos - (Vector3.Up * 0.3f),
            });
        }

        // Outside the check, so the bullet goes back even when there is no controller to deal
        // damage.
        ElementOP.Release(BulletPreformPath, bullet);
    }

    private static IEnumerator DelayedRelease(Node effect, string path, float delay)
    {
        yield return Wait.Seconds(delay);
        ElementOP.Release(path, effect);
    }

    private void ShowImpact(Vector3 position, Vector3 facing)
    {
        if (ElementOP.Show(BulletHitPreformPath, position, Quaternion.LookRotation(facing - position), Node.Parent) is { } impact)
        {
            // Not on this component: the effect must come back even if the thrower is pooled first.
            Tickwell.StartMonitoredCoroutine(DelayedRelease(impact, BulletHitPreformPath, ImpactSeconds));
        }
    }

    private void RecallBullets()
    {
        foreach (var tween in _activeTweens)
        {
            tween.Kill();
        }

        // Emptied after the loop, since removing entries while it enumerates the list would throw.
        _activeTweens.Clear();
    }
}
