namespace Ostrel.Battle;

/// <summary>The force-field teammate, who sets up a projector that works while a field stands.</summary>
public sealed class ForceFieldHero : BattleHero
{
    public const int MouldId = 2003;

    /// <summary>The name of the node, anywhere in the scene, where the projector stands.</summary>
    public const string ProjectorPoint = "LIchangWeapon_Point";

    public Animator? WeaponAnimator;

    public override void WeaponInBattle() => CreateForceWeapon();

    public override void ForceWeaponAttack() => WeaponAnimator.OrNull()?.SetTrigger("Start");

    public override void ForceWeaponAttackEnd() => WeaponAnimator.OrNull()?.SetTrigger("End");

    private void CreateForceWeapon()
    {
        if (ElementOP.Get(BattleAssets.ForceProjector) is not { } projector)
        {
            return;
        }

        // It leaves the field with its owner.
        WhenDestroyed(projector.Destroy);
        WeaponAnimator = projector.GetComponent<Animator>();
        projector.SetParent(Node.Parent);
        if (Scenes.Find(ProjectorPoint) is { } point)
        {
            projector.Position = point.Position;
        }
        else
        {
            Log.Error($"{ProjectorPoint} is null");
        }
    }
}
