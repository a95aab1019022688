namespace Ostrel.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its node. When it is enabled again it starts from its default states with clear
/// parameters, except for what was set or played in that same frame.
/// </summary>
public sealed class Animator : Component
{
    public float Speed = 1;

    /// <summary>Runs on unscaled time, so that it goes on while the game is paused.</summary>
    public bool RealTime;

    /// <summary>Its poses are only for the eye and are skipped when nothing is drawn. States and events run regardless.</summary>
    public bool Cosmetic;

    private readonly AnimatorParameters _parameters = new();
    private LayerPlayback[] _layers = [];
    private AnimatedPose? _pose;
    private bool _wasDisabled;
    private int _playedInFrame = -1;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _pose?.Write();
            _pose = null;
            _layers = value is null ? [] : [.. value.Layers.Select((layer, index) => new LayerPlayback(this, layer, index))];
        }
    }

    internal int Slot { get; set; }

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetInteger(string name, int value) => _parameters[name] = value;

    /// <summary>Also tells whether a trigger is still waiting.</summary>
    public bool GetBool(string name) => _parameters[name] != 0;

    public float GetFloat(string name) => (float)_parameters[name];

    public int GetInteger(string name) => (int)_parameters[name];

    /// <summary>The layer's state; during a cross-fade, the one being entered. A layer that does not exist has a nameless state.</summary>
    public AnimatorStateInfo GetState(int layer = 0) => HasLayer(layer) ? _layers[layer].Info : new AnimatorStateInfo("", 0, 0);

    public bool IsInTransition(int layer = 0) => HasLayer(layer) && _layers[layer].IsFading;

    /// <summary>Starts the state from its beginning, in whichever layer has it.</summary>
    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float seconds)
    {
        foreach (var layer in _layers)
        {
            if (layer.TrySwitch(state, seconds))
            {
                _playedInFrame = Time.FrameCount;
                return;
            }
        }

        Log.Warning($"The animator of {Node.Path} has no state \"{state}\".");
    }

    /// <summary>Returns to the default states and the rest pose, and clears every parameter.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        ResetLayers();
        _pose?.Write();
    }

    /// <summary>Runs the animator on by hand, at its <see cref="Speed"/>. Zero takes any open transition and shows the pose.</summary>
    public void Advance(float seconds)
    {
        var wasRunning = IsActiveAndEnabled;
        foreach (var layer in _layers)
        {
            layer.Advance(seconds * Math.Max(Speed, 0), _parameters);
            if (wasRunning && !IsActiveAndEnabled)
            {
                return;
            }
        }

        if (!Cosmetic || App.IsDrawn)
        {
            Pose();
        }
    }

    protected override void OnEnable()
    {
        App.Local<AnimationSystem>().Add(this);
        if (_wasDisabled)
        {
            _parameters.KeepOnlyThisFrame();
            if (_playedInFrame != Time.FrameCount)
            {
                ResetLayers();
            }
        }
    }

    protected override void OnDisable()
    {
        App.Local<AnimationSystem>().Remove(this);
        _wasDisabled = true;
        _playedInFrame = -1;
        foreach (var layer in _layers)
        {
            layer.Leave();
        }
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < _layers.Length;

    private void ResetLayers()
    {
        foreach (var layer in _layers)
        {
            layer.Reset();
        }
    }

    private void Pose()
    {
        // A finished animation lets go of its nodes, so that a tween or a layout can move them afterwards.
        if (Controller is null || !Array.Exists(_layers, static layer => layer.NeedsPose))
        {
            return;
        }

        _pose ??= new AnimatedPose(Node, Controller);
        foreach (var layer in _layers)
        {
            layer.AddPose(_pose);
        }

        _pose.Write();
    }
}
