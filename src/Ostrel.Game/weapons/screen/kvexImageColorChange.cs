/*
 * Sets the image's colour to the palette entry at a given index, and leaves it alone when the
 * index is outside the palette.
 */
namespace Gunwerk;

/// <summary>Recolours an image from a palette.</summary>
public class kvexImageColorChange : Component
{
    public Image image = null!;
    public Color[] colors = [];

    public void ChangeColor(int colorIndex)
    {
        if (colorIndex >= 0 && colorIndex < colors.Length)
        {
            image.Color = colors[colorIndex];
        }
    }
}
