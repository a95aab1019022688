namespace Ostrel.Battle;

// What the HUD's buttons ask of the squad: focus fire and the range preview.
public sealed partial class BattleManager
{
    // The preview starts at the barricade, this far in front of the heroes.
    private const float ScopeHeadStart = 1.5f;

    public Node AttackScopePoint = null!;

    private Node? currentHeroChooseGameObj;
    private Node? _attackScope;

    /// <summary>Heroes and missiles prefer bosses, then elites.</summary>
    public bool FireCollectionSwitch { get; private set; }

    private void ShootingDocusOrNot(ShootingFocusMsg msg)
    {
        FireCollectionSwitch = msg.IsFocus;
        foreach (var hero in heroes)
        {
            hero.GetComponent<AutoAimController>()?.ControlWhetherToSetFire(msg.IsFocus);
        }

        foreach (var monster in monsters)
        {
            monster.Actor.setMonsterPriority(msg.IsFocus);
        }
    }

    private void OnShowPlayerAttackRange(ShowPlayerAttackRangeMsg msg)
    {
        if (FindHero(msg.HeroMouldId) is not { } hero)
        {
            return;
        }

        OnHidePlayerAttackRange(default);
        _attackScope = ElementOP.Attach(BattleAssets.AttackScope, AttackScopePoint);
        _attackScope?.SetScaleX((hero.MinionData._range / 100) - ScopeHeadStart);
        currentHeroChooseGameObj = ElementOP.Attach(BattleAssets.Selection, hero.Node);
    }

    private void OnHidePlayerAttackRange(HidePlayerAttackRangeMsg msg)
    {
        ElementOP.Detach(BattleAssets.Selection, currentHeroChooseGameObj);
        ElementOP.Release(BattleAssets.AttackScope, _attackScope);
        currentHeroChooseGameObj = _attackScope = null;
    }
}
