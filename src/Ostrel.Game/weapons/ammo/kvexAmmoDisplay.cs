namespace Gunwerk.kvexItemManager;

/// <summary>The labels of an ammunition counter. Without a main label it destroys its node.</summary>
public class kvexAmmoDisplay : Component
{
    public Label? display;
    public Label? secundaryDisplay;
    public Action? onShow;
    public Action? onHide;
    public int currentAmmoId;

    protected override void Start()
    {
        if (display == null)
        {
            Node.Destroy();
            return;
        }

        display.Text = "";
        secundaryDisplay.OrNull()?.Text = "";
        currentAmmoId = -1;
    }

    public void Show() => Present(showsMain: true, onShow);

    /// <summary>Hides the main label only.</summary>
    public void Hide() => Present(showsMain: false, onHide);

    private void Present(bool showsMain, Action? listeners)
    {
        display.OrNull()?.Node.SetActive(showsMain);
        secundaryDisplay.OrNull()?.Node.SetActive(true);
        listeners?.Invoke();
    }
}
