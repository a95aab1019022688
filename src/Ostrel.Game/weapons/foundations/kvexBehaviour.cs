namespace Gunwerk;

/// <summary>Base of the weapon package's components.</summary>
public class kvexBehaviour : Component
{
    // State of an inspector panel; nothing in the running game reads it.
    public bool openCloseEvents;
    public bool openCloseWindow;
    public int selectedToolbar;

    /// <summary>Copied into every damage record that the component sends, so that the receiver can tell whose hit it was.</summary>
    public string? passthroughObejct;

    /// <summary>Takes the pass-through id of a data record, or the source's own id when the record has none.</summary>
    protected void SetPassthrough(string? fromData, long ownId) =>
        passthroughObejct = string.IsNullOrEmpty(fromData) ? ownId.ToString() : fromData;
}
