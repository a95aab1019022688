namespace Ostrel.Engine;

/// <summary>A studio picture of a model, taken once, on a clear ground. Make a <see cref="Sprite"/> of it to show it.</summary>
/// <param name="Model">Builds the model, facing +z, as a template function does: it is never woken, so pose its parts here.</param>
public sealed record Portrait(Func<Node> Model)
{
    /// <summary>Degrees the model is turned from looking straight out; positive makes it look toward the picture's right.</summary>
    public float Turn { get; init; } = 25;

    /// <summary>Degrees the camera looks down.</summary>
    public float Tilt { get; init; } = 8;

    /// <summary>The point of the model in the middle of the picture; null centres the whole model.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>How many units of the model the picture's height takes in; null fits the whole model.</summary>
    public float? Height { get; init; }

    public Color Rim { get; init; } = new(0.7f, 0.87f, 1, 0.55f);
    public Color Outline { get; init; } = new(0.05f, 0.06f, 0.1f, 1);

    /// <summary>As a fraction of the picture's height.</summary>
    public float OutlineWidth { get; init; } = 0.012f;

    /// <summary>Tints all of the light.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>Whether the model shades those of its own surfaces that lie at height 0.</summary>
    public bool CastsShadows { get; init; }

    /// <summary>The clear border that the model is cut off at, as a fraction of the picture's height.</summary>
    public float Margin { get; init; }

    /// <summary>The radius of that cut's corners, in the same measure.</summary>
    public float Rounding { get; init; }

    /// <summary>The fraction of the picture, at its foot, over which the model fades away.</summary>
    public float FootFade { get; init; }
}
