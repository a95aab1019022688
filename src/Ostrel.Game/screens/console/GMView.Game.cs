/*
 * Grants resources and sets the game's speed from text typed into the console, without needing a
 * battle. A grant is read as "type,subtype,amount", checked by CanGrant against the tables and
 * limits, then sent as a reward command followed by an equipment message. Refused input changes
 * nothing and is answered in the log.
 */
using System.Globalization;

namespace Ostrel.Screens;

// The operations that need no battle.
public sealed partial class GMView
{
    private const string CheckArguments = "不正确,请检查参数";

    // Experience and stacks of equipment are counted in 32 bits.
    private const int LargestGrant = 99_999_999;

    public TextField InputField_Resource = null!;
    public Button BtnAction_Resource = null!;
    public TextField InputField_GameSpeed = null!;
    public Button BtnAction_GameSpeed = null!;

    private static Tables Tables => OstrelSheets.Tables;

    /// <summary>
    /// The number typed for the type may match no enum member; the last arm turns it down. An
    /// amount of 0 passes, and 100,000,000 passes for coins but not for experience or equipment.
    /// </summary>
    private static bool CanGrant(ResourceItem kind, int subType, int amount) => amount >= 0 && kind switch
    {
        ResourceItem.Coin or ResourceItem.Gem or ResourceItem.Strength => true,
        ResourceItem.Item => Tables.TbItemMould.DataMap.ContainsKey(subType),
        ResourceItem.Equip => amount <= LargestGrant && Tables.TbEquipMould.DataMap.ContainsKey(subType),
        ResourceItem.EXP => amount <= LargestGrant,
        _ => false,
    };

    private void GrantResource(string input)
    {
        if (input.Split(',') is not [var typeText, var subTypeText, var amountText]
            || !int.TryParse(typeText, out int type)
            || !int.TryParse(subTypeText, out int subType)
            || !int.TryParse(amountText, out int amount)
            || !CanGrant((ResourceItem)type, subType, amount))
        {
            RefuseInput(input, CheckArguments);
            return;
        }

        var reward = new RuntimeReward { Type = type, SubType = subType, Num = $"{amount}" };
        this.SendCommand(new ClaimRewardCmd { Rewards = [reward], DoNotOpenPanel = true });
        EventBus.Send(new EquipChangeMsg(ClearSelection: false));
    }

    private void SetGameSpeed(string input)
    {
        // The invariant culture makes "1.5" read the same on every machine. "NaN" and "Infinity"
        // parse as well, which is why finiteness is tested next; a speed of 0 is accepted.
        if (!float.TryParse(input, NumberStyles.Float, CultureInfo.InvariantCulture, out float speed))
        {
            AddLogError("修改游戏速率请填入数字");
        }
        else if (speed < 0 || !float.IsFinite(speed))
        {
            RefuseInput(input, CheckArguments);
        }
        else
        {
            Time.Scale = speed;
            AddLogNormal($"当前游戏速率为:【{Time.Scale}】");
        }
    }
}
