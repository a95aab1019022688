namespace Gunwerk.kvexShooter;

/// <summary>A beam goes on from a surface in a new direction.</summary>
public class RefractiveParams : ProjectileModeParams
{
    public bool isActiveRefractive;

    /// <summary>1 mirrors the beam; any other value multiplies its angle of entry and sends it into the surface.</summary>
    public float refractAngle = 1.5f;

    public int maxRefractCount = 2;
    public LayerMask reflectLayer;

    // Per flight.
    public int currentRefractCount;
    public List<Node> refractedObjects = [];
    public Action<Node, Vector3>? refracteAction;

    public RefractiveParams()
    {
        priority = 3;
        triggerConditionMode = TriggerConditionMode.OnHit;
    }

    internal override ProjectileModeParams CopyOwnSettings() => new RefractiveParams
    {
        isActiveRefractive = isActiveRefractive,
        refractAngle = refractAngle,
        maxRefractCount = maxRefractCount,
        reflectLayer = reflectLayer,
    };
}
