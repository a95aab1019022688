namespace Gunwerk.kvexShooter;

/// <summary>The settings of one kind of explosive. Times are seconds.</summary>
public class ExplosiveData
{
    public long explosiveID;
    public ExplosiveMethod method = ExplosiveMethod.Automatic;
    public LayerMask hitLayer = 1;

    /// <summary>The fuse of an automatic explosive; 0 or less is none.</summary>
    public float timeToExplode = 10f;

    /// <summary>Added to the fuse; the whole wait after a contact or a command.</summary>
    public float explosionDelayTime = 10f;

    /// <summary>How long the blast stays.</summary>
    public float timeToExplodeEffect = 10f;

    public bool isExplodeHide;
    public float destroyDelay = 0.1f;

    /// <summary>The scale given to the blast, whose own collider decides the reach.</summary>
    public float explosionRadius;

    public bool isCollisionTrigget;
    public List<string> ignoreTags = [];
    public List<Node> ignoreObjects = [];
    public string? passthroughObejct;

    public ExplosiveData()
    {
    }

    /// <summary>Takes the id, trigger, timing and reach of another record; <see cref="Clone"/> takes everything.</summary>
    public ExplosiveData(ExplosiveData? source)
    {
        if (source == null)
        {
            return;
        }

        explosiveID = source.explosiveID;
        method = source.method;
        hitLayer = source.hitLayer;
        timeToExplode = source.timeToExplode;
        explosionDelayTime = source.explosionDelayTime;
        timeToExplodeEffect = source.timeToExplodeEffect;
        explosionRadius = source.explosionRadius;
        isCollisionTrigget = source.isCollisionTrigget;
    }

    public ExplosiveData Clone()
    {
        var copy = (ExplosiveData)MemberwiseClone();
        copy.ignoreTags = [.. ignoreTags ?? []];
        copy.ignoreObjects = [.. ignoreObjects ?? []];
        return copy;
    }

    public void AddLayers(params string[] layerNames) => hitLayer = hitLayer.WithLayers(layerNames);

    public bool IsTagIgnored(string tag) => ignoreTags?.Contains(tag) == true;

    public bool IsObjectIgnored(Node obj) => ignoreObjects?.Contains(obj) == true;
}
