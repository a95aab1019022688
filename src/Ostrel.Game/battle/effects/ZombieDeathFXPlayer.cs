namespace Morvane.Framework.Ostrel.Runtime.VFX;

/// <summary>
/// Replaces a dead monster with loose pieces that lie for a while, sink and return to their pool. It is authored as a child of
/// the monster and leaves it at once, so that its timers run on while the body is pooled.
/// </summary>
public sealed class ZombieDeathFXPlayer : Component
{
    private const int PrewarmCount = 20;

    /// <summary>The address of the pieces; empty for no effect.</summary>
    public string FXPath = "";

    /// <summary>Seconds until the pieces sink.</summary>
    public float DisappearTime = 3;

    /// <summary>Seconds until they are gone.</summary>
    public float LifeTime = 5;

    public FeedbackPlayer? FBExplosion;

    private bool m_IsSinking;
    private bool m_IsDisappearing;
    private float m_SinkingDelta;
    private float m_DisappearingDelta;

    public Node? FXInstance { get; private set; }

    /// <summary>The monster.</summary>
    public Node? Parent { get; private set; }

    public void InitHitDamageParticle()
    {
        if (FXPath.Length > 0)
        {
            ElementOP.InitPoolWithPrewarm(FXPath, PrewarmCount, kvexObjectContainer.root);
        }
    }

    public void Play(Vector3 explosionForce = default)
    {
        LeaveMonster();
        if (FXPath.Length == 0 || Parent == null)
        {
            return;
        }

        // A body can be back in the fight and die again before its last pieces are gone.
        ReleasePieces();
        FXInstance = ElementOP.Show(FXPath, Parent.Position, Parent.Rotation);
        FXInstance?.GetComponent<ZombieDeathSliceFX>()?.Play(explosionForce);
        Node.Position = Parent.Position;
        FBExplosion.OrNull()?.Play();
        m_SinkingDelta = m_DisappearingDelta = 0;
        m_IsDisappearing = false;
        m_IsSinking = true;
        Parent.Position = MonsterBody.OutOfSight;
    }

    protected override void Awake()
    {
        LeaveMonster();
        InitHitDamageParticle();
    }

    protected override void Update()
    {
        if (m_IsSinking)
        {
            CountDownToSinking();
        }
        else if (m_IsDisappearing)
        {
            CountDownToRelease();
        }
    }

    private void CountDownToSinking()
    {
        m_SinkingDelta += Time.Delta;
        if (m_SinkingDelta >= DisappearTime)
        {
            m_IsSinking = false;
            m_IsDisappearing = true;
            FXInstance.OrNull()?.GetComponent<ZombieDeathSliceFX>()?.Sink();
        }
    }

    private void CountDownToRelease()
    {
        m_DisappearingDelta += Time.Delta;
        if (m_DisappearingDelta >= LifeTime - DisappearTime)
        {
            m_IsDisappearing = false;
            ReleasePieces();
        }
    }

    private void LeaveMonster()
    {
        if (Parent == null)
        {
            Parent = Node.Parent;
            Node.SetParent(null);
            Node.SetActive(true);
        }
    }

    private void ReleasePieces()
    {
        ElementOP.Release(FXPath, FXInstance);
        FXInstance = null;
    }
}
