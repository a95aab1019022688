namespace Ostrel.UI;

public enum ButtonState
{
    Active,
    Highlight,
    Disabled,
}

/// <summary>A button whose whole look follows one of three states. It sits beside a <see cref="Engine.UI.Button"/>.</summary>
public abstract class BaseStateSwitchButton : UIComponent
{
    public ButtonState currentState;

    // For subclasses to raise; the sprite button does not.
    public Action? onActive;
    public Action? onHighlight;
    public Action? onDisabled;

    private Button? m_Button;

    public Button Button => m_Button ??= GetComponent<Button>()!;

    public ButtonState CurrentState
    {
        get => currentState;
        set => ChangeState(value);
    }

    public void ChangeState(ButtonState state)
    {
        if (state != currentState)
        {
            currentState = state;
            SetState(state);
        }
    }

    /// <summary>Applies a state, even the current one.</summary>
    public abstract void SetState(ButtonState state);

    protected override void Awake()
    {
        Button.Clicked += OnButtonClick;
        SetState(currentState);
    }

    protected virtual void OnButtonClick()
    {
    }
}
