namespace Ostrel.Combat;

/// <summary>The recipe of a second gun that a card mounts beside one of the hero's weapons.</summary>
/// <param name="Attribute">The <see cref="HeroAttr"/> that holds the new weapon's id.</param>
/// <param name="Id">The id of both the new weapon and its projectile.</param>
/// <param name="SourceId">The weapon whose muzzle it shares and whose projectile it copies.</param>
/// <param name="Template">The address of the projectile's template.</param>
internal sealed record ExtraWeapon(string Attribute, int Id, int SourceId, string Template)
{
    private const int InitialPool = 5;
    private const int MaxPool = 30;

    /// <summary>Starts from a plain single-shot gun instead of a copy of the source, and keeps the source projectile's modes.</summary>
    public bool IsPlainGun { get; init; }

    /// <summary>Shows the fire look if the hero has it.</summary>
    public bool TakesFire { get; init; }

    public Action<ProjectileData>? Projectile { get; init; }

    public required Action<WeaponData> Weapon { get; init; }

    /// <summary>Creates and registers the weapon, unless the hero has it already or lacks its source.</summary>
    public void MountOn(BattleHero hero)
    {
        var (registry, stats) = (Ordnance.Registry, hero.MinionData);
        if (Ordnance.Weapon(stats[Attribute]) != null || Ordnance.Weapon(SourceId) is not { } source)
        {
            return;
        }

        var template = ResourceLoader.LoadPrefab(AssetPaths.DefaultPackage, Template);
        registry.RegisterProjectile(Id, template, MakeProjectile(hero), InitialPool, MaxPool);

        var data = IsPlainGun ? PlainGun(source.velocity) : registry.GetWeaponDataFromID(SourceId)!.Clone();
        data.weaponID = data.projectileID = Id;
        Weapon(data);
        registry.RegisterWeapon(source.Node.Add(new kvexShooterWeapon { muzzle = source.muzzle, aimPosition = source.aimPosition }), data);

        stats[Attribute] = Id;
        stats.bulletIdList.Add(Id);
    }

    private static WeaponData PlainGun(float velocity) => new()
    {
        trajectoryMode = TrajectoryMode.Straight,
        straightAffectedByGravity = false,
        launchAngle = 0,
        gravityMultiplier = 0,
        maxPeakHeight = 0,
        useDropCalculation = false,
        dropDistance = 0,
        shootMode = ShootMode.Single,
        shootFrequency = 3,
        burstHorizontalSpacing = 0.1f,
        dispersionTimeInterval = 0,
        isInfinityAmmo = true,
        velocity = velocity,
    };

    private ProjectileData MakeProjectile(BattleHero hero)
    {
        var projectile = Ordnance.Registry.GetProjectileDataFromID(SourceId)!;
        projectile.projectileID = Id;
        projectile.passthroughObejct = hero.HeroData.CharacterId.ToString();
        if (TakesFire && hero.MinionData.Has(HeroAttr.IncidentalFireInjury))
        {
            projectile.modelCategory = hero.MinionData[HeroAttr.IncidentalFireInjury];
        }

        if (!IsPlainGun)
        {
            projectile.modeConfigs.Clear();
        }

        Projectile?.Invoke(projectile);
        return projectile;
    }
}
