/*
 * Translates SDL events into reports on the engine's devices, and carries cursor, text entry and
 * motor requests back to SDL. Connect comes first: it registers the keyboard and mouse, looks for
 * a touchscreen and opens the pads already plugged in. Handle then takes one event at a time, and
 * UpdateOutputs runs once a frame. Pads are kept under SDL's joystick id, by which later button,
 * axis and removal events find theirs.
 */
using Kestrel.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Input;

/// <summary>Turns the window's key, mouse, pad and touch events into device reports, and carries the engine's wishes back.</summary>
internal sealed unsafe class SdlDevices(SdlWindow window) : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, SdlGamepad> _pads = [];
    /// <summary>
    /// Never null, so events need no check; Connect replaces it with the keyboard that it
    /// registers.
    /// </summary>
    private Keyboard _keyboard = new();
    private Mouse _mouse = new();
    /// <summary>
    /// What SDL was last told, so that it is called only on a change.
    /// </summary>
    private bool _isCursorVisible = true;

    public void Connect()
    {
        // Closes the pads of an earlier call and empties the table, since OpenGamepad skips ids
        // that it already holds.
        Dispose();

        // The engine keeps touches and the mouse apart; a touch echoed as a click would switch the active device back and forth.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        _keyboard = Devices.Add(new Keyboard());
        _mouse = Devices.Add(new Mouse());
        ConnectTouchscreen();
        ConnectGamepads();
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            // Held-key repeats and keys without an engine name fail the guard, match no other case
            // and are dropped.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !report.key.repeat && SdlKeys.From(report.key.scancode) is { } key:
                _keyboard.Report(_keyboard[key], report.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when report.text.GetText() is { } text:
                _keyboard.ReportText(text);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                OnMouseMotion(report.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when MouseButton(report.button.Button) is { } button:
                // The position goes first, so that the press lands where it happened even if no
                // motion event came before it.
                _mouse.Report(_mouse.Position, window.ToScreen(report.button.x, report.button.y));
                _mouse.Report(button, report.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _mouse.Report(_mouse.Scroll, new Vector2(report.wheel.x, report.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(report.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                OpenGamepad(report.gdevice.which);
                break;
            // Remove fails for a pad that was never opened, and the event is then ignored.
            case SDL_EVENT_GAMEPAD_REMOVED when _pads.Remove(report.gdevice.which, out var pad):
                pad.Unplug();
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                _pads.GetValueOrDefault(report.gbutton.which)?.OnButton(report.gbutton.Button, report.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _pads.GetValueOrDefault(report.gaxis.which)?.OnAxis(report.gaxis.Axis, report.gaxis.value);
                break;
        }
    }

    /// <summary>Once a frame: the motors, the cursor and text entry follow what the game has asked for.</summary>
    public void UpdateOutputs()
    {
        foreach (var pad in _pads.Values)
            pad.UpdateMotors();

        if (_isCursorVisible != Devices.CursorVisible)
        {
            _isCursorVisible = Devices.CursorVisible;
            _ = _isCursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }

        // Compared with SDL's own state rather than a remembered one, so a mode that was refused
        // or lost is asked for again next frame.
        if (Devices.CursorLocked != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, Devices.CursorLocked);

        if (_keyboard.WantsText != SDL_TextInputActive(window.Handle))
            _ = _keyboard.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void Dispose()
    {
        foreach (var pad in _pads.Values)
            pad.Dispose();

        // Closed handles must not stay where events or UpdateMotors could reach them.
        _pads.Clear();
    }

    /// <summary>
    /// Trackpads also appear as touch devices, but their fingers are not on the picture, so they
    /// are left to act as mice.
    /// </summary>
    private static bool IsTrackpad(SDL_TouchID device) => SDL_GetTouchDeviceType(device)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;

    private static void ConnectTouchscreen()
    {
        using var devices = SDL_GetTouchDevices();
        // A null list makes the comparison false, so the loop does not run. One Touchscreen serves
        // for the whole list.
        for (var i = 0; i < devices?.Count && Devices.Touchscreen is null; i++)
        {
            if (!IsTrackpad(devices[i]))
                Devices.Add(new Touchscreen());
        }
    }

    private void OnMouseMotion(in SDL_MouseMotionEvent motion)
    {
        var position = window.ToScreen(motion.x, motion.y);
        // Both ends are converted, so the movement gets the picture's scale and upward y. With one
        // window unit to a picture pixel, a yrel of 5 (downwards) becomes -5.
        _mouse.ReportMove(position, position - window.ToScreen(motion.x - motion.xrel, motion.y - motion.yrel));
    }

    /// <summary>Some systems only own up to a touchscreen with its first touch.</summary>
    private void OnFinger(in SDL_TouchFingerEvent finger)
    {
        if (IsTrackpad(finger.touchID))
            return;

        var screen = Devices.Touchscreen ?? Devices.Add(new Touchscreen());
        // A cancelled finger ends its touch just as a lifted one does.
        var isTouching = finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        screen.ReportTouch((ulong)finger.fingerID, window.FractionToScreen(finger.x, finger.y), isTouching);
    }

    private void ConnectGamepads()
    {
        // Failure costs only the gamepads; the other devices stay connected.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
            return;
        }

        using var present = SDL_GetGamepads();
        for (var i = 0; i < present?.Count; i++)
            OpenGamepad(present[i]);
    }

    private void OpenGamepad(SDL_JoystickID id)
    {
        // SDL may also announce a pad that ConnectGamepads has already opened; a second opening
        // would register it twice.
        if (!_pads.ContainsKey(id) && SdlGamepad.Open(id) is { } pad)
            _pads[id] = pad;
    }

    /// <summary>
    /// Null for other buttons, which makes Handle ignore the event.
    /// </summary>
    private InputControl? MouseButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => _mouse.LeftButton,
        SDLButton.SDL_BUTTON_RIGHT => _mouse.RightButton,
        SDLButton.SDL_BUTTON_MIDDLE => _mouse.MiddleButton,
        SDLButton.SDL_BUTTON_X1 => _mouse.BackButton,
        SDLButton.SDL_BUTTON_X2 => _mouse.ForwardButton,
        _ => null,
    };
}
