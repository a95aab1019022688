namespace Ostrel.Battle;

/// <summary>Tints one monster without touching the material that it shares with its kind.</summary>
public sealed class MPBControl : Component
{
    public Renderer targetRenderer = null!;
    public Color targetColor = new(1, 0, 0, 1);

    /// <summary>The tint is on while this is set.</summary>
    public bool updateMPB;

    private bool mpbChanged;

    public void ResetMpb() => targetRenderer.Tint = null;

    protected override void Update()
    {
        if (updateMPB)
        {
            targetRenderer.Tint = targetColor;
        }
        else if (mpbChanged)
        {
            ResetMpb();
        }

        mpbChanged = updateMPB;
    }
}
