/*
 * Shows a monster's table entry in an animated tip that closes by countdown or by button. SetData
 * opens it, records the id in EnemyInfoRepo and fills the texts; each loop of Countdown then takes
 * one off _activeTime until HideSelf runs. _isOpen is shared by both ways of closing.
 */
namespace Ostrel.UI;

/// <summary>Introduces a kind of monster the first time the player meets it, for three seconds.</summary>
public sealed class EnemyInfoTip : UIComponent
{
    private const int ShownSeconds = 3;

    public Animator Animator = null!;
    public Label BossName = null!;
    public Label FeatureText = null!;
    public Label InfoText = null!;
    public Label CountdownText = null!;
    public Image BossIcon = null!;
    public Button CloseBtn = null!;
    public SimpleUITimer Countdown = null!;

    private int _npcId;
    private int _activeTime = ShownSeconds;
    private bool _isOpen;

    public void SetData(int npcId)
    {
        _npcId = npcId;
        _isOpen = true;
        EnemyInfoRepo.Instance.SetAndSave(npcId.ToString(), true);
        UpdateUI();
        Animator.Play("Show");
    }

    protected override void Awake()
    {
        CloseBtn.Clicked += OnCloseBtnClick;
        Countdown.OnLoopEvt += UpdateCountDown;
    }

    private void UpdateUI()
    {
        var monster = OstrelSheets.Tables.TbNpcMould.Get(_npcId);
        BossName.Text = monster.Name;
        BossIcon.Sprite = monster.Icon.Load();
        FeatureText.Text = monster.FeatureDescribe;
        InfoText.Text = monster.InfoDescribe;
        CountdownText.Text = $"{_activeTime}s";
    }

    private void UpdateCountDown()
    {
        if (!_isOpen)
        {
            return;
        }

        // Decrements before writing, so the loops show 2s, 1s and 0s, and the third one hides the
        // tip.
        CountdownText.Text = $"{--_activeTime}s";
        if (_activeTime <= 0)
        {
            HideSelf();
        }
    }

    private void OnCloseBtnClick() => HideSelf();

    private void HideSelf()
    {
        // Keeps Hide from playing twice when the button and the countdown both get here. The time
        // is restored for the next SetData, which does not set it.
        if (_isOpen)
        {
            _isOpen = false;
            _activeTime = ShownSeconds;
            Animator.Play("Hide");
        }
    }
}
