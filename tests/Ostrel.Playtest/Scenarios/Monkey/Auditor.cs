/*
 * Listens to the game's commands and the host's frames and collects what breaks the books as texts
 * in a list without duplicates. Payments go from OnCommand, which names their occasion, to Pay;
 * OnFrame looks for negative stock. Paid occasions and the battle count are held here and so
 * outlast a restart, but Attach has to be called again once the restarted game is up, which Monkey
 * does through its callback.
 */
namespace Ostrel.Playtest;

/// <summary>Keeps its own books, across restarts: nothing owned may go below zero, and nothing may be paid or charged twice.</summary>
internal sealed class Auditor
{
    private const int FramesBetweenStockChecks = 10;

    private readonly HashSet<string> _paid = [];
    private string? _claiming;
    private int _battles;

    public Auditor(TestHost host)
    {
        Attach();
        host.Stepped += OnFrame;
    }

    public List<string> Violations { get; } = [];

    /// <summary>Listens to the game that is running now.</summary>
    public void Attach()
    {
        RuntimeApp.Interface.Executing += OnCommand;
        App.Local<Attachment>().IsAttached = true;
    }

    private static string? PlayerLevelOf(ClaimRewardCmd claim)
    {
        var player = RuntimeApp.Interface.GetModel<PlayerInfoModel>();
        var levelReward = OstrelSheets.Tables.TbPlayerLevel.GetOrDefault(player.Level.Value)?.LevelupReward;
        // The open level-up panel alone proves nothing: the claim must also hold exactly this one
        // reward.
        var isLevelReward = PanelKit.GetPanel<HomeLevelUpView>() != null && levelReward != null
            && claim.Rewards.SequenceEqual([PropHandler.Instance.Convert2Runtime(levelReward)]);
        return isLevelReward ? $"player level {player.Level.Value}" : null;
    }

    private void OnCommand(AbstractCommand command)
    {
        switch (command)
        {
            // Must stand before the plain case. A start reported here doesn't raise the battle
            // count.
            case StartBattleCmd when PanelKit.GetPanel<SceneLoadingView>() != null || BattleManager.instance != null:
                Report("A battle was started while another was loading or running.");
                break;
            case StartBattleCmd:
                _battles++;
                break;
            case ClaimChapterCmd chest:
                Pay($"chest {chest.ChestBox} of stage {chest.GameLv}");
                break;
            case ClaimMainMissionCmd mission:
                _claiming = $"mission {mission.MissionId}";
                break;
            // The mission named earlier in the same frame wins, then the battle, then the player
            // level. A claim that fits none of them is not booked.
            case ClaimRewardCmd claim when (_claiming ?? BattleOf(claim) ?? PlayerLevelOf(claim)) is { } occasion:
                _claiming = null;
                Pay(occasion);
                break;
        }
    }

    private string? BattleOf(ClaimRewardCmd claim) =>
        BattlePlayer.IsDecided && claim.Rewards.SequenceEqual(RuntimeApp.Interface.GetModel<BattleModel>().GetCurrentRewards(-1, true))
            ? $"battle {_battles}"
            : null;

    private void Pay(string occasion)
    {
        if (!_paid.Add(occasion))
        {
            Report($"The reward for {occasion} was paid twice.");
        }
    }

    private void OnFrame()
    {
        // A mission's name is good for one frame, so it can't be pinned on a later, unrelated
        // claim.
        _claiming = null;
        App.Local<ConsoleSpeed>().Watch();
        if (!App.Local<Attachment>().IsAttached || Time.FrameCount % FramesBetweenStockChecks != 0)
        {
            return;
        }

        var purse = RuntimeApp.Interface.GetModel<CurrencyModel>();
        if (purse.Cashes.Value < 0 || purse.GoldBars.Value < 0 || purse.Energy.Value < 0)
        {
            Report("A currency is negative.");
        }

        // Item counts are texts here, so a leading minus sign marks a negative one.
        if (PropRepo.Instance.GetAll().Any(count => count.StartsWith('-'))
            || GlobalEquipmentRepo.Instance.GetAll().Any(piece => piece.Amount < 0))
        {
            Report("The count of an item or a piece of equipment is negative.");
        }
    }

    private void Report(string violation)
    {
        // A negative balance is found again at each check, but is listed once.
        if (!Violations.Contains(violation))
        {
            Violations.Add(violation);
        }
    }

    /// <summary>False again after a restart, until the models may be read.</summary>
    private sealed class Attachment
    {
        public bool IsAttached { get; set; }
    }
}
