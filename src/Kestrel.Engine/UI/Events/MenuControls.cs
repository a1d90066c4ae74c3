using Kestrel.Engine.Input;

namespace Kestrel.Engine.UI;

/// <summary>The keys and pad controls that work menus. An authored action replaces the usual controls for its job.</summary>
internal sealed class MenuControls
{
    private const float StickThreshold = 0.5f;

    [Stored] private InputAction? _navigate;
    [Stored] private InputAction? _submit;
    [Stored] private InputAction? _cancel;

    private MoveDirection? _held;
    private KeyRepeat _repeat;

    public bool SubmitPressed => _submit?.WasPressedThisFrame
        ?? (Pressed(Key.Enter) || Pressed(Key.NumpadEnter) || (!IsTyping && Pressed(Key.Space)) || PadPressed("buttonSouth"));

    public bool CancelPressed => _cancel?.WasPressedThisFrame ?? (Pressed(Key.Escape) || PadPressed("buttonEast"));

    private static bool IsTyping => Devices.Keyboard is { WantsText: true };

    /// <summary>The step to take in this frame: one when a direction is pressed, and more while it is held.</summary>
    public MoveDirection? ReadStep()
    {
        var direction = ReadDirection();
        var fresh = direction != _held;
        _held = direction;
        return _repeat.Fires(fresh && direction is not null, direction is not null) ? direction : null;
    }

    /// <summary>A player who was walking when a menu opened is not asking to run down it.</summary>
    public void IgnoreHeldDirection() => (_held, _repeat) = (ReadDirection(), default);

    private static bool Pressed(Key key) => Devices.Keyboard?[key].WasPressedThisFrame ?? false;

    private static bool PadPressed(string button) => Devices.Gamepad?.Find(button)?.WasPressedThisFrame ?? false;

    private static float Held(Key arrow, Key letter) =>
        Devices.Keyboard is { } keys && (keys[arrow].IsPressed || (!IsTyping && keys[letter].IsPressed)) ? 1 : 0;

    private static Vector2 ReadUsualControls()
    {
        var keys = new Vector2(
            Held(Key.RightArrow, Key.D) - Held(Key.LeftArrow, Key.A),
            Held(Key.UpArrow, Key.W) - Held(Key.DownArrow, Key.S));
        return Devices.Gamepad is { } pad ? keys + pad.DPad.Value + pad.LeftStick.Value : keys;
    }

    private MoveDirection? ReadDirection()
    {
        var value = _navigate is not null && !IsTyping ? _navigate.ReadValue<Vector2>() : ReadUsualControls();
        if (value.Length() < StickThreshold)
            return null;

        if (Math.Abs(value.X) > Math.Abs(value.Y))
            return value.X > 0 ? MoveDirection.Right : MoveDirection.Left;

        return value.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }
}
