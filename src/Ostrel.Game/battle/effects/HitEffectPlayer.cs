/*
 * Turns a monster's damage records into short-lived pooled effects. Awake prewarms a pool per
 * address and hooks the Updatable, whose start event in turn subscribes OnReceiveDamage to the
 * HealthController. A hit then passes through OnReceiveDamage, which works out the facing, to
 * TriggerEffect, which picks the address, checks the cool-down and records what it showed in
 * _activeParticles. OnUpdate hands back expired entries, and OnDestroy undoes the subscriptions
 * and hands back the rest.
 */
namespace Ostrel.Battle;

/// <summary>Shows a pooled effect where a monster is hit, chosen by the hit's code and limited by a cool-down per code.</summary>
public class HitEffectPlayer : Component
{
    private const int PrewarmCount = 20;
    private const float FallbackDuration = 0.5f;

    /// <summary>The effect's address for each <see cref="HitEffectCode"/>; entry 0 is unused, and an empty entry shows nothing.</summary>
    public List<string> defaultDamageEffects = [];

    public float defaultReleaseDelay = 0.5f;
    public float defaultEffectCooldown = 0.5f;
    /// <summary>
    /// Searched from the front by GetEffectCooldown, so of two settings for the same code the
    /// earlier one counts.
    /// </summary>
    public List<EffectCooldownSetting> customEffectCooldowns = [];

    private readonly List<ParticleCache> _activeParticles = [];
    /// <summary>
    /// Time of the last effect shown, by clamped code; a code without an entry has not been shown
    /// yet and may play at once.
    /// </summary>
    private readonly Dictionary<int, float> _lastEffectPlayTime = [];
    private HealthController? _healthController;
    private Updatable? _updatable;

    public void InitHitDamageParticle()
    {
        foreach (string path in defaultDamageEffects.Where(path => path.Length > 0))
        {
            ElementOP.InitPoolWithPrewarm(path, PrewarmCount, kvexObjectContainer.root);
        }
    }

    public virtual void OnReceiveDamage(DamageRecord? damage)
    {
        if (damage is not { damageValue: > 0 })
        {
            return;
        }

        // Height is dropped so that the effect turns only about the vertical axis: a hit at (1, 2,
        // 0) on a monster at the origin gives (1, 0, 0).
        var direction = (damage.hitPosition - Node.Position).WithY(0);
        // A hit within about 0.03 units of the monster's axis has no usable direction, so the
        // monster's own rotation stands in.
        var rotation = direction.LengthSquared() > 0.001f ? Quaternion.LookRotation(direction) : Node.Rotation;
        TriggerEffect(new HitEffectInfo(damage.receiver, damage.hitPosition, rotation, damage.damageType ?? ""), damage);
    }

    public virtual void TriggerEffect(HitEffectInfo info, DamageRecord damage)
    {
        // With fewer than two entries there is no usable code, and the clamp below would throw
        // because its upper bound fell under 1.
        if (string.IsNullOrEmpty(info.damageType) || defaultDamageEffects.Count < 2)
        {
            return;
        }

        // Text that is no number counts as 1, and numbers are forced into the list: with seven
        // entries "9" becomes 6 and "0" becomes 1.
        int code = Math.Clamp(int.TryParse(info.damageType, out int parsed) ? parsed : 1, 1, defaultDamageEffects.Count - 1);
        string path = defaultDamageEffects[code];
        var position = code == HitEffectCode.Laser ? info.position + Vector3.Up : info.position;
        // The cool-down is tested before anything is taken from the pool, and it starts below only
        // once an effect was really shown.
        if (!CanPlayEffect(code) || path.Length == 0 || ElementOP.Show(path, position, info.rotation, Node) is not { } effect)
        {
            return;
        }

        UpdateLastPlayTime(code);
        float duration = effect.GetComponent<ParticleEmitter>()?.Duration ?? FallbackDuration;
        _activeParticles.Add(new ParticleCache(effect, duration, path, Time.Now));
    }

    public void ReleaseAllActiveParticles()
    {
        foreach (var shown in _activeParticles)
        {
            ElementOP.Detach(shown.effectPath, shown.gameObject);
        }

        _activeParticles.Clear();
    }

    /// <summary>Back to the values that a newly authored monster starts from.</summary>
    public virtual void Reset()
    {
        defaultReleaseDelay = 0.5f;
        defaultEffectCooldown = 0.2f;
    }

    protected override void Awake()
    {
        _healthController = GetComponent<HealthController>();
        _updatable = GetComponent<Updatable>();
        _updatable?.OnStart += OnStart;
        _updatable?.OnUpdate += OnUpdate;
        InitHitDamageParticle();
    }

    protected override void OnDestroy()
    {
        _healthController?.onReceiveDamage -= OnReceiveDamage;
        _updatable?.OnStart -= OnStart;
        _updatable?.OnUpdate -= OnUpdate;
        ReleaseAllActiveParticles();
    }

    private void OnStart() => _healthController?.onReceiveDamage += OnReceiveDamage;

    private void OnUpdate(float deltaTime)
    {
        // Runs backwards because RemoveAt shifts later entries down; going forwards would skip the
        // one after each removal.
        for (int i = _activeParticles.Count - 1; i >= 0; i--)
        {
            var shown = _activeParticles[i];
            // An effect shown at 10.0 with a duration of 0.5 goes at the first update from 10.5
            // on; one whose node is gone is dropped at once.
            if (shown.gameObject == null || Time.Now >= shown.creationTime + shown.duration)
            {
                ElementOP.Detach(shown.effectPath, shown.gameObject);
                _activeParticles.RemoveAt(i);
            }
        }
    }

    private bool CanPlayEffect(int code) =>
        !_lastEffectPlayTime.TryGetValue(code, out float last) || Time.Now - last >= GetEffectCooldown(code);

    private void UpdateLastPlayTime(int code) => _lastEffectPlayTime[code] = Time.Now;

    private float GetEffectCooldown(int code)
    {
        foreach (var setting in customEffectCooldowns)
        {
            if (setting.damageTypeIndex == code)
            {
                return setting.cooldownTime;
            }
        }

        return defaultEffectCooldown;
    }

    private readonly record struct ParticleCache(Node gameObject, float duration, string effectPath, float creationTime);
}

/// <summary>Where and how one hit effect is shown.</summary>
public readonly record struct HitEffectInfo(Node? receiver, Vector3 position, Quaternion rotation, string damageType);

/// <summary>The cool-down of one <see cref="HitEffectCode"/>, in place of the default.</summary>
public readonly record struct EffectCooldownSetting(int damageTypeIndex, float cooldownTime = 0.2f);
