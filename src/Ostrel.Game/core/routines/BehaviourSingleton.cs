namespace Morvane.Framework.Ostrel.Extensions.Engines;

/// <summary>A component of which there is one, found or created on first use and kept across scenes. A second destroys its node.</summary>
public abstract class BehaviourSingleton<T> : Component
    where T : BehaviourSingleton<T>, new()
{
    private static readonly AppStatic<T?> _instance = new();

    public static T Instance => _instance.Value.OrNull() ??
        (_instance.Value = Scenes.FindComponent<T>() ?? new Node(typeof(T).Name + "(Singleton)").AddComponent<T>());

    protected override void Awake()
    {
        if (_instance.Value == null || _instance.Value == this)
        {
            _instance.Value = (T)this;
            Node.SurvivesSceneLoads = true;
            OnSingletonAwake();
        }
        else
        {
            Node.Destroy();
            Log.Warning($"销毁了重复的 {typeof(T).Name} 单例实例");
        }
    }

    protected virtual void OnSingletonAwake()
    {
    }
}
