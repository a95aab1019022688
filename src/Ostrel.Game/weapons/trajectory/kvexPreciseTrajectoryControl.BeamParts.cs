/*
 * Holds the beam's visible and physical parts and fits them to a length the extension code
 * supplies. CacheBeamParts, called from Awake, finds the collider and the lines and records each
 * line's widths as its unscaled measure. ResetBeamParts puts the parts back whenever a flight is
 * initialized or its mode is switched. ShowBeam then stretches them as the beam grows, stops or
 * retracts, working from the recorded widths.
 */
namespace Gunwerk.kvexShooter;

// What a beam is made of: every line renderer below the node, along +z, and the box collider on it.
public partial class kvexPreciseTrajectoryControl
{
    private const string MainTexture = "_MainTex";
    private const float ShortestBox = 0.01f;
    private const float FallbackWidth = 0.1f;

    /// <summary>Repeats of the lines' textures in one unit of length.</summary>
    public float mainTextureLength = 1f;

    public float noiseTextureLength = 0.3f;

    private readonly List<(LineRenderer Line, LineRendererWidths Widths)> _cachedLineRenderers = [];
    private BoxCollider? _cachedBoxCollider;
    /// <summary>
    /// Stays negative until SetUpExtension records the collider's own width, and with no collider
    /// it remains so.
    /// </summary>
    private float _initExtensionCLWidth = -1f;

    public void AddLineRenderer(LineRenderer? line)
    {
        if (line != null && !_cachedLineRenderers.Exists(entry => entry.Line == line))
        {
            // The widths are taken from the line as it is now, so a line added after ShowBeam has
            // scaled it would be recorded at its scaled size.
            _cachedLineRenderers.Add((line, new LineRendererWidths(line.StartWidth, line.EndWidth)));
        }
    }

    public void RemoveLineRenderer(LineRenderer? line) => _cachedLineRenderers.RemoveAll(entry => ReferenceEquals(entry.Line, line));

    public void ClearLineRenderers() => _cachedLineRenderers.Clear();

    public LineRendererWidths GetLaserVisualWidths(int index) =>
        index >= 0 && index < _cachedLineRenderers.Count ? _cachedLineRenderers[index].Widths : LineRendererWidths.Missing;

    public float GetBoxColliderWidth() => _cachedBoxCollider != null ? _cachedBoxCollider.Size.X : -1f;

    private void CacheBeamParts()
    {
        _cachedBoxCollider = GetComponent<BoxCollider>();
        GetComponentsInChildren<LineRenderer>(includeInactive: true).ForEach(AddLineRenderer);
    }

    private void ResetBeamParts()
    {
        foreach (var (line, widths) in _cachedLineRenderers)
        {
            line.SetPositions(Node.Position, Node.Position);
            line.StartWidth = widths.startWidth > 0f ? widths.startWidth : line.StartWidth;
            line.EndWidth = widths.endWidth > 0f ? widths.endWidth : line.EndWidth;
            line.Enabled = true;
        }

        SetTextureScales(Vector2.One, Vector2.One);
        if (_cachedBoxCollider == null)
        {
            return;
        }

        // On the first Initialize nothing has been recorded yet, as this reset runs before
        // SetUpExtension, so the box keeps its size.
        if (_initExtensionCLWidth > 0f)
        {
            _cachedBoxCollider.Size = new Vector3(_initExtensionCLWidth, _cachedBoxCollider.Size.Y, ShortestBox);
        }

        _cachedBoxCollider.Center = Vector3.Zero;
        _cachedBoxCollider.Enabled = true;
    }

    private void ShowBeam(float length, float triggerLength)
    {
        var radius = trajectorySettings.laserRadius;
        foreach (var (line, widths) in _cachedLineRenderers)
        {
            // Scaling the recorded width, not the present one, keeps the radius from compounding
            // each tick: 0.2 at radius 3 stays 0.6. A line recorded without width gets the
            // fallback, unscaled.
            line.StartWidth = widths.startWidth > 0f ? widths.startWidth * radius : FallbackWidth;
            line.EndWidth = widths.endWidth > 0f ? widths.endWidth * radius : FallbackWidth;
            line.SetPositions(Vector3.Zero, new Vector3(0f, 0f, length));
        }

        // At length zero the last scale is kept, so the textures never get a zero repeat along the
        // beam.
        if (length > 0f)
        {
            SetTextureScales(new Vector2(mainTextureLength * length, 1f), new Vector2(noiseTextureLength * length, 1f));
        }

        if (_cachedBoxCollider != null)
        {
            var depth = MathF.Max(triggerLength, ShortestBox);
            _cachedBoxCollider.Size = new Vector3(radius, radius, depth);
            // A box grows both ways from its center, so half the depth keeps its near face at the
            // node: depth 15 gives center 7.5 and a span of 0 to 15.
            _cachedBoxCollider.Center = new Vector3(0f, 0f, depth / 2f);
        }
    }

    private void SetTextureScales(Vector2 main, Vector2 noise)
    {
        foreach (var (line, _) in _cachedLineRenderers)
        {
            line.Material.SetTextureScale(MainTexture, main);
            line.Material.SetTextureScale(LineRenderer.NoiseTexture, noise);
        }
    }
}
