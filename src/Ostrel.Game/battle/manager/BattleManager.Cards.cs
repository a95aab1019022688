/*
 * Carries the battle from experience to stronger heroes. DistributeExp collects experience and,
 * through BattleUpLevel, spends it on a level, then stops the fight and opens the card choice. The
 * chosen cards come back in a ChooseRoleCardMsg, and ApplyCard runs each card's effects, adds
 * stars and refreshes the hero's aiming before the screens are told. A boss's bonus cards stop the
 * battle in the same way but open their own panel.
 */
namespace Ostrel.Battle;

// Kills give experience, levels give cards, cards make the squad stronger.
public sealed partial class BattleManager
{
    public const int MaxBattleLevel = 20;

    /// <summary>Experience towards the next battle level.</summary>
    public int BattlefieldExp { get; private set; }

    public int BattleLevel { get; private set; }

    /// <summary>One kill raises at most one level; what is left over counts at the next.</summary>
    public void DistributeExp(int expAmount)
    {
        if (isExpIncreasePaused || currentState == BattleState.Ended)
        {
            return;
        }

        BattlefieldExp += expAmount;
        if (BattleUpLevel())
        {
            int row = BattleLevel;
            // The top level has no row of its own, so it uses the one before: at level 20 the row
            // is 19.
            if (row >= MaxBattleLevel)
            {
                battleModel.NextBattleStage(MaxBattleLevel);
                row = MaxBattleLevel - 1;
            }

            if (row < blevelData.UnlockCard.Count)
            {
                battleModel.NextBattleStage(row);
                BattleUpgradeCardDraw();
                return;
            }

            // Past the last row there are no cards to offer, so experience is set to that row's
            // requirement instead of the remainder.
            BattlefieldExp = blevelData.UnlockCard[^1].KillNum;
        }

        EventBus.Send(new HeroExperienceChangeMsg { Experience = BattlefieldExp });
    }

    /// <summary>Stops the battle and queues a choice of three cards.</summary>
    public void BattleUpgradeCardDraw()
    {
        SuspendAndResumeCombat(true);
        PanelFlowExt.AttemptOpenBattleSelect(new BattleBuffChooseViewData { Heroes = heroes });
    }

    public void RoguelikeSelectTheCorrespondingCard(ChooseRoleCardMsg msg)
    {
        foreach (var card in msg.CardList)
        {
            // Checked for each card because ApplyCard falls back on heroes[0], which an empty
            // squad does not have.
            if (heroes.Count > 0)
            {
                ApplyCard(card);
            }
        }
    }

    /// <summary>Stops the battle for a dead boss's bonus cards, unless it has been lost meanwhile.</summary>
    internal void OfferBossBonus()
    {
        if (IsUndecided)
        {
            SuspendAndResumeCombat(true);
            PanelKit.OpenPanel<BattleAdditionalCardView>(UILevel.View, new BattleAdditionalCardViewData { Heroes = heroes });
        }
    }

    private static void AddStar(BattleHero hero, int cardId)
    {
        var stats = hero.MinionData;
        string key = cardId.ToString();
        // Counts how often the card was taken; the first time the key is missing and counts as 0.
        stats.extendedAttributes[key] = stats.extendedAttributes.GetValueOrDefault(key) + 1;
        stats.starLevel++;
        // Integer division, so the class starts at 1 and rises by one each time StarsPerLevel
        // further stars are complete.
        stats.classLevel = (stats.starLevel / BattleStatusRecord.StarsPerLevel) + 1;
    }

    private bool BattleUpLevel()
    {
        // At the top level, or when the table has no row for this level, there is no step and
        // experience simply accumulates.
        var step = BattleLevel < MaxBattleLevel ? blevelData.UnlockCard.Find(row => row.Level == BattleLevel) : null;
        if (step is null || BattlefieldExp < step.KillNum)
        {
            return false;
        }

        BattleLevel++;
        EventBus.Send(new HeroLevelUpMsg { Level = BattleLevel });
        // Only the step's cost is taken: with 13 points and a cost of 10, 3 carry over to the next
        // level.
        BattlefieldExp -= step.KillNum;
        EventBus.Send(new HeroExperienceChangeMsg { Experience = BattlefieldExp });
        return true;
    }

    private void ApplyCard(BattleRoleCardRecord card)
    {
        battleModel.SelectCardList.Add(new BattleRoleCardRecord { HeroId = card.HeroId, CardId = card.CardId });
        var tables = OstrelSheets.Tables;
        var info = tables.TbCardMould[card.HeroId].HeroCardInfo[card.CardId];

        // A recruit is not in the squad yet: the leader plays its card, and its arrival is the answer to the screens.
        var owner = FindHero(card.HeroId);
        var target = owner ?? heroes[0];
        if (owner != null)
        {
            battleModel.AddBattleStatusRecord(card.HeroId);
        }

        foreach (int effectId in info.SkillEffect)
        {
            // Effect ids missing from the table are passed over, and the card's other effects
            // still apply.
            if (tables.TbSkillEffect.GetOrDefault(effectId) is { } effect)
            {
                SkillEffectHandler.Instance.ApplySkillEffect(effect, target, this, card.HeroId);
            }
        }

        bool givesStar = info.CType != CardType.HeroCard;
        if (givesStar)
        {
            AddStar(target, info.CardId);
        }

        // Follows the effects because they may have changed the attack and range that this copies
        // into the aiming.
        target.UpgradeStarsUpgradeLevelsrefresh(target, target.Node);
        // Needs the star added above: a full set of stars has just raised the class. A recruit
        // card adds none, so it must not repeat an earlier class-up.
        if (givesStar && target.MinionData.starLevel % BattleStatusRecord.StarsPerLevel == 0)
        {
            EventBus.Send(new HeroDrawUpdateMsg { Heroes = heroes, SelectedHero = target, IsClassUp = true });
        }
        else if (owner != null)
        {
            EventBus.Send(new HeroDrawUpdateMsg { Heroes = heroes });
        }
    }
}
