namespace Ostrel.UI;

/// <summary>Swaps the sprites and colours of its images, and the colours of its labels, with its state.</summary>
public sealed class SpriteSwitchButton : BaseStateSwitchButton
{
    public Image?[] targetImages = [];
    public Label?[] targetTexts = [];
    public SpriteButtonResCollection stateResources = new();

    /// <summary>Whether the button stays clickable while it looks disabled.</summary>
    public bool ignoreInteractable;

    public override void SetState(ButtonState state)
    {
        currentState = state;
        var look = stateResources.GetStateRes(state);
        foreach (var (image, sprite) in targetImages.Zip(look.sprites))
        {
            image?.Sprite = sprite ?? image.Sprite;
        }

        foreach (var (image, color) in targetImages.Zip(look.imageColors))
        {
            image?.Color = color;
        }

        foreach (var (label, color) in targetTexts.Zip(look.textColors))
        {
            label?.Color = color;
        }

        if (!ignoreInteractable)
        {
            Button.Interactable = state != ButtonState.Disabled;
        }
    }

    /// <summary>Replaces the looks that are given, and applies the state if it is a different one.</summary>
    public void SetState(
        ButtonState state,
        SpriteButtonStateRes? activeRes,
        SpriteButtonStateRes? highlightRes,
        SpriteButtonStateRes? disabledRes)
    {
        stateResources.activeState = activeRes ?? stateResources.activeState;
        stateResources.highlightState = highlightRes ?? stateResources.highlightState;
        stateResources.disabledState = disabledRes ?? stateResources.disabledState;
        ChangeState(state);
    }

    public void SetStateResource(ButtonState state, SpriteButtonStateRes resource) => SetState(
        currentState,
        state == ButtonState.Active ? resource : null,
        state == ButtonState.Highlight ? resource : null,
        state == ButtonState.Disabled ? resource : null);
}
