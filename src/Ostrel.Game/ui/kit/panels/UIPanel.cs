namespace Ostrel.UI;

/// <summary>
/// The base of every screen. <see cref="OnInit"/> runs once; <see cref="OnOpen"/> and <see cref="OnShow"/> run at every opening;
/// <see cref="OnHide"/> and <see cref="OnClose"/> run before the panel is destroyed.
/// </summary>
public abstract class UIPanel : UIComponent, IPanel
{
    /// <summary>The data that the panel was created with.</summary>
    protected IUIData? mUIData;

    private Action? mOnClosed;

    public RectNode Transform => RectNode;

    public IPanelLoader? Loader { get; set; }

    public PanelInfo? Info { get; set; }

    public PanelState State { get; set; }

    Component IPanel.Component => this;

    public virtual void Init(IUIData? data = null)
    {
        mUIData = data;
        OnInit(data);
    }

    public void Open(IUIData? data = null)
    {
        State = PanelState.Opening;
        OnOpen(data);
    }

    public virtual void Show()
    {
        Node.SetActive(true);
        OnShow();
    }

    public virtual void Hide()
    {
        State = PanelState.Hide;
        OnHide();
        Node.SetActive(false);
    }

    /// <summary>For the panel manager. A panel closes itself with <see cref="CloseSelf"/>.</summary>
    public void Close(bool destroy = true)
    {
        Info?.UIData = mUIData;
        var onClosed = mOnClosed;
        mOnClosed = null;
        Guard.Run(onClosed);
        UIPanelTransition.AfterHide(Node, () => FinishClosing(destroy));
    }

    public void CloseSelf() => PanelKit.ClosePanel(this);

    /// <summary>Sets what is called, once, when the panel begins to close.</summary>
    public void OnClosed(Action callback) => mOnClosed = callback;

    protected virtual void OnInit(IUIData? data)
    {
    }

    protected virtual void OnOpen(IUIData? data)
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected override void OnDestroy()
    {
        if (!App.Current.IsQuitting)
        {
            OnBeforeDestroy();
        }
    }

    protected virtual void OnBeforeDestroy() => ClearUIComponents();

    protected virtual void ClearUIComponents()
    {
    }

    // A hook that throws must not leave a panel on screen that nothing can find any more.
    private void FinishClosing(bool destroy)
    {
        Guard.Run(Hide);
        State = PanelState.Closed;
        Guard.Run(OnClose);
        if (destroy)
        {
            Node.Destroy();
        }

        if (Loader != null)
        {
            Loader.Unload();
            PanelKit.Config.PanelLoaderPool.RecycleLoader(Loader);
        }

        Loader = null;
        mUIData = null;
    }
}

/// <summary>
/// A screen of the game. <see cref="Data"/> is set before <see cref="UIPanel.OnInit"/> and is not replaced by
/// later openings.
/// </summary>
public abstract class UIPanel<TData> : UIPanel, IController
    where TData : UIPanelData, new()
{
    private TData? _data;

    /// <summary>The data that the panel was created with, or a default when it was given none of its class.</summary>
    public TData Data
    {
        get => _data ??= new TData();
        protected set => _data = value;
    }

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public sealed override void Init(IUIData? data = null)
    {
        _data = data as TData;
        base.Init(data);
    }

    protected override void ClearUIComponents() => _data = null;
}
