namespace Ostrel.Engine;

/// <summary>A static variable that returns to its initial value when the application shuts down.</summary>
public sealed class AppStatic<T>(Func<T>? initial = null)
{
    private T _value = default!;
    private bool _isSet;

    public T Value
    {
        get
        {
            if (!_isSet)
            {
                Value = initial == null ? default! : initial();
            }

            return _value;
        }
        set
        {
            if (!_isSet)
            {
                App.Current.ResetAtShutdown(Reset);
            }

            _value = value;
            _isSet = true;
        }
    }

    /// <summary>Lets go of the value if it is this object, so that a destroyed one does not keep its scene in memory.</summary>
    public void Release(object owner)
    {
        if (ReferenceEquals(_value, owner))
        {
            _value = default!;
        }
    }

    private void Reset()
    {
        _value = default!;
        _isSet = false;
    }
}
