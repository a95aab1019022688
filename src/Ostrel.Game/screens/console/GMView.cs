/*
 * Wires the developer console's buttons to their operations and keeps the console's log. OnInit
 * binds the buttons; WithInput and InBattle wrap an operation so that it runs only with a filled
 * field or a fitting battle, and log an error otherwise. Answers pass through AddLogNormal or
 * AddLogError to AddLog, which appends to LogStr, whose setter redraws the label.
 */
namespace Ostrel.Screens;

public sealed class GMViewData : UIPanelData;

/// <summary>The developer console: operations that bend the game for testing, and a log of their own in which they answer.</summary>
public sealed partial class GMView : UIPanel<GMViewData>
{
    private const string LogPrefix = "【GM】:\n";
    /// <summary>
    /// The message goes in as argument {1}, so braces in typed text are not read as format items.
    /// </summary>
    private const string LogNormal = "<color=#32FF44>{0}{1}</color>";
    private const string LogError = "<color=#FF3531>{0}{1}</color>";

    public Button BtnClose = null!;
    public Button CleanButteon = null!;
    public ScrollView LogScrollView = null!;
    public Label Log = null!;

    /// <summary>
    /// The whole log is one string. Change it through LogStr, since a write to this field alone
    /// leaves the label as it was.
    /// </summary>
    private string logStr = "";

    public string LogStr
    {
        get => logStr;
        set
        {
            logStr = value;
            updateDrawLog();
        }
    }

    /// <summary>Splits at every comma, keeping empty parts. Fails for a text that is null or empty.</summary>
    public static bool SplitStringByComma(string? input, out string[] parts)
    {
        if (string.IsNullOrEmpty(input))
        {
            // Engine is spelled out because Log by itself means this class's label.
            Engine.Log.Error($"切割失败！错误原因：待切割字符串为【{(input == null ? "null" : "空字符串")}】，无法进行逗号切割");
            parts = [];
            return false;
        }

        parts = input.Split(',');
        return true;
    }

    public static string[]? TestSplit(string? input) => SplitStringByComma(input, out var parts) ? parts : null;

    public void AddLogNormal(string message) => AddLog(LogNormal, message);

    public void AddLogError(string message) => AddLog(LogError, message);

    public void updateDrawLog() => Log.Text = logStr;

    protected override void OnInit(IUIData? data)
    {
        initDraw();
        BindButtonEvents();
    }

    private void initDraw() => InputField_GameSpeed.Text = $"{Time.Scale}";

    private void BindButtonEvents()
    {
        BtnClose.Clicked += CloseSelf;
        CleanButteon.Clicked += () => LogStr = "";
        BtnAction_Resource.Clicked += WithInput(InputField_Resource, GrantResource);
        BtnAction_GameSpeed.Clicked += WithInput(InputField_GameSpeed, SetGameSpeed);
        BtnAction_PauseWave.Clicked += InBattle(ToggleWaves);
        BtnAction_Pause3Choose1.Clicked += InBattle(ToggleExperience);
        BtnAction_heroNoDamage.Clicked += InBattle(ToggleHeroDamage);
        // The battle is checked before the field, so without a battle an empty field yields only
        // the battle error.
        BtnAction_CreateMonster.Clicked += InBattle(WithInput(InputField_CreateMonster_pos, SpawnMonster, "请填入位置数值"));
        BtnAction_3choose1.Clicked += InBattle(WithInput(InputField_3choose1, ForceCardChoice));
        BtnAction_addHeal.Clicked += InBattle(WithInput(InputField_addHeal, ChangeBarricadeHealth));
        BtnAction_skipWave.Clicked += InBattle(WithInput(InputField_skipWave, JumpToWave));
        // The card statistics come from the cache, so they can be read and cleared without a
        // battle.
        Get3Choose1RecodeButton.Clicked += ReportCardOffers;
        // These two reports only need a battle manager to exist; the battle may be over or have no
        // heroes, and an empty list has its own answer.
        HeroAttrBtn.Clicked += InBattle(ReportHeroes, mustBeRunning: false);
        MonsterAttrBtn.Clicked += InBattle(ReportMonsters, mustBeRunning: false);
        Clear3Choose1.Clicked += ClearCardOffers;
    }

    // Messages repeat what was typed, which must not be read as tags.
    private void AddLog(string format, string message) => LogStr += string.Format(format, LogPrefix, Label.Escape(message)) + "\n";

    private void RefuseInput(string input, string problem) => AddLogError($"你输入的值:【{input}】{problem}");

    /// <summary>
    /// The returned action reads the field at the time of the click, not when it is bound, and
    /// passes the text on untrimmed.
    /// </summary>
    private Action WithInput(TextField field, Action<string> operation, string whenEmpty = "请填入数值") => () =>
    {
        if (string.IsNullOrWhiteSpace(field.Text))
        {
            AddLogError(whenEmpty);
        }
        else
        {
            operation(field.Text);
        }
    };

    /// <summary>
    /// The battle is looked up anew at each click, because it can begin or end after the buttons
    /// are bound.
    /// </summary>
    private Action InBattle(Action operation, bool mustBeRunning = true) => () =>
    {
        // A battle that was given up stays "in progress", without a squad.
        if (BattleManager.instance is not { } battle
            || (mustBeRunning && (battle.currentState != BattleState.InProgress || BattleManager.heroes.Count == 0)))
        {
            AddLogError("当前没有进行中的战斗");
        }
        else
        {
            operation();
        }
    };
}
