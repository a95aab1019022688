namespace Gunwerk;

/// <summary>Sits on one of an explosive's triggers and tells it what enters.</summary>
public abstract class kvexRangeDetector : Component, ITriggerListener
{
    public LayerMask layerMask;

    private kvexExplosive? _enemyCore;

    public static bool IsInReflectLayer(Node? obj, LayerMask mask) => kvexShooterManager.IsInLayer(obj, mask);

    public void Initialization(kvexExplosive explosive, LayerMask mask)
    {
        _enemyCore = explosive;
        layerMask = mask;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_enemyCore != null && IsInReflectLayer(other.Node, layerMask))
        {
            Report(_enemyCore, other);
        }
    }

    protected abstract void Report(kvexExplosive explosive, Collider other);
}

/// <summary>The detector of the blast.</summary>
public class kvexDamageRangeDetector : kvexRangeDetector
{
    protected override void Report(kvexExplosive explosive, Collider other) => explosive.OnPlayerEnterDamageRange(other);
}

/// <summary>The detector of the proximity fuse.</summary>
public class kvexTriggerRangeDetector : kvexRangeDetector
{
    protected override void Report(kvexExplosive explosive, Collider other) => explosive.OnPlayerEnterTriggerRange(other.Node);
}
