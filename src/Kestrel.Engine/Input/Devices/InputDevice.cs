namespace Kestrel.Engine.Input;

/// <summary>A set of controls that a host plugs in and reports on.</summary>
public abstract class InputDevice(string layout)
{
    private readonly List<InputControl> _controls = [];
    private readonly Dictionary<string, InputControl> _byName = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The kind of device, as written between angle brackets in a binding.</summary>
    public string Layout { get; } = layout;

    /// <summary>Names this one device: "/Gamepad" for the first pad connected, "/Gamepad1" for a second beside it.</summary>
    public string Path { get; internal set; } = "";

    public bool IsConnected { get; internal set; }

    public IReadOnlyList<InputControl> Controls => _controls;

    public InputControl? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Queues a new value for a control. It takes effect at the next input update.</summary>
    public void Report(InputControl control, Vector2 value)
    {
        if (control.Device != this || control.IsDerived)
            throw new ArgumentException($"{control} is not a control that this {Layout} reports.", nameof(control));

        Devices.Queue(new InputEvent(control.IsRelative ? InputEventKind.DeltaState : InputEventKind.State, this, control, value));
    }

    public void Report(InputControl button, bool pressed) => Report(button, pressed ? Vector2.UnitX : Vector2.Zero);

    public override string ToString() => Path;

    internal virtual void BeginFrame()
    {
    }

    /// <summary>Called after a control of this device has taken a new value.</summary>
    internal virtual void OnChanged(InputControl control)
    {
    }

    /// <summary>
    /// The control of something held still, a pushed stick or a resting finger. Hardware says nothing about it, so the
    /// engine repeats it once a frame for listeners that time how long it has been held.
    /// </summary>
    internal virtual InputControl? SustainedControl => null;

    private protected InputControl Add(InputControl control)
    {
        _controls.Add(control);
        _byName.Add(control.Name, control);
        return control;
    }

    private protected InputControl AddButton(string name) => Add(new InputControl(this, name, ControlKind.Button));

    private protected InputControl AddPointer(string name, bool relative = false) =>
        Add(new InputControl(this, name, ControlKind.Vector2) { IsNoisy = true, IsRelative = relative });

    private protected InputControl AddDerived(string name, ControlKind kind, Func<InputEvent, float> derive) =>
        Add(new InputControl(this, name, kind) { Derive = pending => new Vector2(derive(pending), 0) });

    private protected void AddAxes(InputControl parent)
    {
        AddAxis("x", Vector2.UnitX);
        AddAxis("y", Vector2.UnitY);

        void AddAxis(string name, Vector2 axis) => Add(new InputControl(this, $"{parent.Name}/{name}", ControlKind.Axis)
        {
            IsNoisy = parent.IsNoisy,
            Derive = pending => new Vector2(Vector2.Dot(parent.Read(pending), axis), 0),
        });
    }
}
