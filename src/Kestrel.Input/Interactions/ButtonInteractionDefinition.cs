/*
 * Holds the settings that ButtonInteractionRunner reads.
 */
namespace Kestrel.InputSystem;

public enum ButtonInputType
{
    Press,
    Hold,
    Release,
}

/// <summary>Press, hold or release a button.</summary>
public class ButtonInteractionDefinition : InputInteractionDefinition
{
    [Stored] private ButtonInputType _inputType;
    /// <summary>
    /// Read only for Hold; at zero or less, the first frame down completes it.
    /// </summary>
    [Stored] private float _holdTime;

    public ButtonInputType InputType => _inputType;

    public float HoldTime => _holdTime;
}
