namespace Morvane.Framework.Ostrel.Runtime.VFX;

/// <summary>The loose pieces of a dead monster. Each is a body with a capsule on the same node.</summary>
public sealed class ZombieDeathSliceFX : Component
{
    private const float SinkDepth = -0.5f;
    private const float SinkSeconds = 0.5f;

    public float MaxForceStrength = 1;
    public float MinForceStrength;
    public ParticleEmitter? Explosion;
    public RigidBody[] BodyParts = [];
    public Vector3[] BodyPartsPositions = [];
    public Quaternion[] BodyPartsRotations = [];

    /// <summary>Records the pieces' rest poses and hides them. The template calls it once they are in place.</summary>
    public void SetUp()
    {
        BodyParts = [.. GetComponentsInChildren<RigidBody>(includeInactive: true).Where(part => part.Node.ActiveSelf)];
        BodyPartsPositions = [.. BodyParts.Select(part => part.Node.LocalPosition)];
        BodyPartsRotations = [.. BodyParts.Select(part => part.Node.LocalRotation)];
        foreach (var part in BodyParts)
        {
            part.Node.SetActive(false);
        }
    }

    /// <summary>Shows the pieces in their rest poses and pushes each along <paramref name="explosionForce"/>.</summary>
    public void Play(Vector3 explosionForce = default)
    {
        for (int i = 0; i < BodyParts.Length; i++)
        {
            var part = BodyParts[i];
            Tween.KillAll(part.Node);
            part.GetComponent<CapsuleCollider>()!.Enabled = true;
            part.Node.LocalPosition = BodyPartsPositions[i];
            part.Node.LocalRotation = BodyPartsRotations[i];
            part.Node.SetActive(true);
            part.IsKinematic = false;
            part.Velocity = Vector3.Zero;
            part.AngularVelocity = Vector3.Zero;
            part.AddImpulse(explosionForce.Normalized * Rng.Cosmetic.Range(MinForceStrength, MaxForceStrength));
        }

        Explosion.OrNull()?.Play();
    }

    public void Sink()
    {
        foreach (var part in BodyParts)
        {
            part.GetComponent<CapsuleCollider>()!.Enabled = false;
            part.IsKinematic = true;
            part.Node.TweenPositionY(SinkDepth, SinkSeconds);
        }
    }
}
