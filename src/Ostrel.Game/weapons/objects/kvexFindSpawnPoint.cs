namespace Gunwerk.kvexController;

/// <summary>Places a node on the spawn point of each scene that is loaded, and removes itself in the first scene that has none.</summary>
public class kvexFindSpawnPoint : Component
{
    public Node? spawnPoint;
    public string spawnPointName = "";
    public Node? target;

    private IUnregister? _subscription;

    public void AlighObjetToSpawnPoint(Node? target, string spawnPointName)
    {
        this.target = target;
        this.spawnPointName = spawnPointName;
        _subscription ??= EventBus.Register<SceneLoadedMessage>(this, OnLevelFinishedLoading);

        // Only a root can outlive its scene.
        Node.SetParent(null);
        Node.SurvivesSceneLoads = true;
    }

    private void OnLevelFinishedLoading(SceneLoadedMessage message)
    {
        if (target != null && Scenes.Find(spawnPointName) is { } found)
        {
            target.SetPositionAndRotation(found.Position, found.Rotation);
        }
        else
        {
            Node.Destroy();
        }
    }
}
