/*
 * Fills its icon and name from a hero, and returns itself so that calls can be chained;
 * PartnerQuality is left untouched.
 */
namespace Ostrel.UI;

/// <summary>A teammate who was just unlocked.</summary>
public sealed class RewardIPartnerCell : UIComponent
{
    public Image PartnerQuality = null!;
    public Image PartnerIcon = null!;
    public Label PartnerName = null!;

    public RewardIPartnerCell SetData(HeroMould hero)
    {
        PartnerIcon.Sprite = hero.BustIcon.Load();
        PartnerName.Text = hero.HeroName;
        return this;
    }
}
