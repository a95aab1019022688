namespace Gunwerk.Utils;

/// <summary>Hands a random number to its listeners.</summary>
public class kvexRandomFloat : Component
{
    /// <summary>When off, the number is always <see cref="max"/>.</summary>
    public bool randomValue = true;

    public float min;
    public float max;
    public bool setOnStart;
    public Action<float>? onSet;

    protected override void Start()
    {
        if (setOnStart)
        {
            Set();
        }
    }

    public void Set() => onSet?.Invoke(randomValue ? Rng.Cosmetic.Range(min, max) : max);
}
