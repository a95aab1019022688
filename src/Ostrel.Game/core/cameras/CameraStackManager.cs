/*
 * Start checks for the stacking pipeline, finds the UI camera and then sets it up over every rig
 * camera, or over mainCamera alone. Each set-up adjusts depth and culling masks first and, if the
 * pipeline is present, adds the UI camera to the target's stack. The order counts, as the set-up
 * of a camera reads both the pipeline flag and uiCamera. The manual methods repeat the search or
 * log the current state.
 */
namespace Ostrel.Core;

/// <summary>Stacks the launcher's UI camera over its scene's cameras: it alone draws the UI layer, and does so last.</summary>
public sealed partial class CameraStackManager : Component
{
    /// <summary>The one camera to stack on when <see cref="setupAllRigCameras"/> is off.</summary>
    public Camera? mainCamera;

    /// <summary>Searched for when not set.</summary>
    public Camera? uiCamera;
    public bool searchInAllScenes = true;
    public string uiCameraName = "UICamera";
    public string uiCameraTag = "UICamera";
    public bool setupAllRigCameras = true;
    /// <summary>
    /// Replaced by each search for rigs, and the list that CheckAllCameraStackStatus walks; with
    /// setupAllRigCameras off, Start leaves it as it is.
    /// </summary>
    public List<RigCamera> foundRigCameras = [];

    // The engine's camera is the pipeline's per-camera data: it carries the render type and the stack itself.
    private const string PipelineCameraDataTypeName = "Ostrel.Engine.Camera, Ostrel.Engine";
    private const string UILayerName = "UI";

    private Type? _pipelineCameraDataType;
    /// <summary>
    /// Written by CheckPipeline, which therefore has to run before any camera is set up.
    /// </summary>
    private bool _isUsingStackPipeline;

    /// <summary>
    /// Goes through the rigs even when setupAllRigCameras is off, and keeps a UI camera that is
    /// already set.
    /// </summary>
    public void ManualReFindAndSetupAll()
    {
        Log.Info("Stacking the cameras again.");
        CheckPipeline();
        FindUICameraInPersistentScene();
        FindAndSetupAllRigCameras();
    }

    public void ManualResetUICamera()
    {
        FindUICameraInPersistentScene();
        if (uiCamera != null)
        {
            Log.Info("The UI camera is " + uiCamera.Name);
        }
    }

    public void CheckAllCameraStackStatus()
    {
        if (uiCamera == null)
        {
            Log.Error("UI摄像机未找到");
            return;
        }

        // Rigs that yield no camera give null, which OfType drops, so they are left out of the
        // report.
        foreach (Camera camera in foundRigCameras.Select(GetCameraFromRigComponent).OfType<Camera>())
        {
            string stacked = _isUsingStackPipeline ? $", UI in stack: {camera.Stack.Contains(uiCamera)}" : "";
            Log.Info($"{camera.Name}: depth {camera.Depth}, UI depth {uiCamera.Depth}, " +
                $"UI depth greater: {uiCamera.Depth > camera.Depth}{stacked}");
        }
    }

    protected override void Start()
    {
        CheckPipeline();
        FindUICameraInPersistentScene();
        if (uiCamera == null)
        {
            return;
        }

        // With the switch off and no mainCamera assigned, nothing is stacked.
        if (setupAllRigCameras)
        {
            FindAndSetupAllRigCameras();
        }
        else if (mainCamera != null)
        {
            SetupCameraStackForCamera(mainCamera, "指定的主摄像机");
        }
    }

    private void FindAndSetupAllRigCameras()
    {
        // Inactive rigs are included, so a camera that is switched on later has already been set
        // up.
        foundRigCameras = Scenes.FindComponents<RigCamera>(includeInactive: true);
        foreach (RigCamera rig in foundRigCameras)
        {
            if (GetCameraFromRigComponent(rig) is { } camera)
            {
                SetupCameraStackForCamera(camera, rig.Name);
            }
            else
            {
                Log.Warning($"无法从 {rig.Name} 获取摄像机组件");
            }
        }

        Log.Info($"Rig cameras processed: {foundRigCameras.Count}");
    }

    private void CheckPipeline()
    {
        _isUsingStackPipeline = CheckIfUsingStackPipeline();
        Log.Info("Camera stacking pipeline in use: " + _isUsingStackPipeline);
    }

    /// <summary>
    /// Type.GetType returns null for a type it can't find, which counts as no pipeline; an
    /// exception counts the same, and depth alone then orders the cameras.
    /// </summary>
    private bool CheckIfUsingStackPipeline()
    {
        try
        {
            _pipelineCameraDataType = Type.GetType(PipelineCameraDataTypeName);
            return _pipelineCameraDataType != null;
        }
        catch (Exception exception)
        {
            Log.Warning("The render pipeline could not be told: " + exception.Message);
            return false;
        }
    }

    private void SetupCameraStackForCamera(Camera? target, string source)
    {
        if (target == null || uiCamera == null)
        {
            // Reached once per target when the UI camera is missing, so one failed search can log
            // this for each rig.
            Log.Error($"无法为 {source} 设置摄像机堆叠: 摄像机为空");
        }
        else if (target == uiCamera)
        {
            // A rig may hold the UI camera itself; stacking it on itself would take the UI layer
            // out of its own mask and put it in its own stack.
            Log.Warning($"跳过 {source}: 目标摄像机是UI摄像机");
        }
        else
        {
            // Comes before the stacking, which replaces the depth that is set here.
            SetupBasicCameraPropertiesForCamera(target, uiCamera);
            if (_isUsingStackPipeline)
            {
                TrySetupPipelineStackForCamera(target, uiCamera, source);
            }

            Log.Info($"{uiCamera.Name} (depth {uiCamera.Depth}) is set up over {target.Name} (depth {target.Depth}) of {source}.");
        }
    }

    private static void SetupBasicCameraPropertiesForCamera(Camera target, Camera ui)
    {
        ui.Clear = CameraClear.DepthOnly;
        // Puts the UI camera above its target: over a target of depth 0 it gets 100. There is one
        // UI camera for all targets, so its depth follows the target set up last.
        ui.Depth = target.Depth + 100;
        ConfigureCullingMasksForCamera(target, ui);
    }

    private static void ConfigureCullingMasksForCamera(Camera target, Camera ui)
    {
        int layer = Layers.NameToLayer(UILayerName);
        // A negative index means that no layer has this name; both masks then stay as they are.
        if (layer < 0)
        {
            Log.Warning("未找到UI层");
            return;
        }

        LayerMask uiLayer = LayerMask.Of(layer);
        string before = Masks(target, ui);
        // Clears only the UI bit and keeps the target's other layers, while the UI camera is left
        // with that bit alone. If UI were layer 5, a target mask of FFFFFFFF would become FFFFFFDF
        // and the UI mask 00000020.
        target.CullingMask &= ~uiLayer;
        ui.CullingMask = uiLayer;
        Log.Info($"Culling masks of {target.Name} and {ui.Name}: {before} before, {Masks(target, ui)} now.");
    }

    private static string Masks(Camera target, Camera ui) => $"{target.CullingMask.Value:X8} and {ui.CullingMask.Value:X8}";

    // A stack is drawn after its base camera whatever the depths say.
    private void TrySetupPipelineStackForCamera(Camera target, Camera ui, string source)
    {
        try
        {
            if (_pipelineCameraDataType == null && !CheckIfUsingStackPipeline())
            {
                Log.Warning($"No camera stack for {source}: the render pipeline's camera data was not found.");
                return;
            }

            // The target becomes the base that owns the stack, and the UI camera an overlay within
            // it.
            target.Role = CameraRole.Base;
            ui.Role = CameraRole.Overlay;
            // Set-up can run again through ManualReFindAndSetupAll; the check keeps the UI camera
            // from being listed twice.
            if (!target.Stack.Contains(ui))
            {
                target.Stack.Add(ui);
            }

            // Over a target of depth 0 this turns the 100 set earlier into -1; the stack, not the
            // depth, now puts the UI on top.
            ui.Depth = target.Depth - 1;
        }
        catch (Exception exception)
        {
            Log.Error($"The UI camera could not be stacked on {source}: {exception.Message}");
            // Without a working stack the order depends on depth again, so the UI camera goes back
            // above the target.
            ui.Depth = target.Depth + 100;
        }
    }
}
