namespace Ostrel.Battle;

/// <summary>The laser teammate, who brings a flying bot that fires the sweeping beam.</summary>
public sealed class EnergyHero : BattleHero
{
    public const int MouldId = 2002;

    private const string TurretName = "t";
    private const string FirePointPath = "t/Anim/Pivot/FlyBot/FirePoint";

    public Animator? WeaponAnimator;
    public Node? WeaponFirePoint;

    /// <summary>The pivot that swings with the beam.</summary>
    public Node? WeaponTPoint;

    public override void WeaponInBattle() => CreateEnergyWeapon();

    public override void EnergyWeaponAttack() => WeaponAnimator.OrNull()?.SetTrigger("Start");

    public override void EnergyWeaponAttackEnd() => WeaponAnimator.OrNull()?.SetTrigger("End");

    private void CreateEnergyWeapon()
    {
        if (ElementOP.Get(BattleAssets.BattleBot) is not { } bot)
        {
            return;
        }

        // It leaves the field with its owner.
        WhenDestroyed(bot.Destroy);
        WeaponAnimator = bot.GetComponent<Animator>();
        bot.SetParent(Node.Parent);
        WeaponFirePoint = bot.Find(FirePointPath);
        if (WeaponFirePoint != null)
        {
            bot.Position = Node.Position;
        }
        else
        {
            Log.Error($"The battle bot has no {FirePointPath}");
        }

        WeaponTPoint = bot.Find(TurretName);
        WeaponTPoint?.Rotation = Node.Rotation;
    }
}
