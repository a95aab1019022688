/*
 * Shows an amount from 0 to 1 as a bar, with an optional second image that lags behind. Setting
 * FillAmount clamps the value, redraws the main fill and raises onProgressChanged, while
 * LateUpdate draws the trailing fill towards whatever the main image shows. Filled images change
 * their own fill amount, and the others are moved by their anchored position. Initialize, run from
 * Awake, finds the main image and stretches the fills, which the sliding kind needs before its
 * position can be worked out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.UI;

/// <summary>
/// A bar with an optional trailing fill that catches up smoothly. A filled image shows the amount itself; a simple or sliced one keeps
/// its size and slides out of the bar, behind a mask of the layout's.
/// </summary>
public sealed class ProgressBar : UIComponent
{
    public Image? fillImage;
    public RectNode? fillRectTransform;
    public Image? followFillImage;
    public RectNode? followFillRectTransform;
    public RectNode? rectTransform;
    public float fillAmount = 1;
    public float followFillAmount = 1;

    /// <summary>About how many seconds the trailing fill takes to catch up.</summary>
    public float followSpeed = 0.2f;

    public FillDirection fillDirection;
    public float leftPadding;
    public float rightPadding;
    public float topPadding;
    public float bottomPadding;

    private Vector2 _originalFillSizeDelta;
    private Vector2 _originalFillAnchorMin;
    private Vector2 _originalFillAnchorMax;
    private Vector2 _originalFillPivot;
    /// <summary>
    /// The spring's speed on each axis, carried from frame to frame; the field below does the same
    /// for filled images.
    /// </summary>
    private Vector2 _followVelocity;
    private float _followFillVelocity;

    public event Action<float>? onProgressChanged;

    /// <summary>
    /// The order matters: UpdateProgressVisual compares and divides these values to choose the fill
    /// method and origin.
    /// </summary>
    public enum FillDirection
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    public float FillAmount
    {
        get => fillAmount;
        set => SetFillAmount(value, instant: false);
    }

    public float FollowFillAmount
    {
        get => followFillAmount;
        set
        {
            followFillAmount = Maths.Clamp01(value);
            UpdateFollowProgressVisual(instant: true);
        }
    }

    private Edges Padding => new(leftPadding, topPadding, rightPadding, bottomPadding);

    /// <summary>Sets the amount and makes the trailing fill jump with it.</summary>
    public void SetFillAmountInstant(float amount) => SetFillAmount(amount, instant: true);

    public void SmoothProgressTo(float target, float duration) => StartRoutine(SmoothProgress(target, duration));

    public void SetPadding(float left, float right, float top, float bottom)
    {
        (leftPadding, rightPadding, topPadding, bottomPadding) = (left, right, top, bottom);
        ApplyPadding();
        // Stretching puts the fill back at its full position, so the slide for the current amount
        // has to be applied again.
        UpdateProgressVisual();
    }

    public void SetFillDirection(FillDirection direction)
    {
        fillDirection = direction;
        fillRectTransform?.Pivot = GetPivotForDirection();
        UpdateProgressVisual();
    }

    public void Initialize()
    {
        rectTransform ??= RectNode;
        fillImage ??= GetComponentInChildren<Image>();
        if (fillImage == null)
        {
            Log.Error("ProgressBar: 未找到填充图片组件，请指定一个Image作为填充图片");
            return;
        }

        // The main fill's node is always taken from the image, replacing one set by hand; the
        // trailing one is only filled in when missing.
        var fill = fillRectTransform = fillImage.RectNode;
        followFillRectTransform ??= followFillImage?.RectNode;
        (_originalFillSizeDelta, _originalFillPivot) = (fill.SizeDelta, fill.Pivot);
        (_originalFillAnchorMin, _originalFillAnchorMax) = (fill.AnchorMin, fill.AnchorMax);
        // Comes after the originals are stored, because it overwrites the pivot and anchors that
        // ResetFillTransform restores.
        ApplyPadding();
    }

    public void ApplyPadding()
    {
        foreach (var fill in (ReadOnlySpan<RectNode?>)[fillRectTransform, followFillRectTransform])
        {
            fill?.Pivot = GetPivotForDirection();
            fill?.Stretch(Padding);
        }
    }

    public void ResetFillTransform()
    {
        if (fillRectTransform is { } fill)
        {
            (fill.SizeDelta, fill.Pivot) = (_originalFillSizeDelta, _originalFillPivot);
            (fill.AnchorMin, fill.AnchorMax) = (_originalFillAnchorMin, _originalFillAnchorMax);
        }
    }

    /// <summary>
    /// The edge the bar grows from. The slide in UpdateProgressVisual measures positions from this
    /// edge, so the pivot and the direction must change together.
    /// </summary>
    public Vector2 GetPivotForDirection() => (fillDirection switch
    {
        FillDirection.RightToLeft => Anchor.Right,
        FillDirection.BottomToTop => Anchor.Bottom,
        FillDirection.TopToBottom => Anchor.Top,
        _ => Anchor.Left,
    }).ToFraction();

    public void UpdateProgressVisual()
    {
        if (!IsSupported(fillImage))
        {
            return;
        }

        if (fillImage.Type == ImageType.Filled)
        {
            fillImage.FillMethod = fillDirection >= FillDirection.BottomToTop ? FillMethod.Vertical : FillMethod.Horizontal;
            // LeftToRight and BottomToTop (0 and 2) give origin 0, RightToLeft and TopToBottom (1
            // and 3) give origin 1.
            fillImage.FillOrigin = (int)fillDirection % 2;
            fillImage.FillAmount = fillAmount;
        }
        else if (rectTransform != null && fillRectTransform != null)
        {
            // How far the fill must slide out, on both axes; the switch uses the one that fits. A
            // bar 200 wide with 5 of padding at each side and an amount of 0.25 gives 190 * 0.75 =
            // 142.5, so LeftToRight puts X at 5 - 142.5 = -137.5. At 1 it is zero and the fill
            // rests on its padding.
            var empty = (rectTransform.Size - Padding.Total) * (1 - fillAmount);
            var position = fillRectTransform.AnchoredPosition;
            fillRectTransform.AnchoredPosition = fillDirection switch
            {
                FillDirection.RightToLeft => position with { X = empty.X - rightPadding },
                FillDirection.BottomToTop => position with { Y = bottomPadding - empty.Y },
                FillDirection.TopToBottom => position with { Y = empty.Y - topPadding },
                _ => position with { X = leftPadding - empty.X },
            };
        }
    }

    public void UpdateFollowProgressVisual(bool instant)
    {
        // The main image is needed too, since it is the target that the trailing fill chases.
        if (fillImage == null || followFillRectTransform == null || !IsSupported(followFillImage))
        {
            return;
        }

        if (followFillImage.Type == ImageType.Filled)
        {
            // The main image's own amount is set only when that image is filled, so both images
            // need the same type.
            followFillImage.FillAmount = Follow(followFillImage.FillAmount, fillImage.FillAmount, ref _followFillVelocity, instant);
        }
        else
        {
            // Both axes are followed, so the direction does not matter here; the axis that is not
            // in use is already at its target.
            var (from, to) = (followFillRectTransform.AnchoredPosition, fillImage.RectNode.AnchoredPosition);
            var x = Follow(from.X, to.X, ref _followVelocity.X, instant);
            followFillRectTransform.AnchoredPosition = new Vector2(x, Follow(from.Y, to.Y, ref _followVelocity.Y, instant));
        }
    }

    protected override void Awake() => Initialize();

    /// <summary>
    /// Runs after the frame's Update calls, so it chases the amount they have just set.
    /// </summary>
    protected override void LateUpdate() => UpdateFollowProgressVisual(instant: false);

    /// <summary>
    /// A missing image is passed over silently, since the trailing fill is optional; a tiled one is
    /// logged at each attempt.
    /// </summary>
    private static bool IsSupported([NotNullWhen(true)] Image? image)
    {
        if (image?.Type == ImageType.Tiled)
        {
            Log.Warning($"ProgressBar: 不支持的图片类型 {image.Type}");
            return false;
        }

        return image != null;
    }

    private void SetFillAmount(float amount, bool instant)
    {
        fillAmount = Maths.Clamp01(amount);
        UpdateProgressVisual();
        // Must follow the redraw above, because the trailing fill copies its target from the main
        // image.
        if (instant)
        {
            UpdateFollowProgressVisual(instant: true);
        }

        // Raised on every set, even when the amount is the same, and with the clamped value:
        // setting 1.4 reports 1.
        onProgressChanged?.Invoke(fillAmount);
    }

    // One exact step of a critically damped spring.
    private float Follow(float from, float to, ref float velocity, bool instant)
    {
        // Being on target is not enough to stop: with speed left over, the spring still has to run
        // out.
        if (instant || (from == to && velocity == 0))
        {
            velocity = 0;
            return to;
        }

        // The lower limit avoids a division by zero when followSpeed is 0. The default of 0.2
        // gives a stiffness of 10.
        var stiffness = 2 / MathF.Max(followSpeed, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        // From 1 to 0 at rest, with stiffness 10 and a frame of 0.1 seconds, decay is about 0.37
        // and push is 1, so the result is 2 * 0.37, about 0.74. Two frames of 0.05 end at the same
        // place, so the frame rate does not alter the motion.
        var push = (velocity + (stiffness * (from - to))) * Time.Delta;
        velocity = (velocity - (stiffness * push)) * decay;
        return to + ((from - to + push) * decay);
    }

    private IEnumerator SmoothProgress(float target, float duration)
    {
        var start = fillAmount;
        // A duration of 0 or less skips the loop and goes straight to the target.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            FillAmount = Maths.SmoothStep(start, target, elapsed / duration);
            yield return null;
        }

        // Lands exactly on the target, whatever the last frame overshot, and raises
        // onProgressChanged once more.
        FillAmount = target;
    }
}
