/*
 * Keeps one hero model standing on its node and swaps it when a ChangeHomeHeroPreviewMsg names
 * another hero.
 */
namespace Ostrel.Screens;

/// <summary>Asks the home scene to show this hero.</summary>
public record struct ChangeHomeHeroPreviewMsg(int HeroId);

/// <summary>Stands the hero who is selected on the teammate tab on its node.</summary>
public sealed class HomeRoleLoader : Component
{
    public Node? HeroInstance;
    public FeedbackPlayer ChangeFb = null!;
    public int HeroId;

    public void OnRecvMsg(ChangeHomeHeroPreviewMsg message) => Load(message.HeroId);

    public void Load(int heroId)
    {
        // Asking again for the hero already shown neither reloads the model nor replays the
        // feedback.
        if (heroId == HeroId)
        {
            return;
        }

        if (HeroInstance != null)
        {
            // Detached and hidden before Destroy, so the old model is off the node by the time the
            // new one is placed, whenever its destruction takes effect.
            HeroInstance.SetParent(null);
            HeroInstance.SetActive(false);
            HeroInstance.Destroy();
        }

        HeroId = heroId;
        var address = BattleAssets.HeroShow(OstrelSheets.Tables.TbHeroMould[heroId].PrefabPath);
        HeroInstance = Node.Instantiate(ResourceLoader.LoadPrefab(AssetPaths.DefaultPackage, address)!, Node);
        // The prefab may carry an offset or a turn of its own; clearing both lines the hero up
        // with this node.
        HeroInstance.LocalPosition = Vector3.Zero;
        HeroInstance.LocalRotation = Quaternion.Identity;
        ChangeFb.Play();
    }

    protected override void Awake() => EventBus.Register<ChangeHomeHeroPreviewMsg>(this, OnRecvMsg);
}
