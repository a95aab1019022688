namespace Ostrel.Core;

/// <summary>The game's one architecture object: it holds the models and executes the commands.</summary>
public sealed class RuntimeApp : Architecture<RuntimeApp>
{
    public static IArchitecture BridgeInterface => Interface;

    protected override void Init()
    {
        RegisterModel(new CurrencyModel());
        RegisterModel(new HomeInfoModel());
        RegisterModel(new PlayerInfoModel());
        RegisterModel(new BattleModel());
    }
}
