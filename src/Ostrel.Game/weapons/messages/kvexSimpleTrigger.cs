namespace Gunwerk;

/// <summary>A trigger that follows one thing at a time, of the wanted tags and layers, from its entry to its exit.</summary>
public class kvexSimpleTrigger : kvexBehaviour, ITriggerListener
{
    private static readonly AppStatic<bool> _drawGizmos = new(() => true);

    public bool ignoreIsTriggerColliders;
    public bool debugMode;

    /// <summary>An empty mask lets every tag through.</summary>
    public kvexTagMask tagsToDetect = new("Player");

    /// <summary>No layer at all lets every layer through.</summary>
    public LayerMask layersToDetect;

    public kvexTriggerEvent? onTriggerEnter;
    public kvexTriggerEvent? onTriggerExit;

    /// <summary>Raised in every frame.</summary>
    public kvexTriggerEvent? onTriggerStay;

    protected Collider? other;
    protected Collider? _selfCollider;

    private OwnedRoutine? _stay;

    public delegate void kvexTriggerEvent(Collider other);

    /// <summary>For an inspector; the running game never reads it.</summary>
    public static bool drawGizmos
    {
        get => _drawGizmos.Value;
        set => _drawGizmos.Value = value;
    }

    public bool inCollision => other != null;

    /// <summary>The node's collider; a box is added when it has none.</summary>
    public virtual Collider selfCollider
    {
        get => _selfCollider = _selfCollider.OrNull() ?? GetComponent<Collider>() ?? Node.AddComponent<BoxCollider>();
        set => _selfCollider = value;
    }

    protected override void Start() => selfCollider.IsTrigger = true;

    public static void ToggleGizmos() => drawGizmos = !drawGizmos;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!Enabled || inCollision || !CanTrigger(other) || !IsInTagMask(other.Node.Tag) || !IsInLayerMask(other.Node.Layer))
        {
            return;
        }

        this.other = other;
        Raise(onTriggerEnter, other, "TriggerEnter");
        if (IsActiveAndEnabled)
        {
            _stay?.Stop();
            _stay = new OwnedRoutine(this, TriggerStayRoutine());
            _stay.Start();
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (Enabled && this.other != null && CanTrigger(other) && other.Node == this.other.Node)
        {
            this.other = null;
            Raise(onTriggerExit, other, "TriggerExit");
        }
    }

    public bool CanTrigger(Collider other) => !(ignoreIsTriggerColliders && other.IsTrigger);

    public virtual bool IsInTagMask(string tag) => tagsToDetect.Count == 0 || tagsToDetect.Contains(tag);

    public virtual bool IsInLayerMask(int layer) => layersToDetect == LayerMask.Nothing || layersToDetect.Contains(layer);

    public Vector3 GetColliderSize() => selfCollider switch
    {
        BoxCollider box => box.Size,
        CapsuleCollider capsule => new Vector3(capsule.Radius, capsule.Height / 2f, capsule.Radius),
        _ => Vector3.One,
    };

    private IEnumerator TriggerStayRoutine()
    {
        while (other != null && other.Node.ActiveInHierarchy)
        {
            Raise(onTriggerStay, other, "TriggerStay");
            yield return null;
        }

        // The engine raises no exit for a node that was switched off.
        if (other != null)
        {
            OnTriggerExit(other);
        }
    }

    private void Raise(kvexTriggerEvent? listeners, Collider volume, string kind)
    {
        listeners?.Invoke(volume);
        if (debugMode)
        {
            Log.Info(volume.Name + kind);
        }
    }
}
