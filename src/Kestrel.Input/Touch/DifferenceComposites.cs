/*
 * Two input composites that subtract one part's reading from another's, for single axes and for
 * positions. Each registers itself before the first scene, so that it is known by the time a scene
 * uses it.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>"DifferenceFloat": one axis less another.</summary>
public sealed class DifferenceFloatComposite : InputComposite<float>
{
    /// <summary>
    /// A part's number to hand to CompositeParts.Read, not a reading itself.
    /// </summary>
    public int positive;
    public int negative;

    public override float ReadValue(CompositeParts parts) => parts.Read<float>(positive) - parts.Read<float>(negative);

    public override float EvaluateMagnitude(CompositeParts parts) => ReadValue(parts);

    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Initialize() => InputRegistry.RegisterComposite<DifferenceFloatComposite>();
}

/// <summary>"DifferenceVector2": one position less another, such as a touch less where it started.</summary>
public sealed class DifferenceVector2Composite : InputComposite<Vector2>
{
    public int positive;
    public int negative;

    /// <summary>
    /// A touch at (300, 200) that started at (100, 250) gives (200, -50).
    /// </summary>
    public override Vector2 ReadValue(CompositeParts parts) => parts.Read<Vector2>(positive) - parts.Read<Vector2>(negative);

    [RunAt(BootMoment.BeforeFirstScene)]
    public static void Initialize() => InputRegistry.RegisterComposite<DifferenceVector2Composite>();
}
