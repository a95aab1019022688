/*
 * Settles its audio source in Start and plays a randomly picked clip then, if asked to, or
 * whenever Play is called.
 */
namespace Gunwerk;

/// <summary>Plays one of several sounds.</summary>
public class kvexPlayRandomClip : Component
{
    public AudioClip[] clips = [];

    /// <summary>Without it, the node's own.</summary>
    public AudioSource? audioSource;

    public bool playOnStart = true;

    protected override void Start()
    {
        audioSource = audioSource.OrNull() ?? GetComponent<AudioSource>();
        if (playOnStart)
        {
            Play();
        }
    }

    public void Play()
    {
        // With no source or an empty array the call is silently ignored.
        if (audioSource != null && clips.Length > 0)
        {
            audioSource.PlayOneShot(Rng.Cosmetic.Pick(clips));
        }
    }
}
