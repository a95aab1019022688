namespace Ostrel.UI;

/// <summary>One part of a price, in red while the player cannot pay it.</summary>
public sealed class ConsumableItem : UIComponent, IController
{
    public static readonly Color Red = Color.Hex("#FF5555");
    public static readonly Color White = Color.Hex("#EEE8D8");

    public Image Icon = null!;
    public Label TxtValue = null!;

    /// <summary>Shows a price on the children of a row, as far as they go, and hides those that are left over.</summary>
    public static void ShowAll(Node row, IReadOnlyList<CommonReward> price)
    {
        for (var i = 0; i < row.ChildCount; i++)
        {
            row.GetChild(i).SetActive(i < price.Count);
            if (i < price.Count)
            {
                row.GetChild(i).GetComponent<ConsumableItem>()!.SetData(PropHandler.Instance.Convert2Runtime(price[i]));
            }
        }

        Canvas.ForceUpdate();
    }

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void SetData(RuntimeReward cost)
    {
        Icon.Sprite = PropHandler.Instance.GetSprite(cost);
        TxtValue.Text = PropHandler.Instance.GetAmount(cost);
        TxtValue.Color = this.GetModel<CurrencyModel>().IsEnough(cost) ? White : Red;
    }
}
