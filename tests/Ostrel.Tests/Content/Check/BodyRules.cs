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
            }
        }

        foreach (var (row, monster) in All<NpcMould>())
        {
            if (Load<Node>(row, BattleAssets.Character(monster.ScenePrefab)) is { } body)
            {
                CheckMonster(row, monster, body);
            }
        }
    }

    private static void CheckMonster(Subject row, NpcMould monster, Node body)
    {
        RequireComponents(
            row, body, typeof(MonsterAIController), typeof(MonsterManager), typeof(Updatable), typeof(Animator), typeof(NavAgent));
        row.Require(
            body.Layer == Layers.Enemy && body.GetComponent<Collider>() is { IsTrigger: false },
            "its root needs a solid collider on the Enemy layer");
        row.Require(body.GetComponent<HitEffectPlayer>()?.defaultDamageEffects.Count == 7, "needs 7 hit effects");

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
