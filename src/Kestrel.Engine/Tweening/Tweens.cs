namespace Kestrel.Engine.Tweening;

/// <summary>Makes tweens and steps them once a frame, oldest first.</summary>
public static class Tweens
{
    private static readonly List<Tweener> Running = [];

    /// <summary>The tween that began last on each property. Only that one writes it.</summary>
    internal static Dictionary<(EngineObject Target, string Name), ValueTween> Writers { get; } = [];

    public static TweenSequence Sequence() => new();

    /// <summary>Calls back after a delay, unless stopped first.</summary>
    public static Tweener After(float seconds, Action callback) => Sequence().Wait(seconds).OnComplete(callback);

    /// <summary>Tweens any value. <paramref name="write"/> is given the start value and the eased progress.</summary>
    /// <param name="property">Tells this property from the target's others: on each, the newest tween wins.</param>
    public static ValueTween Value<T>(EngineObject target, string property, float duration, Func<T> read, Action<T, float> write)
        where T : struct => new ValueTween<T>(target, property, duration, read, write);

    public static ValueTween Float(
        EngineObject target, string property, Func<float> read, Action<float> write, float end, float duration) =>
        Value(target, property, duration, read, (start, progress) => write(float.Lerp(start, end, progress)));

    public static ValueTween Vector(
        EngineObject target, string property, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Value(target, property, duration, read, (start, progress) => write(Vector3.BlendUnclamped(start, end, progress)));

    public static ValueTween Colour(
        EngineObject target, string property, Func<Color> read, Action<Color> write, Color end, float duration) =>
        Value(target, property, duration, read, (start, progress) => write(Color.BlendUnclamped(start, end, progress)));

    internal static void Add(Tweener tween) => Running.Add(tween);

    internal static void Update()
    {
        // What callbacks start during this update waits for the next one.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsLeg)
                continue;

            try
            {
                tween.Advance(tween.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsLeg || !tween.IsPlaying);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Running.Clear();
        Writers.Clear();
    }
}
