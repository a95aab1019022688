/*
 * Mirrors the player model in a small badge. Awake subscribes to the four values shown and then
 * draws once, so what the model already holds appears without waiting for a change.
 */
namespace Ostrel.Screens;

/// <summary>The player's picture, name, level and experience, kept up to date.</summary>
public sealed class AvatarComponent : UIComponent, IController
{
    public Image HeadIcon = null!;
    public Label Level = null!;
    public new Label Name = null!;
    public Slider ExpSlider = null!;
    public Button AvatarButton = null!;

    private PlayerInfoModel Player => this.GetModel<PlayerInfoModel>();

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void UpdateUI()
    {
        UpdateHeadIcon(Player.HeadIcon.Value);
        Level.Text = $"Lv.{Player.Level.Value}";
        Name.Text = Player.PlayerName.Value;
        // Shares its calculation with the profile screen, so both bars show the same fraction.
        ExpSlider.Value = PlayerLooks.ExpShare(Player);
    }

    public void UpdateHeadIcon(string headIcon) => HeadIcon.Sprite = PlayerLooks.Avatar(headIcon);

    protected override void Awake()
    {
        // A new picture replaces only the sprite, while name, level and experience each redraw
        // everything. The subscriptions end when this component is destroyed.
        Player.HeadIcon.Register(UpdateHeadIcon).UnregisterWhenDestroyed(this);
        Player.PlayerName.Register(_ => UpdateUI()).UnregisterWhenDestroyed(this);
        Player.Level.Register(_ => UpdateUI()).UnregisterWhenDestroyed(this);
        Player.Exp.Register(_ => UpdateUI()).UnregisterWhenDestroyed(this);
        UpdateUI();
    }
}
