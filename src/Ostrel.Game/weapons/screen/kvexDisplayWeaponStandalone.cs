namespace Gunwerk;

/// <summary>Shows a weapon's icon and text, or defaults when there is no weapon.</summary>
public class kvexDisplayWeaponStandalone : Component
{
    public Image? weaponIcon;
    public Label? weaponText;

    /// <summary>Without it, the icon is hidden when there is no weapon.</summary>
    public Sprite? defaultIcon;

    public string defaultText = "";

    protected override void Start()
    {
        RemoveWeaponIcon();
        RemoveWeaponText();
    }

    public virtual void SetWeaponIcon(Sprite? icon)
    {
        if (weaponIcon != null)
        {
            weaponIcon.Sprite = icon;
            weaponIcon.Node.SetActive(true);
        }
    }

    public virtual void SetWeaponText(string text)
    {
        if (weaponText != null)
        {
            weaponText.Text = text;
            weaponText.Node.SetActive(true);
        }
    }

    public virtual void RemoveWeaponIcon()
    {
        weaponIcon.OrNull()?.Sprite = defaultIcon;
        if (defaultIcon == null)
        {
            weaponIcon.OrNull()?.Node.SetActive(false);
        }
    }

    public virtual void RemoveWeaponText() => weaponText.OrNull()?.Text = defaultText;
}
