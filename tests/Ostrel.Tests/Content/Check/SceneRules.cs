namespace Ostrel.Tests;

/// <summary>The battle scene of each stage.</summary>
public sealed class SceneRules : ContentRules
{
    protected override void Check()
    {
        foreach (var (row, stage) in All<LevelData>())
        {
            if (Load<SceneAsset>(row, AssetPaths.StageScene(stage.SceneMap))?.Build() is not { } roots)
            {
                continue;
            }

            var node = Array.Find(roots, root => root.Name == "BattleManager");
            if (row.Require(node != null, "its scene needs a node \"BattleManager\"")
                && RequireComponents(row, node!, typeof(BattleManager), typeof(FormulaUtility)))
            {
                CheckField(row, node!.GetComponent<BattleManager>()!);
            }

            row.Require(Holds<SkillEffectHandler>(roots), "its scene needs a SkillEffectHandler");
            row.Require(Holds<kvexShooterManager>(roots), "its scene needs a kvexShooterManager");
            row.Require(Holds<NavArea>(roots), "its scene needs walkable ground");
            row.Require(Holds<Camera>(roots), "its scene needs a camera");
        }
    }

    private static bool Holds<T>(Node[] roots) where T : Component =>
        roots.Any(root => root.GetComponentInChildren<T>(includeInactive: true) != null);

    private static void CheckField(Subject row, BattleManager battle)
    {
        RequireComponents(row.At("the barricade"), battle.guardrail, typeof(HealthController), typeof(Collider), typeof(Animator));
        row.Require(
            new[] { battle.heroPositions, battle.heroBattlePositions }
                .All(posts => posts.Length == 5 && posts.All(post => post.Position.Y == 0)),
            "its scene needs five arrival and five battle points at y 0");
        foreach (var spawns in new[] { battle.monsterSpawnPoints, battle.OneMonsterSpawnPoints })
        {
            row.Require(spawns.Length >= 4, "bosses appear at the fourth spawn point");
            row.Require(
                spawns.All(spawn => spawn != null && spawn.Position.Z > 0 && spawn.Position.X > battle.guardrail.Position.X),
                "every spawn point must be set, at z > 0 and on the +x side of the barricade");
        }
    }
}
