namespace Gunwerk.Utils;

/// <summary>Repeats one-shot sounds at an interval, volume and pitch that follow a value set from outside, such as a throttle.</summary>
public class kvexPlaySoundLoop : Component
{
    public AudioClip?[] clips = [];
    public bool playOnAwake;
    public Curve volumeCurve = Curve.Constant(1f);
    public Curve pitchCurve = Curve.Constant(1f);

    /// <summary>Seconds between two sounds.</summary>
    public Curve frequencyCurve = Curve.Constant(1f);

    protected AudioSource? source;
    protected float currentCurveTime;

    private OwnedRoutine? _loop;

    public bool isPlaying { get; private set; }

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        if (source != null && playOnAwake)
        {
            Play();
        }
    }

    /// <summary>Starts again from the beginning of the curves; on an inactive node it only notes that it should be playing.</summary>
    public void Play()
    {
        isPlaying = true;
        _loop?.Stop();
        if (Node.ActiveInHierarchy)
        {
            currentCurveTime = 0f;
            _loop = new OwnedRoutine(this, Loop());
            _loop.Start();
        }
    }

    public void Stop() => isPlaying = false;

    public void ChangeCurveTime(float value) => currentCurveTime = value;

    public virtual void PlayOnShot()
    {
        if (source != null && clips.Length > 0 && Rng.Cosmetic.Pick(clips) is { } clip)
        {
            source.Volume = volumeCurve.Evaluate(currentCurveTime);
            source.Pitch = pitchCurve.Evaluate(currentCurveTime);
            source.PlayOneShot(clip);
        }
    }

    private IEnumerator Loop()
    {
        var elapsed = 0f;
        while (isPlaying)
        {
            if (frequencyCurve.Evaluate(currentCurveTime) > elapsed)
            {
                elapsed += Time.Delta;
            }
            else
            {
                elapsed = 0f;
                PlayOnShot();
            }

            yield return null;
        }
    }
}
