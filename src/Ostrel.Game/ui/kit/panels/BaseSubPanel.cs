namespace Ostrel.UI;

/// <summary>A page of a <see cref="SubPanelGroup"/>. It is made at its first showing and kept for the life of its panel.</summary>
public abstract class BaseSubPanel : UIComponent, IController
{
    /// <summary>Called once, at the next opening.</summary>
    public Action? mOnOpened;

    /// <summary>Called once, at the next closing.</summary>
    public Action? mOnClosed;

    public SubPanelGroup? ParentGroup;

    protected IUIData? mUIData;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void Init(IUIData? data = null)
    {
        mUIData = data;
        OnInit(data);
    }

    public void Open(IUIData? data = null)
    {
        Node.SetActive(true);
        CallOnce(ref mOnOpened);
        OnOpen(data);
        Show();
    }

    public void Show(Action? done = null)
    {
        Node.SetActive(true);
        UIPanelTransition.AfterShow(Node, () =>
        {
            OnShow();
            done?.Invoke();
        });
    }

    public void Hide(Action? done = null) => UIPanelTransition.AfterHide(Node, () =>
    {
        OnHide();
        Node.SetActive(false);
        done?.Invoke();
    });

    public void Close(bool destroy = true) => Hide(() =>
    {
        CallOnce(ref mOnClosed);
        if (destroy)
        {
            OnClose();
            Node.Destroy();
        }

        mUIData = null;
    });

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnInit(IUIData? data)
    {
    }

    protected virtual void OnOpen(IUIData? data)
    {
    }

    protected virtual void OnClose()
    {
    }

    private static void CallOnce(ref Action? callback)
    {
        var call = callback;
        callback = null;
        call?.Invoke();
    }
}
