namespace Ostrel.UI;

/// <summary>A tooltip that opens from a button and closes on any press outside it.</summary>
public class HintBubble : UIComponent
{
    public Button? _BindButton;

    /// <summary>What is shown and hidden; the component's own node when it is not set.</summary>
    public Node? _BubbleObject;

    // For subclasses that animate; this one switches its node directly.
    public Animator? _BubbleAnimator;
    public string _BubbleOpenAnim = "Show";
    public string _BubbleCloseAnim = "Hide";

    private readonly List<RectNode> _hits = [];
    private bool m_IsBubbleActive;

    private Node Bubble => _BubbleObject ??= Node;

    public static bool IsChildOf(Node parent, Node child) => child.IsChildOf(parent);

    public void ShowBubble()
    {
        if (!m_IsBubbleActive)
        {
            m_IsBubbleActive = true;
            Bubble.SetActive(true);
            DoRender();
        }
    }

    public void HideBubble(bool immediate = false)
    {
        if (m_IsBubbleActive)
        {
            m_IsBubbleActive = false;
            Bubble.SetActive(false);
        }
    }

    public void OnHideAnimationComplete() => Bubble.SetActive(false);

    public bool IsClickOnBubble()
    {
        GraphicRaycaster.RaycastAll(Input.TouchCount > 0 ? Input.Touches[0].Position : Input.PointerPosition, _hits);
        return _hits.Exists(hit => IsChildOf(Bubble, hit));
    }

    protected virtual void DoRender()
    {
    }

    protected override void Awake()
    {
        // A bubble that starts inactive wakes only when it is first shown, and must then stay.
        Bubble.SetActive(m_IsBubbleActive);
        _BindButton?.Clicked += ShowBubble;
    }

    protected override void Update()
    {
        if (m_IsBubbleActive && Input.PressBegan && !IsClickOnBubble())
        {
            HideBubble();
        }
    }

    protected override void OnDestroy() => _BindButton?.Clicked -= ShowBubble;
}
