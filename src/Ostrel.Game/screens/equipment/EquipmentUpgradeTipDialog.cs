namespace Ostrel.Screens;

/// <summary>Tells for a moment what the last replacement or enhancement did to the leader's power.</summary>
public sealed class EquipmentUpgradeTipDialog : UIPanel<EquipmentUpgradeTipDialogData>
{
    private const float ShownSeconds = 2;
    private const float RollSeconds = 0.3f;

    public Button BtnBack = null!;
    public Label TxtPower = null!;
    public Label TxtPowerUp = null!;
    public Label TxtPowerDown = null!;
    public FeedbackPlayer view_powerup = null!;
    public FeedbackPlayer view_powerdown = null!;
    public Node LevelBox = null!;
    public Label TxtBeforeLv = null!;
    public Label TxtAfterLv = null!;
    public Node AttributesBox = null!;
    public EquipAttributeCell BasicAttributesCell = null!;

    private Delay? _closing;

    private float PowerBefore => Data.TotalPower - Data.DeltaPower;

    /// <summary>For the layout's feedbacks: counts from the old power to the new.</summary>
    public void StartRollingNumber() =>
        RollNumberUtil.RollRichText(TxtPower, (long)PowerBefore, (long)Data.TotalPower, RollSeconds, power => $"{power:N0}")();

    // A change made while the tip still shows takes it over, perhaps from a screen that has opened in front of it since.
    protected override void OnOpen(IUIData? data)
    {
        Data = data as EquipmentUpgradeTipDialogData ?? Data;
        Node.SetAsLastSibling();
        _closing?.Cancel();
        _closing = Delay.Call(ShownSeconds, CloseSelf).CancelWith(this);
        UpdateUI();
    }

    private void UpdateUI()
    {
        LevelBox.SetActive(Data.Mode == EquipmentUpgradeTipDialogData.Modes.Default);
        TxtBeforeLv.Text = Data.Before == null ? "" : $"Lv.{Data.Before.Lv}";
        TxtAfterLv.Text = Data.After == null ? "" : $"Lv.{Data.After.Lv}";
        BasicAttributesCell.Node.SetActive(Data is { Before.Attr: not null, After.Attr: not null });
        if (Data is { Before.Attr: { } before, After.Attr: { } after })
        {
            BasicAttributesCell.SetAttrUpgrade(EquipAttributeCell.Describe(before), EquipAttributeCell.Describe(after));
        }

        Tween.KillAll(TxtPower);
        TxtPower.Text = $"{PowerBefore}";
        view_powerup.Stop();
        view_powerdown.Stop();
        if (Data.DeltaPower >= 0)
        {
            TxtPowerUp.Text = $"+{Data.DeltaPower}";
            view_powerup.Play();
        }
        else
        {
            TxtPowerDown.Text = $"{Data.DeltaPower}";
            view_powerdown.Play();
        }
    }
}
