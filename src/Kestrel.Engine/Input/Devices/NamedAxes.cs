/*
 * Computes an axis on request from the current control values of the gamepad, keyboard or mouse; a
 * missing device counts as zero, and an unknown name throws.
 */
namespace Kestrel.Engine.Input;

/// <summary>Three fixed axes for previews and test rigs that have no action asset.</summary>
public static class NamedAxes
{
    private const float WheelNotch = 0.1f;

    public static float Get(string name) => name switch
    {
        "Horizontal" => Combine(Stick.X, Key.D, Key.RightArrow, Key.A, Key.LeftArrow),
        "Vertical" => Combine(Stick.Y, Key.W, Key.UpArrow, Key.S, Key.DownArrow),
        "Mouse ScrollWheel" => (Devices.Mouse?.Scroll.Value.Y ?? 0) * WheelNotch,
        _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
    };

    private static Vector2 Stick => Devices.Gamepad?.LeftStick.Value ?? Vector2.Zero;

    /// <summary>
    /// Stick and keys add up before the clamp: a stick at 0.6 gives 1 with D held and -0.4 with A
    /// held, while opposite keys cancel out.
    /// </summary>
    private static float Combine(float stick, Key positive, Key otherPositive, Key negative, Key otherNegative) =>
        Math.Clamp(stick + Either(positive, otherPositive) - Either(negative, otherNegative), -1, 1);

    private static float Either(Key first, Key second) =>
        Devices.Keyboard is { } keys && (keys[first].IsPressed || keys[second].IsPressed) ? 1 : 0;
}
