/*
 * Keeps the prop counts in PropRepo and answers questions about how any reward looks. Counts are
 * stored as integer text, so they are parsed on reading and written back as text by Add, through
 * which Use also goes. Table rewards are turned into RuntimeReward by Convert2Runtime, so that the
 * sprite, name and quality lookups need one implementation. LookOf picks the table row that
 * supplies the name, description and icon.
 */
namespace Ostrel.Data;

/// <summary>The player's props, and the name, picture and quality of any reward.</summary>
public sealed class PropHandler : Singleton<PropHandler>
{
    private static Tables Tables => OstrelSheets.Tables;

    /// <summary>
    /// TemplateId and ExtraInfo are not set here, so they keep their default values.
    /// </summary>
    public RuntimeReward Convert2Runtime(CommonReward reward) => new() { Type = reward.Type, SubType = reward.Subtype, Num = GetAmount(reward) };

    public List<RuntimeReward> Convert2Runtime(IEnumerable<CommonReward> rewards) => [.. rewards.Select(Convert2Runtime)];

    /// <summary>
    /// Returns a changed copy and leaves the given reward as it was: coins of "12" with ratio 3
    /// become "36". Energy, experience and props throw.
    /// </summary>
    public RuntimeReward Multiply(RuntimeReward reward, int ratio) => reward.Kind switch
    {
        ResourceItem.Coin or ResourceItem.Gem => reward with { Num = (long.Parse(reward.Num) * ratio).ToString() },
        ResourceItem.Equip => reward with { Num = (int.Parse(reward.Num) * ratio).ToString() },
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward, "Only coins, gems and equipment can be multiplied."),
    };

    /// <summary>
    /// A prop that has no entry reads as "0", so it can be parsed and added to like any other.
    /// </summary>
    public string GetNum(int propId) => PropRepo.Instance.GetIfContains(propId.ToString(), "0");

    public long GetNumAsLong(int propId) => long.Parse(GetNum(propId));

    public void Use(int propId, long delta) => Add(propId, -delta);

    /// <summary>
    /// The sum is floored at 0 before it is stored: with 5 held, a delta of -8 from Use leaves 0.
    /// </summary>
    public void Add(int propId, long delta) =>
        PropRepo.Instance.SetAndSave(propId.ToString(), Math.Max(GetNumAsLong(propId) + delta, 0).ToString());

    /// <summary>An amount that the table leaves out reads as the empty text, which no count parses.</summary>
    public string GetAmount(CommonReward reward) => reward.Num ?? "";

    /// <summary>
    /// Num is null in a reward that was created without an amount, and the empty text stands in for
    /// it.
    /// </summary>
    public string GetAmount(RuntimeReward reward) => reward.Num ?? "";

    public Sprite? GetSprite(CommonReward reward) => GetSprite(Convert2Runtime(reward));

    public Sprite? GetSprite(RuntimeReward reward) => LookOf(reward)?.Icon.Load();

    public string? GetPropName(RuntimeReward reward) => LookOf(reward)?.Name;

    public string? GetName(CommonReward reward) => GetPropName(Convert2Runtime(reward));

    public string? GetName(RuntimeReward reward) => GetPropName(reward);

    public string? GetDesc(RuntimeReward reward) => LookOf(reward)?.Desc;

    public int GetQuality(CommonReward reward) => GetQuality(Convert2Runtime(reward));

    /// <summary>The index of the reward's quality frame, from 0. Only props and equipment have a quality.</summary>
    public int GetQuality(RuntimeReward reward) => reward.Kind switch
    {
        ResourceItem.Item => (int)Tables.TbItemMould[reward.SubType].Quality - 1,
        ResourceItem.Equip => (int)Tables.TbEquipMould[reward.SubType].Quality - 1,
        _ => 0,
    };

    /// <summary>
    /// Currencies and experience are found by Type, while props and equipment need SubType, the id
    /// within their own table. A null result means that the kind has no look, and the callers pass
    /// that null on.
    /// </summary>
    private static (string? Name, string? Desc, IconResource Icon)? LookOf(RuntimeReward reward)
    {
        switch (reward.Kind)
        {
            case ResourceItem.Coin or ResourceItem.Gem or ResourceItem.Strength or ResourceItem.EXP:
                var resource = Tables.TbResourceType[reward.Type];
                return (resource.Name, resource.Describe, resource.IconId);
            case ResourceItem.Item:
                var item = Tables.TbItemMould[reward.SubType];
                return (item.ItemName, item.Itemdesc, item.IconId);
            case ResourceItem.Equip:
                var piece = Tables.TbEquipMould[reward.SubType];
                return (piece.EquipName, piece.EquipName, piece.IconId);
            default:
                return null;
        }
    }
}
