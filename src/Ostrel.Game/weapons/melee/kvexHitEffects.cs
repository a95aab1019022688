/*
 * Plays a random sound, and for recoils may add sparks, when the weapon on the same node reports a
 * hit, a recoil or a defense. Start subscribes to the weapon's events, and without a weapon
 * nothing is hooked up. An empty clip list or a missing sound template makes that effect silent.
 */
namespace Gunwerk.kvexMelee;

/// <summary>The sounds and sparks of the melee weapon on its node.</summary>
public class kvexHitEffects : kvexBehaviour
{
    /// <summary>A template with a sound source. Each sound gets a copy, which has to remove itself.</summary>
    public Node? audioSource;

    public AudioClip[] hitSounds = [];
    public AudioClip[] recoilSounds = [];
    public Node?[] recoilParticles = [];
    public AudioClip[] defSounds = [];

    protected override void Start()
    {
        if (GetComponent<kvexMeleeWeapon>() is { } weapon)
        {
            weapon.onDamageHit += PlayHitEffects;
            weapon.onRecoilHit += PlayRecoilEffects;
            weapon.onDefense += PlayDefenseEffects;
        }
    }

    public void PlayHitEffects(kvexHitInfo hitInfo) => PlaySound(hitSounds);

    public void PlayDefenseEffects() => PlaySound(defSounds);

    public void PlayRecoilEffects(kvexHitInfo hitInfo)
    {
        PlaySound(recoilSounds);
        // An empty list or an empty entry gives no sparks.
        if (recoilParticles.Length > 0 && Rng.Cosmetic.Pick(recoilParticles).OrNull() is { } sparks)
        {
            // The sparks face from the contact towards the weapon, with height ignored: a weapon
            // at (3, 2, 0) and a hit at (1, 1, 0) give the direction (2, 0, 0).
            Node.Instantiate(sparks, hitInfo.hitPoint, Quaternion.LookRotation((Node.Position - hitInfo.hitPoint).WithY(0f)));
        }
    }

    private void PlaySound(AudioClip[] clips)
    {
        if (audioSource != null && clips.Length > 0)
        {
            Node.Instantiate(audioSource, Node.Position, Node.Rotation).GetComponent<AudioSource>()?.PlayOneShot(Rng.Cosmetic.Pick(clips));
        }
    }
}
