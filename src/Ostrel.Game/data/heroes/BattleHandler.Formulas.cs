/*
 * Computes the text of each attribute panel code for a hero. FunctionMap binds each CalcHeroPanel
 * method to its attribute, so they share one signature even where a formula ignores the hero or
 * the level. Most formulas go through Bonus, which adds up equipment, teammate and development
 * bonuses; DamageBonus and TeammateDamage build on it, while figures such as cooldowns come
 * straight from the level table through Level. Nothing is cached here, so a result reflects the
 * progress at the moment of the call.
 */
namespace Ostrel.Data;

// One formula for each code of the attribute panel.
public sealed partial class BattleHandler
{
    // The leader
    public string CalcHeroPanel_101(int heroMouldId, int indexLv) => Text(Attack(heroMouldId));
    /// <summary>
    /// Codes 41 to 44 hold the bonuses per damage type. DamageBonus reads these codes through 40 +
    /// type, so a bonus here also raises the damage bonuses of heroes of that type.
    /// </summary>
    public string CalcHeroPanel_41(int heroMouldId, int indexLv) => Text(Bonus(41));
    public string CalcHeroPanel_42(int heroMouldId, int indexLv) => Text(Bonus(42));
    public string CalcHeroPanel_43(int heroMouldId, int indexLv) => Text(Bonus(43));
    public string CalcHeroPanel_44(int heroMouldId, int indexLv) => Text(Bonus(44));
    public string CalcHeroPanel_103(int heroMouldId, int indexLv) => Text(DamageBonus(103, heroMouldId));
    /// <summary>
    /// With an attack of 50, a HeroDamage of 10 and a damage bonus of 0.25 this gives 50 / 10 *
    /// 1.25 = 6.25. Attack is a float, so the division keeps its fraction.
    /// </summary>
    public string CalcHeroPanel_102(int heroMouldId, int indexLv) =>
        Text(Attack(heroMouldId) / Config.HeroDamage * (DamageBonus(103, heroMouldId) + 1));
    /// <summary>
    /// Critical hits of every group start from the same two config values: 204, 304, 404 and 504
    /// share this one, and 205, 305, 405 and 505 share that of 106.
    /// </summary>
    public string CalcHeroPanel_105(int heroMouldId, int indexLv) => Text(Bonus(105, Config.HeroCritRate));
    public string CalcHeroPanel_106(int heroMouldId, int indexLv) => Text(Bonus(106, Config.HeroCritBonus));
    public string CalcHeroPanel_108(int heroMouldId, int indexLv) => Text(Bonus(108, Config.ChargeBulletBonus));
    public string CalcHeroPanel_109(int heroMouldId, int indexLv) => Text(Bonus(109, Config.HeroCritRate));
    public string CalcHeroPanel_110(int heroMouldId, int indexLv) => Text(Bonus(110, Config.HeroCritBonus));
    public string CalcHeroPanel_111(int heroMouldId, int indexLv) => Text(Bonus(111, Config.HeroSecondaryBulletDamage));
    public string CalcHeroPanel_113(int heroMouldId, int indexLv) => Text(Bonus(113, Config.HeroBulletExplosionRate));
    public string CalcHeroPanel_114(int heroMouldId, int indexLv) => Text(Bonus(114, Config.HeroBulletExplosionArea));
    public string CalcHeroPanel_115(int heroMouldId, int indexLv) => Text(Bonus(115, Config.HeroBulletExplosionDamageRate));

    // Missiles
    public string CalcHeroPanel_201(int heroMouldId, int indexLv) => Text(Bonus(201));
    public string CalcHeroPanel_203(int heroMouldId, int indexLv) => Text(DamageBonus(203, heroMouldId));
    public string CalcHeroPanel_207(int heroMouldId, int indexLv) => Text(Bonus(207));
    public string CalcHeroPanel_208(int heroMouldId, int indexLv) => Text(Bonus(208));
    /// <summary>
    /// The level's factor scales the leader's attack, and the bonus of 201 is added unscaled:
    /// attack 200, factor 1.5 and bonus 30 give 330. The bonuses of 203 and 207 are not part of
    /// this figure. The hero table must hold a leader, since the first one is taken.
    /// </summary>
    public string CalcHeroPanel_202(int heroMouldId, int indexLv) => Text(TeammateDamage(Level(heroMouldId, indexLv).AttackDmgParam, 201));
    public string CalcHeroPanel_209(int heroMouldId, int indexLv) =>
        Text(TeammateDamage(Level(heroMouldId, indexLv).ExplosionDmgParam, 201));
    public string CalcHeroPanel_204(int heroMouldId, int indexLv) => Text(Bonus(204, Config.HeroCritRate));
    public string CalcHeroPanel_205(int heroMouldId, int indexLv) => Text(Bonus(205, Config.HeroCritBonus));
    /// <summary>
    /// Read from the level table as it stands: the level changes it, equipment and other bonuses do
    /// not.
    /// </summary>
    public string CalcHeroPanel_210(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).DmgArea);
    public string CalcHeroPanel_211(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).Cd);

    // Laser
    public string CalcHeroPanel_301(int heroMouldId, int indexLv) => Text(Bonus(301));
    public string CalcHeroPanel_303(int heroMouldId, int indexLv) => Text(DamageBonus(303, heroMouldId));
    public string CalcHeroPanel_307(int heroMouldId, int indexLv) => Text(Bonus(307));
    public string CalcHeroPanel_302(int heroMouldId, int indexLv) => Text(TeammateDamage(Level(heroMouldId, indexLv).AttackDmgParam, 301));
    public string CalcHeroPanel_304(int heroMouldId, int indexLv) => Text(Bonus(304, Config.HeroCritRate));
    public string CalcHeroPanel_305(int heroMouldId, int indexLv) => Text(Bonus(305, Config.HeroCritBonus));
    /// <summary>
    /// One config value for every hero and level.
    /// </summary>
    public string CalcHeroPanel_308(int heroMouldId, int indexLv) => Text(Config.InitValue0);
    public string CalcHeroPanel_309(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).SkillDuration);
    public string CalcHeroPanel_310(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).Cd);
    public string CalcHeroPanel_311(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).DamageInterval);

    // Force field
    public string CalcHeroPanel_401(int heroMouldId, int indexLv) => Text(Bonus(401));
    public string CalcHeroPanel_403(int heroMouldId, int indexLv) => Text(DamageBonus(403, heroMouldId));
    public string CalcHeroPanel_407(int heroMouldId, int indexLv) => Text(Bonus(407));
    public string CalcHeroPanel_402(int heroMouldId, int indexLv) => Text(TeammateDamage(Level(heroMouldId, indexLv).AttackDmgParam, 401));
    public string CalcHeroPanel_404(int heroMouldId, int indexLv) => Text(Bonus(404, Config.HeroCritRate));
    public string CalcHeroPanel_405(int heroMouldId, int indexLv) => Text(Bonus(405, Config.HeroCritBonus));
    public string CalcHeroPanel_408(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).SkillDuration);
    public string CalcHeroPanel_409(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).Cd);
    public string CalcHeroPanel_410(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).DamageInterval);

    // Crossbow
    public string CalcHeroPanel_501(int heroMouldId, int indexLv) => Text(Bonus(501));
    public string CalcHeroPanel_503(int heroMouldId, int indexLv) => Text(DamageBonus(503, heroMouldId));
    public string CalcHeroPanel_507(int heroMouldId, int indexLv) => Text(Bonus(507));
    public string CalcHeroPanel_508(int heroMouldId, int indexLv) => Text(Bonus(508));
    public string CalcHeroPanel_502(int heroMouldId, int indexLv) => Text(TeammateDamage(Level(heroMouldId, indexLv).AttackDmgParam, 501));
    public string CalcHeroPanel_509(int heroMouldId, int indexLv) =>
        Text(TeammateDamage(Level(heroMouldId, indexLv).ExplosionDmgParam, 501));
    public string CalcHeroPanel_504(int heroMouldId, int indexLv) => Text(Bonus(504, Config.HeroCritRate));
    public string CalcHeroPanel_505(int heroMouldId, int indexLv) => Text(Bonus(505, Config.HeroCritBonus));
    public string CalcHeroPanel_510(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).DmgArea);
    public string CalcHeroPanel_511(int heroMouldId, int indexLv) => Text(Level(heroMouldId, indexLv).Cd);

    private static TbDataConfig Config => OstrelSheets.Tables.TbDataConfig;

    /// <summary>
    /// An index beyond the last level yields the last entry; a negative one throws.
    /// </summary>
    private static LevelUpInfo Level(int heroMouldId, int indexLv) => HeroHandler.Instance.GetLevelInfo(heroMouldId, indexLv);

    /// <summary>
    /// GetTotalProtagonistPower parses the text of code 101 back with float.Parse under the current
    /// culture, which is also the one used here, so a change of format must stay readable to it.
    /// </summary>
    private static string Text(float value) => value.ToString();

    /// <summary>A starting value plus what equipment, teammates and development add to a code.</summary>
    private float Bonus(int code, float start = 0)
    {
        var type = (AttributeType)code;
        // A source without the attribute adds 0. A start of 0.05 with 0.1 from equipment, 0 from
        // teammates and 0.02 from development gives 0.17.
        return start + TryGetEquipsTotalUpAttr(type) + TryGetPartnerTotalUpAttr(type) + TryGetDevTotalUpAttr(type);
    }

    /// <summary>
    /// Only a leader has attack: HeroInitAtk plus the bonuses of code 101.
    /// </summary>
    private float Attack(int heroMouldId) => Mould(heroMouldId).HeroType == HeroType.Leader ? Bonus(101, Config.HeroInitAtk) : 0;

    /// <summary>The group's own bonus plus that of the hero's damage type, whose code is 40 + the type.</summary>
    private float DamageBonus(int code, int heroMouldId)
    {
        var type = Mould(heroMouldId).DamageType;
        // The two bonuses are added, not multiplied: a type of value 2 with 0.1 on code 42 and 0.2
        // on code 103 gives 0.3. A type value that the enum does not define contributes 0.
        return (Enum.IsDefined(type) ? Bonus(40 + (int)type) : 0) + Bonus(code);
    }

    /// <summary>Teammates have no attack of their own: they scale the leader's.</summary>
    private float TeammateDamage(float factor, int attackPowerCode) =>
        Attack(HeroHandler.Instance.GetProtagonistList()[0]) * factor + Bonus(attackPowerCode);
}
