namespace Ostrel.UI;

/// <summary>A badge that lights up while there is something worth doing behind its button or cell.</summary>
public sealed class RedPoint : Component, IController
{
    /// <summary>The marker: another node than the badge's own, which must stay active to wake.</summary>
    public Node? redIcon;

    public RuntimeRedPointEnum runtimeRedPointEnum;

    private int _index = -1;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    /// <summary>Tells a cell's badge which item it stands for.</summary>
    public void InitData(int index)
    {
        _index = index;
        Check();
    }

    public void UpdateRedPoint(RedPointMsg message)
    {
        if (message.RedPointEnum == runtimeRedPointEnum || message.RedPointEnum == RuntimeRedPointEnum.ResourceChange)
        {
            Check();
        }
    }

    public void SetRedPoint(bool lit) => redIcon.OrNull()?.SetActive(lit);

    protected override void Awake()
    {
        EventBus.Register<RedPointMsg>(this, UpdateRedPoint);
        Check();
    }

    private void Check()
    {
        if (new RedPointRules(this.GetModel<CurrencyModel>()).IsLit(runtimeRedPointEnum, _index) is { } lit)
        {
            SetRedPoint(lit);
        }
    }
}
