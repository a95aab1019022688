namespace Gunwerk;

/// <summary>Keeps the spikes at and below its node from holding the same body twice.</summary>
public class kvexSpikeControl : Component
{
    /// <summary>The nodes of the bodies that its spikes hold.</summary>
    public readonly List<Node> attachColliders = [];

    protected override void Start()
    {
        foreach (var spike in GetComponentsInChildren<kvexSpike>())
        {
            spike.control = this;
        }
    }
}
