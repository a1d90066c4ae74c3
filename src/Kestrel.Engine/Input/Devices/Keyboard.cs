/*
 * Registers one button per key in the constructor, then derives anyKey, shift, ctrl and alt from
 * those buttons, so a host reports only the physical keys and Report throws for the derived ones.
 * Typed text travels apart from key state, as a queued event with no control.
 */
namespace Kestrel.Engine.Input;

/// <summary>A button for every <see cref="Key"/>, and the source of typed text.</summary>
public sealed class Keyboard : InputDevice
{
    private readonly InputControl[] _keys;

    public Keyboard() : base("Keyboard")
    {
        // GetValues sorts by value and the Key members run from 0 without gaps, so a key's value
        // is its index here; the indexer breaks if Key gains gaps or repeated values.
        _keys = [.. Enum.GetValues<Key>().Select(key => AddButton(ControlName(key)))];
        AddDerived("anyKey", ControlKind.Button, pending => AnyPressed(pending) ? 1 : 0);
        Shift = AddEither("shift", Key.LeftShift, Key.RightShift);
        Ctrl = AddEither("ctrl", Key.LeftCtrl, Key.RightCtrl);
        Alt = AddEither("alt", Key.LeftAlt, Key.RightAlt);
    }

    public InputControl Shift { get; }

    public InputControl Ctrl { get; }

    public InputControl Alt { get; }

    /// <summary>Set by a text field while it is being edited, so that the host turns on text entry.</summary>
    public bool WantsText { get; set; }

    public InputControl this[Key key] => _keys[(int)key];

    public void ReportText(string text) => Devices.Queue(new InputEvent(InputEventKind.Text, this, null, default, text));

    private static string ControlName(Key key)
    {
        var name = key.ToString();
        // Digit7 becomes "7" and LeftShift becomes "leftShift".
        return key is >= Key.Digit0 and <= Key.Digit9 ? name[^1..] : char.ToLowerInvariant(name[0]) + name[1..];
    }

    private InputControl AddEither(string name, Key left, Key right) =>
        AddDerived(name, ControlKind.Button, pending => MathF.Max(this[left].Read(pending).X, this[right].Read(pending).X));

    private bool AnyPressed(InputEvent pending)
    {
        foreach (var key in _keys)
        {
            if (key.Read(pending).X > 0)
                return true;
        }

        return false;
    }
}
