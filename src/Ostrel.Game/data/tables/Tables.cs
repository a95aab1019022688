/*
 * Builds the whole set of design tables in one constructor call and exposes each through a
 * read-only property. OstrelSheets passes its file reader as the loader; each table is created
 * from the file named beside it, recorded by Add and assigned to its property. Once all are in
 * place, ResolveRef hands the finished set to each table. An exception on the way ends the
 * constructor, so no half-filled set reaches the caller.
 */
namespace Ostrel.Data;

/// <summary>All the design data of the game: one table of each kind, loaded together.</summary>
public sealed class Tables
{
    /// <summary>
    /// Filled only by Add. A table created without Add would still have its property but would be
    /// left out of ResolveRef.
    /// </summary>
    private readonly List<ITable> _inLoadOrder = [];

    /// <param name="loader">Gives the JSON array of a table file, named without its extension.</param>
    public Tables(Func<string, TableValue> loader)
    {
        TbTextInfo = Add(new TbTextInfo(loader("TbTextInfo")));
        TbFunctionOpen = Add(new TbFunctionOpen(loader("GSystem_TbFunctionOpen")));
        TbPlayerLevel = Add(new TbPlayerLevel(loader("GSystem_TbPlayerLevel")));
        // The argument is a file name and may carry a prefix that the property lacks:
        // "Item_TbItemMould" makes OstrelSheets read Item_TbItemMould.json from its folder.
        TbItemMould = Add(new TbItemMould(loader("Item_TbItemMould")));
        TbResourceType = Add(new TbResourceType(loader("Item_TbResourceType")));
        TbEquipMould = Add(new TbEquipMould(loader("Item_TbEquipMould")));
        TbEquipEnhancement = Add(new TbEquipEnhancement(loader("Item_TbEquipEnhancement")));
        TbDataConfig = Add(new TbDataConfig(loader("Config_TbDataConfig")));
        TbLevelData = Add(new TbLevelData(loader("Level_TbLevelData")));
        TbLevelChest = Add(new TbLevelChest(loader("Level_TbLevelChest")));
        TbAbilityName = Add(new TbAbilityName(loader("Level_TbAbilityName")));
        TbLeveDropReward = Add(new TbLeveDropReward(loader("Level_TbLeveDropReward")));
        TbSceneReward = Add(new TbSceneReward(loader("Item_TbSceneReward")));
        TbSceneRewardDrop = Add(new TbSceneRewardDrop(loader("Item_TbSceneRewardDrop")));
        TbHeroMould = Add(new TbHeroMould(loader("Hero_TbHeroMould")));
        TbHeroLevelUp = Add(new TbHeroLevelUp(loader("Hero_TbHeroLevelUp")));
        TbDefenderDevelop = Add(new TbDefenderDevelop(loader("Hero_TbDefenderDevelop")));
        TbSkillEffect = Add(new TbSkillEffect(loader("Hero_TbSkillEffect")));
        TbBuffMould = Add(new TbBuffMould(loader("Hero_TbBuffMould")));
        TbCardMould = Add(new TbCardMould(loader("Hero_TbCardMould")));
        TbNpcMould = Add(new TbNpcMould(loader("Npc_TbNpcMould")));
        TbNpcRefresh = Add(new TbNpcRefresh(loader("Npc_TbNpcRefresh")));
        TbNpcAbility = Add(new TbNpcAbility(loader("Npc_TbNpcAbility")));
        TbMainTask = Add(new TbMainTask(loader("GSystem_TbMainTask")));
        // Must come last because it hands out this set: any earlier, the properties of tables not
        // yet built would still be null.
        ResolveRef();
    }

    public TbTextInfo TbTextInfo { get; }
    public TbFunctionOpen TbFunctionOpen { get; }
    public TbPlayerLevel TbPlayerLevel { get; }
    public TbItemMould TbItemMould { get; }
    public TbResourceType TbResourceType { get; }
    public TbEquipMould TbEquipMould { get; }
    public TbEquipEnhancement TbEquipEnhancement { get; }
    public TbDataConfig TbDataConfig { get; }
    public TbLevelData TbLevelData { get; }
    public TbLevelChest TbLevelChest { get; }
    public TbAbilityName TbAbilityName { get; }
    public TbLeveDropReward TbLeveDropReward { get; }
    public TbSceneReward TbSceneReward { get; }
    public TbSceneRewardDrop TbSceneRewardDrop { get; }
    public TbHeroMould TbHeroMould { get; }
    public TbHeroLevelUp TbHeroLevelUp { get; }
    public TbDefenderDevelop TbDefenderDevelop { get; }
    public TbSkillEffect TbSkillEffect { get; }
    public TbBuffMould TbBuffMould { get; }
    public TbCardMould TbCardMould { get; }
    public TbNpcMould TbNpcMould { get; }
    public TbNpcRefresh TbNpcRefresh { get; }
    public TbNpcAbility TbNpcAbility { get; }
    public TbMainTask TbMainTask { get; }

    /// <summary>
    /// Visits the tables in the order of the constructor's lines. Being public, it can be run again
    /// on the same set.
    /// </summary>
    public void ResolveRef()
    {
        foreach (var table in _inLoadOrder)
        {
            table.ResolveRef(this);
        }
    }

    /// <summary>
    /// Returns the table as its own type T, so one expression can list it as an ITable and set the
    /// typed property.
    /// </summary>
    private T Add<T>(T table) where T : ITable
    {
        _inLoadOrder.Add(table);
        return table;
    }
}
