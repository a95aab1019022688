/*
 * Connects the two volume sliders and the two quality buttons to the sound tracks and the stored
 * settings. OnInit attaches the handlers and reads the stored quality, and OnOpen then fills the
 * controls from DeviceService. Slider changes reach SoundManager at once and restart a delayed
 * save, while the quality buttons and Back save directly. A save sends both slider values and the
 * quality together through ChangeSettingCmd.
 */
namespace Ostrel.Screens;

public sealed class HomeSettingViewData : UIPanelData;

/// <summary>The volumes and the graphics quality. A slider is heard at once, and stored when it has come to rest.</summary>
public sealed class HomeSettingView : UIPanel<HomeSettingViewData>
{
    private const int Low = 0;
    private const int High = 2;

    public Button BackBtn = null!;
    public Slider BGMSlider = null!;
    public Label BGMSliderText = null!;
    public Slider SESlider = null!;
    public Label SESliderText = null!;
    public Button LowBtn = null!;
    public Image LowChooseBtn = null!;
    public Button HighBtn = null!;
    public Image HighChooseBtn = null!;
    public float _saveDelay = 0.5f;

    /// <summary>
    /// The chosen quality, compared with Low and High. For a stored value that is neither, such as
    /// 1, both plain buttons show and neither is marked as chosen.
    /// </summary>
    private int _effectIndex;
    private Routine? _pendingSave;

    public void UpdateUI()
    {
        UpdateSceneState();
        SESlider.Value = DeviceService.Instance.GetSoundVolume();
        BGMSlider.Value = DeviceService.Instance.GetMusicVolume();
    }

    public void UpdateSceneState()
    {
        LowBtn.Node.SetActive(_effectIndex != Low);
        LowChooseBtn.Node.SetActive(_effectIndex == Low);
        HighBtn.Node.SetActive(_effectIndex != High);
        HighChooseBtn.Node.SetActive(_effectIndex == High);
    }

    public void SaveData() =>
        this.SendCommand(new ChangeSettingCmd { SFXPercent = SESlider.Value, MusicPercent = BGMSlider.Value, SceneQuality = _effectIndex });

    /// <summary>
    /// Stops the waiting save before starting another, so that several changes less than _saveDelay
    /// seconds apart end in one save, after the last of them.
    /// </summary>
    public void DebounceSave()
    {
        _pendingSave?.Stop();
        _pendingSave = StartRoutine(DebounceSaveRoutine());
    }

    public void OnSESliderValueChange(float value)
    {
        // The sound effects slider drives two tracks, Sfx and UI, so interface sounds follow it as
        // well.
        SESliderText.Text = Percent(value);
        SoundManager.SetTrackVolume(SoundTrack.Sfx, value);
        SoundManager.SetTrackVolume(SoundTrack.UI, value);
        DebounceSave();
    }

    public void OnBGMSliderValueChange(float value)
    {
        BGMSliderText.Text = Percent(value);
        SoundManager.SetTrackVolume(SoundTrack.Music, value);
        DebounceSave();
    }

    public void OnLowChooseBtnClick() => ChooseQuality(Low);

    public void OnHighChooseBtnClick() => ChooseQuality(High);

    public void OnBackBtnClick()
    {
        // Saves without waiting, so a slider moved just before leaving is stored before the panel
        // closes.
        SaveData();
        CloseSelf();
    }

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        SESlider.ValueChanged += OnSESliderValueChange;
        BGMSlider.ValueChanged += OnBGMSliderValueChange;
        LowBtn.Clicked += OnLowChooseBtnClick;
        HighBtn.Clicked += OnHighChooseBtnClick;
        _effectIndex = DeviceService.Instance.GetSceneQuality();
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();

    protected override void OnClose()
    {
        BackBtn.Clicked -= OnBackBtnClick;
        SESlider.ValueChanged -= OnSESliderValueChange;
        BGMSlider.ValueChanged -= OnBGMSliderValueChange;
        LowBtn.Clicked -= OnLowChooseBtnClick;
        HighBtn.Clicked -= OnHighChooseBtnClick;
    }

    /// <summary>
    /// Turns a share into a whole percentage: 0.734 becomes 73.4 and shows as 73%.
    /// </summary>
    private static string Percent(float value) => $"{Maths.RoundToInt(value * 100)}%";

    private IEnumerator DebounceSaveRoutine()
    {
        yield return Wait.Seconds(_saveDelay);
        SaveData();
    }

    private void ChooseQuality(int quality)
    {
        // Set before the two calls below, because both read the quality from this field.
        _effectIndex = quality;
        UpdateSceneState();
        SaveData();
    }
}
