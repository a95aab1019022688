namespace Ostrel.Content;

/// <summary>Connects the swipe area of the teammate tab with the hero preview, which lives in the home scene.</summary>
internal sealed class HeroTurntable : UIComponent
{
    private HomeRoleLoader? _preview;
    private int _heroId;

    private SwipeRotateWithInertia Swipe => GetComponent<SwipeRotateWithInertia>()!;

    public void Cheer() => _preview.OrNull()?.HeroInstance?.GetComponent<Animator>()?.SetTrigger("Cheer");

    protected override void Awake() => EventBus.Register<ChangeHomeHeroPreviewMsg>(this, OnHeroShown);

    private void OnHeroShown(ChangeHomeHeroPreviewMsg message)
    {
        _preview = Scenes.FindComponent<HomeRoleLoader>();
        Swipe.targetModel = _preview?.Node;
        if (message.HeroId != _heroId)
        {
            _heroId = message.HeroId;
            Swipe.ResetRotation();
        }
    }
}
