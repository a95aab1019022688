/*
 * Passes each icon or text call on to the display of the hand it names, and keeps no state besides
 * the two references.
 */
namespace Gunwerk;

/// <summary>The weapon displays of the two hands. Either may be missing.</summary>
public class kvexControlDisplayWeaponStandalone : Component
{
    public kvexDisplayWeaponStandalone? leftDisplay;
    public kvexDisplayWeaponStandalone? rightDisplay;

    /// <summary>
    /// A hand without a display drops the call with no error or log entry, so callers need not
    /// check which hands have one. The other methods here follow the same pattern.
    /// </summary>
    public virtual void SetLeftWeaponIcon(Sprite? icon) => leftDisplay.OrNull()?.SetWeaponIcon(icon);

    public virtual void SetLeftWeaponText(string text) => leftDisplay.OrNull()?.SetWeaponText(text);

    public virtual void RemoveLeftWeaponIcon() => leftDisplay.OrNull()?.RemoveWeaponIcon();

    public virtual void RemoveLeftWeaponText() => leftDisplay.OrNull()?.RemoveWeaponText();

    public virtual void SetRightWeaponIcon(Sprite? icon) => rightDisplay.OrNull()?.SetWeaponIcon(icon);

    public virtual void SetRightWeaponText(string text) => rightDisplay.OrNull()?.SetWeaponText(text);

    public virtual void RemoveRightWeaponIcon() => rightDisplay.OrNull()?.RemoveWeaponIcon();

    public virtual void RemoveRightWeaponText() => rightDisplay.OrNull()?.RemoveWeaponText();
}
