/*
 * Ties one open SDL controller to one engine Gamepad. Open is the only way to make one, so an
 * instance has had a valid handle from the start. Button and axis events flow in through OnButton
 * and OnAxis, while UpdateMotors, called each frame, sends motor speeds out. Unplug ends both
 * sides, whereas Dispose closes only SDL's.
 */
using Kestrel.Engine.Input;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Input;

/// <summary>An open controller: reports its buttons and axes to the engine's pad, and runs its motors.</summary>
internal sealed unsafe class SdlGamepad : IDisposable
{
    // The motors are given a short lease and renewed, so that they stop by themselves should the game hang.
    private const uint RumbleLeaseMilliseconds = 1000;
    /// <summary>
    /// Must stay well below the lease, or the motors would stutter between renewals.
    /// </summary>
    private const ulong RumbleRenewalMilliseconds = 400;

    private readonly SDL_Gamepad* _handle;
    private readonly Gamepad _pad = Devices.Add(new Gamepad());
    /// <summary>
    /// SDL reports one axis at a time, so each stick's other half is remembered here.
    /// </summary>
    private Vector2 _leftStick;
    private Vector2 _rightStick;
    /// <summary>
    /// The speeds last sent, not those last asked for.
    /// </summary>
    private (float Low, float High) _motors;
    private ulong _rumbleSentAt;

    private SdlGamepad(SDL_Gamepad* handle) => _handle = handle;

    /// <summary>
    /// Null, with a warning logged, if SDL cannot open the pad; nothing is registered then.
    /// </summary>
    public static SdlGamepad? Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        if (handle is not null)
            return new SdlGamepad(handle);

        Log.Warning($"A gamepad could not be opened: {SDL_GetError()}");
        return null;
    }

    public void OnButton(SDL_GamepadButton button, bool isDown)
    {
        if (ControlName(button) is { } name)
            _pad.Report(_pad.Find(name)!, isDown);
    }

    public void OnAxis(SDL_GamepadAxis axis, short position)
    {
        // The range of a short is lopsided: -32768 / 32767 falls just below -1 and is clamped.
        var value = MathF.Max(-1, position / (float)short.MaxValue);
        // Each stick arm updates the remembered stick and reports the whole of it. Y is negated
        // because SDL counts downwards as positive.
        var (control, state) = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (_pad.LeftStick, _leftStick = _leftStick.WithX(value)),
            SDL_GAMEPAD_AXIS_LEFTY => (_pad.LeftStick, _leftStick = _leftStick.WithY(-value)),
            SDL_GAMEPAD_AXIS_RIGHTX => (_pad.RightStick, _rightStick = _rightStick.WithX(value)),
            SDL_GAMEPAD_AXIS_RIGHTY => (_pad.RightStick, _rightStick = _rightStick.WithY(-value)),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (_pad.Find("leftTrigger"), new Vector2(value, 0)),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (_pad.Find("rightTrigger"), new Vector2(value, 0)),
            _ => (null, default),
        };
        if (control is not null)
            _pad.Report(control, state);
    }

    public void UpdateMotors()
    {
        // Motors at rest need no renewal. Running ones are sent again at the first frame past 400
        // ms, even if their speeds are unchanged.
        var isLeaseDue = _motors != default && SDL_GetTicks() - _rumbleSentAt > RumbleRenewalMilliseconds;
        if (_pad.Motors == _motors && !isLeaseDue)
            return;

        (_motors, _rumbleSentAt) = (_pad.Motors, SDL_GetTicks());
        SDL_RumbleGamepad(_handle, Strength(_motors.Low), Strength(_motors.High), RumbleLeaseMilliseconds);
    }

    public void Unplug()
    {
        Dispose();
        Devices.Remove(_pad);
    }

    public void Dispose() => SDL_CloseGamepad(_handle);

    /// <summary>
    /// Expects 0 to 1 and drops the fraction: 0.5 gives 32767.
    /// </summary>
    private static ushort Strength(float speed) => (ushort)(speed * ushort.MaxValue);

    /// <summary>
    /// The names must match the controls that Gamepad.Find knows. Null means that the button is not
    /// reported.
    /// </summary>
    private static string? ControlName(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => "buttonSouth",
        SDL_GAMEPAD_BUTTON_EAST => "buttonEast",
        SDL_GAMEPAD_BUTTON_WEST => "buttonWest",
        SDL_GAMEPAD_BUTTON_NORTH => "buttonNorth",
        SDL_GAMEPAD_BUTTON_BACK => "select",
        SDL_GAMEPAD_BUTTON_START => "start",
        SDL_GAMEPAD_BUTTON_LEFT_STICK => "leftStickPress",
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => "rightStickPress",
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => "leftShoulder",
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => "rightShoulder",
        SDL_GAMEPAD_BUTTON_DPAD_UP => "dPad/up",
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => "dPad/down",
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => "dPad/left",
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => "dPad/right",
        _ => null,
    };
}
