/*
 * Carries out the console's commands on the current battle: pausing, spawning, offering cards,
 * changing the barricade's health and skipping waves. The handlers are bound behind InBattle, so
 * they use Battle without a null check, and those with a text field receive its text only when it
 * is not blank. Numbers in that text are read through NumberIn, and input that cannot be used is
 * reported through RefuseInput.
 */
namespace Ostrel.Screens;

// The operations on a running battle.
public sealed partial class GMView
{
    private const string NotANumber = "不是一个数字";

    public Button BtnAction_PauseWave = null!;

    /// <summary>Pauses the gain of experience, and with it the card choices.</summary>
    public Button BtnAction_Pause3Choose1 = null!;

    public Button BtnAction_heroNoDamage = null!;
    public TextField InputField_CreateMonster_pos = null!;
    public TextField InputField_CreateMonster_mouldId = null!;
    public TextField InputField_CreateMonster_abilityId = null!;
    public Button BtnAction_CreateMonster = null!;
    public TextField InputField_3choose1 = null!;
    public Button BtnAction_3choose1 = null!;
    public TextField InputField_addHeal = null!;
    public Button BtnAction_addHeal = null!;
    public TextField InputField_skipWave = null!;
    public Button BtnAction_skipWave = null!;

    /// <summary>
    /// The null is only suppressed here, not checked: a caller outside InBattle would fail when no
    /// battle exists.
    /// </summary>
    private static BattleManager Battle => BattleManager.instance!;

    /// <summary>
    /// Text such as "3.5" or "3000000000" gives null, the second because it does not fit in 32
    /// bits.
    /// </summary>
    private static int? NumberIn(string text) => int.TryParse(text, out int number) ? number : null;

    /// <summary>
    /// Goes through the cards of each hero row and yields one result per match, so the hero's id
    /// has to travel with the card.
    /// </summary>
    private static IEnumerable<(int HeroId, CardMouldInfo Card)> CardsWithId(int cardId) =>
        from row in Tables.TbCardMould.DataList
        from card in row.HeroCardInfo.Values
        where card.CardId == cardId
        select (row.HeroId, card);

    private void ToggleWaves()
    {
        if (Battle.IsWavePaused())
        {
            Battle.ResumeWave();
            AddLogNormal($"恢复波次,当前波次为:【{Battle.GetCurrentWave()}】");
        }
        else
        {
            Battle.PauseWave();
            AddLogNormal($"暂停波次,当前波次为:【{Battle.GetCurrentWave()}】");
        }
    }

    private void ToggleExperience()
    {
        if (Battle.IsExpIncreasePaused())
        {
            Battle.ResumeExpIncrease();
            AddLogNormal("恢复增加经验");
        }
        else
        {
            Battle.PauseExpIncrease();
            AddLogNormal("暂停增加经验");
        }
    }

    private void ToggleHeroDamage()
    {
        // One new value is worked out first and given to all heroes; flipping each hero by itself
        // would keep them apart if they ever differed.
        bool harmless = !Battle.IsHeroNoDamage();
        BattleManager.heroes.ForEach(hero => hero.noDamage = harmless);
        AddLogNormal(harmless ? "英雄没有伤害了" : "英雄恢复正常伤害");
    }

    private void SpawnMonster(string input)
    {
        int mouldId = NumberIn(InputField_CreateMonster_mouldId.Text) ?? 0;
        int abilityId = NumberIn(InputField_CreateMonster_abilityId.Text) ?? 0;
        // Both ids must be positive to be looked up in the tables. With the two fields blank they
        // are 0 and 0, the lookup is skipped and only the position has to be valid.
        bool isOrdered = mouldId > 0 && abilityId > 0;
        if (isOrdered && !(Tables.TbNpcMould.DataMap.ContainsKey(mouldId) && Tables.TbNpcAbility.DataMap.ContainsKey(abilityId)))
        {
            RefuseInput($"{mouldId},{abilityId}", CheckArguments);
        }
        else if (NumberIn(input) is not { } position || !Battle.GMSpawnMonster(position, mouldId, abilityId))
        {
            RefuseInput(input, CheckArguments);
        }
        else
        {
            AddLogNormal(isOrdered
                ? $"已经在【{position}】号点位刷出一只模板ID为【{mouldId}】能力ID为【{abilityId}】的怪物"
                : $"已经在【{position}】号点位刷出一只怪物");
        }
    }

    private void ForceCardChoice(string input)
    {
        if (!SplitStringByComma(input, out var parts))
        {
            RefuseInput(input, "不正确,无法切割");
            return;
        }

        var ids = parts.Select(NumberIn).OfType<int>().ToList();
        // Non-numbers and unknown ids drop out, and each id keeps only its first match: "7,x,9"
        // leaves the ids 7 and 9, so at most two cards.
        var found = ids.SelectMany(id => CardsWithId(id).Take(1)).ToList();
        if (found.Count == 0)
        {
            RefuseInput(input, CheckArguments);
            return;
        }

        PanelKit.OpenPanel<BattleBuffChooseView>(UILevel.View, new BattleBuffChooseViewData
        {
            Heroes = BattleManager.heroes,
            GMSelectedCards = found.ConvertAll(entry => entry.Card),
            GMSelectedCardHeroIds = found.ConvertAll(entry => entry.HeroId),
        });
        Battle.SuspendAndResumeCombat(true);
        AddLogNormal($"打开特定3选1成功,当前选择的为【{string.Join(',', ids)}】");
        CloseSelf();
    }

    private void ChangeBarricadeHealth(string input)
    {
        // Text that is no number becomes 0 and is refused together with a change of nothing.
        int change = NumberIn(input) ?? 0;
        if (change == 0)
        {
            RefuseInput(input, NotANumber);
            return;
        }

        var barricade = Battle.guardrailController;
        // The sum is made in 64 bits so that a large entry cannot overflow, then held between 0
        // and the maximum: at 300 of 1000, a change of 900 ends at 1000 and one of -500 at 0.
        Battle.ChangeGuardrailHealth((int)Math.Clamp((long)barricade.CurrentHealth + change, 0, (long)barricade.MaxHealth));
        AddLogNormal($"城墙成功{(change > 0 ? "加血" : "扣血")}【{change}】血量,当前血量【{barricade.CurrentHealth}】");
    }

    private void JumpToWave(string input)
    {
        if (NumberIn(input) is not { } wave)
        {
            RefuseInput(input, NotANumber);
        }
        else if (Battle.JumpToWave(wave))
        {
            AddLogNormal($"成功跳关至第【{wave}】关");
        }
    }
}
