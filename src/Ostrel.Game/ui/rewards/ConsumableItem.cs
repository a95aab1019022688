namespace Ostrel.UI;

/// <summary>One part of a price, in red while the player cannot pay it.</summary>
public sealed class ConsumableItem : UIComponent, IController
{
    public static readonly Color Red = Color.Hex("#FF5555");
    public static readonly Color White = Color.Hex("#EEE8D8");

    public Image Icon = null!;
    public Label TxtValue = null!;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void SetData(RuntimeReward cost)
    {
        Icon.Sprite = PropHandler.Instance.GetSprite(cost);
        TxtValue.Text = PropHandler.Instance.GetAmount(cost);
        TxtValue.Color = this.GetModel<CurrencyModel>().IsEnough(cost) ? White : Red;
    }
}
