namespace Ostrel.Core;

/// <summary>Marks a gameplay camera's rig, so that the <see cref="CameraStackManager"/> of its scene finds it.</summary>
public sealed class RigCamera : Component
{
    /// <summary>When not set, the camera is looked for on the rig and then on <see cref="mainTarget"/>.</summary>
    public Camera? targetCamera;

    /// <summary>What the rig is there to show.</summary>
    public Node? mainTarget;
}
