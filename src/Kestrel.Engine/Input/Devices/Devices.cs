namespace Kestrel.Engine.Input;

public enum DeviceChange
{
    Added,
    Removed,
}

/// <summary>The connected devices and the stream of their events.</summary>
public static class Devices
{
    private static readonly List<InputDevice> Connected = [];
    private static readonly Queue<InputEvent> Pending = new();
    private static bool _swallowed;

    /// <summary>Every event, before it is applied and whatever the binding masks say.</summary>
    public static event Action<InputEvent>? RawEvent;

    public static event Action<InputControl>? AnyButtonPressed;

    public static event Action<string>? TextEntered;

    public static event Action<InputDevice, DeviceChange>? DeviceChanged;

    /// <summary>Raised once a frame, after the frame's events have reached the actions and fingers.</summary>
    public static event Action? AfterUpdate;

    public static IReadOnlyList<InputDevice> All => Connected;

    public static Keyboard? Keyboard => First<Keyboard>();

    public static Mouse? Mouse => First<Mouse>();

    public static Touchscreen? Touchscreen => First<Touchscreen>();

    public static Gyroscope? Gyroscope => First<Gyroscope>();

    /// <summary>The pad that was plugged in or used last.</summary>
    public static Gamepad? Gamepad { get; private set; }

    /// <summary>Whether the host shows the mouse cursor over the window.</summary>
    public static bool CursorVisible { get; set; } = true;

    /// <summary>Whether the host holds the cursor still in the window, reporting only its motion.</summary>
    public static bool CursorLocked { get; set; }

    internal static int UpdateCount { get; private set; }

    public static T Add<T>(T device) where T : InputDevice
    {
        if (device.IsConnected)
            return device;

        device.Path = $"/{device.Layout}";
        for (var n = 1; Connected.Exists(other => other.Path == device.Path); n++)
            device.Path = $"/{device.Layout}{n}";

        device.IsConnected = true;
        Connected.Add(device);
        Gamepad = device as Gamepad ?? Gamepad;
        InputActions.OnDevicesChanged();
        Guarded.Raise(DeviceChanged, device, DeviceChange.Added);
        return device;
    }

    public static void Remove(InputDevice device)
    {
        if (!Connected.Remove(device))
            return;

        device.IsConnected = false;
        foreach (var control in device.Controls.Where(control => control is { Kind: ControlKind.Button, IsDerived: false }))
        {
            control.Clear();
            device.OnChanged(control);
        }

        if (device == Gamepad)
            Gamepad = First<Gamepad>();

        InputActions.OnDevicesChanged();
        Guarded.Raise(DeviceChanged, device, DeviceChange.Removed);
    }

    /// <summary>Called from a <see cref="RawEvent"/> listener: the event in hand will never reach the device's state.</summary>
    internal static void SwallowEvent() => _swallowed = true;

    internal static void Queue(InputEvent report) => Pending.Enqueue(report);

    internal static void Update()
    {
        UpdateCount++;
        foreach (var device in Connected)
            device.BeginFrame();

        Fingers.BeginFrame();
        InputActions.Evaluate();

        // A button flips at most once a frame and the rest of the queue waits, so that the shortest click is still
        // down for one whole frame and code that polls cannot miss it.
        while (Pending.TryPeek(out var next) && next.Control?.WouldFlipAgain(next) != true)
            Dispatch(Pending.Dequeue());

        for (var i = 0; i < Connected.Count; i++)
        {
            if (Connected[i].SustainedControl is { } held)
                Guarded.Raise(RawEvent, new InputEvent(InputEventKind.State, held.Device, held, held.RawValue));
        }

        Fingers.RaiseEvents();
        Guarded.Raise(AfterUpdate);
    }

    private static void Dispatch(InputEvent report)
    {
        if (!report.Device.IsConnected)
            return;

        if (report.Device is Gamepad pad && report.ChangesControl(InputSettings.DeadZoneMin))
            Gamepad = pad;

        _swallowed = false;
        Guarded.Raise(RawEvent, report);
        if (_swallowed)
            return;

        if (report.Control is not { } control)
        {
            Guarded.Raise(TextEntered, report.Text!);
            return;
        }

        var pressed = report.PressesButton(InputSettings.PressPoint);
        control.Store(report.Value);
        report.Device.OnChanged(control);
        if (pressed)
            Guarded.Raise(AnyButtonPressed, control);

        InputActions.Evaluate();
    }

    private static T? First<T>() where T : InputDevice
    {
        foreach (var device in Connected)
        {
            if (device is T match)
                return match;
        }

        return null;
    }

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void ConnectHostDevices() => Kernel.Host.ConnectDevices();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Connected.Clear();
        Pending.Clear();
        RawEvent = null;
        AnyButtonPressed = null;
        TextEntered = null;
        DeviceChanged = null;
        AfterUpdate = null;
        Gamepad = null;
        CursorVisible = true;
        CursorLocked = false;
        UpdateCount = 0;
    }
}
