namespace Kestrel.Engine.Input;

public enum InputEventKind
{
    /// <summary>A control took a new value.</summary>
    State,

    /// <summary>A relative control, such as the mouse's movement, moved by the value.</summary>
    DeltaState,

    /// <summary>Characters were typed.</summary>
    Text,
}

/// <summary>One report from a device. Listeners see it before the device's state takes it in.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind, InputDevice Device, InputControl? Control, Vector2 Value, string? Text = null)
{
    public bool CarriesState => Kind is InputEventKind.State or InputEventKind.DeltaState;

    /// <summary>Whether the event moves its control by more than the threshold.</summary>
    public bool ChangesControl(float threshold) =>
        Control is { } control && (control.IsRelative ? Value : Value - control.RawValue).Length() > threshold;

    /// <summary>Whether the event takes a button from below the press point to it or beyond.</summary>
    public bool PressesButton(float pressPoint) =>
        Control is { Kind: ControlKind.Button } button && Value.X >= pressPoint && button.RawValue.X < pressPoint;
}
