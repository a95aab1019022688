/*
 * Draws a chapter's three chests and handles presses on them. A chest that is reached but
 * unclaimed sends a claim command, and any other press opens a reward dialog that a routine then
 * places at the chest. The code relies on the level data, chapter record and progress count that
 * SetLevelData stores in the other half of the class.
 */
namespace Ostrel.Screens;

// The three chests: claiming one, or showing what it holds.
public sealed partial class ChapterCell
{
    private const int ChestCount = 3;

    // Each chest has two looks: closed, then opened.
    public List<Node> TreasureChest1 = [];
    public List<Node> TreasureChest2 = [];
    public List<Node> TreasureChest3 = [];

    // These hold one entry for each chest.
    public List<Button> boxBtns = [];
    public List<Label> rewardText = [];
    public List<Node> RedPoints = [];
    public List<Node> RewardEffects = [];
    public List<FeedbackPlayer> RewardFBs = [];

    public void UpdateChestBoxState()
    {
        // This method is also the claim command's completion callback, so the record is read again
        // to pick up the new claim state.
        chapterInfo = ChapterHandler.Instance.GetChapterInfo(_currentLevelData.GameLv);
        foreach (var (chest, looks) in new[] { TreasureChest1, TreasureChest2, TreasureChest3 }.Index())
        {
            looks.ShowOnly(chapterInfo.ChestRewardState[chest] ? 1 : 0);
            RewardEffects[chest].SetActive(CanClaim(chest));
            RedPoints[chest].SetActive(CanClaim(chest));
            if (CanClaim(chest))
            {
                RewardFBs[chest].Play();
            }
        }
    }

    // The wait lets the panel manager finish placing the dialog, which it stretches over the screen.
    private static IEnumerator SetDialogPosRoutine(ChapterRewardDialog dialog, RectNode chest)
    {
        yield return null;
        // A frame has passed, and the dialog may be gone by now.
        if (dialog == null)
        {
            yield break;
        }

        var bubble = dialog.RectNode;
        if (bubble.Canvas is not { } canvas)
        {
            Log.Error("Canvas为空");
            yield break;
        }

        Canvas.ForceUpdate();
        if (canvas.Camera == null)
        {
            Log.Error("Canvas 没有相机");
            yield break;
        }

        // Bringing both anchors to the middle undoes the stretching, so the bubble gets a fixed
        // size and its position counts from one point.
        bubble.AnchorMin = bubble.AnchorMax = new Vector2(0.5f);
        bubble.Pivot = new Vector2(0.5f, 0);
        bubble.SizeDelta = new Vector2(200, 260);
        // The chest's origin goes to screen space and from there into the canvas's own space.
        // Either conversion can yield null, and then no position is assigned.
        if (chest.LocalToScreen(Vector2.Zero) is { } onScreen && canvas.RectNode.ScreenToLocal(onScreen) is { } point)
        {
            bubble.AnchoredPosition = point;
        }
        else
        {
            Log.Error("屏幕点转换到 Canvas 本地坐标失败");
        }
    }

    /// <summary>
    /// Chests count from 0 and the progress is a number of chests: a progress of 2 reaches chests 0
    /// and 1 but not 2.
    /// </summary>
    private bool IsReached(int chest) => levelProgressData > chest;

    private bool CanClaim(int chest) => IsReached(chest) && !chapterInfo.ChestRewardState[chest];

    private void OnTabClicked(int chest)
    {
        int gameLv = _currentLevelData.GameLv;
        var rewards = ChapterHandler.Instance.GetChapterChestRewards(gameLv, chest);
        // A chapter whose order is below 1 never claims from here, and a press on its chests shows
        // the rewards instead.
        if (_currentLevelData.Order >= 1 && CanClaim(chest))
        {
            this.SendCommand(
                new ClaimChapterCmd { Rewards = rewards, GameLv = gameLv, ChestBox = chest, OnComplete = UpdateChestBoxState });
            return;
        }

        var dialog = PanelKit.OpenPanel<ChapterRewardDialog>(UILevel.Dialog, new ChapterRewardDialogData { Rewards = rewards })!;
        StartRoutine(SetDialogPosRoutine(dialog, boxBtns[chest].RectNode));
    }
}
