/*
 * Registers one scene for each stage order and builds its root nodes. Stage creates the
 * BattleManager first, because the helper methods fill in its fields and subscribe to its events
 * while the node list is being built. The anchor points come from the shared Field constants, and
 * only Scenery.Stage depends on the order.
 */
namespace Ostrel.Content;

/// <summary>The battle scenes. They share one field and differ in their scenery.</summary>
internal static class StageScenes
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (int order in Scenery.StageOrders)
        {
            // Each pass has its own copy of order, so each delegate builds the stage it was
            // registered for.
            catalog.AddScene(AssetPaths.StageScene(Scenery.MapOf(order)), () => Stage(order));
        }
    }

    private static Node[] Stage(int order)
    {
        var battle = new BattleManager
        {
            heroTeamRoot = new Node("Heroes"),
            monsterTeamRoot = new Node("Monsters"),
            heroPositions = Points("Arrival", Field.ArrivalPoints, Field.HeroFacing),
            heroBattlePositions = Points("Post", Field.BattlePoints, Field.HeroFacing),
            monsterSpawnPoints = Points("Spawn", Field.SpawnPoints, Field.MonsterFacing),
            OneMonsterSpawnPoints = Points("FirstSpawn", Field.FirstWavePoints, Field.MonsterFacing),
            TrapPoint = Point("TrapPoint", Field.TrapPoint),
            AttackScopePoint = Point("AttackScopePoint", Field.RangePoint),
        };
        // These are the same nodes that the manager holds, gathered under one parent to become
        // part of the scene. OfType also leaves out null entries.
        var points = new Node("Points").WithChildren(
        [
            .. battle.heroPositions,
            .. battle.heroBattlePositions,
            .. battle.monsterSpawnPoints.OfType<Node>(),
            .. battle.OneMonsterSpawnPoints.OfType<Node>(),
            battle.TrapPoint,
            battle.AttackScopePoint,
        ]);

        // The manager comes before what it manages, so that it clears the field first when the scene is left.
        return
        [
            Scenery.Stage(order),
            new Node("BattleManager").With(new FormulaUtility(), battle, new SkillEffectHandler(), Announcements(battle)),
            new Node("Weapons").With(new kvexShooterManager()),
            battle.heroTeamRoot,
            battle.monsterTeamRoot,
            Barricade(battle),
            DamageNumbers(battle),
            points,
            Ground(),
        ];
    }

    /// <summary>
    /// The barricade's fields on the manager are set here, after the manager has been put on its
    /// node, so they are still empty at the moment it is attached.
    /// </summary>
    private static Node Barricade(BattleManager battle)
    {
        // The collider is raised by half its height, so its bottom lies at the barricade's origin.
        var barricade = Point("Barricade", Field.Barricade).With(
            new HealthController(),
            new BoxCollider { Size = Field.BarricadeSize, Center = Vector3.Up * (Field.BarricadeSize.Y / 2) });
        battle.guardrail = barricade;
        battle.guardrailAnimator = Figures.Barricade(barricade);
        // The health point is given in the same space as the barricade, so the barricade's
        // position is subtracted to make it local to its parent. Without that the offset would
        // count twice.
        battle.GuardrailHPPoint = barricade.AddChild(Point("HealthPoint", Field.BarricadeHealthPoint - Field.Barricade));

        var hit = barricade.Add(new FeedbackPlayer(new SoundFeedback(Sfx.Clip("barricade_hit"))));
        var wreckage = barricade.AddChild(Looks.Wreckage(Field.BarricadeSize).Inactive());
        // The wreckage is built in advance but inactive, and the last feedback shows it when the
        // fence is destroyed.
        var broken = barricade.Add(new FeedbackPlayer(
            new SoundFeedback(Sfx.Clip("barricade_break")),
            new CameraShakeFeedback(0.02f, 0.4f),
            new CallFeedback(() => wreckage.SetActive(true))));
        battle.OnFenceHit += hit.Play;
        battle.OnFenceDestroyed += broken.Play;
        return barricade;
    }

    // One for the whole battle, so that its limits hold however many monsters are hit at once.
    private static Node DamageNumbers(BattleManager battle)
    {
        var numbers = new Node("DamageNumbers");
        battle.BattleDamageFbGroup = FieldWidgets.DamageNumbers(numbers);
        return numbers;
    }

    /// <summary>
    /// Hooks up the music and the boss sounds. The boss's arrival is a component because it joins a
    /// sound with a camera shake, and it is returned so that Stage can put it on the manager's
    /// node. The other two are plain calls to SoundManager.
    /// </summary>
    private static FeedbackPlayer Announcements(BattleManager battle)
    {
        var bossArrives = new FeedbackPlayer(new SoundFeedback(Sfx.Clip("boss_roar")), new CameraShakeFeedback(0.008f, 0.7f));
        var music = Sfx.Clip("music_battle");
        var bossFalls = Sfx.Clip("boss_death");
        battle.OnEnterBattle += () => SoundManager.PlayMusic(music);
        battle.OnBossExit += () => SoundManager.Play(bossFalls);
        battle.OnBossEnter += bossArrives.Play;
        return bossArrives;
    }

    private static Node Ground()
    {
        // The area is flat, so its Y is the world's z.
        var area = Field.Walkable;
        return new Node("Ground").WithChildren(
        [
            Point("Walkable", new Vector3(area.Center.X, 0, area.Center.Y)).With(new NavArea { Size = area.Size }),
            .. Field.WallCentres.Select(centre =>
                new Node("Wall") { LocalPosition = centre, Layer = Layers.Wall }.With(new BoxCollider { Size = Field.WallSize })),
        ]);
    }

    private static Node Point(string name, Vector3 position) => new(name) { LocalPosition = position };

    /// <summary>
    /// Names are numbered from 0, as in Post0 and Post1, and all points in a set share one facing.
    /// </summary>
    private static Node[] Points(string name, Vector3[] positions, Quaternion facing) =>
        [.. positions.Select((position, i) => new Node($"{name}{i}") { LocalPosition = position, LocalRotation = facing })];
}
