namespace Ostrel.Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    Tiled,

    /// <summary>Only a part shows. A straight fill slices a sprite that has a border.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>Like a clock's hand, from the top.</summary>
    Radial,
}

/// <summary>A sprite, or a plain rectangle of colour.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>
    /// Marks the image as a picture: it keeps its sprite's proportions, centred in the rectangle, and is empty without a sprite.
    /// </summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>0 fills from the left, from the bottom or clockwise; 1 the other way.</summary>
    public int FillOrigin { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;
}
