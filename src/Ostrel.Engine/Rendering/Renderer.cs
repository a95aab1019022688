namespace Ostrel.Engine;

/// <summary>Something a camera can see. Renderers only describe: none of them has an update.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the colours of this renderer alone; null shows the material's own.</summary>
    public Color? Tint;

    private Material? _material;
    private bool _ownsMaterial;
    private Color _flashColor;
    private float _flashEnd;
    private float _flashSeconds;

    /// <summary>The material as assigned, perhaps shared with other renderers. Null is lit, opaque and white.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>A material that is safe to change: the first read makes this renderer its own copy.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = _material?.Clone() ?? new Material();
                _ownsMaterial = true;
            }

            return _material!;
        }
    }

    /// <summary>The box around it in world space.</summary>
    public virtual Bounds Bounds => new(Node.Position, Vector3.Zero);

    internal int SceneIndex { get; set; } = -1;

    /// <summary>Washes the surface with a colour, as strongly as its alpha, that fades over the given game time.</summary>
    public void Flash(Color color, float seconds = 0.12f)
    {
        _flashColor = color;
        _flashSeconds = seconds;
        _flashEnd = Time.Now + seconds;
    }

    /// <summary>The flash at a game time; its alpha is what is left of it.</summary>
    public Color FlashAt(float now) =>
        now >= _flashEnd ? default : _flashColor with { A = _flashColor.A * (_flashEnd - now) / _flashSeconds };

    protected override void OnEnable() => RenderScene.Current.Add(this);

    protected override void OnDisable() => RenderScene.Current.Remove(this);
}
