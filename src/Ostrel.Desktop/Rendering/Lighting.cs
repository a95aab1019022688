namespace Ostrel.Desktop;

/// <summary>The lights and air of the scene this frame, gathered for the shaders.</summary>
internal sealed class Lighting
{
    private const int MaxLamps = 16;
    private const float MaxLampLight = 0.65f;

    // A key light of intensity 1 and the usual ambient light together bring a face to a little over its own colour.
    private const float KeyGain = 0.65f;

    private static readonly Vector3 DefaultKeyDirection = Vector3.Normalize(new Vector3(0.5f, -0.75f, 0.45f));

    private readonly Vector4[] _places = new Vector4[MaxLamps * 2];
    private readonly Vector4[] _colors = new Vector4[MaxLamps * 2];
    private int _staticLamps;
    private int _lamps;
    private Vector4 _key;

    /// <summary>The scene's, or else one with the default settings.</summary>
    public Atmosphere Air { get; private set; } = null!;

    public Vector3 KeyDirection { get; private set; }

    /// <summary>Texels along the side of the shadow map; 0 for no cast shadows.</summary>
    public int ShadowSize { get; private set; }

    /// <summary>What the post-processing volumes multiply the scenery by.</summary>
    public Vector4 SceneryShade { get; private set; }

    /// <summary>Degrees by which the sky is turned about the vertical.</summary>
    public float SkyRotation => Air.SkyMaterial.GetFloat(Atmosphere.SkyRotation);

    private Vector4 SkyGain => Air.SkyMaterial.GetVector(Atmosphere.SkyTint) * 2 * Air.SkyMaterial.GetFloat(Atmosphere.SkyExposure);

    public void Gather(RenderScene scene)
    {
        Air = Atmosphere.Current ?? App.Local<Atmosphere>();
        Light? key = scene.Lights.FindLast(static light => light.Kind == LightKind.Directional);
        KeyDirection = key?.Node.Forward ?? DefaultKeyDirection;
        _key = (key is null ? new Vector4(1, 0.94f, 0.82f, 1) : key.Color.ToVector4() * key.Intensity) * KeyGain;
        ShadowSize = !GraphicsQuality.CastShadows || key?.Shadows == LightShadows.None ? 0
            : GraphicsQuality.AntiAliasing > 1 && key?.ShadowResolution != ShadowResolution.Low ? 2048 : 1024;

        _lamps = 0;
        AddFakeLight();
        AddLamps(scene, isStatic: true, MaxLamps);
        _staticLamps = _lamps;
        AddLamps(scene, isStatic: false, GraphicsQuality.MovingLights ? _places.Length : 0);

        SceneryShade = Vector4.One;
        foreach (PostVolume volume in scene.Volumes)
        {
            SceneryShade *= Color.Lerp(Color.White, volume.Shade, volume.Weight).ToVector4();
        }
    }

    /// <summary>The lamps' light on a small thing, taken at one point for the whole of it.</summary>
    public Vector3 LampLightAt(Vector3 point)
    {
        Vector4 sum = default;
        for (int i = 0; i < _lamps; i++)
        {
            float nearness = MathF.Max(0, 1 - Vector3.Distance(point, _places[i].AsVector3()) / _places[i].W);
            sum += _colors[i] * (nearness * nearness * 0.7f);
        }

        // Dimmed as a whole, so that a cluster of blasts keeps its colour instead of bleaching everything.
        float peak = MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z));
        return sum.AsVector3() * MathF.Min(1, MaxLampLight / peak);
    }

    public void ApplyTo(ShaderProgram program, in View view)
    {
        program.Set("toClip", view.ToClip);
        program.Set("eye", new Vector4(view.Eye, 1));
        program.Set("toKey", new Vector4(-KeyDirection, 0));
        program.Set("key", _key);
        program.Set("ambient", Air.AmbientGround.ToVector4(), Air.AmbientSky.ToVector4());
        program.Set("rim", GraphicsQuality.Flourishes ? Air.Rim.ToVector4() : default);
        program.Set("haze", Air.Haze.ToVector4(), new Vector4(Air.HazeStart, 1 / MathF.Max(0.01f, Air.HazeEnd - Air.HazeStart), 0, 0));
        program.Set("sky", Air.SkyHorizon.ToVector4() * SkyGain, Air.SkyTop.ToVector4() * SkyGain);
        program.Set("lampCount", _staticLamps);
        program.Set("lampPlaces", _places.AsSpan(0, MaxLamps));
        program.Set("lampColors", _colors.AsSpan(0, MaxLamps));
    }

    /// <summary>Adds all that shows on scenery.</summary>
    public void AddTo(ref HashCode hash)
    {
        hash.Add((KeyDirection, _key, ShadowSize, Air.AmbientGround, Air.AmbientSky, Air.Vignette));
        hash.Add((Air.Haze, Air.HazeStart, Air.HazeEnd, Air.SkyHorizon, Air.SkyTop, SkyGain, SkyRotation));
        for (int i = 0; i < _staticLamps; i++)
        {
            hash.Add((_places[i], _colors[i]));
        }
    }

    private void AddLamps(RenderScene scene, bool isStatic, int limit)
    {
        foreach (Light light in scene.Lights)
        {
            if (light.Kind == LightKind.Point && light.IsStatic == isStatic && _lamps < limit && light.Brightness > 0)
            {
                AddLamp(light.Node.Position, light.Range, light.Color.ToVector4() * light.Brightness);
            }
        }
    }

    /// <summary>A scene may describe one more lamp through global shader values.</summary>
    private void AddFakeLight()
    {
        ShaderValues values = ShaderValues.Global;
        Vector4 color = values.GetVector("_FakeLightColor") * values.GetFloat("_FakeLightIntensity");
        AddLamp(values.GetVector("_FakeLightPo").AsVector3(), values.GetFloat("_FakeLightRange"), color);
    }

    private void AddLamp(Vector3 position, float range, Vector4 color)
    {
        if (range > 0)
        {
            _places[_lamps] = new Vector4(position, range);
            _colors[_lamps++] = color;
        }
    }
}
