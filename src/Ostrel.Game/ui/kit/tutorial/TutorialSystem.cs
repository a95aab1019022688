/*
 * Runs a list of steps one at a time, each shown by the mask view and, when it has info, a dialog.
 * StartTutorial shows step 0; a click on the target runs the step's callback, moves the index on
 * and shows the next, until the index passes the end and EndTutorial hides the canvas. Steps must
 * be added before the start, which does nothing on an empty list. The list is kept afterwards, so
 * another start replays it.
 */
namespace Ostrel.UI;

/// <summary>Leads the player through steps, on a canvas of its own above every screen.</summary>
public sealed class TutorialSystem : Component
{
    private static readonly AppStatic<TutorialSystem?> Known = new();

    public TutorialDialog? dialogTemplate;

    private readonly List<TutorialStep> tutorialSteps = [];
    private Canvas? tutorialCanvas;
    private TutorialMaskView maskView = null!;
    private TutorialDialog? _dialog;
    private int currentStepIndex = -1;
    private bool isTutorialActive;

    public static TutorialSystem? Instance => Known.Value.OrNull();

    public void AddStep(TutorialStep step) => tutorialSteps.Add(step);

    public void StartTutorial()
    {
        if (isTutorialActive || tutorialSteps.Count == 0)
        {
            return;
        }

        // A scene load may have taken the canvas built in Awake, so it is asked for again and
        // rebuilt if needed.
        BuildCanvas().Node.SetActive(true);
        (currentStepIndex, isTutorialActive) = (0, true);
        ShowCurrentStep();
    }

    public void EndTutorial()
    {
        isTutorialActive = false;
        tutorialCanvas.OrNull()?.Node.SetActive(false);
        maskView.ClearHighlight();
        Log.Info("Tutorial completed!");
    }

    protected override void Awake()
    {
        // The first instance wins; a later one removes its whole node before it registers or
        // builds anything.
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }

        Known.Value = this;
        Node.SurvivesSceneLoads = true;
        BuildCanvas();
    }

    private Canvas BuildCanvas()
    {
        if (tutorialCanvas != null)
        {
            return tutorialCanvas;
        }

        // Stays inactive until StartTutorial, so the mask does not block the screen beforehand.
        var root = new RectNode("TutorialCanvas").Inactive().With(new CanvasScaler { MatchWidthOrHeight = 0.5f }, new GraphicRaycaster());
        var mask = new RectNode("TutorialMask", root);
        mask.Stretch();
        maskView = mask.Add(new TutorialMaskView
        {
            maskImage = mask.Add(new Image { Color = TutorialMaskView.DefaultColor, RaycastTarget = true }),
            highlightRect = new RectNode("Highlight", mask).With(new Image { Color = Color.White.WithAlpha(0) }),
        });

        // A scene load takes the canvas, and with it any tutorial that was running.
        root.WhenDestroyed(() => isTutorialActive = false);
        return tutorialCanvas = root.Add(new Canvas { SortingOrder = 1000 });
    }

    private void ShowCurrentStep()
    {
        _dialog?.Node.Destroy();
        // The index running past the list is the normal end: with three steps, index 3 finds
        // nothing.
        if (tutorialSteps.ElementAtOrDefault(currentStepIndex) is not { } step)
        {
            EndTutorial();
            return;
        }

        maskView.Show(step);
        if (step.DialogInfo != null)
        {
            ShowDialog(step.DialogInfo);
        }

        // Replaced for each step, so a click completes the step on show. The callback runs before
        // the index moves, so a step that the last one's callback adds is still reached.
        maskView.OnTargetClicked = () =>
        {
            step.OnStepCompleted?.Invoke();
            currentStepIndex++;
            ShowCurrentStep();
        };
    }

    private void ShowDialog(TutorialDialogInfo info)
    {
        if (dialogTemplate == null)
        {
            Log.Warning("The tutorial's dialog template is not set.");
            return;
        }

        // Joins the canvas after the mask, and so is drawn over it.
        _dialog = Node.Instantiate(dialogTemplate, tutorialCanvas!.Node);
        _dialog.Show(info);
    }
}
