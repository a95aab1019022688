namespace Ostrel.Engine;

/// <summary>
/// A collider during one unbroken stay in the world. Disabling the collider ends the stay, even if it is enabled again at once.
/// </summary>
internal readonly struct ColliderLife(Collider collider)
{
    private readonly int _life = collider.Life;

    public Collider Collider => collider;

    public bool IsCurrent => collider.Life == _life;
}
