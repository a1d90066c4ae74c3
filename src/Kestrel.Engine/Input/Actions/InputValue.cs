namespace Kestrel.Engine.Input;

/// <summary>Values travel as vectors inside the engine; a single number rides in x.</summary>
internal static class InputValue
{
    public static Vector2 Pack<T>(T value) where T : struct =>
        typeof(T) == typeof(float) ? new Vector2((float)(object)value, 0) : (Vector2)(object)value;

    public static T Unpack<T>(Vector2 value) where T : struct => typeof(T) == typeof(float) ? (T)(object)value.X : (T)(object)value;
}
