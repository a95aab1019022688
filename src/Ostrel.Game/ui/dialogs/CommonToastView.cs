namespace Ostrel.UI;

public sealed class CommonToastViewData : UIPanelData
{
    public string Info = "";

    /// <summary>In scaled seconds: a toast stays while the battle is suspended.</summary>
    public float Duration = 2;
}

/// <summary>One line that shows above everything and goes by itself.</summary>
public sealed class CommonToastView : UIPanel<CommonToastViewData>
{
    public Animator FloatText = null!;
    public Label TxtName = null!;
    public FeedbackPlayer Appear_Fb = null!;

    protected override void OnOpen(IUIData? data)
    {
        TxtName.Text = Data.Info;
        FloatText.Play("Show");
        Appear_Fb.Play();
        Delay.Call(Data.Duration, CloseSelf).CancelWith(this);
    }
}
