namespace Gunwerk.kvexShooter;

/// <summary>One pool: the idle copies of one template.</summary>
public class ObjectPoolConfig<T> where T : Component
{
    public long poolID;
    public required Node prefab;
    public int initialPoolSize = 5;

    /// <summary>Bounds the idle objects only; any number may be in use.</summary>
    public int maxPoolSize = 20;

    public Queue<T> poolQueue = new();

    /// <summary>The parent of every object that the pool makes.</summary>
    public required Node poolParent;
}
