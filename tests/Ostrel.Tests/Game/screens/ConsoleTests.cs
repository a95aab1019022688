/*
 * Drives the console that three fingers open, through its input fields and buttons. Most tests
 * open it at home or inside a stage, perform an operation with Run and judge the log text it
 * returns by its green or red beginning. They then check the game itself, since a refused
 * operation must leave it unchanged. Battle operations need OpenInBattle first, because at home
 * they are refused.
 */
namespace Ostrel.Tests;

public sealed class ConsoleTests : HomeScreenFixture
{
    private const string Green = "<color=#32FF44>【GM】:\n";
    private const string Red = "<color=#FF3531>【GM】:\n";

    private static GMView Console => Open<GMView>();

    [Fact]
    public void OneTouchOfThreeFingersOpensItOnce()
    {
        Host.TapWithFingers(2);
        AssertClosed<GMView>();

        // The fingers stay down across both runs of steps. The console opens once, and after it is
        // closed the same touch must not open it again.
        Input.Device.ExtraFingers = 3;
        Host.Step(10);
        Console.CloseSelf();
        Host.Step(10);
        AssertClosed<GMView>();

        // Lifting the fingers ends the old touch, so the next one counts. The third touch finds
        // the console open and leaves only a warning.
        Host.TapWithFingers(0);
        Host.TapWithFingers(3);
        Host.TapWithFingers(3);
        Assert.Equal("1", Console.InputField_GameSpeed.Text);
        Assert.Single(Host.Warnings, line => line.Contains("无需重复触发"));
        Assert.Empty(LayoutCheck.Faults(Console.Node));
    }

    [Fact]
    public void ResourcesAreGrantedQuietlyAndOnlyWhenTheyExist()
    {
        // The equipment tab is shown first, so the granted equipment has to appear in a list that
        // already exists.
        Tap(Home.EquipsBtn);
        Host.TapWithFingers(3);
        long coins = Wallet.Cashes.Value;
        // Input is read as kind, id and amount. Among the refused ones, "1,0" has no amount,
        // "1,0,1.5" is not whole and "1,0,-5" is negative.
        foreach (var input in new[] { " ", "1,0", "a,0,5", "1,0,1.5", "1,0,-5", "5,0,1", "4,77,1", "6,77,1", "7,0,2147483647" })
        {
            Assert.StartsWith(Red, Run(Console.BtnAction_Resource, Console.InputField_Resource, input));
        }

        Run(Console.BtnAction_Resource, Console.InputField_Resource, "1,0,500");
        Run(Console.BtnAction_Resource, Console.InputField_Resource, "6, 1020, 3");

        // A gain of exactly 500 also shows that none of the refused inputs paid anything.
        Assert.Equal(coins + 500, Wallet.Cashes.Value);
        Assert.Equal("3", Assert.Single(Cells<EquipmentPackCell>(Home.Node)).TxtAmount.Text);
        AssertClosed<CommonCongratulationsView>();
    }

    /// <summary>
    /// Zero is a valid speed. A refused input leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0, Green)]
    [InlineData("2.5", 2.5f, Green)]
    [InlineData("-1", 1, Red)]
    [InlineData("NaN", 1, Red)]
    [InlineData("1e99", 1, Red)]
    [InlineData("fast", 1, Red)]
    public void OnlyASoundSpeedIsTaken(string input, float speed, string entry)
    {
        Host.TapWithFingers(3);

        Assert.StartsWith(entry, Run(Console.BtnAction_GameSpeed, Console.InputField_GameSpeed, input));
        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void RepeatedInputIsNotReadAsTags()
    {
        // Holds a closing colour tag, a link, an escape and a format placeholder, each of which
        // would disturb the log if it were interpreted.
        const string input = "</color><link=a><lt>{0}";
        Host.TapWithFingers(3);

        Run(Console.BtnAction_Resource, Console.InputField_Resource, input);

        Assert.Empty(Console.Log.Links);
        // The input counts with its full length because its tags must appear as plain characters.
        // Adding the rest of the message gives the index of its last glyph, which is still red
        // only if the typed closing tag did not end the colour.
        int lastOfInput = $"【GM】:\n你输入的值:【{input}".Length - 1;
        Assert.Equal(Color.Hex("#FF3531"), Console.Log.GetGlyphColor(lastOfInput + "】不正确,请检查参数".Length));
    }

    [Fact]
    public void BattleOperationsAreRefusedAtHome()
    {
        Host.TapWithFingers(3);
        var view = Console;
        // Each field gets a value, so a refusal comes from the missing battle and not from empty
        // input.
        Cells<TextField>(view.Node).ForEach(field => field.Text = "1");

        Assert.All(
            new[]
            {
                view.BtnAction_PauseWave, view.BtnAction_Pause3Choose1, view.BtnAction_heroNoDamage, view.BtnAction_CreateMonster,
                view.BtnAction_3choose1, view.BtnAction_addHeal, view.BtnAction_skipWave, view.HeroAttrBtn, view.MonsterAttrBtn,
            },
            button => Assert.StartsWith(Red, Run(button)));
    }

    [Fact]
    public void AConsoleBuriedByTheResultScreenComesBackAndForcesNoCardOnAClearedField()
    {
        Host.EnterStage(1);
        Host.TapWithFingers(3);
        EventBus.Send<BattleDefeatMsg>();
        Host.RunUntil(() => BattlePlayer.IsDecided);

        // The result screen now covers the console opened earlier, and the same gesture has to
        // bring it back to the front.
        Host.TapWithFingers(3);
        // This card exists and is accepted during a battle, so the refusal below is due to the
        // battle being decided.
        Host.Type(Console.InputField_3choose1, "200101");
        Host.Click(Console.BtnAction_3choose1);

        Assert.StartsWith(Red, Console.LogStr);
        AssertClosed<BattleBuffChooseView>();
    }

    [Fact]
    public void TheSwitchesTurnOffAndOnAgain()
    {
        var battle = OpenInBattle();
        // Each button is a toggle: the first round switches off, the second on again.
        foreach (var isOff in new[] { true, false })
        {
            Assert.Contains($"{(isOff ? "暂停" : "恢复")}波次,当前波次为:【1】", Run(Console.BtnAction_PauseWave));
            Run(Console.BtnAction_Pause3Choose1);
            Run(Console.BtnAction_heroNoDamage);
            Assert.Equal((isOff, isOff, isOff), (battle.IsWavePaused(), battle.IsExpIncreasePaused(), battle.IsHeroNoDamage()));
        }
    }

    [Fact]
    public void WavesAndTheBarricadeChangeWithinTheirLimits()
    {
        var battle = OpenInBattle();
        var barricade = battle.guardrailController;

        Assert.Contains("成功跳关至第【3】关", Run(Console.BtnAction_skipWave, Console.InputField_skipWave, "3"));
        // A wave beyond the last one writes nothing to the log and leaves the battle on wave 3.
        Assert.Equal("", Run(Console.BtnAction_skipWave, Console.InputField_skipWave, "99"));
        Assert.Equal(3, battle.GetCurrentWave());
        Assert.StartsWith(Red, Heal("0"));
        Assert.Contains($"城墙成功扣血【-10】血量,当前血量【{barricade.MaxHealth - 10}】", Heal("-10"));
        // Extreme changes must be limited without overflow: the largest int ends at MaxHealth and
        // the smallest at 0.
        Heal($"{int.MaxValue}");
        Assert.Equal(barricade.MaxHealth, barricade.CurrentHealth);
        Assert.Contains("当前血量【0】", Heal($"{int.MinValue}"));

        string Heal(string change) => Run(Console.BtnAction_addHeal, Console.InputField_addHeal, change);
    }

    [Fact]
    public void AnOrderedMonsterComesAndIsReported()
    {
        OpenInBattle();
        // First a spawn point that does not exist, then an unknown monster; both are refused.
        Assert.StartsWith(Red, Spawn("99", "3"));
        Assert.StartsWith(Red, Spawn("0", "777"));
        Assert.Contains("【2】号点位刷出一只模板ID为【3】能力ID为【1001】的怪物", Spawn("2", "3"));

        Assert.Single(BattleManager.monsters, monster => monster.MonsterData.MouldId == 3);
        Assert.Contains(",模板id:【3】,", Run(Console.MonsterAttrBtn));
        Assert.Contains("=================\n英雄id:【1001】的等级为:", Run(Console.HeroAttrBtn));

        string Spawn(string point, string mould)
        {
            // Run fills a single field, so the other two are typed beforehand.
            Host.Type(Console.InputField_CreateMonster_mouldId, mould);
            Host.Type(Console.InputField_CreateMonster_abilityId, "1001");
            return Run(Console.BtnAction_CreateMonster, Console.InputField_CreateMonster_pos, point);
        }
    }

    [Fact]
    public void AForcedChoiceOffersTheCardsThatExistAndIsCounted()
    {
        OpenInBattle();
        Assert.StartsWith(Red, Run(Console.BtnAction_3choose1, Console.InputField_3choose1, "word,7"));

        // The word is dropped and both numbers are kept in the log, but only 200101 belongs to a
        // card, so a single card is offered.
        Assert.Contains("【200101,7】", Run(Console.BtnAction_3choose1, Console.InputField_3choose1, "200101,word,7"));
        var card = Assert.Single(Open<BattleBuffChooseView>().selectedCards);
        // Time stands still while the choice is open.
        Assert.Equal((2001, 200101, 0f), (card.HeroId, card.CardId, Time.Scale));
        AssertClosed<GMView>();

        Host.TapWithFingers(3);
        // The forced choice is entered in the statistics like any other and counted once, until
        // they are cleared below.
        Assert.Contains(",的次数出现过【1】次\n", Run(Console.Get3Choose1RecodeButton));
        Run(Console.Clear3Choose1);
        Assert.Contains("没有3选1历次数据", Run(Console.Get3Choose1RecodeButton));
    }

    private BattleManager OpenInBattle()
    {
        var battle = Host.EnterStage(1);
        // Waits for the loading view to go before opening the console, so that the battle is on
        // screen when the gesture is made.
        Host.RunUntil(() => PanelKit.GetPanel<SceneLoadingView>() == null);
        Host.TapWithFingers(3);
        return battle;
    }

    /// <summary>Gives what the operation wrote into the log.</summary>
    private string Run(Button operation, TextField? field = null, string input = "")
    {
        // Kept from the start because an operation may close the console, as the forced choice
        // does, and its log is still read at the end.
        var view = Console;
        // Clears earlier entries, so the result holds only what this operation wrote and is empty
        // if it wrote nothing.
        Host.Click(view.CleanButteon);
        if (field != null)
        {
            Host.Type(field, input);
        }

        Host.Click(operation);
        Host.Step();
        // Checked after each operation, so even a refusal must not raise an error in the game.
        Assert.Empty(Host.Errors);
        return view.LogStr;
    }
}
