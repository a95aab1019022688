/*
 * Drives the equipment tab and the screens opened from it with simulated clicks, and compares what
 * they show with the tables, the wallet and the player's slots. A test hands out pieces and opens
 * the tab through OpenTabWith, finds a backpack cell by item id with Stack, and puts a piece on
 * with Wear. The static properties look their panel up again on each read, so Tab and Tip also
 * assert that the panel is open at that moment. Game state such as Equipment, Heroes and Wallet
 * comes from the inherited fixture, so gifts and stored levels must be in place before the step
 * that reads them.
 */
namespace Ostrel.Tests;

public sealed class EquipmentScreenTests : HomeScreenFixture
{
    /// <summary>
    /// FirstVest is what the player wears before any test changes it, so it serves as the worn side
    /// of the comparisons.
    /// </summary>
    private const int FirstVest = 1010;
    private const int GoodVest = 1030;
    private const int GoodHelmet = 2040;

    private static HomeEquipmentPanel Tab => Assert.IsType<HomeEquipmentPanel>(Home.TabPanel.Current);

    private static EquipmentPopup Popup => Tab.EquipmentPopup;

    private static EquipmentUpgradeTipDialog Tip => Open<EquipmentUpgradeTipDialog>();

    private static float Power => Heroes.GetTotalProtagonistPower();

    [Fact]
    public void ASelectedPieceIsComparedWithTheWornOneUntilItIsLetGo()
    {
        OpenTabWith(GoodVest, GoodHelmet);
        Tap(Stack(Tab.Content, GoodHelmet));
        // Selecting the vest straight after the helmet must replace the helmet in the popup. Cell
        // 0 then holds the worn piece and cell 1 the selected one, and only cell 1 offers a
        // replace button that can be clicked.
        Tap(Stack(Tab.Content, GoodVest));

        Assert.Equal([Piece(FirstVest).EquipName, Piece(GoodVest).EquipName], Popup.EquipCells.Select(cell => cell.TxtName.Text));
        Assert.Equal([false, true], Popup.EquipCells.Select(cell => TestHost.CanClick(cell.ReplaceBtn)));
        Assert.Empty(LayoutCheck.Faults(Tab.Node));

        // A second tap on the selected stack lets it go, which returns the popup to its None
        // state.
        Tap(Stack(Tab.Content, GoodVest));
        Assert.Equal(EquipmentPopup.States.None, Popup.m_State);

        Tap(Tab.BeltBtn.BtnSelf);
        Tap(Popup.BtnBack);
        Assert.Empty(Cells<EquipmentPopupCell>(Popup.Node));
        Assert.True(TestHost.CanClick(Tab.EnhanceBtn));
    }

    [Fact]
    public void EachReplacementShowsItsOwnTipForTwoSeconds()
    {
        OpenTabWith(GoodVest);
        var (worse, better) = (Piece(FirstVest).Attribute, Piece(GoodVest).Attribute);
        float gain = better.AttributeValue - worse.AttributeValue;
        var sounds = 0;
        // The callback is hooked to the cell of the selected piece, which is the cell whose button
        // Wear clicks.
        Popup.EquipCells[1].SoundPlayer!.Feedbacks.Add(new CallFeedback(() => sounds++));

        Wear(GoodVest);
        Assert.Equal((Text(worse), Text(better)), TipAttributes());
        Assert.Equal($"+{gain}", Tip.TxtPowerUp.Text);
        Assert.False(Tip.LevelBox.ActiveSelf);
        Assert.Equal(($"{Power:N0}", $"T{Piece(GoodVest).Tier}"), (Tab.TxtPower.Text, Tab.VestBtn.TxtTier.Text));
        Assert.Equal(EquipmentPopup.States.None, Popup.m_State);

        Wear(FirstVest);
        // Wear spends 0.7 seconds in its tap before it replaces, so 1.8 seconds later the first
        // tip would be about 2.5 seconds old. The tip being open here shows that the second
        // replacement got two seconds of its own; the 0.3 seconds below take it past them.
        Host.Run(1.8f);
        Assert.Equal((Text(better), Text(worse)), TipAttributes());
        // The negated gain brings its own minus sign, while the increase above needs its plus sign
        // written out.
        Assert.Equal(($"{-gain}", $"{Power:N0}"), (Tip.TxtPowerDown.Text, Tip.TxtPower.Text));
        Assert.Equal((false, true), (Tip.TxtPowerUp.Node.ActiveInHierarchy, Tip.TxtPowerDown.Node.ActiveInHierarchy));
        Assert.Equal(1, sounds);

        Host.Run(0.3f);
        AssertClosed<EquipmentUpgradeTipDialog>();
    }

    [Fact]
    public void PuttingOnWhatIsWornAlreadyShowsNoTip()
    {
        // Of the two copies one gets worn and one stays in the backpack, so the stack must still
        // read 1 after the swap of equal pieces.
        OpenTabWith(GoodVest, GoodVest);
        Wear(GoodVest);
        // The first tip lasts two seconds and has to be gone, or it would be taken for a tip of
        // the second attempt.
        Host.Run(2.1f);

        Wear(GoodVest);

        AssertClosed<EquipmentUpgradeTipDialog>();
        Assert.Equal("1", Stack(Tab.Content, GoodVest).GetComponent<EquipmentPackCell>()!.TxtAmount.Text);
    }

    [Fact]
    public void ThePowerFollowsDevelopmentDoneOverTheTab()
    {
        OpenTabWith();
        string before = Tab.TxtPower.Text;
        GivePlenty();

        DevelopNextNode();

        // Without this check the next one would also pass if the development had left the power
        // unchanged.
        Assert.NotEqual(before, Tab.TxtPower.Text);
        Assert.Equal($"{Power:N0}", Tab.TxtPower.Text);
    }

    [Fact]
    public void ASlotIsEnhancedFromItsPopupOnceItCanBePaid()
    {
        OpenTabWith();
        Tap(Tab.HelmetBtn.BtnSelf);
        Tap(Popup.EnhanceCells[0].EnhanceBtn);
        var view = Open<EquipmentUpgradeView>();
        Assert.Equal("HELMET", view.TxtPartName.Text);
        // The selection marker is moved under the chosen slot's node, so its parent tells which
        // slot is selected.
        Assert.Same(view.HelmetBtn.Node, view.EquipmentSelection.Parent);

        Tap(view.EnhanceBtn);
        Assert.Equal("Materials not enough!", Toast);
        AssertClosed<EquipmentUpgradeTipDialog>();

        GiveCostOf(EquipmentSlot.HELMET);
        Tap(view.EnhanceBtn);
        Assert.Equal([0, 1, 0, 0, 0, 0], Equipment.GetPartList().Select(part => part.Lv));
        // The tip tells of the step just taken, 0 to 1, while the view behind it already offers
        // the next one, 1 to 2.
        Assert.Equal(("Lv.0", "Lv.1"), (Tip.TxtBeforeLv.Text, Tip.TxtAfterLv.Text));
        Assert.Equal(("Lv.1", "Lv.2", "Lv.1"), (view.TxtBeforeLv.Text, view.TxtAfterLv.Text, Tab.HelmetBtn.TxtLv.Text));
        Assert.Empty(LayoutCheck.Faults(UIRoot.Instance.Node));
    }

    [Fact]
    public void TheEnhanceButtonsGoAsTheSlotsReachTheirLastLevel()
    {
        // Levels count from 0, so a table of 11 entries would end at level 10.
        int last = Tables.TbEquipEnhancement[1].EnhancementInfo.Count - 1;
        foreach (var part in Equipment.GetPartList())
        {
            part.Lv = part.Part == (int)EquipmentSlot.BELT ? last - 1 : last;
            PlayerEquipmentsRepo.Instance.SetAndSave(part.Part, part);
        }

        // The cost is asked for after the loop has stored the belt's level, so it pays for the
        // belt's one remaining step.
        GiveCostOf(EquipmentSlot.BELT);
        OpenTabWith();
        Tap(Tab.EnhanceBtn);
        var view = Open<EquipmentUpgradeView>();
        Assert.Equal(($"Lv.{last} (MAX)", "Max", $"Lv.{last - 1}"), (view.TxtMaxLv.Text, view.VestBtn.TxtLv.Text, view.BeltBtn.TxtLv.Text));
        // Shown gives the single enhance button, the enhance-all button and the max text, in that
        // order. The view opens on the finished vest, so only enhance-all is left, for the sake of
        // the belt.
        Assert.Equal((false, true, false), Shown());

        Tap(view.BeltBtn.BtnSelf);
        Assert.Equal((true, true, false), Shown());

        Tap(view.EnhanceAllBtn);
        Assert.Equal((false, false, true), Shown());

        (bool, bool, bool) Shown() => (view.EnhanceBtn.Node.ActiveSelf, view.EnhanceAllBtn.Node.ActiveSelf, view.MaxText.ActiveSelf);
    }

    [Fact]
    public void DismantlingPaysForEveryCopyOfTheSelectedStacks()
    {
        OpenTabWith(GoodVest, GoodVest, GoodHelmet, FirstVest);
        Tap(Tab.DismantleBtn);
        var view = Open<EquipmentDismantleView>();
        long coins = Wallet.Cashes.Value;
        Tap(view.DismantleBtn.Button);
        Assert.Equal("Select an equipment to dismantle.", Toast);

        Tap(Stack(view.Content, GoodHelmet));
        Tap(Stack(view.Content, GoodVest));
        // The second tap on the helmet takes it out of the selection again. One of three stacks
        // remains selected, and it pays for both vests in it.
        Tap(Stack(view.Content, GoodHelmet));
        Assert.Equal(("1/3", $"{2 * Worth(GoodVest)}"), (view.SelectNum.Text, view.EqupmentRewardCell.TxtAmount.Text));
        Tap(view.DismantleBtn.Button);
        Tap(Open<CommonCongratulationsView>().OkBtn);
        Assert.Equal(("0/2", ButtonState.Disabled), (view.SelectNum.Text, view.DismantleBtn.CurrentState));

        // Quick selection picks up the two remaining stacks, the helmet and the spare first vest.
        // The worn first vest is no part of the backpack and must survive.
        Tap(view.QuickSelectionBtn);
        Tap(view.DismantleBtn.Button);
        Assert.Equal(coins + (2 * Worth(GoodVest)) + Worth(GoodHelmet) + Worth(FirstVest), Wallet.Cashes.Value);
        Assert.Equal("0/0", view.SelectNum.Text);
        Assert.True(view.EquipEmpty.ActiveSelf && Tab.EquipEmpty.Node.ActiveSelf);
        Assert.Equal(FirstVest, Equipment.GetVestSlot().Id);

        static long Worth(int id) => long.Parse(PropHandler.Instance.GetAmount(Piece(id).RecycleReward));
    }

    private static EquipMould Piece(int id) => Tables.TbEquipMould[id];

    private static string Text(AddAttribute attribute) => $"{Heroes.GetAttrName(attribute)} {attribute.AttributeValue}";

    private static (string, string) TipAttributes() =>
        (Tip.BasicAttributesCell.TxtLeftValue.Text, Tip.BasicAttributesCell.TxtRightValue.Text);

    /// <summary>
    /// Relies on the cells standing in the same order as the backpack list. An id that is not in
    /// the backpack gives index -1, and the lookup throws.
    /// </summary>
    private static Button Stack(Node backpack, int id) =>
        Cells<EquipmentPackCell>(backpack)[Equipment.GetBackPackList().FindIndex(stack => stack.Id == id)].BtnSelf;

    /// <summary>
    /// The slot must still have a level to buy, since the cost can be null.
    /// </summary>
    private void GiveCostOf(EquipmentSlot slot) => Give(PropHandler.Instance.Convert2Runtime(Equipment.GetEnhanceCost(slot)!));

    private void OpenTabWith(params int[] pieces)
    {
        // Each id becomes a reward of one piece, so a repeated id makes a stack of several copies,
        // and no ids just open the tab.
        Give([.. pieces.Select(id => Reward(ResourceItem.Equip, 1, id))]);
        Tap(Home.EquipsBtn);
    }

    private void Wear(int id)
    {
        Tap(Stack(Tab.Content, id));
        // Clicks and advances a single step instead of using Tap, so that the tip can be examined
        // while it is fresh. Cell 1 holds the piece selected by the line above.
        Host.Click(Popup.EquipCells[1].ReplaceBtn);
        Host.Step();
    }
}
