/*
 * Grants a list of rewards to the models and repositories that own them, then reports the result.
 * OnExecute first drops equipment that has no table row, grants the rest in list order and
 * refreshes the red points once. It then either runs OnComplete itself or hands it to the
 * congratulations panel together with the granted rewards.
 */
namespace Ostrel.Data;

/// <summary>Grants rewards and shows them to the player.</summary>
public sealed class ClaimRewardCmd : AbstractCommand
{
    public List<RuntimeReward> Rewards = [];
    public bool DoNotOpenPanel;

    /// <summary>Runs when the player closes the panel, or at once when none opens.</summary>
    public Action? OnComplete;

    protected override void OnExecute()
    {
        var granted = Rewards.FindAll(IsKnown);
        granted.ForEach(SendReward);
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.ResourceChange));

        // An empty list is not a refusal: with no rewards at all the panel still opens, while two
        // unknown pieces out of two skip it.
        bool allRefused = granted.Count == 0 && Rewards.Count > 0;
        if (DoNotOpenPanel || allRefused)
        {
            OnComplete?.Invoke();
            return;
        }

        var data = new CommonCongratulationsViewData { Rewards = granted, OnComplete = OnComplete };
        PanelKit.OpenPanel<CommonCongratulationsView>(UILevel.Dialog, data);
    }

    /// <summary>A saved piece without a table row would break the backpack for good.</summary>
    private static bool IsKnown(RuntimeReward reward)
    {
        // Only equipment is looked up here. Other kinds pass, and one that SendReward has no case
        // for throws there.
        if (reward.Kind != ResourceItem.Equip || OstrelSheets.Tables.TbEquipMould.DataMap.ContainsKey(reward.SubType))
        {
            return true;
        }

        Log.Error($"Refused {reward}: there is no equipment {reward.SubType}.");
        return false;
    }

    private void SendReward(RuntimeReward reward)
    {
        var currency = this.GetModel<CurrencyModel>();
        switch (reward.Kind)
        {
            case ResourceItem.Coin:
                currency.Cashes.Value += long.Parse(reward.Num);
                UserHandler.Instance.AddTotalGolds(long.Parse(reward.Num));
                break;
            case ResourceItem.Gem:
                UserHandler.Instance.AddTotalDiamonds(long.Parse(reward.Num));
                currency.GoldBars.Value += long.Parse(reward.Num);
                break;
            case ResourceItem.Strength:
                currency.Energy.Value += long.Parse(reward.Num);
                break;
            case ResourceItem.Item:
                PropHandler.Instance.Add(reward.SubType, long.Parse(reward.Num));
                break;
            case ResourceItem.Equip:
                var stack = EquipmentHandler.Instance.GetGlobal(reward.SubType);
                stack.Amount += int.Parse(reward.Num);
                // Amount is raised on the record in memory first, and this call then stores the
                // new total under the stack's id.
                GlobalEquipmentRepo.Instance.SetAndSave(stack.Id, stack);
                break;
            case ResourceItem.EXP:
                var player = this.GetModel<PlayerInfoModel>();
                // AddExp takes the saved and the gained experience together and returns what is
                // left after buying levels. With 80 saved, 50 gained and a next level that needs
                // 100, it gets 130 and returns 30 with the next level, provided the level after
                // that needs more than 30.
                var (exp, level) = PlayerHandler.Instance.AddExp(player.Exp.Value + int.Parse(reward.Num), player.Level.Value);
                player.Exp.Value = exp;
                player.Level.Value = level;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(reward), reward, "This kind of reward cannot be granted.");
        }
    }
}
