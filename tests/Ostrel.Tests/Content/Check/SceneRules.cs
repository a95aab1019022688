/*
 * Builds the scene of each stage and checks that it holds what a battle needs, in the places it
 * needs it. Check finds the BattleManager node first, and calls CheckField and CheckGeometry only
 * if the node has its components, because both read their points from that manager. CheckField
 * looks at what is assigned to the manager; CheckGeometry measures the ground, the camera and the
 * walls against the same spawn points and barricade. Everything searches the whole scene for a
 * component.
 */
namespace Ostrel.Tests;

/// <summary>The battle scene of each stage.</summary>
public sealed class SceneRules : ContentRules
{
    // How far a card can throw a monster back.
    private const float PushBack = 10;

    // After one style for each damage type.
    private const int GuardrailNumberStyle = 6;

    protected override void Check()
    {
        foreach (var (row, stage) in All<LevelData>())
        {
            // Load has already reported a scene that does not exist, so the row is left without a
            // second report. A null SceneMap takes the same way.
            if (Load<SceneAsset>(row, AssetPaths.StageScene(stage.SceneMap ?? ""))?.Build() is not { } roots)
            {
                continue;
            }

            var node = Array.Find(roots, root => root.Name == "BattleManager");
            // The order matters: the node is used only after the first rule has held, and the
            // components are fetched only after the second has.
            if (row.Require(node != null, "its scene needs a node \"BattleManager\"")
                && RequireComponents(row, node!, typeof(BattleManager), typeof(FormulaUtility)))
            {
                CheckField(row, node!.GetComponent<BattleManager>()!);
                CheckGeometry(row, node.GetComponent<BattleManager>()!, roots);
            }

            row.Require(Everything<SkillEffectHandler>(roots).Count == 1, "its scene needs a SkillEffectHandler");
            // The pattern asks for exactly one manager and, in the same step, for a node without
            // children.
            row.Require(
                Everything<kvexShooterManager>(roots) is [{ Node.ChildCount: 0 }],
                "its scene needs a kvexShooterManager with nothing under it");
        }
    }

    /// <summary>
    /// Inactive nodes are included, so a disabled duplicate also breaks a rule that wants exactly
    /// one.
    /// </summary>
    private static List<T> Everything<T>(Node[] roots) where T : Component =>
        [.. roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true))];

    private static void CheckGeometry(Subject row, BattleManager battle, Node[] roots)
    {
        // OfType drops spawn points that are not set; CheckField reports those, and here they
        // would break the arithmetic.
        var spawns = battle.monsterSpawnPoints.Concat(battle.OneMonsterSpawnPoints).OfType<Node>().Select(spawn => spawn.Position).ToList();
        // The lane runs along x. With the barricade at x 5, a spawn at (30, 0, 4) has its front at
        // (5, 0, 4), and its push-back ends at (40, 0, 4). The ground is tested as a box, so if it
        // contains both ends it also contains the straight way between them.
        var fronts = spawns.ConvertAll(spawn => spawn.WithX(battle.guardrail.Position.X));
        row.Require(
            Everything<NavArea>(roots) is [var area]
            && spawns.ConvertAll(spawn => spawn + (Vector3.Right * PushBack)).Concat(fronts)
                .All(new Bounds(area.Node.Position, new Vector3(area.Size.X, 1, area.Size.Y)).Contains),
            "walkable ground must reach from the barricade to a push-back beyond the spawns");

        // Heroes aim only at what the camera has before it.
        row.Require(
            Everything<Camera>(roots) is [{ Node: var eye }]
            && spawns.Concat(fronts).All(spot =>
                Vector3.Angle(eye.Forward, spot - eye.Position) <= 45 && Vector3.Distance(eye.Position, spot) <= 50),
            "its one camera must have the whole lane within 45 degrees and 50 units");

        // Takes solids whose vertical extent includes the muzzle height, ends included. Scenery
        // entirely above or below that height is left out.
        var inShotPlane = Everything<Collider>(roots)
            .FindAll(solid => solid.Bounds.Min.Y <= Field.MuzzleHeight && Field.MuzzleHeight <= solid.Bounds.Max.Y);
        // Any third solid at this height breaks the count, whatever its layer. The scale is the
        // world scale, so a scaled parent fails the rule too.
        row.Require(
            inShotPlane.Count == 2 && inShotPlane.All(wall => wall.Node.Layer == Layers.Wall && wall.Node.WorldScale == Vector3.One),
            "two side walls of unit scale, and nothing else, must stand at the height of the shots");
    }

    private static void CheckField(Subject row, BattleManager battle)
    {
        RequireComponents(row.At("the barricade"), battle.guardrail, typeof(HealthController), typeof(Collider), typeof(Animator));
        // A missing group gives null, and null > 6 is false, so it is reported as well. The
        // constant is an index: at least seven styles are needed for index 6 to exist.
        row.Require(
            battle.BattleDamageFbGroup?.damageFloatingTxtFBList.Count > GuardrailNumberStyle,
            "its damage numbers need a style for each damage type and one for the barricade");
        row.Require(
            new[] { battle.heroPositions, battle.heroBattlePositions }
                .All(posts => posts.Length == 5 && posts.All(post => post.Position.Y == 0)),
            "its scene needs five arrival and five battle points at y 0");
        foreach (var spawns in new[] { battle.monsterSpawnPoints, battle.OneMonsterSpawnPoints })
        {
            row.Require(spawns.Length >= 4, "bosses appear at the fourth spawn point");
            // The null test stands first so that the position of an unset point is not read.
            row.Require(
                spawns.All(spawn => spawn != null && spawn.Position.Z > 0 && spawn.Position.X > battle.guardrail.Position.X),
                "every spawn point must be set, at z > 0 and on the +x side of the barricade");
        }
    }
}
