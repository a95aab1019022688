/*
 * Plays what is seen and heard of a shot. HandleShot calls ShotEffect after the projectiles are
 * launched, Shoot calls EmptyClipEffect when there is no ammunition, and StopContinuousShoot ends
 * sound and emitters. The flash runs in a routine, since the light must go off again after
 * FlashSeconds.
 */
namespace Gunwerk.kvexShooter;

// Sound, flash and sparks. Each is optional.
public abstract partial class kvexShooterWeaponBase
{
    protected const float FlashSeconds = 0.037f;

    public AudioSource? source;
    public AudioClip? fireClip;
    public AudioClip? emptyClip;
    public Light? lightOnShot;
    public ParticleEmitter[] muzzleParticles = [];

    /// <summary>Asks an editor to preview the shot effects; nothing in the running game reads it.</summary>
    public bool testShootEffect;

    protected virtual void ShotEffect()
    {
        source.OrNull()?.PlayOneShot(fireClip);
        if (lightOnShot != null)
        {
            new OwnedRoutine(this, LightOnShoot(FlashSeconds)).Start();
        }

        StartEmitters();
    }

    protected virtual void EmptyClipEffect() => source.OrNull()?.PlayOneShot(emptyClip);

    protected virtual void StopSound() => source.OrNull()?.Stop();

    protected virtual IEnumerator LightOnShoot(float time)
    {
        SetLight(true);
        yield return Wait.Seconds(time);
        SetLight(false);
    }

    protected virtual void StartEmitters()
    {
        foreach (var emitter in muzzleParticles)
        {
            emitter.Emit(1);
        }
    }

    protected virtual void StopEmitters()
    {
        foreach (var emitter in muzzleParticles)
        {
            emitter.Stop();
        }
    }

    protected void SetLight(bool on)
    {
        // Tested on each call, because Shootest calls this without a check and the light may be
        // gone by the time LightOnShoot has waited.
        if (lightOnShot != null)
        {
            lightOnShot.Enabled = on;
        }
    }
}
