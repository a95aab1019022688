/// <summary>A set of named switches that tells when all of them stand as wanted, and when they no longer do.</summary>
public class kvexMultToggleEvent : kvexBehaviour
{
    public List<Toggle> toggles = [];
    public bool isValid;
    public Action? onValidate;
    public Action? onInvalidate;

    protected override void Start() => CheckValidation();

    /// <summary>
    /// An index outside the list gives null, which Switch ignores.
    /// </summary>
    public void ToggleOn(int index) => Switch(toggles.ElementAtOrDefault(index), true);

    public void ToggleOff(int index) => Switch(toggles.ElementAtOrDefault(index), false);

    public void ToggleOn(string name) => Switch(toggles.Find(toggle => toggle.name == name), true);

    public void ToggleOff(string name) => Switch(toggles.Find(toggle => toggle.name == name), false);

    public void CheckValidation()
    {
        // Events come only when the combined result changes. An empty list counts as valid, so
        // Start raises onValidate for it unless isValid is already set.
        if (toggles.TrueForAll(toggle => toggle.value == toggle.validation) != isValid)
        {
            // Flipped before the event, so that a listener that turns a switch compares against
            // the new state.
            isValid = !isValid;
            (isValid ? onValidate : onInvalidate)?.Invoke();
        }
    }

    private void Switch(Toggle? toggle, bool on)
    {
        if (toggle != null)
        {
            // Turning on a switch that is already on raises onTurnOn again, but the check then
            // finds no change.
            toggle.value = on;
            (on ? toggle.onTurnOn : toggle.onTurnOff)?.Invoke();
            CheckValidation();
        }
    }

    public class Toggle
    {
        public string name = "";
        public bool value;

        /// <summary>The wanted state.</summary>
        public bool validation;

        public Action? onTurnOn;
        public Action? onTurnOff;
    }
}
