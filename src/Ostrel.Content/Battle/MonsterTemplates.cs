/*
 * Registers a template for each monster in the bestiary, and a second one of loose pieces for
 * those that are not bosses. Monster puts the figure, collider, navigation, AI and feedback on one
 * node, with Actor adding the anchor points and what depends on the kind. On death, DeathEffect
 * refers to the pieces by address, not by node, so PiecesAddress must serve both the registration
 * and the lookup.
 */
namespace Ostrel.Content;

/// <summary>Each monster's body, and the pieces that all but the bosses break into.</summary>
internal static class MonsterTemplates
{
    // The buff markers are drawn for a monster of this radius.
    private const float MarkerRadius = 0.5f;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var kind in Bestiary.All)
        {
            catalog.AddTemplate(BattleAssets.Character(kind.Name), () => Monster(kind));
            // Bosses get no pieces template, which agrees with Actor leaving their deathFb null.
            // Change both together, or a death effect will name an address that was not
            // registered.
            if (!kind.IsBoss)
            {
                catalog.AddTemplate(PiecesAddress(kind), () => Pieces(kind));
            }
        }
    }

    private static Node Monster(MonsterKind kind)
    {
        var size = Figures.SizeOf(kind.MouldId);
        var monster = new Node(kind.Name) { Layer = Layers.Enemy };
        // The figure is added first because the MPBControl below searches the node's children for
        // a ModelRenderer.
        Figures.Monster(monster, kind.MouldId);
        // The height of two radii plus 1.5 leaves a straight middle 1.5 long at any radius. A
        // radius of 0.5 gives a height of 2.5, with the full width kept for 0.75 above and below
        // the muzzle height.
        return monster.With(
            // Shots fly level, so the capsule is at its widest at their height whatever the figure's.
            new CapsuleCollider { Center = Vector3.Up * Field.MuzzleHeight, Radius = size.Radius, Height = (2 * size.Radius) + 1.5f },
            new NavAgent { Radius = size.Radius },
            new Updatable(),
            new MonsterAIController { rollChance = kind.RollChance },
            Actor(monster, kind, size),
            new BattleMonster(),
            new MonsterBuffManager(),
            Cry(kind),
            new HitEffectPlayer { defaultDamageEffects = [.. EffectTemplates.HitSparks], defaultEffectCooldown = 0.2f },
            new MPBControl { targetRenderer = monster.GetComponentInChildren<ModelRenderer>(includeInactive: true)! });
    }

    private static MonsterManager Actor(Node monster, MonsterKind kind, FigureSize size)
    {
        // The slow marker hangs one unit below this point, which must put it on the ground.
        float markerScale = size.Radius / MarkerRadius;
        var overhead = Vector3.Up * (size.Height + 0.3f);
        // BuffPoint's height equals its scale, so one unit down in its own space ends at 0. A
        // radius of 0.75 gives a scale of 1.5 at height 1.5, and 1.5 - 1 × 1.5 = 0.
        var actor = new MonsterManager
        {
            BuffPoint = monster.AddChild(new Node("BuffPoint") { LocalPosition = Vector3.Up * markerScale, LocalScale = new(markerScale) }),
            HealthPoint = monster.AddChild(new Node("HealthPoint") { LocalPosition = overhead }),
            HealthUI = kind.IsBoss ? null : FieldWidgets.HealthBar(),
            deathFb = kind.IsBoss ? null : DeathEffect(monster.AddChild(new Node("DeathEffect")), kind),
        };
        // Kinds that don't throw keep these fields at their defaults. Normal and elite shots share
        // one feedback player, so a change to it affects both.
        if (kind.Throws)
        {
            actor.attackPoint = monster.AddChild(new Node("AttackPoint") { LocalPosition = size.Hand });
            actor.BulletPreformPath = EffectTemplates.MonsterShot(kind.MouldId);
            actor.BulletHitPreformPath = EffectTemplates.MonsterShotImpact(kind.MouldId);
            actor.projectileFb = actor.projectileEliteFb = monster.Add(new FeedbackPlayer(new SoundFeedback(Sfx.Clip("monster_throw"))));
        }

        return actor;
    }

    // Only some cry out as they come into view, or a horde would be one unbroken moan.
    private static FeedbackPlayer Cry(MonsterKind kind)
    {
        const float Chance = 0.3f;
        var clip = Sfx.Clip(kind.Cry);
        // The chance is rolled inside the callback, so each time the player runs decides afresh,
        // not once per template.
        return new FeedbackPlayer(new CallFeedback(MaybeCry) { Delay = 1.5f }) { PlayOnEnable = true };

        void MaybeCry()
        {
            // A boss still gets the player but is ruled out before the roll, so it stays silent
            // here.
            if (!kind.IsBoss && Rng.Cosmetic.Value < Chance)
            {
                SoundManager.Play(clip, pitch: Rng.Cosmetic.Range(0.85f, 1.2f));
            }
        }
    }

    private static ZombieDeathFXPlayer DeathEffect(Node node, MonsterKind kind) => node.Add(new ZombieDeathFXPlayer
    {
        FXPath = PiecesAddress(kind),
        DisappearTime = 1.6f,
        LifeTime = 2.6f,
        FBExplosion = node.Add(new FeedbackPlayer(new SoundFeedback(Sfx.Clip("monster_death")))),
    });

    private static Node Pieces(MonsterKind kind)
    {
        var size = Figures.SizeOf(kind.MouldId);
        var pieces = new Node($"{kind.Name}_Pieces");
        foreach (var piece in Figures.Pieces(kind.MouldId))
        {
            // The body and collider go on the piece itself, not on the parent, so each piece moves
            // on its own.
            pieces.AddChild(piece.Node).With(
                new RigidBody(),
                new CapsuleCollider { Radius = piece.Radius, Height = piece.Height, IsCosmetic = true });
        }

        var burst = Looks.DeathBurst(size.Height);
        // The burst sits at half the figure's height, and an exploding kind's blast takes the same
        // position.
        pieces.AddChild(burst.Node).LocalPosition = Vector3.Up * (size.Height / 2);
        if (kind.Explodes)
        {
            pieces.AddChild(Looks.Blast(BlastLook.Fire, size.Height * 0.6f)).LocalPosition = burst.Node.LocalPosition;
        }

        // SetUp is called last, when the pieces and the burst are already attached.
        pieces.Add(new ZombieDeathSliceFX { MinForceStrength = 0.5f, MaxForceStrength = 4, Explosion = burst }).SetUp();
        return pieces;
    }

    private static string PiecesAddress(MonsterKind kind) => $"{BattleAssets.Characters}{kind.Name}/Prefab/{kind.Name}_Pieces.prefab";
}
