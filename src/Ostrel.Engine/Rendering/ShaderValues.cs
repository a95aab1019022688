namespace Ostrel.Engine;

/// <summary>Named numbers, vectors and colours for shaders. A name that was never set reads as zero.</summary>
public class ShaderValues
{
    private Dictionary<string, Vector4>? _values;

    /// <summary>The values that every shader sees.</summary>
    public static ShaderValues Global => App.Local<ShaderValues>();

    public Vector4 GetVector(string name) => _values?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (_values ??= [])[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name)
    {
        Vector4 value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    protected ShaderValues CopyWithOwnValues()
    {
        var copy = (ShaderValues)MemberwiseClone();
        copy._values = _values is null ? null : new Dictionary<string, Vector4>(_values);
        return copy;
    }
}
