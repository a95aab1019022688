namespace Ostrel.UI;

/// <summary>Announces something in the middle of a battle.</summary>
public sealed class BattleTipCmd : AbstractCommand
{
    public string Info = "";

    protected override void OnExecute() => Log.Info(Info);
}
