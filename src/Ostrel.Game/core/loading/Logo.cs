namespace Ostrel.Core;

public sealed class LogoData : UIPanelData;

/// <summary>The first panel. It hands over to the <see cref="LoadingView"/> as soon as it shows.</summary>
public sealed class Logo : UIPanel<LogoData>
{
    protected override void OnInit(IUIData? data) => Log.Info("开始游戏");

    protected override void OnShow()
    {
        PanelKit.ClosePanel(nameof(Logo));
        PanelKit.OpenPanel(nameof(LoadingView), UILevel.System);
    }
}
