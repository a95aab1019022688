namespace Ostrel.Data;

/// <summary>What the leader wears and holds.</summary>
public sealed partial class EquipmentHandler : Singleton<EquipmentHandler>
{
    private static TbEquipMould Moulds => OstrelSheets.Tables.TbEquipMould;

    /// <summary>The record of slot <paramref name="p"/>, or a blank one that is not stored.</summary>
    public EquipmentSlotRecord GetPart(int p) => PlayerEquipmentsRepo.Instance.GetIfContains(p, new EquipmentSlotRecord { Part = p });

    public EquipmentSlotRecord GetPart(EquipmentSlot slot) => GetPart((int)slot);

    public List<EquipmentSlotRecord> GetPartList() => [.. Enum.GetValues<EquipmentSlot>().Select(GetPart)];

    /// <summary>The inventory's stack of a piece, or an empty one that is not stored.</summary>
    public EquipmentRecord GetGlobal(int id) => GlobalEquipmentRepo.Instance.GetIfContains(id, new EquipmentRecord { Id = id });

    public EquipmentRecord GetVestSlot() => GetRecordBySlot(EquipmentSlot.VEST);

    public EquipmentRecord GetHelmetSlot() => GetRecordBySlot(EquipmentSlot.HELMET);

    public EquipmentRecord GetChestPieceSlot() => GetRecordBySlot(EquipmentSlot.CHESTPIECE);

    public EquipmentRecord GetLeggingsSlot() => GetRecordBySlot(EquipmentSlot.LEGGINGS);

    public EquipmentRecord GetBeltSlot() => GetRecordBySlot(EquipmentSlot.BELT);

    public EquipmentRecord GetShoesSlot() => GetRecordBySlot(EquipmentSlot.SHOES);

    public EquipmentRecord GetRecordBySlot(int slot) => GetRecordBySlot((EquipmentSlot)slot);

    /// <summary>The inventory's stack of the piece worn in a slot.</summary>
    public EquipmentRecord GetRecordBySlot(EquipmentSlot slot) =>
        Enum.IsDefined(slot) ? GetGlobal(GetPart(slot).Id) : throw new ArgumentOutOfRangeException(nameof(slot), slot, null);

    public List<EquipmentRecord> GetSlotList(EquipmentSlot slot) => GetRecordBySlot(slot) is { Id: > 0 } record ? [record] : [];

    /// <summary>The stacks that hold a piece: highest tier first, then quality, then slot.</summary>
    public List<EquipmentRecord> GetBackPackList() =>
    [
        .. GlobalEquipmentRepo.Instance.GetAll().Where(stack => stack.Amount > 0).OrderByDescending(stack => SortKey(Moulds[stack.Id])),
    ];

    /// <summary>The bonuses of the worn pieces and of their slots' enhancement levels.</summary>
    public Dictionary<AttributeType, float> GetTotalEquipUpAttr() =>
        AttributeTotals.Of(GetPartList().Where(part => part.Id > 0).SelectMany(part => BonusesOf(part.Id)));

    public float GetPower(int id) => BonusesOf(id).Sum(bonus => bonus.AttributeValue);

    public int GetEnhanceTabBySlot(EquipmentSlot slot) => Enum.IsDefined(slot) ? (int)slot - 1 : 0;

    public EquipmentSlot GetEnhanceSlotByTab(int tab) => Enum.IsDefined((EquipmentSlot)(tab + 1)) ? (EquipmentSlot)(tab + 1) : 0;

    public string GetEnhanceNameByTab(int tab) => Enum.GetName(GetEnhanceSlotByTab(tab)) ?? "";

    /// <summary>The price of the slot's next level; null at its last.</summary>
    public CommonReward[]? GetEnhanceCost(EquipmentSlot slot) => IsAtLastLevel(slot) ? null : CurrentLevel(slot).EnhancementCost;

    /// <summary>By quality, then by tier. False when the slot is empty.</summary>
    public bool IsBetterThanWorn(EquipmentRecord item)
    {
        var spare = Moulds[item.Id];
        return GetSlotList(spare.EquipSlot)
            .Select(record => Moulds[record.Id])
            .Any(worn => worn.Quality < spare.Quality || (worn.Quality == spare.Quality && worn.Tier < spare.Tier));
    }

    public bool IsAtLastLevel(EquipmentSlot slot) => GetPart(slot).Lv + 1 >= LadderOf(slot).Count;

    private EnhancementLibrary CurrentLevel(EquipmentSlot slot) => LadderOf(slot)[GetPart(slot).Lv];

    private AddAttribute[] BonusesOf(int id) => [Moulds[id].Attribute, CurrentLevel(Moulds[id].EquipSlot).EnhancementAttr];

    private static List<EnhancementLibrary> LadderOf(EquipmentSlot slot) =>
        OstrelSheets.Tables.TbEquipEnhancement[(int)slot].EnhancementInfo;

    private static int SortKey(EquipMould mould) => mould.Tier * 10000 + (int)mould.Quality * 100 + (int)mould.EquipSlot;
}
