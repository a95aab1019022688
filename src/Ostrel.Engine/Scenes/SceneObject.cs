using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>
/// A node or a component. Once destroyed it compares equal to null, while its plain fields stay readable. The operators <c>?.</c>,
/// <c>??</c> and <c>is null</c> cannot be taught that: put <see cref="SceneObjectExtensions.OrNull"/> in front of them.
/// </summary>
public abstract class SceneObject
{
    private Signal<SceneObject>? _destroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the request to destroy this very object until its end.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Unique within the application, and the same in two equal runs.</summary>
    public int InstanceId { get; } = App.Local<World>().NextInstanceId();

    public static bool operator ==(SceneObject? left, SceneObject? right) =>
        ReferenceEquals(left, right) || (right is null ? left!.IsDestroyed : left is null && right.IsDestroyed);

    public static bool operator !=(SceneObject? left, SceneObject? right) => !(left == right);

    /// <summary>Destroys the object, and a node's children, at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            App.Local<World>().DestroyAtEndOfFrame(this);
        }
    }

    /// <summary>Destroys the object after scaled seconds.</summary>
    public void Destroy(float afterSeconds)
    {
        if (afterSeconds > 0f)
        {
            Delay.Call(afterSeconds, Destroy).CancelWith(this);
        }
        else
        {
            Destroy();
        }
    }

    public abstract void DestroyImmediate();

    /// <summary>Calls back when the object is destroyed, even if it never woke.</summary>
    public IUnregister WhenDestroyed(Action callback) => (_destroyed ??= new Signal<SceneObject>()).Register(_ => callback());

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;

    private protected void MarkDestroyed()
    {
        IsDestroyed = true;
        _destroyed?.Raise(this);
        _destroyed?.Clear();
    }
}

public static class SceneObjectExtensions
{
    /// <summary>A true null in place of a destroyed object.</summary>
    public static T? OrNull<T>(this T? sceneObject)
        where T : SceneObject => sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
