namespace Ostrel.UI;

/// <summary>The labels that floating texts borrow. There is a fixed number of them: under load the oldest text gives way.</summary>
internal sealed class FloatingTexts : IFrameSystem
{
    private const int Capacity = 36;

    private readonly Floater?[] _floaters = new Floater?[Capacity];
    private int _next;

    public FramePhase Phase => FramePhase.Effects;

    public void Show(string text, FloatingTextStyle style, Vector3 worldPosition)
    {
        if (CameraUtil.canvasDefault is not { } canvas || Camera.Main is not { } camera
            || canvas.RectNode.ScreenToLocal(camera.WorldToScreenPoint(worldPosition).XY) is not { } origin)
        {
            return;
        }

        var floater = _floaters[_next] ??= new Floater(canvas.Node);
        _next = (_next + 1) % Capacity;
        floater.Launch(text, style, origin);
    }

    public void Tick()
    {
        foreach (var floater in _floaters)
        {
            floater?.Advance(Time.Delta);
        }
    }

    private sealed class Floater(Node canvas)
    {
        private const float Scatter = 26f;

        private readonly Label _label = new RectNode("FloatingText", canvas).Add(new Label { Outline = 0.13f, RichText = false });
        private FloatingTextStyle? _style;
        private Vector2 _origin;
        private float _drift;
        private float _age;

        public void Launch(string text, FloatingTextStyle style, Vector2 origin)
        {
            _style = style;
            _origin = origin + (Rng.Cosmetic.InsideUnitCircle * Scatter);
            _drift = Rng.Cosmetic.Range(-Scatter, Scatter);
            _age = 0f;
            _label.Text = text;
            _label.FontSize = style.FontSize;
            _label.Node.SetActive(true);
            Advance(0f);
        }

        public void Advance(float seconds)
        {
            if (_style == null)
            {
                return;
            }

            _age += seconds;
            var progress = Maths.Clamp01(_age / _style.Seconds);
            _label.Node.LocalPosition = (_origin + (new Vector2(_drift, _style.Rise) * Ease.OutCubic.Evaluate(progress))).WithZ(0f);
            _label.Node.LocalScale = new Vector3(Maths.Lerp(1.35f, 1f, progress * 6f));
            _label.Color = _style.Color.WithAlpha(Maths.InverseLerp(1f, 0.7f, progress));
            if (progress >= 1f)
            {
                _style = null;
                _label.Node.SetActive(false);
            }
        }
    }
}
