namespace Gunwerk.kvexShooter;

/// <summary>The settings of one projectile type. Every projectile flies with a copy of its own, in which it keeps its counts.</summary>
public class ProjectileData
{
    public long projectileID;

    /// <summary>Which of the projectile's models shows.</summary>
    public int modelCategory;

    public float volumeScale = 1f;

    /// <summary>Touching the destroy layer ends the projectile.</summary>
    public bool isDestroyCollisionDestroyLayer;

    /// <summary>Touching the destroy layer makes it ricochet.</summary>
    public bool isRicochetCollisionDestroyLayer;

    /// <summary>The layers that it hits. A bullet or missile left at every layer hits nothing.</summary>
    public LayerMask hitLayer = -1;

    public LayerMask destroyLayer = -1;
    public List<string> ignoreTags = [];
    public List<Node> ignoreObjects = [];
    public List<ProjectileModeConfig> modeConfigs = [];

    public bool damageByDistance = true;
    public float minDamageDistance = 8f;
    public float maxDamageDistance = 50f;
    public float minDamage = 10f;
    public float maxDamage = 25f;

    /// <summary>With <see cref="TriggerCheckMode.Position"/>, weapons aim precisely at <see cref="triggerPosition"/>.</summary>
    public TriggerCheckMode triggerCheckMode;

    public Vector3 triggerPosition;

    public float laserRadius;

    /// <summary>Seconds between a beam's damage ticks; 0 keeps the beam's own.</summary>
    public float damageFrequency;

    /// <summary>Targets that it can still pass through.</summary>
    public int crossTimes;

    public int maxCrossTimes;

    /// <summary>A pass that kills is given back.</summary>
    public bool crossDeathNoConsume;

    public string? passthroughObejct;

    /// <summary>The centre of a missile's target search; without it, the missile.</summary>
    public Node? startPoint;

    public float minTrackingRange;
    public float trackingRange;

    /// <summary>How far a missile flies before it starts homing.</summary>
    public float initMoveDistance;

    public LayerMask tracableLayerMask;
    public float maxTurnAngle;
    public float noObjectTurnAngle;

    /// <summary>A missile prefers the receiver with the highest lock priority.</summary>
    public bool checkLockTraget;

    /// <summary>A copy for a new flight: lists and modes of its own, fresh counts, and all of its passes ahead of it.</summary>
    public ProjectileData Clone()
    {
        var copy = (ProjectileData)MemberwiseClone();
        copy.maxCrossTimes = crossTimes;
        copy.ignoreTags = new List<string>(ignoreTags);
        copy.ignoreObjects = new List<Node>(ignoreObjects);
        copy.modeConfigs = new List<ProjectileModeConfig>(modeConfigs.Count);
        foreach (var config in modeConfigs)
        {
            copy.modeConfigs.Add(new ProjectileModeConfig { mode = config.mode, paramsObj = CloneModeParams(config.paramsObj) });
        }

        return copy;
    }

    /// <summary>A mode's settings without its per-flight state, at its kind's own priority; null for a record of no kind.</summary>
    public static ProjectileModeParams? CloneModeParams(ProjectileModeParams? source)
    {
        if (source?.CopyOwnSettings() is not { } copy)
        {
            return null;
        }

        copy.isEnabled = source.isEnabled;
        copy.triggerConditionMode = source.triggerConditionMode;
        copy.triggerProbability = source.triggerProbability;
        return copy;
    }

    public void AddLayers(params string[] layerNames) => hitLayer = hitLayer.WithLayers(layerNames);

    public bool IsModeEnabled(ProjectileMode mode) => GetModeParams<ProjectileModeParams>(mode) is { isEnabled: true };

    public List<ProjectileMode> GetEnabledModes() =>
        [.. modeConfigs.Where(config => config.paramsObj is { isEnabled: true }).Select(config => config.mode)];

    /// <summary>The first record of the mode that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? GetModeParams<T>(ProjectileMode mode) where T : ProjectileModeParams
    {
        foreach (var config in modeConfigs)
        {
            if (config.mode == mode && config.paramsObj is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A new list of the records that act on the condition, in the order in which they were configured.</summary>
    public List<T> GetTriggerConditionParams<T>(TriggerConditionMode triggerCondition) where T : ProjectileModeParams
    {
        var records = new List<T>();
        foreach (var config in modeConfigs)
        {
            if (config.paramsObj is T found && found.triggerConditionMode == triggerCondition)
            {
                records.Add(found);
            }
        }

        return records;
    }
}
