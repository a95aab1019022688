namespace Ostrel.Engine;

/// <summary>A picture that can be drawn at any size: SVG art, a portrait of a model, or a portrait over SVG art.</summary>
public sealed class Sprite
{
    private readonly Lazy<string>? _svg;

    public Sprite(string name, string svg, Vector2 size, Vector4 border = default)
        : this(name, () => svg, size, border)
    {
    }

    /// <summary>The text is asked for only when the sprite is first drawn.</summary>
    public Sprite(string name, Func<string> svg, Vector2 size, Vector4 border = default)
    {
        Name = name;
        _svg = new Lazy<string>(svg);
        Size = size;
        Border = border;
    }

    public Sprite(string name, Portrait portrait, Vector2 size)
    {
        Name = name;
        Portrait = portrait;
        Size = size;
    }

    public string Name { get; }

    /// <summary>A whole SVG document, stretched to fill the sprite.</summary>
    public string? Svg => _svg?.Value;

    /// <summary>Drawn over the SVG art when there are both.</summary>
    public Portrait? Portrait { get; init; }

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when it is sliced: left, bottom, right, top, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; }
}
