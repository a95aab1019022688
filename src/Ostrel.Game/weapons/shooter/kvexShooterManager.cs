namespace Gunwerk.kvexShooter;

public delegate void WeaponEvent(kvexShooterWeapon weapon);

public delegate void EquipWeaponEvent(kvexShooterWeapon weapon, bool isLeftWeapon);

/// <summary>
/// The weapon package's front door, one to a scene: it keeps weapons, projectiles, explosives, traps and gears by id,
/// hands out their pooled objects and knows everything that can be hurt.
/// </summary>
public partial class kvexShooterManager : kvexBehaviour
{
    private static readonly AppStatic<kvexShooterManager?> _instance = new(() => null);

    /// <summary>The camera of the projectiles' view test; the main camera when left empty.</summary>
    public Camera? currentCamera;

    public static kvexShooterManager? Instance => _instance.Value.OrNull();

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        currentCamera = currentCamera.OrNull() ?? Camera.Main;
        CreateAndInitializeObjectPoolManager();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance.Value, this))
        {
            _instance.Value = null;
            kvexObjectPoolManager.Instance?.Node.Destroy();
        }
    }

    public void CreateAndInitializeObjectPoolManager()
    {
        if (kvexObjectPoolManager.Instance == null)
        {
            new Node("kvexObjectPoolManager").AddComponent<kvexObjectPoolManager>().Initialize(Node);
        }
    }
}
