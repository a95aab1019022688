namespace Ostrel.UI;

/// <summary>Shows a toast. While one is showing, the next is dropped.</summary>
public sealed class ToastCmd : AbstractCommand
{
    public string Info = "";

    protected override void OnExecute()
    {
        if (PanelKit.GetPanel<CommonToastView>() == null)
        {
            PanelKit.OpenPanel<CommonToastView>(UILevel.System, new CommonToastViewData { Info = Info });
        }
    }
}
