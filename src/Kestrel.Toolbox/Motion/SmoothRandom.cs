namespace Kestrel.Motion;

/// <summary>Values that wander smoothly with game time. Each <typeparamref name="TSelf"/> has a noise of its own.</summary>
public abstract class SmoothRandomSource<TSelf>
{
    public static FractalNoise Get() => SharedNoises.Of(typeof(TSelf));

    public static float Get(float speed) => Get().HybridMultifractal(Clock.Time * 0.01f * speed * 0.01f, 15.7f, 0.65f);

    public static Vector3 GetVector3(float speed) => Sample(Clock.Time, speed);

    /// <summary>How far <see cref="GetVector3"/> has moved in the last second, which stays around zero.</summary>
    public static Vector3 GetVector3Centered(float speed) => Sample(Clock.Time, speed) - Sample(Clock.Time - 1, speed);

    private static Vector3 Sample(float time, float speed)
    {
        var noise = Get();
        var u = time * 0.01f * speed;
        return new Vector3(
            noise.HybridMultifractal(u, 15.73f, 0.58f),
            noise.HybridMultifractal(u, 63.94f, 0.58f),
            noise.HybridMultifractal(u, 0.2f, 0.58f));
    }
}

/// <summary>Smooth random values from one shared noise.</summary>
public abstract class SmoothRandom : SmoothRandomSource<SmoothRandom>;

internal static class SharedNoises
{
    private static readonly Dictionary<Type, FractalNoise> ByOwner = [];

    public static FractalNoise Of(Type owner) =>
        ByOwner.TryGetValue(owner, out var noise) ? noise : ByOwner[owner] = new FractalNoise(1.27f, 2.04f, 8.36f);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => ByOwner.Clear();
}
