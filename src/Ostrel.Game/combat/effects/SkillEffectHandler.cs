namespace Ostrel.Combat;

/// <summary>
/// Applies the skill effects of cards to heroes. Templates are loaded synchronously, so an effect is complete when its call
/// returns and two cards can never interleave.
/// </summary>
public sealed partial class SkillEffectHandler : Component, IController
{
    private static readonly AppStatic<SkillEffectHandler?> Current = new(() => null);

    private readonly List<(BattleHero Hero, SingleSkillEffect Effect, SkillEffect Skill)> _held = [];
    private BattleModel iBattleModel = null!;

    /// <summary>The handler of the current battle.</summary>
    public static SkillEffectHandler Instance => Current.Value!;

    private static kvexShooterManager Registry => Ordnance.Registry;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    /// <param name="heroMouldId">The card's hero: the one that a recruiting effect brings in.</param>
    public void ApplySkillEffect(SkillEffect skill, BattleHero? hero, BattleManager manager, int heroMouldId)
    {
        if (hero == null)
        {
            return;
        }

        foreach (var effect in skill.SkillParam)
        {
            switch (effect)
            {
                case SkUnlock:
                    hero.MinionData[HeroAttr.SkillUnlocker] = 1;
                    break;
                case SkSummon:
                    manager.LoadMinion(heroMouldId, UserDataManager.DefaultUser!.Heros).Forget();
                    break;
                case SkAddAttr or SkChangeDmgType when !hero.MinionData.bulletIdList.Contains(hero.HeroData.CharacterId):
                    // A recruit's cards can be picked at once, but its weapon takes two seconds to appear.
                    _held.Add((hero, effect, skill));
                    break;
                default:
                    ApplyToWeapons(hero, effect, skill);
                    break;
            }
        }
    }

    /// <summary>Applies, in order, the effects that were waiting for this hero's weapon.</summary>
    public void ApplyHeldEffects(BattleHero hero)
    {
        var due = _held.FindAll(held => held.Hero == hero);
        _held.RemoveAll(held => held.Hero == hero);
        foreach (var (_, effect, skill) in due)
        {
            ApplyToWeapons(hero, effect, skill);
        }
    }

    public void BattleApplyDamage(BattleHero hero, SkAddAttr attr, SkillEffect skill)
    {
        var change = new AttributeChange(hero, attr.Value, skill.Id);
        foreach (var row in OstrelSheets.Tables.TbAbilityName.DataList)
        {
            if (row.AttributeName is { } name && name == attr.AttributeType && Attributes.TryGetValue(name, out var handling))
            {
                handling.Routine?.Invoke(change);
                WriteSkillValue(change, handling);
            }
        }

        iBattleModel.RecalculateBattleValue();
    }

    /// <summary>Turns the hero's projectiles to fire; no other damage type has an effect.</summary>
    public void ChangeWeaponDamageType(BattleHero hero, SkChangeDmgType attr)
    {
        if (attr.DamageType != DmgType.Fire)
        {
            return;
        }

        hero.MinionData[HeroAttr.IncidentalFireInjury] = 1;
        foreach (var id in hero.MinionData.bulletIdList)
        {
            EditProjectile(id, projectile => projectile.modelCategory = 1);
            iBattleModel.SetSV(hero.HeroData.CharacterId, AttributeType.SKILL_CHANGE_DAMAGE_TYPE, (int)DmgType.Fire);
        }
    }

    protected override void Start()
    {
        Current.Value = this;
        iBattleModel = this.GetModel<BattleModel>();
    }

    protected override void OnDestroy() => Current.Release(this);

    private static Node? LoadTemplate(string address) => ResourceLoader.LoadPrefab(AssetPaths.DefaultPackage, address);

    /// <summary>The text by which a hit is credited to the hero.</summary>
    private static string OwnerTag(BattleHero hero) => hero.HeroData.CharacterId.ToString();

    private void ApplyToWeapons(BattleHero hero, SingleSkillEffect? effect, SkillEffect skill)
    {
        if (effect is SkAddAttr attr)
        {
            BattleApplyDamage(hero, attr, skill);
        }
        else if (effect is SkChangeDmgType damageType)
        {
            ChangeWeaponDamageType(hero, damageType);
        }
    }

    private void WriteSkillValue(AttributeChange change, Handling handling)
    {
        if (handling.SkillValue is not { } code)
        {
            return;
        }

        if (handling.Replaces)
        {
            iBattleModel.SetSV(change.HeroId, code, change.Value);
        }
        else
        {
            iBattleModel.AddSV(change.HeroId, code, change.Value);
        }
    }
}
