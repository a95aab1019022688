/*
 * Shortly after waking, checks or creates the render target and then points the node's camera at
 * it. The target comes first because the camera set-up does nothing without one. TestMobileSetup
 * repeats both steps on demand, and OnDestroy releases the target.
 */
namespace Morvane.Framework.Ostrel.Extensions.Engines;

/// <summary>Makes the camera on its node draw, over a clear background, into a target that any graphics card can handle.</summary>
public sealed class MobileRenderTextureSetup : Component
{
    public RenderTexture? renderTexture;
    /// <summary>
    /// Depth and size apply only to targets created here; an assigned one that has a depth buffer
    /// keeps its own size.
    /// </summary>
    public int depthBufferBits = 24;
    public int textureWidth = 512;
    public int textureHeight = 512;

    private Camera? renderCamera;
    /// <summary>
    /// Turns true only after a delayed set-up that threw nothing; TestMobileSetup leaves it alone.
    /// </summary>
    private bool isInitialized;

    public bool IsInitialized() => isInitialized;

    /// <summary>Runs the set-up again and logs what came of it.</summary>
    public void TestMobileSetup()
    {
        PrepareTarget();
        PrepareCamera();
        // Matches only a target that is both present and created, so a null one takes the failure
        // branch as well.
        if (renderTexture is not { IsCreated: true } target)
        {
            Log.Error("测试失败: RenderTexture无效");
            return;
        }

        Log.Info($"测试结果: RenderTexture有效 - 尺寸: {target.Width}x{target.Height}, 深度: {target.DepthBits}位, 格式: {target.Format}");
    }

    protected override void Awake()
    {
        renderCamera = GetComponent<Camera>();
        // The set-up waits about a hundredth of a second, and is tied to this component so that it
        // doesn't run once the component is gone.
        Delay.Call(0.01f, InitializeOnNextFrame).CancelWith(this);
    }

    protected override void OnDestroy()
    {
        // Releases whichever target the field holds, including one assigned from outside, so such
        // a target should not be shared with something that outlives this component.
        if (renderTexture is { IsCreated: true })
        {
            renderTexture.Release();
            Log.Info("RenderTexture已释放");
        }
    }

    private void InitializeOnNextFrame()
    {
        try
        {
            PrepareTarget();
            PrepareCamera();
            isInitialized = true;
            Log.Info("RenderTexture初始化成功");
        }
        catch (Exception exception)
        {
            // The failure ends here: the component lives on with isInitialized still false.
            Log.Error($"RenderTexture初始化失败: {exception.Message}\n{exception.StackTrace}");
        }
    }

    private void PrepareTarget()
    {
        if (renderTexture == null)
        {
            Log.Warning("没有指定RenderTexture，正在自动创建");
            renderTexture = CreateTarget(RenderTextureFormat.ARGB32);
            Log.Info($"已创建新的RenderTexture: {textureWidth}x{textureHeight}, 深度{depthBufferBits}位");
            // A target made here skips the steps below in this run and keeps the depth given by
            // depthBufferBits.
            return;
        }

        if (!renderTexture.IsCreated)
        {
            Log.Info("RenderTexture未创建，正在手动创建");
            // Creates an assigned target that has no graphics resource yet, so that the camera
            // gets one it can draw into.
            renderTexture.Create();
        }

        if (renderTexture.DepthBits == 0)
        {
            Log.Warning("RenderTexture没有深度缓冲区，创建新的带深度的纹理");
            renderTexture.Release();
            // The replacement keeps the format but takes its size and depth from the fields: with
            // the defaults, a 1024x1024 target without depth becomes 512x512 with 24 bits. The
            // field then refers to the new target, and other holders of the old one don't follow.
            renderTexture = CreateTarget(renderTexture.Format);
            Log.Info("已创建带深度缓冲区的RenderTexture");
        }

        Log.Info($"RenderTexture深度缓冲为：{renderTexture.DepthBits}，为保证兼容性将强制降级为24位");
        renderTexture.DepthBits = 24;
        // One sample per pixel means no multisampling, in line with AllowMsaa being off on the
        // camera.
        renderTexture.AntiAliasing = 1;
        renderTexture.RandomWrite = false;
    }

    private RenderTexture CreateTarget(RenderTextureFormat format)
    {
        var target = new RenderTexture(textureWidth, textureHeight, depthBufferBits, format);
        // Created at once rather than on first use, so that IsCreated can be checked straight
        // away.
        target.Create();
        return target;
    }

    private void PrepareCamera()
    {
        // A node without a camera is left alone without an error, and the delayed set-up still
        // counts as done.
        if (renderCamera == null || renderTexture == null)
        {
            return;
        }

        renderCamera.TargetTexture = renderTexture;
        renderCamera.Clear = CameraClear.SolidColor;
        // Alpha 0 leaves the pixels that nothing is drawn on transparent, so the picture can be
        // laid over other content.
        renderCamera.Background = new Color(0, 0, 0, 0);
        renderCamera.AllowHdr = false;
        renderCamera.AllowMsaa = false;
        Log.Info("相机设置完成");
    }
}
