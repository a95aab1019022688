/*
 * Draws one squad member and times its skill in a loop of cooldown, waiting and use. UpdateUI
 * binds the hero and starts the first cooldown; ResumeSkill counts it down, then announces
 * readiness with PartnerCanShooting. A SkillStartMsg for this hero moves the cell on to Use, where
 * ConsumeSkill counts the duration, reports the end and starts the next cooldown. Both counted
 * phases share _elapsedTime, so each clears it when it ends.
 */
namespace Ostrel.UI;

/// <summary>Where a hero stands in its skill cycle.</summary>
public enum SkillState
{
    /// <summary>The cooldown is running.</summary>
    Resume,
    Pause,

    /// <summary>The skill is ready, and the hero has been told.</summary>
    Wait,

    /// <summary>The skill's duration is running.</summary>
    Use,
}

/// <summary>A hero on the HUD, and the clock of that hero's skill cycle.</summary>
public sealed class RoleCell : SquadCell
{
    public Button button = null!;
    public Slider slider = null!;
    public Slider skillCdSlider = null!;
    public Node FullIcon = null!;
    public Node ProtagonistBar = null!;
    public FeedbackPlayer ClickEffect = null!;
    public FeedbackPlayer SkillFB = null!;

    private BattleModel _battleModel = null!;
    private float _elapsedTime;
    private float _skillCd;
    private float _skillRemainCd;
    /// <summary>
    /// True until this cell sees its first skill start. Up to then the cooldown length comes from
    /// PartnerInitCd and the cooldown slider stays at 0.
    /// </summary>
    private bool _isFirstFire = true;
    /// <summary>
    /// Kept apart from _skillState, so a pause stops the count without losing the phase or the time
    /// already counted.
    /// </summary>
    private bool _isPause;

    public SkillState _skillState { get; private set; } = SkillState.Wait;

    /// <summary>What the HUD's switch shows. Skills fire by themselves either way.</summary>
    public bool _isAuto { get; private set; }

    private int MouldId => _currentBattleHero!.MinionData.mouldid;

    private BattleStatusRecord Record => _battleModel.GetHeroRoleInfo(MouldId);

    private bool IsLeader => _currentBattleHero!.Mould.HeroType == HeroType.Leader;

    private float NextCooldown => _isFirstFire ? OstrelSheets.Tables.TbDataConfig.PartnerInitCd : Record.SkillCD;

    public void UpdateUI(BattleHero hero)
    {
        Node.SetActive(true);
        // Has to be set first, since Record and drawShow read the hero.
        _currentBattleHero = hero;
        if (_isFirstFire)
        {
            skillCdSlider.Node.SetActive(true);
        }

        _skillCd = NextCooldown;
        _skillRemainCd = Record.SkillRemainCD;
        // A new cell begins in Wait and gets its cooldown here. In Resume or Use the phase and the
        // elapsed time stay, and just the two lengths are refreshed.
        if (_skillState == SkillState.Wait)
        {
            SetSkillResume();
        }

        drawShow();
    }

    public void SetEmpty() => Node.SetActive(false);

    public override void drawShow()
    {
        base.drawShow();
        ProtagonistBar.SetActive(IsLeader);
    }

    public void UpdateAutoState(bool isAuto) => _isAuto = isAuto;

    public void UpdatePauseState(bool isPause) => _isPause = isPause;

    protected override void Awake()
    {
        _battleModel = RuntimeApp.Interface.GetModel<BattleModel>();
        EventBus.Register<SkillStartMsg>(this, SetSkillUse);
        button.Clicked += UserSkill;
    }

    protected override void Start() => slider.Value = 0f;

    protected override void Update()
    {
        if (_isPause || _currentBattleHero == null)
        {
            return;
        }

        var stats = _currentBattleHero.MinionData;
        // A leader's cycle stands still until its stats hold both attributes; other heroes need
        // neither.
        if (!IsLeader || (stats.Has(HeroAttr.SkillWeaponID) && stats.Has(HeroAttr.SkillUnlocker)))
        {
            UpdateSkillState();
        }
    }

    // Skills fire by themselves, so a click has nothing to start.
    private static void UserSkill()
    {
    }

    /// <summary>
    /// Refills the bar while hiding it, so it is full when it is next shown.
    /// </summary>
    private static void Retire(Slider bar)
    {
        bar.Node.SetActive(false);
        bar.Value = 1f;
    }

    private void UpdateSkillState()
    {
        if (_skillState == SkillState.Resume)
        {
            ResumeSkill();
        }
        else if (_skillState == SkillState.Use)
        {
            ConsumeSkill();
        }
    }

    private void SetSkillResume()
    {
        _skillCd = NextCooldown;
        _skillState = SkillState.Resume;
        skillCdSlider.Node.SetActive(true);
    }

    private void SetSkillWait()
    {
        FullIcon.SetActive(true);
        _skillState = SkillState.Wait;
    }

    private void SetSkillUse(SkillStartMsg message)
    {
        // The message reaches the cells of other heroes too, so the id decides whose skill began.
        if (_currentBattleHero == null || message.HeroMouldId != _currentBattleHero.HeroData.CharacterId)
        {
            return;
        }

        FullIcon.SetActive(false);
        ClickEffect.Play();
        _skillRemainCd = Record.SkillRemainCD;
        _isFirstFire = false;
        // A skill without a duration skips Use and goes straight back to its cooldown.
        if (_skillRemainCd <= 0f)
        {
            SetSkillResume();
        }
        else
        {
            _skillState = SkillState.Use;
            slider.Node.SetActive(true);
        }
    }

    private void ResumeSkill()
    {
        var left = CountDown(_skillCd);
        skillCdSlider.Value = _isFirstFire ? 0f : left;
        if (left <= 0f)
        {
            Retire(skillCdSlider);
            // Wait is set before the message goes out, so if a listener starts the skill at once,
            // the Use state it brings is not overwritten.
            SetSkillWait();
            EventBus.Send(new PartnerCanShooting(MouldId));
            _elapsedTime = 0f;
        }
    }

    private void ConsumeSkill()
    {
        var left = slider.Value = CountDown(_skillRemainCd);
        if (left <= 0f)
        {
            Retire(slider);
            SetSkillResume();
            SkillFB.Stop();
            EventBus.Send(new SkillHasFinishedMsg(MouldId));
            _elapsedTime = 0f;
        }
    }

    /// <summary>Counts this frame and gives the fraction of the phase that is left.</summary>
    private float CountDown(float seconds)
    {
        // With a phase of 4 seconds and 1 second elapsed this gives 0.75. A length of zero or less
        // gives 0, which ends the phase on its first counted frame.
        _elapsedTime += Time.Delta;
        return seconds > 0f ? Maths.Clamp01(1f - (_elapsedTime / seconds)) : 0f;
    }
}
