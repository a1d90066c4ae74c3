using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tools.Playing;

internal enum PlayDevice
{
    Keys,
    Pad,
    Touch,
}

/// <summary>Works the devices at a human's pace, and knows how the same intention is carried out on each of them.</summary>
internal sealed class Hands(GameRun run)
{
    private const int PressFrames = 4;
    private const float JoystickPixels = 140;
    private const double SecondsPerTurn = 0.8;

    /// <summary>Past this share of a direction its key goes down, which cuts the circle into eight equal slices.</summary>
    private const float KeyThreshold = 0.38f;

    private bool _isThumbDown;
    private PlayDevice? _putAside;

    public ScriptedDevices Devices { get; } = new();

    public PlayDevice Device { get; private set; }

    /// <summary>On the movement half of the default layout, clear of the HUD.</summary>
    private static Vector2 JoystickCentre => Screen.Size * new Vector2(0.3f, 0.4f);

    /// <summary>Picks a device up, with a touch of it that means nothing to the game but that it is now in use.</summary>
    public void Use(PlayDevice device)
    {
        Device = device;
        if (device == PlayDevice.Touch)
            Drag(JoystickCentre, JoystickCentre, seconds: 0.4);
        else
            Press(device == PlayDevice.Pad ? "<Gamepad>/rightStickPress" : "<Keyboard>/rightCtrl");
    }

    /// <summary>After a relaunch the game is back on the keys, with nothing held.</summary>
    /// <summary>Picks up a device for a stretch that the one in use cannot play.</summary>
    public void Borrow(PlayDevice device)
    {
        _putAside ??= Device;
        Use(device);
    }

    public void GiveBack()
    {
        if (_putAside is { } device)
            Use(device);

        _putAside = null;
    }

    public void Forget() => (Device, _isThumbDown) = (PlayDevice.Keys, false);

    public void Press(string path, double seconds = 0) =>
        HoldThenRelease(() => Devices.Hold(path), () => Devices.Release(path), seconds);

    public void Click(Vector2 point)
    {
        Devices.MoveMouse(point);
        run.Step();
        Press(Devices.Mouse.LeftButton.Path);
    }

    public void Tap(Vector2 point, double seconds = 0) =>
        HoldThenRelease(() => Devices.Touch(point), () => Devices.Lift(point), seconds);

    /// <summary>With a finger when playing by touch, else with the mouse.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds) => Trace(t => Vector2.Blend(from, to, t), seconds);

    /// <summary>The path of the first button that the device in use has for an action, as the player has bound it.</summary>
    public string ButtonFor(string actionName)
    {
        var actions = Assets.LoadAll<ActionAsset>().SelectMany(asset => asset.Actions).ToList();
        var action = actions.Find(candidate => candidate.Name == actionName)
            ?? throw new PlayException(
                $"There is no action '{actionName}'.{NearestName.Hint(actionName, actions.Select(a => a.Name))}");
        var layout = Device switch { PlayDevice.Keys => "Keyboard", PlayDevice.Pad => "Gamepad", _ => null };
        return action.Bindings.FirstOrDefault(binding => layout is not null && binding.DeviceLayout == layout)?.EffectivePath
            ?? throw new PlayException(
                $"'{actionName}' has no button when playing by {Device}. Use an 'on touch:' line to tap the screen.");
    }

    /// <summary>Holds the movement control in a direction until told otherwise; zero lets go of it.</summary>
    public void Steer(Vector2 direction)
    {
        switch (Device)
        {
            case PlayDevice.Pad:
                Devices.SetLeftStick(direction);
                break;
            case PlayDevice.Keys:
                SetKey(Key.W, direction.Y);
                SetKey(Key.S, -direction.Y);
                SetKey(Key.D, direction.X);
                SetKey(Key.A, -direction.X);
                break;
            case PlayDevice.Touch:
                SteerThumb(direction);
                break;
        }
    }

    /// <summary>One step through a menu, or a swipe.</summary>
    public void Flick(Vector2 direction)
    {
        if (Device == PlayDevice.Touch)
            Drag(Screen.Size / 2, Screen.Size / 2 + direction * Screen.Height / 4, seconds: 0.2);
        else
            HoldThenRelease(() => Steer(direction), () => Steer(Vector2.Zero), 0);
    }

    public void Circle(bool clockwise, float turns)
    {
        Vector2 Around(float t) =>
            Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation((clockwise ? -1 : 1) * t * turns * MathF.Tau));

        if (Device == PlayDevice.Touch)
        {
            Trace(t => Screen.Size / 2 + Around(t) * Screen.Height * 0.35f, turns * SecondsPerTurn);
            return;
        }

        Over(turns * SecondsPerTurn, t => Steer(Around(t)));
        Steer(Vector2.Zero);
        run.Step(PressFrames);
    }

    private void Trace(Func<float, Vector2> path, double seconds)
    {
        if (Device == PlayDevice.Touch)
        {
            Over(seconds, t => Devices.Touch(path(t)));
            Devices.Lift(path(1));
        }
        else
        {
            Devices.MoveMouse(path(0));
            run.Step();
            Devices.Hold(Devices.Mouse.LeftButton.Path);
            Over(seconds, t => Devices.MoveMouse(path(t)));
            Devices.Release(Devices.Mouse.LeftButton.Path);
        }

        run.Step(PressFrames);
    }

    private void Over(double seconds, Action<float> move)
    {
        var start = run.Now;
        run.WaitUntil(() => false, seconds, () => move((float)((run.Now - start) / seconds)));
        move(1);
        run.Step();
    }

    private void HoldThenRelease(Action hold, Action release, double seconds)
    {
        hold();
        run.Step(PressFrames);
        run.Wait(seconds);
        release();
        run.Step(PressFrames);
    }

    private void SetKey(Key key, float share)
    {
        var control = Devices.Keyboard[key];
        if (control.IsPressed != share > KeyThreshold)
            Devices.Keyboard.Report(control, !control.IsPressed);
    }

    private void SteerThumb(Vector2 direction)
    {
        var isMoving = direction != Vector2.Zero;
        if (isMoving && !_isThumbDown)
            Devices.Touch(JoystickCentre);

        if (isMoving)
            Devices.Touch(JoystickCentre + direction * JoystickPixels);
        else if (_isThumbDown)
            Devices.Lift(JoystickCentre);

        _isThumbDown = isMoving;
    }
}
