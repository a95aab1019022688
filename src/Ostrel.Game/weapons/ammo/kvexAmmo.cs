namespace Gunwerk.kvexItemManager;

/// <summary>One kind of ammunition and the rounds held of it.</summary>
public class kvexAmmo(string? ammoName, int ammoID, int amount)
{
    public string? ammoName = ammoName;
    public int ammoID = ammoID;

    /// <summary>A hook for the owner; the ammunition never raises it.</summary>
    public OnDestroyItem onDestroyAmmoItem = static () => { };

    protected int _count = amount;

    public kvexAmmo() : this(null, 0, 0)
    {
    }

    public kvexAmmo(int ammoID, int amount) : this(null, ammoID, amount)
    {
    }

    public kvexAmmo(kvexAmmo other) : this(other.ammoName, other.ammoID, other.count)
    {
    }

    public delegate void OnDestroyItem();

    public virtual int count => _count;

    public virtual void Use() => _count = Math.Max(_count - 1, 0);

    public virtual void Use(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            Use();
        }
    }

    public void AddAmmo(int amount) => _count += amount;
}
