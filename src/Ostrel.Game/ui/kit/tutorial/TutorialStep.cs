namespace Ostrel.UI;

/// <summary>One step of a tutorial, which ends when the player clicks its target.</summary>
public sealed class TutorialStep
{
    /// <summary>What is highlighted; nothing for a step that covers the whole screen.</summary>
    public RectNode? TargetRectTransform;

    /// <summary>X and Z are added to the highlight's width, Y and W to its height.</summary>
    public Vector4 HighlightPadding;

    public Color MaskColor = TutorialMaskView.DefaultColor;
    public TutorialDialogInfo? DialogInfo;
    public Action? OnStepCompleted;
    public Node? ModelTemplate;
    public Vector3 ModelScale = Vector3.One;
    public Vector3 ModelOffset;
}

public sealed class TutorialDialogInfo
{
    public string Title = "";
    public string Content = "";
    public Vector2 Position;

    /// <summary>The point of the dialog that lies at <see cref="Position"/>.</summary>
    public Anchor Alignment;

    public float AutoCloseTime;
}
