/*
 * Plays the feedback player at the given index, at this component's own position unless another is
 * passed; an index outside the list plays nothing.
 */
namespace Ostrel.UI;

/// <summary>Shows floating damage numbers, one feedback player for each kind.</summary>
public sealed class BattleDamageFbGroup : Component
{
    public List<FeedbackPlayer> damageFloatingTxtFBList = [];

    public void ShowDamageFb(int index, float damage) => ShowDamageFb(index, damage, Node.Position);

    public void ShowDamageFb(int index, float damage, Vector3 position)
    {
        if (index >= 0 && index < damageFloatingTxtFBList.Count)
        {
            damageFloatingTxtFBList[index].Play(position);
        }
    }
}
