/*
 * Turns hits on the barricade into health, feedback and finally defeat. SetUpGuardrail must run
 * first, since it fetches the health controller and subscribes OnTakeDamage and OnDeath. A hit
 * that leaves the barricade standing is shown and numbered; its death plays the animation and
 * starts bullet time, while OnHeroHpChangedHandler is what ends the battle. Bullet time is a
 * single coroutine, held in bulletTimeRoutine, that drives the global Time.Scale.
 */
namespace Ostrel.Battle;

// The barricade, which is the squad's only health, and the slow motion when it breaks.
public sealed partial class BattleManager
{
    private const int GuardrailNumberKind = 7;

    public Node guardrail = null!;
    public Animator? guardrailAnimator;

    /// <summary>The parent of the barricade's health display.</summary>
    public Node GuardrailHPPoint = null!;

    public BattleDamageFbGroup? BattleDamageFbGroup;

    /// <summary>The time scale at the bottom of bullet time. Its three durations are in real seconds.</summary>
    public float slowScale = 0.2f;

    public float slowDownDuration = 0.3f;
    public float holdDuration = 2;
    public float speedUpDuration = 1.5f;
    public float easePower = 2;

    private bool isDying;
    private IEnumerator? bulletTimeRoutine;

    public event Action? OnFenceHit;

    public event Action? OnFenceDestroyed;

    public HealthController guardrailController { get; private set; } = null!;

    /// <summary>
    /// The index is lowered by one, so kind 7 asks the group for 6. The fraction is cut, not
    /// rounded: 12.9 shows as 12.
    /// </summary>
    public void GuardrailDrawDamage(int index, float damage, Vector3 playPosition) =>
        BattleDamageFbGroup.OrNull()?.ShowDamageFb(index - 1, MathF.Truncate(damage), playPosition);

    /// <summary>Eases into slow motion from the current speed and back out to normal speed.</summary>
    public void StartBulletTime()
    {
        // Two sequences writing Time.Scale would fight, so the running one is stopped and the new
        // one eases on from wherever the scale stands.
        Stop(ref bulletTimeRoutine);
        Tickwell.StartMonitoredCoroutine(bulletTimeRoutine = BulletTimeSequence());
    }

    // Once per manager: a second preparation would otherwise hear every hit twice and mend the barricade.
    private void SetUpGuardrail()
    {
        if (guardrailController != null)
        {
            return;
        }

        LoadGuardrailHealthDisplay().Forget();
        guardrailController = guardrail.GetComponent<HealthController>()!;
        guardrailController.MaxHealth = blevelData.DefenceHp;
        guardrailController.CurrentHealth = blevelData.DefenceHp;
        guardrailController.onReceiveDamage += OnTakeDamage;
        guardrailController.onDead += OnDeath;
        guardrailAnimator?.SetFloat("HP", 100);
    }

    private async Task LoadGuardrailHealthDisplay()
    {
        var display = await ResourceLoader.LoadPrefabAsync(AssetPaths.DefaultPackage, BattleAssets.GuardrailHealth);
        // The point may be gone by the time the load finishes, so it is checked after the await.
        if (display != null && GuardrailHPPoint != null)
        {
            Node.Instantiate(display, GuardrailHPPoint);
        }
    }

    private void OnTakeDamage(DamageRecord damage)
    {
        // Damage is applied before the check, so the hit that breaks the barricade gives no hit
        // feedback.
        guardrailController.ProcessDamage(damage);
        if (guardrailController.IsDead || isDying)
        {
            return;
        }

        OnFenceHit?.Invoke();
        if (guardrailAnimator != null)
        {
            EventBus.Send(new OurSideHasBeenHitHyTheScreenEffectMsg());
            battleModel.RemainHp.Value = guardrailController.HealthRatio;
            // The animator's HP runs from 0 to 100: a ratio of 0.45 becomes 45.
            guardrailAnimator.SetFloat("HP", guardrailController.HealthRatio * 100);
            guardrailAnimator.SetTrigger("Hit");
        }

        GuardrailDrawDamage(GuardrailNumberKind, damage.damageValue, damage.hitPosition);
    }

    private void OnDeath(Node deadObject)
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        OnFenceDestroyed?.Invoke();
        if (guardrailAnimator != null)
        {
            // A hit trigger still pending could otherwise play over the death.
            guardrailAnimator.ResetTrigger("Hit");
            guardrailAnimator.SetTrigger("Death");
            guardrailAnimator.SetBool("IsDead", true);
            StartBulletTime();
        }
    }

    private void OnHeroHpChangedHandler()
    {
        if (guardrailController.CurrentHealth <= 0)
        {
            EndBattle(BattleResult.Defeat);
        }
    }

    private void StopBulletTime()
    {
        if (bulletTimeRoutine is not null)
        {
            Stop(ref bulletTimeRoutine);
            // A stopped sequence does not reach its own last step, so normal speed is restored
            // here.
            Time.Scale = 1;
        }
    }

    private IEnumerator BulletTimeSequence()
    {
        float startScale = Time.Scale;
        for (float elapsed = 0; elapsed < slowDownDuration;)
        {
            // Unscaled time keeps the durations real while the scale itself changes. With the
            // defaults and a start at 1, 0.15 s gives 0.5 squared = 0.25 of the way, a scale of
            // 0.8.
            elapsed += Time.UnscaledDelta;
            Time.Scale = Maths.Lerp(startScale, slowScale, MathF.Pow(Maths.Clamp01(elapsed / slowDownDuration), easePower));
            yield return null;
        }

        Time.Scale = slowScale;
        yield return Wait.RealSeconds(holdDuration);
        for (float elapsed = 0; elapsed < speedUpDuration;)
        {
            elapsed += Time.UnscaledDelta;
            // The curve is mirrored, quick at first and gentle at the end: halfway in time it is 1
            // - 0.25 = 0.75 of the way, again 0.8.
            Time.Scale = Maths.Lerp(slowScale, 1, 1 - MathF.Pow(1 - Maths.Clamp01(elapsed / speedUpDuration), easePower));
            yield return null;
        }

        Time.Scale = 1;
        bulletTimeRoutine = null;
    }
}
