namespace Ostrel.Content;

/// <summary>Each hero for the battle and for the camp, and the machines that two of them bring along.</summary>
internal static class HeroTemplates
{
    // The item that the starting-weapon equipper asks for.
    private const int WeaponItemId = 10;

    public static void Register(AssetCatalog catalog)
    {
        foreach (int id in Figures.HeroIds)
        {
            string name = Figures.HeroName(id);
            catalog.AddTemplate(BattleAssets.Character(name), () => Fighter(id));
            catalog.AddTemplate(BattleAssets.HeroShow(name), () => Figures.HeroShow(new Node($"{name}_Show"), id).Node);
        }

        catalog.AddTemplate(BattleAssets.BattleBot, () => Figures.BattleBot(new Node("BattleBot")).Node);
        catalog.AddTemplate(BattleAssets.ForceProjector, () => Figures.FieldProjector(new Node("FieldProjector")).Node);
    }

    // The battle manager adds the BattleHero, whose class depends on the hero.
    private static Node Fighter(int heroId)
    {
        var hero = new Node(Figures.HeroName(heroId)) { Layer = Layers.Player };
        if (heroId == ForceFieldHero.MouldId)
        {
            hero.AddChild(new Node(ForceFieldHero.ProjectorPoint) { LocalPosition = Field.ProjectorOffset });
        }

        var weapon = Weapon(heroId);
        var shotgun = new FeedbackPlayer(new SoundFeedback(Sfx.Clip("shot_shotgun")));
        var arrival = new FeedbackPlayer(new SoundFeedback(Sfx.Clip("hero_join")));
        return hero.WithChildren(weapon.Node).With(
            new HeroMotor { Animator = Figures.Hero(hero, heroId) },
            new RigidBody { IsKinematic = true },
            new HeroShooterManager(),
            new HeroShooterInput(),
            new HeroItemManager { Catalogue = [new HeroItem(WeaponItemId, $"{Figures.HeroName(heroId)}'s weapon", weapon)] },
            new RobustAutoEquip(),
            new AutoAimController(),
            new VictoryCheer(),
            new BattleHeroEvts { OnEnter = arrival.Play, OnShootAuxWeapon = shotgun.Play },
            arrival,
            shotgun);
    }

    // The weapon one sees is part of the figure and sways with it; this one stays level, where the shots leave.
    private static HeroWeapon Weapon(int heroId)
    {
        var node = new Node("Weapon") { LocalPosition = Figures.Muzzle }.Inactive();
        var muzzle = node.AddChild(new Node("Muzzle"));
        var flash = Looks.MuzzleFlash(heroId);
        muzzle.AddChild(flash.Node);
        var aim = node.AddChild(new Node("Aim") { LocalPosition = Vector3.Forward * 10 });
        node.Add(new kvexShooterWeapon { muzzle = muzzle, aimPosition = aim });
        return node.Add(new HeroWeapon
        {
            Projectile = Assets.Load<Node>(CombatAssets.BulletOf(heroId)),
            Source = node.AddComponent<AudioSource>(),
            FireClip = Looks.ShotSound(heroId),
            Emitters = [flash],
        });
    }
}
