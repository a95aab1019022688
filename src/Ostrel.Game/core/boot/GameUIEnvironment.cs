namespace Morvane.Framework.Game.UI;

/// <summary>Opens the first panel once there is a package to load it from.</summary>
public static class Environment
{
    public static void InitializeGame() => EventBus.Register<InitializePackageSuccessMessage>(_ => PanelKit.OpenPanel<Logo>(UILevel.View));
}
