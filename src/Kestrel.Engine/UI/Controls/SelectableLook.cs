using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.UI;

/// <summary>What a control is doing, as far as its look goes. The names are also the animator's triggers.</summary>
public enum SelectableState
{
    Normal,
    Hovered,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>How a control shows its state.</summary>
public enum SelectableTransition
{
    None,
    Tint,
    Sprite,
    Animator,
}

/// <summary>The tint of a control in each state.</summary>
public sealed class StateColors
{
    public Color Normal = Color.White;
    public Color Hovered = new(0.94f, 0.94f, 0.94f, 1);
    public Color Pressed = new(200 / 255f, 200 / 255f, 200 / 255f, 1);
    public Color Selected = new(0.88f, 0.88f, 0.88f, 1);
    public Color Disabled = new(0.8f, 0.8f, 0.8f, 0.5f);
    public float FadeDuration = 0.1f;

    public Color this[SelectableState state] => state switch
    {
        SelectableState.Hovered => Hovered,
        SelectableState.Pressed => Pressed,
        SelectableState.Selected => Selected,
        SelectableState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>The sprite of a control in each state. Where there is none, the image's own shows.</summary>
public sealed class StateSprites
{
    public Sprite? Hovered;
    public Sprite? Pressed;
    public Sprite? Selected;
    public Sprite? Disabled;

    public Sprite? this[SelectableState state] => state switch
    {
        SelectableState.Hovered => Hovered,
        SelectableState.Pressed => Pressed ?? Selected,
        SelectableState.Selected => Selected,
        SelectableState.Disabled => Disabled,
        _ => null,
    };
}
