/// <summary>A missile on its own, without pools or damage: it climbs, turns on a tagged node, and destroys it and itself.</summary>
public class kvexMissileTrack : Component, ITriggerListener, ICollisionListener
{
    /// <summary>Degrees per second at top speed; a slower missile turns more slowly.</summary>
    public float maxRotateSpeed = 120f;

    /// <summary>The acceleration.</summary>
    public float a = 13f;

    public float maxSpeed = 100f;

    /// <summary>Seconds of climbing after the launch.</summary>
    public float upTime = 0.2f;

    public string targetTag = "enemy";
    public Node? target;
    /// <summary>
    /// Units per second; at the default acceleration of 13 it takes about 7.7 seconds to reach the
    /// default top speed, (100 - 0.1) / 13.
    /// </summary>
    public float currentSpeed = 0.1f;
    /// <summary>
    /// Seconds flown with a target, since Update returns before counting while there is none.
    /// </summary>
    public float lifetime;
    public float hitDistance = 1f;

    private RigidBody? rb;
    private Quaternion _targetRotation;

    protected override void Start()
    {
        FindTargetByTag();
        rb = GetComponent<RigidBody>();
        if (rb == null)
        {
            rb = Node.Add(new RigidBody { IsKinematic = true });
            Log.Info("kvexMissileTrack: added a kinematic body so that triggers are detected.");
        }

        var volume = GetComponent<Collider>();
        if (volume == null)
        {
            Log.Warning("kvexMissileTrack: there is no collider. Add a trigger, such as a sphere, to detect contacts.");
        }
        else if (!volume.IsTrigger)
        {
            volume.IsTrigger = true;
            Log.Info("kvexMissileTrack: switched the collider to a trigger.");
        }

        Node.GetOrAddComponent<SolidContacts>().IsContinuous = true;
        // Fly may run before the first Steer, and a default quaternion is all zeros, not a
        // rotation.
        _targetRotation = Node.Rotation;
    }

    protected override void Update()
    {
        if (target == null)
        {
            FindTargetByTag();
        }

        if (target == null)
        {
            // Without a target the missile neither steers nor gains speed, but FixedUpdate keeps
            // it flying along its last heading.
            return;
        }

        lifetime += Time.Delta;
        Steer(lifetime < upTime ? Vector3.Up : (target.Position - Node.Position).Normalized);
        // The last step may pass maxSpeed by up to one frame's gain; Steer clamps the ratio, so
        // the turn rate stays capped.
        if (currentSpeed < maxSpeed)
        {
            currentSpeed += a * Time.Delta;
        }

        DebugDraw.Ray(Node.Position, Node.Forward * 2f, Color.Green);
        DebugDraw.Ray(Node.Position, (target.Position - Node.Position).Normalized * 2f, Color.Red);
        var distance = Vector3.Distance(Node.Position, target.Position);
        // Measures between node positions, so a hit counts here even when no contact is reported.
        if (distance <= hitDistance)
        {
            Log.Info($"kvexMissileTrack: Proximity hit detected. distance={distance}");
            OnHitTarget(target);
        }
    }

    protected override void FixedUpdate()
    {
        if (rb != null)
        {
            Fly();
        }
    }

    public void OnTriggerEnter(Collider other) => Touch(other.Node);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Node);

    public void FindTargetByTag()
    {
        target = Scenes.FindWithTag(targetTag);
        if (target != null)
        {
            Log.Info($"kvexMissileTrack: 找到了目标 -> {target.Name}");
            return;
        }

        Log.Warning($"kvexMissileTrack: 未找到标签为 {targetTag} 的目标物体！请检查标签是否正确。\n"
            + "Contacts need a collider in the scene, and a body (kinematic is enough) on the missile or its target.");
    }

    public void OnHitTarget(Node? hitObject)
    {
        Log.Info($"导弹命中目标（统一处理）！ -> {hitObject.OrNull()?.Name ?? "null"}");
        hitObject.OrNull()?.Destroy();
        Node.Destroy();
    }

    private void Touch(Node other)
    {
        Log.Info($"kvexMissileTrack: touched {other.Name} (tag {other.Tag}).");
        // The tag alone decides, so a touched node with targetTag is destroyed even if it is not
        // the current target.
        if (other.Tag == targetTag)
        {
            OnHitTarget(other);
        }
    }

    private void Steer(Vector3 direction)
    {
        // A missile on top of its target has no direction to look along, so it keeps the rotation
        // of the last call.
        if (direction.IsNearZero)
        {
            return;
        }

        // At a speed of 50 out of 100, a frame of 0.02 seconds allows 0.02 * 120 * 0.5 = 1.2
        // degrees.
        var maxDegrees = Time.Delta * maxRotateSpeed * Maths.Clamp01(currentSpeed / maxSpeed);
        _targetRotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(direction), maxDegrees);
        // FixedUpdate moves the missile only when it has a body; without one the move happens
        // here, so the two never both apply.
        if (rb == null)
        {
            Fly();
        }
    }

    private void Fly()
    {
        Node.Rotation = _targetRotation;
        Node.Position += Node.Forward * (currentSpeed * Time.Delta);
    }
}
