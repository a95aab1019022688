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

    public IUnregister Register(Action<T> onChanged) => _changed.Register(onChanged);

    /// <summary>Calls the listener with the current value, then with every change.</summary>
    public IUnregister RegisterWithInitValue(Action<T> onChanged)
    {
        onChanged(_value);
        return Register(onChanged);
    }

    public void Unregister(Action<T> onChanged) => _changed.Unregister(onChanged);

    public override string ToString() => $"{_value}";
}
