/*
 * Checks stages, wave plans, monsters and their abilities, and that the numbers which link them
 * fit. Check goes through the stages in table order, comparing each with its wave plan, chests and
 * drop tiers. It then goes through the plans on their own, so a plan is checked once even if
 * several stages share it, and also if none uses it. CheckWave judges one wave by its position in
 * the plan, and CheckAbility judges one row of combat values.
 */
namespace Ostrel.Tests;

/// <summary>Stages, their waves and their monsters.</summary>
public sealed class StageRules : ContentRules
{
    protected override void Check()
    {
        RequireRows(Tables.TbNpcMould, 1);
        RequireRows(Tables.TbNpcAbility, 1001);
        foreach (var (index, stage) in Tables.TbLevelData.DataList.Index())
        {
            var row = Row<TbLevelData>(stage.GameLv);
            // Applies to the first row alone; for later rows the left side already holds.
            row.Require(index > 0 || stage.GameLv == 1001, "the first stage must be 1001");
            row.Require(stage.Order == index + 1, "Order must be its position + 1");
            row.Require(stage.DefenceHp > 0, "the barricade needs health");
            row.Require(stage.DistanceBuff.Length == 3, "DistanceBuff needs 3 entries");
            // SequenceEqual compares order and length too, so a gap, a repeated level or a 21st
            // entry is reported.
            row.Require(
                stage.UnlockCard.Select(level => level.Level).SequenceEqual(Enumerable.Range(1, 20))
                && stage.UnlockCard.All(level => level.KillNum > 0),
                "UnlockCard needs levels 1 to 20, each costing some kills");
            // A missing row gives null, which is not equal to 3, so it shares the report with a
            // wrong number of chests.
            row.Require(Tables.TbLevelChest.GetOrDefault(stage.GameLv)?.ChestInfo.Count == 3, "needs three chests");
            // The plan may be used inside the block because Require returned true for the lookup.
            if (row.Require(Tables.TbNpcRefresh.DataMap.TryGetValue(stage.NpcRefresh, out var plan), "needs a wave plan"))
            {
                var met = plan!.WaveInfo.SelectMany(wave => wave.NpcConfig).Select(kind => kind.NpcId).ToHashSet();
                // Sets are compared, so neither the order of ShowEnemy nor a repeated id matters,
                // but a monster too many is reported just like one too few.
                row.Require(met.SetEquals(stage.ShowEnemy), "ShowEnemy must list the monsters of its waves");
                // A plan of 20 waves needs 19 tiers. A missing drop row is reported in the same
                // way.
                row.Require(
                    Tables.TbLeveDropReward.GetOrDefault(stage.DropReward)?.Reward.Count == plan.WaveInfo.Count - 1,
                    "needs one drop tier fewer than it has waves");
            }
        }

        foreach (var (row, plan) in All<NpcRefresh>())
        {
            // The first monster in the plan with a NumMax above 0, to which CheckWave applies the
            // pool limit. If there is none the id is 0, and the limit cannot fail, since no entry
            // then has a NumMax above 0.
            int pooled = plan.WaveInfo.SelectMany(wave => wave.NpcConfig).FirstOrDefault(kind => kind.NumMax > 0)?.NpcId ?? 0;
            foreach (var (index, wave) in plan.WaveInfo.Index())
            {
                CheckWave(row.At($"wave {index + 1}"), index + 1, wave, pooled);
            }
        }

        foreach (var (row, monster) in All<NpcMould>())
        {
            row.Require(monster.Id <= 100, "an id above 100 gets no new-enemy tip");
            // The count includes the monster itself, so 1 means that no other row uses its
            // ScenePrefab.
            row.Require(
                Tables.TbNpcMould.DataList.Count(other => other.ScenePrefab == monster.ScenePrefab) == 1,
                "needs a template of its own");
        }

        foreach (var (row, ability) in All<NpcAbility>())
        {
            CheckAbility(row, ability);
        }
    }

    private static void CheckWave(Subject subject, int number, SingleWave wave, int pooledId)
    {
        // The third wave of a plan must say 3 to 3; a range such as 3 to 5 is reported.
        subject.Require(wave.WaveOrder.NumMin == number && wave.WaveOrder.NumMax == number, "must cover exactly the wave of its position");
        // The list pattern fails on an empty array as well. Later kinds may have a weight of 0.
        subject.Require(wave.NpcNummber > 0 && wave.NpcConfig is [{ Weight: > 0 }, ..], "needs monsters, the first kind with some weight");
        subject.Require(wave.NpcIntervals.FloatMin <= wave.NpcIntervals.FloatMax, "NpcIntervals is upside down");
        subject.Require(
            number > 1 || wave is { NpcNummber: <= 10, WaveIntervals: >= 4 },
            "the first wave appears at once: at most 10 monsters, then a pause of 4 s or more");
        foreach (var (index, kind) in wave.NpcConfig.Index())
        {
            subject.Require(Tables.TbNpcAbility.DataMap.ContainsKey(kind.AbilityId), $"unknown ability {kind.AbilityId}");
            // The rules below need the monster's type, so an unknown one ends the checks of this
            // entry, and the loop goes on with the next.
            if (!subject.Require(Tables.TbNpcMould.DataMap.TryGetValue(kind.NpcId, out var monster), $"unknown monster {kind.NpcId}"))
            {
                continue;
            }

            subject.Require(kind.NumMax > 0 == (monster!.Type != NpcType.Common), "elites and bosses, and no others, have a NumMax");
            // Of three kinds only the last, at index 2, may have a NumMax. A wave that consists of
            // a boss alone is reported too, since its entry has index 0.
            subject.Require(
                kind.NumMax <= 0 || (index > 0 && index == wave.NpcConfig.Length - 1),
                "one entry with a NumMax, after the others");
            // Concerns the plan's pooled monster alone: a NumMax of 2 passes and 3 is reported,
            // while other elites and bosses have no upper limit here.
            subject.Require(kind.NpcId != pooledId || kind.NumMax <= 2, $"monster {pooledId} has a pool of 2");
        }
    }

    private static void CheckAbility(Subject row, NpcAbility ability)
    {
        row.Require(ability is { NpcHp: > 0, AtkSpeed: > 0, AtkRange: > 0 }, "needs health, an attack period and a range");
        // A minimum above 0 that does not exceed the maximum makes both ends positive; equal ends
        // give a fixed speed.
        row.Require(ability.MoveSpeed.NumMin > 0 && ability.MoveSpeed.NumMin <= ability.MoveSpeed.NumMax, "needs a speed range");
        // A monster that explodes may have an NpcAtk of 0, while one with a common attack may not.
        // Any other AtkType is reported, so a new attack pattern needs a case here.
        row.Require(
            ability is { AtkType: AttackPattern.SelfExplosion } or { AtkType: AttackPattern.CommonAttack, NpcAtk: > 0 },
            "is harmless");
        row.Require(ability.NpcDef is >= 0 and <= 20, "defence is taken from every hit and must stay small");
        // An empty list passes, since All holds when there is nothing to test; the same goes for
        // the increases below.
        row.Require(ability.DamageTakenReduce.All(bonus => bonus.AttributeType is >= 45 and <= 48), "reductions use codes 45 to 48");
        row.Require(ability.DamageTakenIncreas.All(bonus => bonus.AttributeType is >= 49 and <= 52), "increases use codes 49 to 52");
    }
}
