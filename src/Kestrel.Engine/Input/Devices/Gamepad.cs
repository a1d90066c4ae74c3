/*
 * Lays out a pad's controls, some reported by the device and others worked out from those. A stick
 * is reported whole and its four directions derive from it, while the d-pad goes the other way:
 * four reported buttons make one derived vector. Derived controls read their sources through the
 * pending event, so a RawEvent listener can see their coming values before anything is stored.
 */
namespace Kestrel.Engine.Input;

/// <summary>A two-stick controller. Face buttons are named by compass point, since their labels vary.</summary>
public sealed class Gamepad : InputDevice
{
    private static readonly string[] ButtonNames =
    [
        "buttonSouth", "buttonEast", "buttonWest", "buttonNorth", "leftShoulder", "rightShoulder", "leftTrigger",
        "rightTrigger", "leftStickPress", "rightStickPress", "start", "select",
    ];

    /// <summary>
    /// Combine pairs these with the d-pad buttons by index, so both must keep one order.
    /// </summary>
    private static readonly (string Name, Vector2 Axis)[] Directions =
        [("up", Vector2.UnitY), ("down", -Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];

    public Gamepad() : base("Gamepad")
    {
        foreach (var name in ButtonNames)
            AddButton(name);

        LeftStick = AddStick("leftStick");
        RightStick = AddStick("rightStick");
        DPad = AddDPad();
    }

    public InputControl LeftStick { get; }

    public InputControl RightStick { get; }

    public InputControl DPad { get; }

    /// <summary>Strengths from 0 to 1 of the large, low-frequency motor and the small, high-frequency one.</summary>
    public (float Low, float High) Motors { get; private set; }

    /// <summary>
    /// Values are taken after the dead zone, so a stick resting inside it is not sustained. The
    /// left stick wins when both are pushed.
    /// </summary>
    internal override InputControl? SustainedControl =>
        LeftStick.Value != Vector2.Zero ? LeftStick : RightStick.Value != Vector2.Zero ? RightStick : null;

    public void SetMotorSpeeds(float low, float high) => Motors = (Math.Clamp(low, 0, 1), Math.Clamp(high, 0, 1));

    public void StopMotors() => Motors = default;

    private InputControl AddStick(string name)
    {
        var stick = Add(new InputControl(this, name, ControlKind.Vector2) { HasDeadZone = true });
        // The dot product is the push along one direction, and the floor of zero drops the
        // opposite one: a stick at (0.6, -0.8) gives right 0.6, down 0.8, up and left 0.
        foreach (var (direction, axis) in Directions)
            AddDerived($"{name}/{direction}", ControlKind.Button, pending => MathF.Max(0, Vector2.Dot(stick.Read(pending), axis)));

        AddAxes(stick);
        return stick;
    }

    private InputControl AddDPad()
    {
        var buttons = Array.ConvertAll(Directions, direction => AddButton($"dPad/{direction.Name}"));
        var pad = Add(new InputControl(this, "dPad", ControlKind.Vector2) { Derive = Combine });
        AddAxes(pad);
        return pad;

        Vector2 Combine(InputEvent pending)
        {
            var sum = Vector2.Zero;
            for (var i = 0; i < buttons.Length; i++)
                sum += Directions[i].Axis * buttons[i].Read(pending).X;

            // Up and right together sum to (1, 1) and come out near (0.71, 0.71), no longer than a
            // single direction.
            return sum.Normalized;
        }
    }
}
