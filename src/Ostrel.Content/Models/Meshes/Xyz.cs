namespace Ostrel.Content;

/// <summary>A vector that can be written as <c>(0, 1.2, 0.4)</c>, or as one number for all three, to keep models short to read.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) parts) =>
        new(new Vector3((float)parts.X, (float)parts.Y, (float)parts.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz xyz) => xyz.Value;
}
