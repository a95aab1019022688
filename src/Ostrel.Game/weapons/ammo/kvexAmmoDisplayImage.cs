/*
 * Shows the picture listed for an ammunition id, or defaultAmmoImage when the id is not listed,
 * and remembers the id so that repeated calls skip the search.
 */
namespace Gunwerk.kvexItemManager;

/// <summary>Shows the picture of the present kind of ammunition.</summary>
public class kvexAmmoDisplayImage : Component
{
    public Image displayImage = null!;
    public Sprite? defaultAmmoImage;
    public List<kvexDisplayImage>? displayImages = [];
    public int currentAmmoId;

    public void ChangeAmmoDisplayImage(int id)
    {
        // Without a list, neither the picture nor the remembered id changes.
        if (id != currentAmmoId && displayImages != null)
        {
            displayImage.Sprite = displayImages.Find(entry => entry.ammoId == id) is { } found ? found.ammoImage : defaultAmmoImage;
            currentAmmoId = id;
        }
    }

    public class kvexDisplayImage
    {
        public Sprite? ammoImage;
        public int ammoId;
    }
}
