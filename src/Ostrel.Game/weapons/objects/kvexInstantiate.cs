/*
 * Copies prefab once at Start if instantiateOnStart is set, and again at every call of
 * InstantiateObject.
 */
namespace Gunwerk.Utils;

/// <summary>Makes an active copy of a template at its own pose.</summary>
public class kvexInstantiate : kvexBehaviour
{
    public Node? prefab;
    public bool instantiateOnStart;
    public bool setThisAsParent;

    protected override void Start()
    {
        if (instantiateOnStart)
        {
            InstantiateObject();
        }
    }

    public virtual void InstantiateObject()
    {
        if (prefab == null)
        {
            return;
        }

        var copy = Node.Instantiate(prefab, Node.Position, Node.Rotation);
        // Switched on explicitly, so that an inactive template still yields an active copy.
        copy.SetActive(true);
        if (setThisAsParent)
        {
            copy.SetParent(Node);
        }
    }
}
