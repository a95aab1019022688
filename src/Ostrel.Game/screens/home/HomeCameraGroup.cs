namespace Ostrel.Screens;

/// <summary>Keeps one view of the home scene active, and fades the scenery back for the views that show a hero up close.</summary>
public sealed class HomeCameraGroup : Component
{
    public PostVolume Volume = null!;
    public List<Node?> CameraGroups = [];
    public float TweenDuration = 0.3f;

    /// <summary>By group. A group beyond either list takes that list's first weight.</summary>
    public List<float> TweenStartWeight = [1, 0, 0, 1];
    public List<float> TweenTargetWeight = [0, 1, 1, 0];

    private Tween? m_PPTween;

    public void OnCameraChange(UICameraChangeMsg message)
    {
        var index = message.CameraIndex;
        CameraGroups.ForEach(group => group.OrNull()?.SetActive(false));
        TweenTo(WeightOf(TweenStartWeight), WeightOf(TweenTargetWeight));
        (CameraGroups.ElementAtOrDefault(index).OrNull() ?? CameraGroups[0])!.SetActive(true);

        float WeightOf(List<float> weights) => weights[index < weights.Count ? index : 0];
    }

    public void TweenTo(float from, float to)
    {
        m_PPTween?.Kill();
        m_PPTween = Tween.Number(from, to, TweenDuration, weight => Volume.Weight = weight).SetEase(Ease.Linear).SetTarget(this);
    }

    protected override void Awake() => EventBus.Register<UICameraChangeMsg>(this, OnCameraChange);

    protected override void Start() => OnCameraChange(new UICameraChangeMsg(0));
}
