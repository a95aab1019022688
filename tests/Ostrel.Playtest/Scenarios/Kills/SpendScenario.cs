namespace Ostrel.Playtest;

/// <summary>The victim of <see cref="KillsScenario"/>: the real game over a given folder, buying one upgrade in every frame.</summary>
public sealed class SpendScenario : IScenario
{
    public const long Funds = 100_000_000;
    public const string Started = "spending";

    public string Usage => "spend --dir DIR";

    public ScenarioResult Run(Arguments arguments)
    {
        // Never disposed: that would shut the game down in good order, and delete the folder.
        var host = TestHost.Game(dataPath: arguments.Text("dir") ?? throw new ArgumentException("--dir is missing."));
        host.FinishLoading();
        Profiles.GiveFunds(Funds);
        host.Step();
        Console.WriteLine(Started);

        var purchases = Purchases().ToList();
        foreach (var purchase in purchases)
        {
            RuntimeApp.Interface.SendCommand(purchase.Command);
            host.Step();
        }

        return new ScenarioResult(host.Errors.Count == 0, new { Purchases = purchases.Count });
    }

    /// <summary>Everything that can be bought, in the order it is bought, with a test of whether the save has it.</summary>
    internal static IEnumerable<(AbstractCommand Command, CommonReward[] Cost, Func<bool> IsOwned)> Purchases()
    {
        var tables = OstrelSheets.Tables;
        foreach (var level in Enumerable.Range(1, tables.TbDefenderDevelop.DataList.Count))
        {
            if (tables.TbDefenderDevelop.DataList.ElementAtOrDefault(level) is { } node)
            {
                yield return (
                    new EnhanceDefenderCmd { Index = level, Data = node },
                    node.DevelopCost,
                    () => HeroHandler.Instance.GetProtagonistLv() >= level);
            }

            foreach (var hero in tables.TbHeroMould.DataList.Where(hero => hero.HeroType == HeroType.Teammate))
            {
                if (HeroHandler.Instance.GetLevelInfo(hero.Id, level).Level > level)
                {
                    yield return (
                        new UpgradeHeroCmd { HeroId = hero.Id },
                        HeroHandler.Instance.GetLevelInfo(hero.Id, level - 1).LevelCost,
                        () => HeroHandler.Instance.GetTeammate(hero.Id).Lv >= level);
                }
            }

            foreach (var ladder in tables.TbEquipEnhancement.DataList.Where(ladder => level < ladder.EnhancementInfo.Count))
            {
                yield return (
                    new EnhanceEquipCmd { Target = (EquipmentSlot)ladder.SlotId },
                    ladder.EnhancementInfo[level - 1].EnhancementCost,
                    () => EquipmentHandler.Instance.GetPart(ladder.SlotId).Lv >= level);
            }
        }
    }
}
