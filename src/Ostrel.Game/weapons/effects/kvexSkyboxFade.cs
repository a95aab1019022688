namespace Gunwerk;

/// <summary>Fades the sky's tint, exposure and rotation to named presets.</summary>
public class kvexSkyboxFade : kvexBehaviour
{
    /// <summary>Put on the sky at the start, and again when the application quits.</summary>
    public SkyboxFadeSettings defaultSkyboxSettings = new();

    public List<SkyboxFadeSettings> fadeSettings = [];

    private SkyboxFadeSettings currentFadeSettings = new();
    private SkyboxFadeSettings lastFadeSettings = new();
    private SkyboxFadeSettings targetFadeSettings = new();
    private Material? skybox;
    private OwnedRoutine? _fade;

    protected override void Start()
    {
        // The default goes on first, so that the first fade starts from what is shown.
        skybox = Atmosphere.Current?.SkyMaterial;
        ShowDefault();
        if (skybox != null)
        {
            currentFadeSettings = new SkyboxFadeSettings(skybox);
        }

        App.Current.Quitting += ShowDefault;
    }

    protected override void OnDestroy() => App.Current.Quitting -= ShowDefault;

    /// <summary>An unknown name changes nothing.</summary>
    public void Fade(string name)
    {
        if (fadeSettings.Find(preset => preset.name == name) is { } found)
        {
            FadeTo(found);
        }
    }

    public void FadeToDefault() => FadeTo(defaultSkyboxSettings.Copy());

    private void FadeTo(SkyboxFadeSettings target)
    {
        targetFadeSettings = target;
        _fade?.Stop();
        _fade = new OwnedRoutine(this, FadeRoutine());
        _fade.Start();
    }

    // Each frame counts as one physics step, whatever its length and the time scale.
    private IEnumerator FadeRoutine()
    {
        yield return Wait.EndOfFrame;
        lastFadeSettings = currentFadeSettings.Copy();
        if (lastFadeSettings.LooksLike(targetFadeSettings))
        {
            yield break;
        }

        var timer = 0f;
        Blend(timer);
        while (timer < 1f)
        {
            yield return null;
            timer += Time.FixedDelta / targetFadeSettings.fadeTime;
            Blend(timer);
        }
    }

    private void Blend(float timer)
    {
        var weight = targetFadeSettings.curve.Evaluate(timer);
        currentFadeSettings.tint = Color.Lerp(lastFadeSettings.tint, targetFadeSettings.tint, weight);
        currentFadeSettings.exposure = Maths.Lerp(lastFadeSettings.exposure, targetFadeSettings.exposure, weight);
        currentFadeSettings.rotation = Maths.Lerp(lastFadeSettings.rotation, targetFadeSettings.rotation, weight);
        Show(currentFadeSettings);
    }

    private void ShowDefault() => Show(defaultSkyboxSettings);

    private void Show(SkyboxFadeSettings settings)
    {
        skybox?.SetColor(Atmosphere.SkyTint, settings.tint);
        skybox?.SetFloat(Atmosphere.SkyExposure, settings.exposure);
        skybox?.SetFloat(Atmosphere.SkyRotation, settings.rotation);
    }

    /// <summary>A look of the sky, and how to fade to it.</summary>
    public class SkyboxFadeSettings
    {
        public string name = "My SkySettings";

        /// <summary>From the progress of the fade to the weight of this look.</summary>
        public Curve curve = Curve.Linear(0f, 0f, 1f, 1f);

        public float fadeTime = 1f;
        public Color tint = new(0.5f, 0.5f, 0.5f, 0.5f);
        public float exposure = 1f;
        public float rotation;

        public SkyboxFadeSettings()
        {
        }

        public SkyboxFadeSettings(Material material) => CopyMaterial(material);

        /// <summary>Everything but the name.</summary>
        public SkyboxFadeSettings Copy() =>
            new() { curve = curve, fadeTime = fadeTime, tint = tint, exposure = exposure, rotation = rotation };

        public void CopyMaterial(Material material)
        {
            tint = material.GetColor(Atmosphere.SkyTint);
            exposure = material.GetFloat(Atmosphere.SkyExposure);
            rotation = material.GetFloat(Atmosphere.SkyRotation);
        }

        internal bool LooksLike(SkyboxFadeSettings other) =>
            Vector4.DistanceSquared(tint.ToVector4(), other.tint.ToVector4()) < 1e-10f
            && exposure == other.exposure
            && rotation == other.rotation;
    }
}
