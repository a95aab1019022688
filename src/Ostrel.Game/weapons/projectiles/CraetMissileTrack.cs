/// <summary>Launches a <see cref="kvexMissileTrack"/> at every release of the pointer.</summary>
public class CraetMissileTrack : Component
{
    /// <summary>The launch point.</summary>
    public Node creatpoint = null!;

    /// <summary>The missile's template.</summary>
    public Node zidan = null!;

    protected override void Update()
    {
        if (Input.PointerUp)
        {
            Node.Instantiate(zidan, creatpoint.Position, Quaternion.Identity);
        }
    }
}
