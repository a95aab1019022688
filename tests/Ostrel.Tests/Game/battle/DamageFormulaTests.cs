/*
 * Pins down the damage a hit deals, from the raw formulas to the modifiers around them. The main
 * test gives heroes and monster values that are easy to tell apart, lets the hit's source choose a
 * formula and compares the outcome with a table of expected numbers. The other tests set a few
 * inputs to round numbers so that one rule shows at a time: distance bands, the minimum damage,
 * damage types, debuffs and the debug log. Inputs live in the shared config, the model's battle
 * and skill values and the monster's data, and must be in place before the damage is asked for.
 */
using static Ostrel.Data.AttributeType;

namespace Ostrel.Tests;

public sealed class DamageFormulaTests : IDisposable
{
    /// <summary>
    /// Marks a formula that is reached by a shot with no damage source set.
    /// </summary>
    private const string OwnShot = "own shot";
    /// <summary>
    /// Marks a formula that the test has to call directly, as no source leads to it.
    /// </summary>
    private const string NoHit = "no hit selects it";

    // Worked out apart from the game, rounding to single precision after every step. The inputs are so large that the last
    // bit shows in the whole number, so a regrouped expression fails too.
    private static readonly (int Formula, string Source, int Damage)[] WorkedByHand =
    [
        (101, OwnShot, 10_781_947),
        (102, HeroAttr.SkillWeaponID, 17_873_648),
        (103, HeroAttr.SkillSkewedBulletsID, 7_046_319),
        (104, HeroAttr.SkillWeaponExplosionBulletID, 10_869_686),
        (201, OwnShot, 22_734_796),
        (202, HeroAttr.ExplosionBulletID, 22_872_760),
        (203, NoHit, 23_173_156),
        (204, HeroAttr.MissileBurningTrapID, 20_916_012),
        (205, HeroAttr.MissilePathDamageID, 21_370_708),
        (301, OwnShot, 15_719_138),
        (302, HeroAttr.OffsetLaserBulletsID, 18_512_208),
        (303, HeroAttr.IgniteExplosionID, 13_282_022),
        (304, NoHit, 13_410_069),
        (306, HeroAttr.StrafingLaserBulletsID, 11_031_334),
        (401, OwnShot, 23_343_388),
        (403, HeroAttr.ShootingStanceID, 22_876_520),
        (404, HeroAttr.CollapseRangeExplosionID, 33_588_752),
        (405, HeroAttr.PositionExplosionID, 34_267_312),
        (501, OwnShot, 40_661_660),
        (502, HeroAttr.ExplosionBulletID, 40_859_836),
        (503, HeroAttr.PenetratingShotgunID, 46_625_368),
        (504, HeroAttr.FloatingThunderID, 18_381_574),
        (505, HeroAttr.HighEnergyExplosionShellsID, 41_302_176),
        (506, NoHit, 42_288_124),
    ];

    /// <summary>
    /// Ordered by the hundreds digit of the formula number: formula 304 gives index 3 - 1 = 2, hero
    /// 2002.
    /// </summary>
    private static readonly int[] Squad = [1001, 2001, 2002, 2003, 2004];

    private readonly Arena _arena = new();
    private readonly DataConfig _config = OstrelSheets.Tables.TbDataConfig.Data;

    private static BattleHero Leader => BattleManager.heroes[0];

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void EveryFormulaGivesTheValueWorkedOutByHandAndIsChosenByWhatHit()
    {
        var monster = _arena.Spawn(defense: 7);
        SetAwkwardInputs(monster);
        foreach (var (formula, source, expected) in WorkedByHand)
        {
            // The leader is already present. The others are recruited at their first formula and
            // found again for the rest of their group.
            var hero = BattleManager.FindHero(Squad[(formula / 100) - 1]) ?? _arena.Recruit(Squad[(formula / 100) - 1]);
            // Set again for each formula, since a recruit that has just joined has none of these
            // values yet.
            SetAwkwardValues(hero.Mould.Id);
            var shot = Arena.Shot(hero.Mould.Id);
            shot.damageCount = 2;
            if (source is not (OwnShot or NoHit))
            {
                // A formula is chosen when the shot's source id equals the id the hero holds under
                // that attribute. The formula number serves as that id, which keeps the ids
                // distinct within a hero.
                shot.damageObjectId = hero.MinionData[source] = formula;
            }

            var result = formula switch
            {
                203 => monster.GetBuffIgniteDamage(hero, monster, shot),
                304 => monster.GetTearingLaserDamage(hero, monster, shot),
                506 => FormulaUtility.Instance.FormulaUtility_506(hero, monster, shot),
                _ => monster.GetFormulaDamage(hero, shot),
            };

            // Formula 104 is the one in the table that reports plain physical damage although the
            // other results are critical.
            var type = formula == 104 ? DamageType.Physics : DamageType.Crit;
            // The cast drops the fraction, so the table holds whole numbers. The formula number is
            // in both tuples to name the failing row.
            Assert.Equal((formula, expected, type), (formula, (int)result.damage, result.damageType));
        }
    }

    [Fact]
    public void DistanceBandsFollowTheHerosRangeAndPointBlankCountsAsFar()
    {
        // A range of 1600 is 16 units, so the fractions put the limits at 12, 8 and 4. A distance
        // on a limit belongs to the farther band, and anything under 4 falls back to the first
        // entry, the same as 12 and beyond.
        var monster = _arena.Spawn();
        (_config.BattleFieldLong, _config.BattleFieldMid, _config.BattleFieldShort) = (0.75f, 0.5f, 0.25f);
        OstrelSheets.Tables.TbHeroLevelUp[Arena.Leader].LevelUp[0].Range = 1600;
        // Runs after the table edits, so whatever it takes from them is already the new values.
        FormulaUtility.Instance.Init();
        Leader.Node.Position = Vector3.Zero;
        foreach (var (distance, band) in new[] { (12, 0), (11.9f, 1), (8, 1), (7.9f, 2), (4, 2), (3.9f, 0) })
        {
            monster.Node.Position = Vector3.Right * distance;
            // The list holds its own indices, so the returned value tells which band was picked.
            Assert.Equal((distance, band), (distance, (int)FormulaUtility.Instance.PartnerDistanceAdd([0, 1, 2], Leader, monster)));
        }
    }

    [Fact]
    public void AHitDealsAtLeastOneUnlessItsHeroIsDisarmed()
    {
        // Defence 50 would swallow a hit of 10 whole, yet one point is still lost: 100 becomes 99.
        // The disarmed hit of 1000 then leaves it at 99.
        var monster = _arena.Spawn(defense: 50);
        Assert.Equal(99, Arena.Hit(monster, 10).healthValue);

        Leader.noDamage = true;
        Assert.Equal(99, Arena.Hit(monster, 1000).healthValue);
    }

    [Fact]
    public void AChangedDamageTypeNamesEvenACriticalHitAndAddsTheMonstersWeakness()
    {
        var monster = _arena.Spawn(health: 1000);
        // The later figures rest on the 100 this hit sets up: doubled by the critical factor it is
        // 200, and the fire weakness of 0.5 then makes it 300. Before the type is changed the
        // weakness adds nothing.
        Arena.Hit(monster, 100);
        monster.MonsterData.DamageTakenIncreas = [Modifier(BASE_FIRE_DAMAGE_TAKEN_INCREASE, 0.5f)];
        _arena.Model.SetBV(Arena.Leader, BATTLE_DEFENDER_CRITICAL_HIT_RATE, 1);
        _arena.Model.SetBV(Arena.Leader, BATTLE_DEFENDER_CRITICAL_DAMAGE, 2);
        Assert.Equal(new DamageParams(200, DamageType.Crit), monster.GetFormulaDamage(Leader, Arena.Shot()));

        // The hit stays critical, as the doubling is still in the 300, but the reported type is
        // now fire.
        _arena.Model.SetSV(Arena.Leader, SKILL_CHANGE_DAMAGE_TYPE, (float)DmgType.Fire);
        Assert.Equal(new DamageParams(300, DamageType.Fire), monster.GetFormulaDamage(Leader, Arena.Shot()));
    }

    [Fact]
    public void DebuffsRaiseDamageOnceTheyAreActive()
    {
        var hero = _arena.Recruit(2003);
        var monster = _arena.Spawn();
        _config.Hero4DistanceDamageParam = [1, 1, 1];
        _config.Hero3VulnerabilityDamageParam = 0.5f;
        // Rows run from the strongest slow to the weakest, and the first one reached should win:
        // 0.9 gives 4, 0.5 gives 3, 0.3 gives 2.
        foreach (var (row, rate, factor) in new[] { (0, 0.9f, 4), (1, 0.5f, 3), (2, 0.3f, 2) })
        {
            (_config.Hero4PressureDamageParam[row].SlowRate, _config.Hero4PressureDamageParam[row].DmgParam) = (rate, factor);
        }

        _arena.Model.SetSV(2003, SLOW_STACK_DAMAGE, 1);
        // Replaces the hero's whole set of values, which makes 99 the damage before any factor.
        _arena.Model.BattleValue[2003] = new() { [BATTLE_INTERFERENCE_DRONE_DAMAGE] = 99 };
        float Damage() => monster.GetFormulaDamage(hero, Arena.Shot(2003)).damage;

        // The expected results fit a slow of a tenth per stack: 0.1 and 0.2 reach no row, 0.3 and
        // 0.4 double the 99, and 0.5 triples it. The step after each hit lets the new stack take
        // effect.
        var byStacks = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            monster.buffManager.ApplyBuff(BuffType.Slow, Arena.Shot(2003));
            _arena.Host.Step();
            byStacks.Add(Damage());
        }

        Assert.Equal([99, 99, 198, 198, 297], byStacks);

        // Its point of defence goes at once; its factor waits for the next frame.
        monster.buffManager.ApplyBuff(BuffType.Vulnerable, Arena.Shot(2003));
        // One point less defence turns 99 into 100, times 3 for the five stacks. After the next
        // frame the added 0.5 makes it 450.
        Assert.Equal(300, Damage());
        _arena.Host.Step();
        Assert.Equal(450, Damage());
    }

    /// <summary>
    /// A single row at 0.6 is reached by six stacks, and the second row at 0.4 by four. One stack
    /// passes all rows without a match, so the search has to stop at the table's end and use a
    /// factor of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(2, 1, 1)]
    public void AShortPressureTableIsReadOnlyAsFarAsTheSlowReaches(int rows, int stacks, int factor)
    {
        var hero = _arena.Recruit(2003);
        var monster = _arena.Spawn();
        _config.Hero4DistanceDamageParam = [1, 1, 1];
        _config.Hero4PressureDamageParam = _config.Hero4PressureDamageParam[..rows];
        foreach (var (row, rate, bite) in new[] { (0, 0.6f, 3), (1, 0.4f, 2) }.Take(rows))
        {
            (_config.Hero4PressureDamageParam[row].SlowRate, _config.Hero4PressureDamageParam[row].DmgParam) = (rate, bite);
        }

        _arena.Model.SetSV(2003, SLOW_STACK_DAMAGE, 1);
        _arena.Model.BattleValue[2003] = new() { [BATTLE_INTERFERENCE_DRONE_DAMAGE] = 99 };
        for (int i = 0; i < stacks; i++)
        {
            monster.buffManager.ApplyBuff(BuffType.Slow, Arena.Shot(2003));
            _arena.Host.Step();
        }

        Assert.Equal(99 * factor, monster.GetFormulaDamage(hero, Arena.Shot(2003)).damage);
    }

    [Fact]
    public void TheDebugLogListsTheInputsInOrder()
    {
        var monster = _arena.Spawn(defense: 3);
        _config.HeroDamage = 2;
        // Must be on before the hit, as the log line is written while the damage is worked out.
        FormulaUtility.Instance.IsDebug = true;

        Arena.Hit(monster, 10);

        Assert.Contains(
            "【公式计算】: 公式ID: 101 ,伤害为:7,  伤害参与参数数值:\n[attacker_t1101]:20\n[Hero_Damage]:2\n[attacker_t1103]:0\n[defender_def]:3\n"
            + "[distance_add]:0\n[critAdd]:1\n[monsterDamageAdd]:1\n[MonsterDamageTakenIncreasAndReduce_105]:0\n",
            _arena.Host.Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// The attribute is built from a parsed table value, so the modifier is written as JSON text,
    /// with the type as its number.
    /// </summary>
    private static AddAttribute Modifier(AttributeType type, float value) =>
        new(TableValue.Parse($$"""{"AttributeType": {{(int)type}}, "AttributeValue": {{value}}}"""));

    private void SetAwkwardInputs(BattleMonster monster)
    {
        // The four codes in each range share one value, so the outcome does not depend on which of
        // them the damage type picks.
        monster.MonsterData.DamageTakenIncreas = [.. Enumerable.Range(49, 4).Select(code => Modifier((AttributeType)code, 0.31f))];
        monster.MonsterData.DamageTakenReduce = [.. Enumerable.Range(45, 4).Select(code => Modifier((AttributeType)code, 0.12f))];
        // The three distance entries are equal here and in the hero factors below, so where the
        // monster stands does not affect the expected numbers.
        _arena.Battle.blevelData.DistanceBuff = [11, 11, 11];
        var c = _config;
        c.HeroDamage = 1.3f;
        c.Hero2DistanceDamageParam = c.Hero3DistanceDamageParam = [0.93f, 0.93f, 0.93f];
        c.Hero4DistanceDamageParam = c.Hero5DistanceDamageParam = [0.93f, 0.93f, 0.93f];
        (c.Hero2IgniteDamageParam, c.Hero2BurnDamageParam, c.Hero2PathDamageParam) = (0.91f, 0.92f, 0.94f);
        (c.Hero3OffsetDamageParam, c.Hero3ExplosionDamageParam, c.Hero3TearDamageParam) = (0.95f, 0.96f, 0.97f);
        (c.Hero4LaserDamageParam, c.Hero4ExplosionDamageParam, c.Hero4FinalExplosionDamageParam) = (0.98f, 0.99f, 1.01f);
        (c.Hero5FloatmineDamageParam, c.Hero5ExplosionDamageParam, c.Hero5LaserDamageParam) = (1.02f, 1.03f, 1.04f);
    }

    // Every code has a value of its own, so reading the wrong one shows. Every roll is critical.
    private void SetAwkwardValues(int heroId)
    {
        foreach (var key in _arena.Model.FunctionMap.Keys)
        {
            // The codes multiplied by 9973 reach about ten million, for example 1101 × 9973 =
            // 10,980,273, while the default gives small factors, such as 1203 / 1700, about 0.71.
            _arena.Model.SetBV(heroId, key, (int)key switch
            {
                1101 or 1202 or 1209 or 1301 or 1302 or 1402 or 1502 or 1509 => (int)key * 9973,
                1105 or 1109 or 1204 or 1304 or 1404 or 1504 => 1,
                1308 => 3,
                _ => (int)key / 1700f,
            });
        }

        // These skill values follow the same idea at a smaller size: code 11029 gives 29 / 300,
        // about 0.097.
        foreach (int code in new[] { 11029, 11034, 11041, 11044 })
        {
            _arena.Model.SetSV(heroId, (AttributeType)code, (code - 11000) / 300f);
        }
    }
}
