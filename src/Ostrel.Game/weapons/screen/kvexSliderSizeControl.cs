namespace Gunwerk;

/// <summary>Makes a bar as wide as its slider's maximum is large.</summary>
public class kvexSliderSizeControl : Component
{
    public Slider? slider;
    public RectNode? rectTransform;
    public float multipScale = 0.1f;

    private float oldMaxValue;

    // A moment late, so that whoever owns the slider has set its maximum.
    protected override void Start() => Delay.Call(0.1f, UpdateScale).CancelWith(this);

    public void UpdateScale()
    {
        if (slider != null && rectTransform != null && slider.MaxValue != oldMaxValue)
        {
            rectTransform.SizeDelta = rectTransform.SizeDelta.WithX(slider.MaxValue * multipScale);
            oldMaxValue = slider.MaxValue;
        }
    }
}
