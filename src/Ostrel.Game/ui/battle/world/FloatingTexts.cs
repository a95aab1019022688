namespace Ostrel.UI;

/// <summary>
/// The labels that floating texts borrow. Each text keeps the patch of screen that it rises through to itself, so a cluster of hits
/// stays readable. One that finds no room near its place is not shown, unless it can take the patch of smaller texts.
/// </summary>
internal sealed class FloatingTexts : IFrameSystem
{
    private const int Capacity = 36;
    private const float Scatter = 14f;
    private const float EmsPerCharacter = 0.68f;

    /// <summary>Where a text may go, nearest first, in widths and heights of its patch.</summary>
    private static readonly Vector2[] Places =
        [new(0, 0), new(0, 1), new(-1, 0.4f), new(1, 0.4f), new(0, -1), new(-1, -0.6f), new(1, -0.6f)];

    private readonly List<Floater> _floaters = [];

    public FramePhase Phase => FramePhase.Effects;

    public void Show(string text, FloatingTextStyle style, Vector3 worldPosition)
    {
        if (CameraUtil.canvasDefault is not { } canvas || Camera.Main is not { } camera
            || canvas.RectNode.ScreenToLocal(camera.WorldToScreenPoint(worldPosition).XY) is not { } origin)
        {
            return;
        }

        // Nothing rises from a place off the screen, such as where a dead monster's body is parked, far below the road.
        var screen = canvas.RectNode.Rect;
        if (!screen.Contains(origin))
        {
            return;
        }

        var size = new Vector2(text.Length * EmsPerCharacter * style.FontSize, style.FontSize + style.Rise);
        var corner = origin + (Rng.Cosmetic.InsideUnitCircle * Scatter) - (new Vector2(size.X, style.FontSize) / 2);
        var room = FindRoom(corner, size, screen, yieldingBelow: 0) ?? FindRoom(corner, size, screen, yieldingBelow: style.FontSize);
        if (room is { } patch)
        {
            Vacate(patch);
            IdleFloater(canvas.Node)?.Launch(text, style, patch);
        }
    }

    public void Tick()
    {
        foreach (var floater in _floaters)
        {
            floater.Advance(Time.Delta);
        }
    }

    /// <summary>The first place on the screen that holds no text, not counting those below a font size.</summary>
    private Rect? FindRoom(Vector2 corner, Vector2 size, Rect screen, float yieldingBelow)
    {
        foreach (var place in Places)
        {
            var min = Vector2.Min(Vector2.Max(corner + (place * size), screen.Min), screen.Max - size);
            var patch = Rect.FromMinMax(min, min + size);
            if (!IsTaken(patch, yieldingBelow))
            {
                return patch;
            }
        }

        return null;
    }

    private bool IsTaken(Rect patch, float yieldingBelow)
    {
        foreach (var floater in _floaters)
        {
            if (floater.Style?.FontSize >= yieldingBelow && floater.Patch.Overlaps(patch))
            {
                return true;
            }
        }

        return false;
    }

    private void Vacate(Rect patch)
    {
        foreach (var floater in _floaters)
        {
            if (floater.Patch.Overlaps(patch))
            {
                floater.Hide();
            }
        }
    }

    private Floater? IdleFloater(Node canvas)
    {
        var idle = _floaters.Find(static floater => floater.Style == null);
        if (idle == null && _floaters.Count < Capacity)
        {
            _floaters.Add(idle = new Floater(canvas));
        }

        return idle;
    }

    private sealed class Floater(Node canvas)
    {
        private readonly Label _label = new RectNode("FloatingText", canvas).Add(new Label { Outline = 0.13f, RichText = false });
        private float _age;

        /// <summary>None while it is idle.</summary>
        public FloatingTextStyle? Style { get; private set; }

        public Rect Patch { get; private set; }

        public void Launch(string text, FloatingTextStyle style, Rect patch)
        {
            Style = style;
            Patch = patch;
            _age = 0f;
            _label.Text = text;
            _label.FontSize = style.FontSize;
            _label.Node.SetActive(true);
            Advance(0f);
        }

        public void Advance(float seconds)
        {
            if (Style == null)
            {
                return;
            }

            _age += seconds;
            var progress = Maths.Clamp01(_age / Style.Seconds);
            var height = (Style.FontSize / 2) + (Style.Rise * Ease.OutCubic.Evaluate(progress));
            _label.Node.LocalPosition = new Vector3(Patch.Center.X, Patch.Y + height, 0f);
            _label.Node.LocalScale = new Vector3(Maths.Lerp(1.35f, 1f, progress * 6f));
            _label.Color = Style.Color.WithAlpha(Maths.InverseLerp(1f, 0.7f, progress));
            if (progress >= 1f)
            {
                Hide();
            }
        }

        public void Hide()
        {
            Style = null;
            _label.Node.SetActive(false);
        }
    }
}
