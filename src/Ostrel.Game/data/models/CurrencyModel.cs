/*
 * Holds the player's balances as bindable numbers and checks and pays costs against them. OnInit
 * loads each balance from CurrencyRepo and then hooks a save to it, so a later change of Value
 * also reaches the save. Costs of kind Item go to PropHandler instead, and CurrencyOf finds the
 * balance for the rest. Paying does not check affordability, so callers ask IsEnough or
 * IsEnoughAll before they consume.
 */
namespace Ostrel.Data;

/// <summary>The player's currencies, saved at every change, and the paying of costs.</summary>
public sealed class CurrencyModel : AbstractModel
{
    public readonly BindableProperty<long> Cashes = new();
    public readonly BindableProperty<long> GoldBars = new();
    public readonly BindableProperty<long> Energy = new();

    public bool IsEnough(CommonReward cost) => IsEnough(PropHandler.Instance.Convert2Runtime(cost));

    /// <summary>Only currencies and props can be paid: a cost of any other kind is never affordable.</summary>
    public bool IsEnough(RuntimeReward cost)
    {
        if (cost.Kind == ResourceItem.Item)
        {
            return PropHandler.Instance.GetNumAsLong(cost.SubType) >= long.Parse(cost.Num);
        }

        // The lookup comes first, so an unknown kind gives false before its amount is parsed.
        return CurrencyOf(cost.Kind) is { } currency && currency.Value >= long.Parse(cost.Num);
    }

    /// <summary>
    /// An empty sequence counts as affordable, because All finds nothing that fails.
    /// </summary>
    public bool IsEnoughAll(IEnumerable<CommonReward> costs) => costs.All(IsEnough);

    public bool IsEnoughAll(IEnumerable<RuntimeReward> costs) => costs.All(IsEnough);

    public void Consume(RuntimeReward cost)
    {
        if (cost.Kind == ResourceItem.Item)
        {
            PropHandler.Instance.Use(cost.SubType, long.Parse(cost.Num));
        }
        else if (CurrencyOf(cost.Kind) is { } currency)
        {
            // The floor keeps a balance from going negative: paying 30 out of 20 leaves 0, not
            // -10.
            currency.Value = Math.Max(currency.Value - long.Parse(cost.Num), 0);
        }
    }

    public void Consume(CommonReward cost, bool sendRedPoint = true)
    {
        Consume(PropHandler.Instance.Convert2Runtime(cost));
        if (sendRedPoint)
        {
            EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.ResourceChange));
        }
    }

    public void ConsumeAll(IEnumerable<RuntimeReward> costs)
    {
        foreach (var cost in costs)
        {
            Consume(cost);
        }
    }

    /// <summary>
    /// Pays through the runtime overload, which sends no message, so the red points are refreshed
    /// once for the whole list.
    /// </summary>
    public void ConsumeAll(IEnumerable<CommonReward> costs)
    {
        ConsumeAll(PropHandler.Instance.Convert2Runtime(costs));
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.ResourceChange));
    }

    protected override void OnInit()
    {
        Bind(Cashes, CurrencyRepo.Cashes);
        Bind(GoldBars, CurrencyRepo.GoldBars);
        Bind(Energy, CurrencyRepo.Energy);
    }

    private static void Bind(BindableProperty<long> currency, string key)
    {
        // The stored amount is loaded before the handler is registered, so loading does not save
        // it straight back.
        currency.SetValueWithoutEvent(long.Parse(CurrencyRepo.Instance.GetValue(key, "0")));
        currency.Register(amount => CurrencyRepo.Instance.SetValueAndSave(key, amount.ToString()));
    }

    private BindableProperty<long>? CurrencyOf(ResourceItem kind) => kind switch
    {
        ResourceItem.Coin => Cashes,
        ResourceItem.Gem => GoldBars,
        ResourceItem.Strength => Energy,
        _ => null,
    };
}
