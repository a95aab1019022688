/*
 * Reading the instance while the only manager sits on a node kept across scenes creates another in
 * the loaded scene and logs an error.
 */
namespace Ostrel.Tests;

public sealed class BattleManagerCreationTests
{
    [Fact]
    public void AManagerKeptAcrossScenesStandsOneInForTheLoadedScene()
    {
        using var host = TestHost.AtHome();
        var kept = new Node("Kept") { SurvivesSceneLoads = true };
        kept.Add(new FormulaUtility());
        var outsider = kept.AddComponent<BattleManager>();

        var standIn = BattleManager.instance!;
        Assert.NotSame(outsider, standIn);
        Assert.Equal((nameof(BattleManager), false), (standIn.Node.Name, standIn.Node.Root.SurvivesSceneLoads));
        // The message says that the scene has no BattleManager and that one was created
        // temporarily.
        Assert.Equal(["当前场景中不存在BattleManager，临时重新初始化创建"], host.Errors);
    }
}
