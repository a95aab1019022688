namespace Ostrel.Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle. With a raycast target the player can drag it; without, it is a bar.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>A filled image shows the value as its amount; any other is stretched over that share of its parent's width.</summary>
    public Image? Fill { get; set; }

    /// <summary>Moves along its parent's width.</summary>
    public RectNode? Handle { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetValueWithoutNotify(value);
            if (_value != old)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = MinValue + ((MaxValue - MinValue) * value);
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
        Show();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectNode ?? RectNode;
        if (IsOperable && track.ScreenToLocal(pointer.Position) is { } point)
        {
            NormalizedValue = (point.X - track.Rect.X) / track.Rect.Width;
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var share = NormalizedValue;
        if (Fill is { Type: ImageType.Filled })
        {
            Fill.FillAmount = share;
        }
        else if (Fill != null)
        {
            Fill.RectNode.AnchorMax = Fill.RectNode.AnchorMax with { X = share };
        }

        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = share };
            Handle.AnchorMax = Handle.AnchorMax with { X = share };
        }
    }
}
