using Morvane.Framework.Utilities;

namespace Morvane.Framework.Quality;

/// <summary>Applies a quality level when its scene starts: the stored one, or else one chosen within its own limits.</summary>
public sealed class QualityAdjustBehaviour : Component
{
    public QualityLevel minimum = QualityLevel.VeryLow;
    public QualityLevel maximum = QualityLevel.Maximum;

    /// <summary>The level for a device whose memory is unknown, and which therefore cannot be judged.</summary>
    public QualityLevel defaultQualityLevel = QualityLevel.Medium;
    public bool optimize;

    protected override void Start()
    {
        DeviceFacts device = DeviceFacts.Current;
        QualityLevel fitting = device.SystemMemorySize > 0 ? HardwareEvaluation.Evaluate(device, minimum, maximum) : defaultQualityLevel;
        GraphicsQuality.Level = (int)(Environment.StoredLevel ?? fitting);
        if (optimize)
        {
            Environment.ResetQualityOptimizationSettings();
        }
    }
}

/// <summary>Applies the level's volume settings when its scene starts.</summary>
public sealed class LoadSettings : Component
{
    protected override void Start() => QualityHelper.ApplyVolumeSettings();
}

/// <summary>Shows the frame rate in a label, when the quality settings ask for it to be displayed.</summary>
public sealed class FPSCounter : Component
{
    public Label Text = null!;

    private FrameRateMonitor _monitor = null!;
    private int _shown = -1;

    protected override void Start()
    {
        _monitor = Node.GetOrAddComponent<FrameRateMonitor>();
        Text.Enabled = Environment.Settings.DisplayFPS;
    }

    protected override void LateUpdate()
    {
        int rate = Maths.RoundToInt(_monitor.AverageFPS);
        if (rate != _shown)
        {
            _shown = rate;
            Text.Text = $"{rate} FPS";
        }
    }
}

/// <summary>Marks a node as subject to quality optimisation.</summary>
public class Optimizer : Component;

/// <summary>Marks a light as subject to quality optimisation.</summary>
public sealed class LightOptimizer : Optimizer;
