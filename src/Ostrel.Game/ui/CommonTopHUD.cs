/*
 * Shows cash, gold bars and energy from CurrencyModel and keeps the texts current by listening to
 * the three amounts. Awake fetches the models, hooks up the buttons and the timer, and then draws
 * for the first time. Each loop of the timer calls UpdateStaminaTime, which either shows the time
 * left or, once that has run out, sends the command that grants energy.
 */
namespace Ostrel.UI;

/// <summary>Asks for the store, which the game does not have: nothing listens.</summary>
public record struct ShortcutToStoreMsg(string? Name, int SubTab, int ContentIndex);

/// <summary>The bar of currencies on the home screens. Energy regenerates through it, while it shows the countdown.</summary>
public sealed class CommonTopHUD : UIComponent, IController
{
    public bool HasCashes = true;
    public bool HasGoldBars = true;
    public bool HasEnergy = true;
    public Label CashesTxt = null!;
    public Image CashesIcon = null!;
    public Button CashesAddBtn = null!;
    public Label GoldBarsTxt = null!;
    public Image GoldBarsIcon = null!;
    public Button GoldBarsAddBtn = null!;
    public Label EnergyTxt = null!;
    public Image EnergyIcon = null!;
    public Button EnergyAddBtn = null!;
    public SimpleUITimer EnergyResumeTime = null!;
    public Label TxtEnergyResumeTime = null!;
    public Button SettingBtn = null!;

    /// <summary>
    /// Both models are set in Awake. UpdateCurrency and the energy properties fail before that.
    /// </summary>
    private CurrencyModel m_CurrencyModel = null!;
    private HomeInfoModel m_HomeInfo = null!;
    private bool m_IsInitialized;

    private static int MaxEnergy => OstrelSheets.Tables.TbDataConfig.PlayerMaxEnergy;

    /// <summary>
    /// At or above the maximum counts as full, so energy beyond the maximum also stops the
    /// regeneration.
    /// </summary>
    private bool IsEnergyFull => m_CurrencyModel.Energy.Value >= MaxEnergy;

    /// <summary>
    /// Turns negative once the reward's moment has passed. With the reward due at 100 it is 0 at
    /// time 100, which still shows the countdown, and -1 at 101, which sends the command.
    /// </summary>
    private long SecondsToNextEnergy => m_HomeInfo.NextEnergyRewardTs.Value - TimeExtensions.Now();

    /// <summary>Makes an element bounce, unless it is already moving.</summary>
    public static void Punch11(Node element)
    {
        if (!Tween.IsTweening(element))
        {
            element.PunchScale(new Vector3(0.15f), 0.3f, vibrato: 2, elasticity: 1);
        }
    }

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void UpdateUI()
    {
        // The first call also applies the Has flags to the nodes; later ones only refresh the
        // texts. A flag changed afterwards needs InitCurrency to show or hide its node.
        if (m_IsInitialized)
        {
            UpdateCurrency();
            return;
        }

        m_IsInitialized = true;
        InitCurrency();
    }

    public void InitCurrency()
    {
        // The parent of each text is what is switched, so the three labels must not sit at the
        // root.
        CashesTxt.Node.Parent!.SetActive(HasCashes);
        GoldBarsTxt.Node.Parent!.SetActive(HasGoldBars);
        EnergyTxt.Node.Parent!.SetActive(HasEnergy);
        UpdateCurrency();
    }

    public void UpdateCurrency()
    {
        if (HasCashes)
        {
            CashesTxt.Text = $"{m_CurrencyModel.Cashes.Value}";
        }

        if (HasGoldBars)
        {
            GoldBarsTxt.Text = $"{m_CurrencyModel.GoldBars.Value}";
        }

        if (HasEnergy)
        {
            EnergyTxt.Text = $"{m_CurrencyModel.Energy.Value}/{MaxEnergy}";
            EnergyResumeTime.Node.SetActive(!IsEnergyFull);
        }
    }

    public void UpdateStaminaTime()
    {
        if (IsEnergyFull)
        {
            return;
        }

        if (SecondsToNextEnergy < 0)
        {
            this.SendCommand(new EnergyResumeByTimeCmd { Multi = 1 });
        }
        else
        {
            ShowCountdown();
        }
    }

    protected override void Awake()
    {
        m_CurrencyModel = this.GetModel<CurrencyModel>();
        m_HomeInfo = this.GetModel<HomeInfoModel>();
        foreach (var amount in new[] { m_CurrencyModel.Cashes, m_CurrencyModel.GoldBars, m_CurrencyModel.Energy })
        {
            // A change to one amount redraws all of them. The registration ends with this
            // component, so the longer-lived model does not call a destroyed HUD.
            amount.Register(_ => UpdateCurrency()).UnregisterWhenDestroyed(this);
        }

        foreach (var addButton in new[] { CashesAddBtn, GoldBarsAddBtn, EnergyAddBtn })
        {
            // The message is sent without values, so it does not tell which of the three buttons
            // was pressed.
            addButton.Clicked += EventBus.Send<ShortcutToStoreMsg>;
        }

        SettingBtn.Clicked += () => PanelKit.OpenPanel<HomeSettingView>(UILevel.Dialog);
        EnergyResumeTime.OnLoopEvt += UpdateStaminaTime;
        UpdateUI();
        // Fills the label at once instead of leaving it as it was until the timer's first loop.
        ShowCountdown();
    }

    protected override void OnDestroy() => EnergyResumeTime.RemoveLoopListeners();

    private void ShowCountdown() => TxtEnergyResumeTime.Text = TimeExtensions.FormatMSToColonTime(SecondsToNextEnergy);
}
