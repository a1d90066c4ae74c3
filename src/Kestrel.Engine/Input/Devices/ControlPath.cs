using System.Text.RegularExpressions;

namespace Kestrel.Engine.Input;

/// <summary>A control of any device of one layout, written "&lt;Gamepad&gt;/leftStick/up". Case does not matter.</summary>
public readonly partial record struct ControlPath(string Layout, string Control)
{
    // Never plugged in: they only say which controls exist.
    private static readonly InputDevice[] Layouts = [new Keyboard(), new Mouse(), new Gamepad(), new Touchscreen()];

    /// <summary>Every path that a binding can name.</summary>
    public static IEnumerable<string> Known => Layouts.SelectMany(device => device.Controls).Select(control => control.Path);

    /// <summary>The control as a player would call it: "Left Stick Up".</summary>
    public string DisplayName => WordStart().Replace(WordBreak().Replace(Control, " "), start => start.Value.ToUpperInvariant());

    public static bool TryParse(string? text, out ControlPath path)
    {
        var end = text?.IndexOf(">/", StringComparison.Ordinal) ?? -1;
        var valid = end > 1 && text![0] == '<';
        path = valid ? new ControlPath(text![1..end], text[(end + 2)..]) : default;
        return valid;
    }

    public InputControl? FindOn(InputDevice device) =>
        device.Layout.Equals(Layout, StringComparison.OrdinalIgnoreCase) ? device.Find(Control) : null;

    public override string ToString() => $"<{Layout}>/{Control}";

    [GeneratedRegex("/|(?<=[a-z])(?=[A-Z])|(?<=[a-z]{2})(?=[0-9])")]
    private static partial Regex WordBreak();

    [GeneratedRegex(@"\b[a-z]")]
    private static partial Regex WordStart();
}
