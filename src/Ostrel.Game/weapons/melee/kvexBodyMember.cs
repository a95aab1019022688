namespace Gunwerk.kvexMelee;

/// <summary>A part of a fighter's body that can strike.</summary>
public class kvexBodyMember
{
    public const string LeftArm = "LeftLowerArm";
    public const string RightArm = "RightLowerArm";

    public Node? transform;
    public string bodyPart = "";
    public kvexMeleeAttackObject? attackObject;
    public bool isHuman;

    public void SetActiveDamage(bool active) => attackObject.OrNull()?.SetActiveDamage(active);
}
