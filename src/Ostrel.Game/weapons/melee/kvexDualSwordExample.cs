using Gunwerk.kvexMelee;

/// <summary>Sits on a weapon and, while it is enabled, keeps a second one in its wielder's left hand.</summary>
public class kvexDualSwordExample : kvexBehaviour
{
    /// <summary>The name of the bone, below the wielder's animator, under which the holder is looked for.</summary>
    public const string LeftHandBone = "LeftHand";

    public kvexMeleeWeapon secundaryWeaponPrefab = null!;
    public string otherSideHandlerName = "";
    public kvexMeleeWeapon? secundaryWeapon;

    /// <summary>The holder, once found.</summary>
    public Node? otherSideTransform;

    public kvexMeleeManager? manager;

    protected override void Start() => OnEnable();

    protected override void OnEnable()
    {
        otherSideTransform = otherSideTransform.OrNull() ?? FindHolder(GetComponentInParent<Animator>()?.Node.FindDeep(LeftHandBone));
        if (otherSideTransform != null)
        {
            ActivateSecondWeapon();
        }
    }

    protected override void OnDisable()
    {
        if (secundaryWeapon != null)
        {
            secundaryWeapon.Node.SetActive(false);
            manager.OrNull()?.leftWeapon = null;
        }
    }

    protected override void OnDestroy()
    {
        OnDisable();
        secundaryWeapon.OrNull()?.Node.Destroy();
    }

    private Node? FindHolder(Node? hand)
    {
        var parts = new List<Node>();
        hand?.CollectSubtree(parts);
        return parts.Find(part => part.ActiveInHierarchy && part.Name == otherSideHandlerName);
    }

    private void ActivateSecondWeapon()
    {
        if (secundaryWeapon != null)
        {
            secundaryWeapon.Node.SetActive(true);
        }
        else
        {
            secundaryWeapon = Node.Instantiate(secundaryWeaponPrefab, otherSideTransform);
            secundaryWeapon.Node.LocalPosition = Vector3.Zero;
            secundaryWeapon.Node.LocalRotation = Quaternion.Identity;
        }

        manager = manager.OrNull() ?? GetComponentInParent<kvexMeleeManager>();
        manager?.SetLeftWeapon(secundaryWeapon);
    }
}
