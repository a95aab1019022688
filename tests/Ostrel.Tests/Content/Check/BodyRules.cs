/*
 * Loads the templates that the hero and monster tables name, and the prefab addresses held as
 * constants in BattleAssets, and checks that each body carries what a battle reads from it. Check
 * walks the three sources in turn and hands hero bodies to CheckWeapon and monster bodies to
 * CheckMonster and CheckMonsterParts. When a body does not load, the checks on it are skipped and
 * the walk goes on to the next row.
 */
namespace Ostrel.Tests;

/// <summary>The templates that the hero and monster tables name.</summary>
public sealed class BodyRules : ContentRules
{
    // The one ordinary attacker that needs no projectile.
    private const int DirectStriker = 5;

    protected override void Check()
    {
        foreach (var (row, hero) in All<HeroMould>())
        {
            Load<Node>(row, BattleAssets.HeroShow(hero.PrefabPath));
            if (Load<Node>(row, BattleAssets.Character(hero.PrefabPath)) is { } body)
            {
                RequireComponents(row, body, typeof(AutoAimController), typeof(RobustAutoEquip), typeof(HeroShooterManager));
                row.Require(body.GetComponent<BattleHero>() == null, "a BattleHero on the template would displace the hero's own class");
                // Comparing the two conditions covers both directions: the force-field hero
                // without the point fails, and so does another hero that has it.
                row.Require(
                    (body.Find(ForceFieldHero.ProjectorPoint) != null) == (hero.Id == ForceFieldHero.MouldId),
                    "the force-field hero, and no other, carries the place for the projector");
                CheckWeapon(row, body);
            }
        }

        foreach (var (row, monster) in All<NpcMould>())
        {
            if (Load<Node>(row, BattleAssets.Character(monster.ScenePrefab)) is { } body)
            {
                CheckMonster(row, monster, body);
                CheckMonsterParts(row, monster, body);
            }
        }

        // GetFields returns the public fields, and GetRawConstantValue throws on one that is not a
        // constant, so a public static readonly field in BattleAssets would break this loop.
        foreach (var field in typeof(BattleAssets).GetFields())
        {
            if (field.GetRawConstantValue() is string address && address.EndsWith(".prefab"))
            {
                Load<Node>(Row(nameof(BattleAssets), field.Name), address);
            }
        }
    }

    private static void CheckWeapon(Subject row, Node body)
    {
        // Follows the first starting item to its catalogue entry, its weapon and its launcher. A
        // gap anywhere in that chain ends as null, which the requirements below report instead of
        // throwing.
        var item = body.GetComponent<RobustAutoEquip>()?.startingItemIds.FirstOrDefault();
        var weapon = body.GetComponent<HeroItemManager>()?.Catalogue.Find(owned => owned.Id == item)?.Weapon;
        var launcher = weapon?.GetComponent<kvexShooterWeapon>();
        row.Require(weapon?.Projectile?.GetComponent<kvexProjectileBase>() != null, "its starting item must fire a projectile");
        row.Require(
            launcher?.aimPosition != null && launcher.muzzle?.Position.Y == Field.MuzzleHeight,
            "its weapon needs an aim point and a muzzle at the height of all shots");
        row.Require(body.GetComponentsInChildren<Collider>(includeInactive: true).Count == 0, "a collider would stop the squad's shots");
    }

    private static void CheckMonsterParts(Subject row, NpcMould monster, Node body)
    {
        // Inactive colliders count too. The bounds of the only one must contain the point
        // Field.MuzzleHeight straight above the origin.
        row.Require(
            body.GetComponentsInChildren<Collider>(includeInactive: true) is [var only]
            && only.Bounds.Contains(Vector3.Up * Field.MuzzleHeight),
            "needs exactly one collider, at the height of the shots");
        // CheckMonster runs first and has already required this component, so its absence needs no
        // second message.
        if (body.GetComponent<MonsterManager>() is not { } actor)
        {
            return;
        }

        row.Require(actor.BuffPoint != null && actor.HealthPoint != null, "needs a buff point and a health point");
        row.Require(
            body.GetComponentsInChildren<BattleDamageFbGroup>(includeInactive: true).Count == 0,
            "must show its numbers through the battle's damage numbers, not numbers of its own");
        // Each step runs only if the one before it held, which is why deathFb can be dereferenced
        // in the last. Bosses are exempt from the health bar, the death effect and the pieces.
        if (monster.Type != NpcType.Boss
            && row.Require(actor.HealthUI != null, "needs a health bar")
            && row.Require(actor.deathFb?.Node.Parent == body, "needs a death effect on a direct child")
            && Load<Node>(row.At("its pieces"), actor.deathFb!.FXPath) is { } pieces)
        {
            row.Require(pieces.GetComponent<ZombieDeathSliceFX>()?.BodyParts.Length > 0, "must break into at least one piece");
        }
    }

    private static void CheckMonster(Subject row, NpcMould monster, Node body)
    {
        RequireComponents(
            row, body, typeof(MonsterAIController), typeof(MonsterManager), typeof(Updatable), typeof(Animator), typeof(NavAgent));
        // Together with the single collider that CheckMonsterParts allows, this leaves no room for
        // a collider on a child.
        row.Require(
            body.Layer == Layers.Enemy && body.GetComponent<Collider>() is { IsTrigger: false },
            "its root needs a solid collider on the Enemy layer");
        row.Require(body.GetComponent<HitEffectPlayer>()?.defaultDamageEffects.Count == 7, "needs 7 hit effects");

        // True if some wave sends this monster with a common attack. A monster that no wave uses,
        // or whose ability has no row, needs no projectile, and its paths are not loaded.
        bool throws = monster.Id != DirectStriker && Tables.TbNpcRefresh.DataList
            .SelectMany(plan => plan.WaveInfo).SelectMany(wave => wave.NpcConfig)
            .Where(kind => kind.NpcId == monster.Id)
            .Any(kind => Tables.TbNpcAbility.GetOrDefault(kind.AbilityId)?.AtkType == AttackPattern.CommonAttack);
        if (throws && body.GetComponent<MonsterManager>() is { } actor)
        {
            var shot = row.At("its projectile");
            Load<Node>(shot, actor.BulletPreformPath);
            Load<Node>(shot, actor.BulletHitPreformPath);
        }
    }
}
