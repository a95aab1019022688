namespace Gunwerk;

/// <summary>Raises its general event for every effect that reaches it, and then the events of that effect's name.</summary>
public class kvexEffectReceiver : kvexBehaviour
{
    public kvexEffectEvent? onReceiveEffect;
    public kvexEffectByName[] effectsByName = [];

    public delegate void kvexEffectEvent(kvexIEffect effect);

    public virtual void OnReceiveEffect<T>(T effect)
        where T : kvexIEffect
    {
        onReceiveEffect?.Invoke(effect);
        foreach (var entry in effectsByName)
        {
            if (entry.effectName == effect.EffectName)
            {
                entry.onReceiveEffect?.Invoke(effect);
            }
        }
    }

    public class kvexEffectByName
    {
        public string? effectName;
        public kvexEffectEvent? onReceiveEffect;
    }
}
