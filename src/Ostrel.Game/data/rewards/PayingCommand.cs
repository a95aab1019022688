namespace Ostrel.Data;

/// <summary>A command that buys something. One that cannot be afforded changes nothing and says so.</summary>
public abstract class PayingCommand : AbstractCommand
{
    /// <summary>Runs after a purchase, never after a refusal.</summary>
    public Action? OnComplete;

    protected bool CanPay(CommonReward[] cost) => this.GetModel<CurrencyModel>().IsEnoughAll(cost);

    protected void Pay(CommonReward[] cost) => this.GetModel<CurrencyModel>().ConsumeAll(cost);

    protected void Refuse() => this.SendCommand(new ToastCmd { Info = "Materials not enough!" });

    protected static void ShowUnlockedCard(CardMouldInfo card) =>
        PanelKit.OpenPanel<CommonCongratulationsCardView>(UILevel.Dialog, new CommonCongratulationsCardViewData { Target = card });
}
