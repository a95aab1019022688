namespace Ostrel.Battle;

public sealed partial class BattleModel
{
    /// <summary>One record per squad member by hero id, in the order of joining.</summary>
    public BindableDictionary<int, BattleStatusRecord> BattleStatusRecords { get; } = new();

    /// <summary>The records with their display texts, as of the last <see cref="CalcBattleStatusRecords"/>.</summary>
    public List<BattleStatusRecord> BattleStatusRecordList { get; } = [];

    /// <summary>Starts a record for a new hero, or adds a star to an existing one.</summary>
    public void AddBattleStatusRecord(int id)
    {
        if (!BattleStatusRecords.TryGetValue(id, out var record))
        {
            GetHeroRoleInfo(id);
            return;
        }

        record.Star++;
        if (record.Star == BattleStatusRecord.StarsPerLevel)
        {
            record.Level++;
            record.Star = 0;
        }

        BattleStatusRecords[id] = record;
    }

    /// <summary>A copy of the hero's record, which is started first if there is none.</summary>
    public BattleStatusRecord GetHeroRoleInfo(int id)
    {
        if (!BattleStatusRecords.TryGetValue(id, out var record))
        {
            record = new BattleStatusRecord { Id = id, Level = 1, CreateTs = TimeExtensions.Now(), FormatDmg = "", FormatDPS = "" };
            BattleStatusRecords[id] = record;
        }

        return record;
    }

    public void SetRoleSkillCd(int id, float cd) => BattleStatusRecords[id] = GetHeroRoleInfo(id) with { SkillCD = cd };

    public void SetRoleSkillRemainCd(int id, float cd) => BattleStatusRecords[id] = GetHeroRoleInfo(id) with { SkillRemainCD = cd };

    public void AddBattleStatusDmg(int id, long dmg)
    {
        if (BattleStatusRecords.TryGetValue(id, out var record))
        {
            record.TotalDmg += dmg;
            BattleStatusRecords[id] = record;
        }
    }

    public void ChangeBattleStatusRecordToList()
    {
        BattleStatusRecordList.Clear();
        BattleStatusRecordList.AddRange(BattleStatusRecords.Values);
    }

    public void CalcBattleStatusRecords()
    {
        long now = TimeExtensions.Now();
        ChangeBattleStatusRecordToList();
        for (int i = 0; i < BattleStatusRecordList.Count; i++)
        {
            var record = BattleStatusRecordList[i];
            float seconds = Math.Max(now - record.CreateTs, 1);
            record.FormatDmg = BNumber.FromValue(record.TotalDmg).ToString(true);
            record.FormatDPS = BNumber.FromValue(MathF.Ceiling(record.TotalDmg / seconds)).ToString(true);
            BattleStatusRecordList[i] = record;
        }
    }

    /// <summary>The squad for analytics, such as "1001,5|2002,0": each hero's id and stars.</summary>
    public string GetBattleStatusRecordString() =>
        string.Join('|', BattleStatusRecords.Values.Select(record => $"{record.Id},{record.TotalStars}"));
}
