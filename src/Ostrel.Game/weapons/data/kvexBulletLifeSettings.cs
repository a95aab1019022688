namespace Gunwerk.kvexShooter;

/// <summary>How surfaces wear down a bullet that meets them.</summary>
public class kvexBulletLifeSettings
{
    public List<kvexBulletWearRule> bulletLostLifeList = [];
    public bool seedGenerated;

    /// <summary>The wear of the first rule that fits the surface; none when no rule does.</summary>
    public kvexBulletWearInfo GetReduceLife(string tag, int layer)
    {
        foreach (var rule in bulletLostLifeList)
        {
            if (isValid(rule, tag, layer))
            {
                return new kvexBulletWearInfo(
                    rule.reduceLife,
                    rule.damageReducePercentage,
                    rule.minChangeTrajectory,
                    rule.maxChangeTrajectory,
                    rule.maxThicknessToCross,
                    rule.ricochet);
            }
        }

        return default;
    }

    public static bool isValid(kvexBulletWearRule rule, string tag, int layer) => rule.layers.Contains(layer) && rule.tags.Contains(tag);
}

/// <summary>The wear caused by surfaces of certain layers and tags.</summary>
public class kvexBulletWearRule
{
    public LayerMask layers = 1;
    public List<string> tags = ["Untagged"];
    public int reduceLife = 100;
    public bool ricochet;
    public float maxThicknessToCross = 0.2f;
    public int damageReducePercentage = 50;
    public float minChangeTrajectory = 2f;
    public float maxChangeTrajectory = 2f;
}

/// <summary>What one surface does to a bullet.</summary>
public readonly record struct kvexBulletWearInfo(
    int lostLife, int lostDamage, float minChangeTrajectory, float maxChangeTrajectory, float maxThicknessToCross, bool ricochet);
