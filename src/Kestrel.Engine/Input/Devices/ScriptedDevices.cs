namespace Kestrel.Engine.Input;

/// <summary>
/// Hands for tests and play scripts. Each call queues what hardware would report, so it takes effect in the next frame.
/// A device that is not connected yet is plugged in on first use.
/// </summary>
public sealed class ScriptedDevices
{
    private Vector2 _pointer;

    public Keyboard Keyboard => Devices.Keyboard ?? Devices.Add(new Keyboard());

    public Mouse Mouse => Devices.Mouse ?? Devices.Add(new Mouse());

    public Gamepad Gamepad => Devices.Gamepad ?? Devices.Add(new Gamepad());

    public Touchscreen Touchscreen => Devices.Touchscreen ?? Devices.Add(new Touchscreen());

    public void Hold(Key key) => Keyboard.Report(Keyboard[key], true);

    public void Release(Key key) => Keyboard.Report(Keyboard[key], false);

    /// <summary>Down in the next frame and up in the one after.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>Holds a button named by its path, such as "&lt;Gamepad&gt;/buttonSouth".</summary>
    public void Hold(string path) => Set(path, Vector2.UnitX);

    public void Release(string path) => Set(path, Vector2.Zero);

    /// <inheritdoc cref="Press(Key)"/>
    public void Press(string path)
    {
        Hold(path);
        Release(path);
    }

    public void Set(string path, Vector2 value)
    {
        var control = Find(path) ?? throw new ArgumentException($"There is no control '{path}'.", nameof(path));
        control.Device.Report(control, value);
    }

    public void SetLeftStick(Vector2 value) => Gamepad.Report(Gamepad.LeftStick, value);

    public void Type(string text) => Keyboard.ReportText(text);

    public void MoveMouse(Vector2 position)
    {
        Mouse.ReportMove(position, position - _pointer);
        _pointer = position;
    }

    /// <summary>Down in the next frame and up in the one after.</summary>
    public void Click(Vector2 position)
    {
        MoveMouse(position);
        Press(Mouse.LeftButton.Path);
    }

    public void Scroll(float notches) => Mouse.Report(Mouse.Scroll, new Vector2(0, notches));

    /// <summary>Puts a finger down, or moves it when it is down already.</summary>
    public void Touch(Vector2 position, int finger = 0) => Touchscreen.ReportTouch((ulong)finger, position, touching: true);

    public void Lift(Vector2 position, int finger = 0) => Touchscreen.ReportTouch((ulong)finger, position, touching: false);

    /// <summary>Down in the next frame and up in the one after.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        Touch(position, finger);
        Lift(position, finger);
    }

    private InputControl? Find(string path)
    {
        if (!ControlPath.TryParse(path, out var parsed))
            return null;

        InputDevice? device = parsed.Layout.ToLowerInvariant() switch
        {
            "keyboard" => Keyboard,
            "mouse" => Mouse,
            "gamepad" => Gamepad,
            _ => null,
        };
        return device?.Find(parsed.Control);
    }
}
