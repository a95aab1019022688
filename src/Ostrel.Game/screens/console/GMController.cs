namespace Ostrel.Screens;

/// <summary>Opens the developer console when more than two fingers touch the screen. The launcher carries it.</summary>
public sealed class GMController : Component
{
    private bool _isThreeFingerTouching;

    protected override void Update() => CheckThreeFingerTouch();

    private static void OpenGMViewSafely()
    {
        if (PanelKit.GetPanel<GMView>() is { } console)
        {
            // A screen that opened since may cover it, and then nothing else could close it.
            console.Node.SetAsLastSibling();
            Log.Warning("[GMController] GM面板已打开，无需重复触发");
            return;
        }

        PanelKit.OpenPanel<GMView>(UILevel.View);
        Log.Info("[GMController] 成功打开GM面板");
    }

    private void CheckThreeFingerTouch()
    {
        var fingers = 0;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (Input.Touches[i].Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
            {
                fingers++;
            }
        }

        bool wasTouching = _isThreeFingerTouching;
        _isThreeFingerTouching = fingers > 2;
        if (_isThreeFingerTouching && !wasTouching)
        {
            OpenGMViewSafely();
        }
    }
}
