namespace Ostrel.UI;

/// <summary>The look of one state, in the order of the button's targets. It may style only some of them.</summary>
public sealed class SpriteButtonStateRes
{
    public Sprite?[] sprites = [];
    public Color[] imageColors = [];
    public Color[] textColors = [];
}

public sealed class SpriteButtonResCollection
{
    public SpriteButtonStateRes activeState = new();
    public SpriteButtonStateRes highlightState = new();
    public SpriteButtonStateRes disabledState = new();

    public SpriteButtonStateRes GetStateRes(ButtonState state) => state switch
    {
        ButtonState.Disabled => disabledState,
        ButtonState.Highlight => highlightState,
        _ => activeState,
    };
}
