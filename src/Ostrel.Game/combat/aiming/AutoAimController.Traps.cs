namespace Ostrel.Combat;

// The trap hero's attack.
public sealed partial class AutoAimController
{
    private static readonly Wait SweepDelay = Wait.Seconds(1);

    /// <summary>The nearest place to the barricade that a field is laid; fields further out keep to its line.</summary>
    public Node? trapPoint;

    /// <summary>Played when a field ends in a blast.</summary>
    public FeedbackPlayer? trapExplosionFb;

    public void setLocationOfTrapOccurrence(Node? point) => trapPoint = point;

    private static Bounds BoundsOf(Node node) =>
        node.GetComponent<BoxCollider>()?.Bounds ?? node.GetComponent<MeshRenderer>()?.Bounds ?? new Bounds(node.Position, node.WorldScale);

    private void PlaceTraps()
    {
        if (hero.Mould.HeroType != HeroType.Teammate || currentTarget == null || trapPoint == null)
        {
            return;
        }

        hero.ForceWeaponAttack();
        var home = trapPoint.Position;
        var position = home.WithX(MathF.Max(home.X, currentTarget.Position.X));
        if (LayField(position) is { } field)
        {
            field.SetTrapStartAction(AnnounceSkill);
            if (Stats.Has(HeroAttr.ShootingStanceID))
            {
                StartRoutine(SweepAfterDelay(field, position));
            }
        }

        if (Stats.Has(HeroAttr.LaunchAnAdditionalTrap) && LayField(home) is { } second && Stats.Has(HeroAttr.ShootingStanceID))
        {
            Sweep(second, home, second.maxScale);
        }
    }

    private kvexTrap? LayField(Vector3 position)
    {
        var field = Ordnance.LayTrap(HeroId, position);
        field?.SetTrapEndAction(OnFieldEnded);
        return field;
    }

    private IEnumerator SweepAfterDelay(kvexTrap field, Vector3 position)
    {
        yield return SweepDelay;
        if (field != null)
        {
            Sweep(field, position, BoundsOf(field.Node).Size.X);
        }
    }

    /// <summary>Sends a sweeping trap along a field, from the field's edge nearest the barricade.</summary>
    private void Sweep(kvexTrap field, Vector3 position, float distance)
    {
        var id = Stats[HeroAttr.ShootingStanceID];
        if (Ordnance.Registry.GetTrapFromPool(id, position, Quaternion.Euler(0, 90, 0)) is not { } sweep)
        {
            return;
        }

        var data = Ordnance.Registry.GetTrapDataFromID(id)!;
        data.moveMode = MoveMode.FixedTotalDistance;
        data.totalMoveDistance = distance;
        data.moveDirection = field.Node.Right;
        sweep.Initialize(data);

        var outer = BoundsOf(field.Node);
        sweep.Node.Position = outer.Center.WithX(outer.Min.X + BoundsOf(sweep.Node).Extents.X);
    }

    private void OnFieldEnded(Vector3 position)
    {
        // A field belongs to its pool and can outlast the hero who laid it.
        if (IsDestroyed)
        {
            return;
        }

        if (Ordnance.SetOff(Stats[HeroAttr.PositionExplosionID], position) != null)
        {
            trapExplosionFb.OrNull()?.Play();
        }

        hero.ForceWeaponAttackEnd();
    }
}
