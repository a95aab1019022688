namespace Gunwerk.kvexItemManager;

/// <summary>The ammunition that a manager starts with.</summary>
public class kvexAmmoListData
{
    public List<kvexAmmo> ammos = [];
}
