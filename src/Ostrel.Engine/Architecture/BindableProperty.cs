namespace Ostrel.Engine;

/// <summary>A value that tells its listeners when it changes.</summary>
public sealed class BindableProperty<T>(T initial = default!)
{
    private readonly Signal<T> _changed = new();
    private T _value = initial;

    public T Value
    {
        get => _value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(_value, value))
            {
                _value = value;
                _changed.Raise(value);
            }
        }
    }

    public void SetValueWithoutEvent(T value) => _value = value;

    /// <summary>The listener is given the value as it is by then, so that it never ends on one that an earlier listener replaced.</summary>
    public IUnregister Register(Action<T> onChanged) => _changed.Register(_ => onChanged(_value));

    public override string ToString() => $"{_value}";
}
