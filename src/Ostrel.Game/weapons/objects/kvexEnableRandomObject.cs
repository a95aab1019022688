namespace Gunwerk.Utils;

/// <summary>Switches one of several nodes on and the others off, by a random stream of its own.</summary>
public class kvexEnableRandomObject : Component
{
    public Node?[] objects = [];
    public bool enableOnStart;

    protected readonly Rng random;

    public kvexEnableRandomObject() => random = new Rng(InstanceId);

    protected override void Awake()
    {
        if (enableOnStart)
        {
            EnableObject();
        }
    }

    public virtual void EnableObject()
    {
        var chosen = random.Range(0, objects.Length);
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i].OrNull()?.SetActive(i == chosen);
        }
    }
}
