namespace Ostrel.Engine;

/// <summary>A beam or a drawn line.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>The material's texture scale under this name says how many ripples run along the line.</summary>
    public const string NoiseTexture = "_Noise";

    /// <summary>The points are in the world instead of in the node's space.</summary>
    public bool WorldSpace;

    /// <summary>The fraction by which the width swells in ripples that travel from start to end.</summary>
    public float Ripple;

    private Vector3[] _positions = new Vector3[2];

    public int PositionCount
    {
        get => _positions.Length;
        set => Array.Resize(ref _positions, value);
    }

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(_positions);
    }
}
