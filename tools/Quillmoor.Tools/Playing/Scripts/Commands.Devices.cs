/*
 * Turns script lines about particular keys, sticks and pointers into steps. Each method reads its
 * words straight away, so a wrong name or number fails before the step runs, and returns a
 * delegate that acts on the playthrough later. Raw input goes through Report, while pointing at a
 * target first waits for MenuPilot to aim.
 */
using Kestrel.Engine.Input;

namespace Quillmoor.Tools.Playing.Scripts;

// Commands that name the very key, button or pointer.
internal static partial class Commands
{
    private static readonly Dictionary<string, string> Buttons = NameButtons();

    private static Step Press(Words words)
    {
        var button = words.OneOf("a button", Buttons);
        return Times(words.OptionalNumber() ?? 1, play => play.Hands.Press(button));
    }

    private static Step Hold(Words words)
    {
        var button = words.OneOf("a button", Buttons);
        // With a duration the hands see to the whole press; without one the button is only
        // reported as held, and letting go is left to a later release step.
        return words.NumberAfter("for") is { } seconds
            ? play => play.Hands.Press(button, seconds)
            : Report(devices => devices.Hold(button));
    }

    private static Step Release(Words words)
    {
        var button = words.OneOf("a button", Buttons);
        return Report(devices => devices.Release(button));
    }

    private static Step Stick(Words words)
    {
        var stick = words.OneOf("a stick", new Dictionary<string, string> { ["left"] = "leftStick", ["right"] = "rightStick" });
        // Anything but exactly two numbers is refused while the words are read, not when the step
        // plays.
        if (words.Next("x,y").AsNumbers() is not [var x, var y])
            throw new PlayException("A stick's position is two numbers, such as 0,1.");

        return Report(devices => devices.Set($"<Gamepad>/{stick}", new Vector2(x, y)));
    }

    private static Step Type(Words words)
    {
        var text = words.Next("a text").Text;
        return Report(devices => devices.Type(text));
    }

    private static Step Click(Words words) => At(words, (play, target) => play.Hands.Click(play.Menus.Aim(target)));

    private static Step Hover(Words words) => At(words, (play, target) =>
    {
        play.Hands.Devices.MoveMouse(play.Menus.Aim(target));
        play.Run.Step();
    });

    private static Step Scroll(Words words)
    {
        var notches = words.Number("a number of notches");
        return Report(devices => devices.Scroll(notches));
    }

    private static Step Tap(Words words)
    {
        var target = words.Target();
        var seconds = words.NumberAfter("for") ?? 0;
        return play => play.Hands.Tap(play.Menus.Aim(target), seconds);
    }

    /// <summary>
    /// Runs one step of the game after the report, so that the change gets a frame of its own
    /// instead of merging with what the next command reports.
    /// </summary>
    private static Step Report(Action<ScriptedDevices> report) => play =>
    {
        report(play.Hands.Devices);
        play.Run.Step();
    };

    /// <summary>Keys by their own name, the rest as "pad.buttonSouth" and "mouse.leftButton".</summary>
    private static Dictionary<string, string> NameButtons()
    {
        (string Prefix, InputDevice Device)[] devices = [("", new Keyboard()), ("pad.", new Gamepad()), ("mouse.", new Mouse())];
        // These devices serve only to list controls. The map keeps paths, not control objects, so
        // it suits the devices of any playthrough. Names ignore case, and two that differ only in
        // case would throw when the map is built.
        var buttons = from entry in devices
                      from control in entry.Device.Controls
                      where control is { Kind: ControlKind.Button, IsDerived: false }
                      select (entry.Prefix + control.Name, control.Path);
        return buttons.ToDictionary(StringComparer.OrdinalIgnoreCase);
    }
}
