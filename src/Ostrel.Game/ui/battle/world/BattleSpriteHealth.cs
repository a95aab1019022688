/*
 * Mirrors a HealthController on two sliders and a counter. Update copies the current health to the
 * main slider, while each hit adds to the damage total, refreshes the counter and starts
 * DamageDelay, which lowers the trailing slider until it meets the main one. The node destroys
 * itself when no controller is found or health runs out.
 */
namespace Ostrel.UI;

/// <summary>A health bar, with a second bar that trails it, for the health controller on its node or above.</summary>
public sealed class BattleSpriteHealth : Component
{
    public Node? healthBar;
    public Slider _healthSlider = null!;
    public Slider _damageDelay = null!;

    /// <summary>How much health the trailing bar falls each frame.</summary>
    public float _smoothDamageDelay = 1f;

    public Label _damageCounter = null!;
    public float _damageCounterTimer = 1.5f;

    private HealthController? healthControl;
    private bool inDelay;

    /// <summary>The damage taken since the bars last came to rest.</summary>
    public float damage { get; private set; }

    protected override void Start()
    {
        healthControl = GetComponentInParent<HealthController>();
        if (healthControl == null)
        {
            Log.Warning("The character must have a ICharacter Interface");
            Node.Destroy();
            return;
        }

        healthControl.onReceiveDamage += Damage;
        _healthSlider.MaxValue = _damageDelay.MaxValue = healthControl.MaxHealth;
        // Both bars start full; Update then corrects the main one, while the trailing one waits
        // for a hit.
        _healthSlider.Value = _damageDelay.Value = healthControl.MaxHealth;
        ShowCounter();
    }

    protected override void Update() => SpriteBehaviour();

    protected override void OnDestroy() => healthControl?.onReceiveDamage -= Damage;

    private void SpriteBehaviour()
    {
        if (healthControl == null || healthControl.CurrentHealth <= 0f)
        {
            Node.Destroy();
        }
        else
        {
            _healthSlider.Value = healthControl.CurrentHealth;
        }
    }

    private void Damage(DamageRecord hit)
    {
        try
        {
            damage += hit.damageValue;
            ShowCounter();
            // Lowers the bar without waiting for Update, so the routine started below already
            // finds a gap to close.
            _healthSlider.Value -= hit.damageValue;
            // One routine is enough during a fall, since its loop reads the main slider afresh
            // each frame.
            if (!inDelay && Node.ActiveInHierarchy)
            {
                StartRoutine(DamageDelay());
            }
        }
        catch (Exception exception)
        {
            // A broken display must not keep the hit from its other listeners.
            Log.Exception(exception);
            Destroy();
        }
    }

    private IEnumerator DamageDelay()
    {
        inDelay = true;
        if (healthBar != null)
        {
            _healthSlider.Value = healthControl!.CurrentHealth;
        }

        // From 100 down to 70 with a step of 1 takes 30 frames. The step must be above zero to
        // close the gap.
        while (_damageDelay.Value > _healthSlider.Value)
        {
            _damageDelay.Value -= _smoothDamageDelay;
            yield return null;
        }

        // Cleared before the wait, so that a hit during it can start a new fall at once.
        inDelay = false;
        yield return Wait.Seconds(_damageCounterTimer);
        damage = 0f;
        ShowCounter();
    }

    /// <summary>
    /// Rounds up, so that a last 0.3 of health reads as 1 rather than 0.
    /// </summary>
    private void ShowCounter() => _damageCounter.Text = $"{MathF.Ceiling(healthControl!.CurrentHealth):N0}/{healthControl.MaxHealth:N0}";
}
