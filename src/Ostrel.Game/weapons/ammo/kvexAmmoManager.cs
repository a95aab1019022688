namespace Gunwerk.kvexItemManager;

/// <summary>A store of ammunition, by kind.</summary>
public class kvexAmmoManager : kvexBehaviour
{
    /// <summary>When set, copies of its kinds replace <see cref="ammos"/> at the start.</summary>
    public kvexAmmoListData? ammoListData;

    public List<kvexAmmo> ammos = [];
    public OnUpdateTotalAmmo updateTotalAmmo = static () => { };

    public delegate void OnUpdateTotalAmmo();

    protected override void Start()
    {
        if (ammoListData != null)
        {
            ammos.Clear();
            ammoListData.ammos.ForEach(template => Hold(new kvexAmmo(template)));
        }
    }

    public kvexAmmo? GetAmmo(int id) => ammos.Find(ammo => ammo.ammoID == id);

    /// <summary>Adds to a kind only if it is already held.</summary>
    public void AddAmmo(int id, int amount)
    {
        GetAmmo(id)?.AddAmmo(amount);
        UpdateTotalAmmo();
    }

    public void AddAmmo(string name, int id, int amount)
    {
        if (GetAmmo(id) == null)
        {
            Hold(new kvexAmmo(name, id, 0));
        }

        AddAmmo(id, amount);
    }

    public void UpdateTotalAmmo() => updateTotalAmmo();

    /// <summary>Empties the store.</summary>
    public void ReloadAllAmmoItems() => ammos.Clear();

    public void OnDestroyAmmoItem()
    {
    }

    private void Hold(kvexAmmo ammo)
    {
        ammo.onDestroyAmmoItem = OnDestroyAmmoItem;
        ammos.Add(ammo);
    }
}
