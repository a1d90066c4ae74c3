namespace Kestrel.Engine.Input;

/// <summary>Multiplies a value of either shape; a negative factor inverts it.</summary>
internal sealed class ScaleProcessor : InputProcessor<Vector2>
{
    public float Factor = 1;

    public override Vector2 Process(Vector2 value) => value * Factor;
}

/// <summary>Maps lengths from <see cref="Min"/> to <see cref="Max"/> onto 0 to 1, which turns a drag into a stick.</summary>
internal sealed class DeadZoneProcessor : InputProcessor<Vector2>
{
    public float Min;
    public float Max = 1;

    public override Vector2 Process(Vector2 value) => InputSettings.ApplyDeadZone(value, Min, Max);
}
