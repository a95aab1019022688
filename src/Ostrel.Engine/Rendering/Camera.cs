namespace Ostrel.Engine;

public enum CameraClear { Sky, SolidColor, DepthOnly, Nothing }

/// <summary>A base camera draws by itself; an overlay camera draws only as a member of a base camera's stack.</summary>
public enum CameraRole { Base, Overlay }

public enum AntiAliasingMode { None, Fast, Subpixel, Temporal }

/// <summary>A view of the scene along its node's forward axis. Base cameras draw in order of depth, each followed by its stack.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>On a screen narrower than this a perspective view grows taller instead of losing its sides. 0 turns that off.</summary>
    public float KeepWidthOfAspect = 16f / 9;

    public float NearClip = 0.3f;
    public float FarClip = 300;
    public float Depth;
    public LayerMask CullingMask = LayerMask.Everything;
    public CameraClear Clear = CameraClear.Sky;
    public Color Background = Color.Black;
    public CameraRole Role;
    public RenderTexture? TargetTexture;
    public bool AllowHdr = true;
    public bool AllowMsaa = true;
    public AntiAliasingMode AntiAliasing = AntiAliasingMode.Fast;
    public int AntiAliasingQuality;
    public int TemporalQuality;
    public float Sharpening;

    /// <summary>The enabled camera tagged as main. A scene's own wins over one that outlives scenes.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? persistent = null;
            List<Camera> cameras = RenderScene.Current.Cameras;
            for (int i = cameras.Count - 1; i >= 0; i--)
            {
                if (cameras[i].Node.Tag != MainTag)
                {
                    continue;
                }

                if (!cameras[i].Node.Root.SurvivesSceneLoads)
                {
                    return cameras[i];
                }

                persistent ??= cameras[i];
            }

            return persistent;
        }
    }

    public List<Camera> Stack { get; } = [];

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);
}
