namespace Kestrel.Engine.Input;

/// <summary>The shape of a control's value. Buttons and axes use the x of a vector only.</summary>
public enum ControlKind
{
    Button,
    Axis,
    Vector2,
}

/// <summary>One key, button, axis or stick of a device.</summary>
public sealed class InputControl
{
    private Vector2 _stored;
    private int _pressFrame = -1;
    private int _releaseFrame = -1;

    internal InputControl(InputDevice device, string name, ControlKind kind)
    {
        Device = device;
        Name = name;
        Kind = kind;
        Path = $"<{device.Layout}>/{name}";
    }

    public InputDevice Device { get; }

    /// <summary>The path within the device, such as "leftStick/up".</summary>
    public string Name { get; }

    /// <summary>The path that binds this control on any device of its layout, such as "&lt;Keyboard&gt;/space".</summary>
    public string Path { get; }

    public ControlKind Kind { get; }

    /// <summary>True for pointers, wheels and touches, which change without the player meaning to pick them.</summary>
    public bool IsNoisy { get; internal init; }

    /// <summary>True when the value is worked out from other controls, like one direction of a stick.</summary>
    public bool IsDerived => Derive is not null;

    /// <summary>The value as the device reported it.</summary>
    public Vector2 RawValue => ReadRaw(default);

    /// <summary>The value after the dead zone.</summary>
    public Vector2 Value => Read(default);

    public bool IsPressed => Value.Length() >= InputSettings.PressPoint;

    /// <summary>Kept for the buttons a device reports itself; bind an action to watch a derived one.</summary>
    public bool WasPressedThisFrame => _pressFrame == Devices.UpdateCount;

    public bool WasReleasedThisFrame => _releaseFrame == Devices.UpdateCount;

    internal bool HasDeadZone { get; init; }

    /// <summary>A relative control adds up its events over a frame and starts the next one at zero.</summary>
    internal bool IsRelative { get; init; }

    internal Func<InputEvent, Vector2>? Derive { get; init; }

    /// <summary>The value, before the dead zone, that the control has once the event is applied.</summary>
    public Vector2 ReadRaw(InputEvent pending) => Derive?.Invoke(pending) ?? (pending.Control == this ? pending.Value : _stored);

    /// <summary>The value that the control has once the event is applied.</summary>
    public Vector2 Read(InputEvent pending) => HasDeadZone ? InputSettings.ApplyDeadZone(ReadRaw(pending)) : ReadRaw(pending);

    public override string ToString() => Path;

    internal bool WouldFlipAgain(InputEvent pending) =>
        (WasPressedThisFrame || WasReleasedThisFrame) && (pending.Value.X >= InputSettings.PressPoint) != IsPressed;

    internal void Store(Vector2 value)
    {
        var wasPressed = IsPressed;
        _stored = IsRelative ? _stored + value : value;
        if (Kind != ControlKind.Button || IsPressed == wasPressed)
            return;

        if (wasPressed)
            _releaseFrame = Devices.UpdateCount;
        else
            _pressFrame = Devices.UpdateCount;
    }

    internal void Clear() => _stored = Vector2.Zero;
}
