using Gunwerk.kvexController;

namespace Gunwerk;

/// <summary>Impales a body that falls on its solid collider, and holds it on its hinge until the body has left its trigger.</summary>
public class kvexSpike : Component, ICollisionListener, ITriggerListener
{
    public kvexSpikeControl? control;

    private HingeJoint? joint;

    /// <summary>The collider that was pierced, which may sit on a child of the body.</summary>
    private Collider? _pierced;

    public bool inConnect { get; private set; }

    /// <summary>The node of the body that it holds.</summary>
    public Node? impaled { get; private set; }

    protected override void Start()
    {
        joint = GetComponent<HingeJoint>();
        Node.GetOrAddComponent<SolidContacts>();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (inConnect || collision.Body is not { } body || collision.Collider.GetComponent<kvexDamageReceiver>() == null
            || (control != null && control.attachColliders.Contains(body.Node)))
        {
            return;
        }

        inConnect = true;
        impaled = body.Node;
        _pierced = collision.Collider;
        control.OrNull()?.attachColliders.Add(impaled);
        joint.OrNull()?.ConnectedBody = body;
        foreach (var limb in impaled.Root.GetComponentsInChildren<RigidBody>())
        {
            if (!limb.IsKinematic)
            {
                limb.Velocity = Vector3.Zero;
            }
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (impaled == null || (other.Node != impaled && other != _pierced))
        {
            return;
        }

        joint.OrNull()?.ConnectedBody = null;
        control.OrNull()?.attachColliders.Remove(impaled);
        impaled = null;
        _pierced = null;
        inConnect = false;
    }
}
