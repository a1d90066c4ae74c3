namespace Kestrel.UI.Tween;

/// <summary>
/// Runs the UI kit's own tweens as tasks, in scaled time, filed under the id of the scene object that they move. A
/// tween that is stopped stays where it is, and its task completes normally.
/// </summary>
public static class TweenExtensions
{
    private static readonly Dictionary<int, TweenData> TweenDict = [];

    private static CancellationTokenSource _cancellationTokenSource = new();

    /// <summary>Whether any tween of an id is running.</summary>
    public static bool IsTweening(int id) => TweenDict.ContainsKey(id);

    [RunAt(BootMoment.AfterFirstScene)]
    public static void Initialize() => App.Quitting += ApplicationOnQuitting;

    public static void CancelAllTweens()
    {
        var stopped = _cancellationTokenSource;
        _cancellationTokenSource = new CancellationTokenSource();
        stopped.Cancel();
        foreach (var id in TweenDict.Keys.ToList())
            CancelTweensForId(id);
    }

    public static void DoKillTweens(this Component component) => component.SceneObject.DoKillTweens();

    public static void DoKillTweens(this SceneObject sceneObject) => CancelTweensForId(sceneObject.InstanceId);

    public static Task RunTweenAsync(int id, float duration, Action<float>? action, Easing easeType) =>
        RunTweenAsync(id, duration, _cancellationTokenSource.Token, action, easeType);

    /// <summary>Calls the action with the eased progress: at once, every frame, and last with the curve's end.</summary>
    public static async Task RunTweenAsync(
        int id, float duration, CancellationToken cancellationToken, Action<float>? action, Easing easeType)
    {
        var tweens = StartTween(id);
        var curve = EaseFunctions.Get(easeType);
        try
        {
            action?.Invoke(curve(0));
            for (var elapsed = 0f; elapsed < duration && !App.IsQuitting;)
            {
                await Wait.NextFrame();
                if (tweens.TokenSource.IsCancellationRequested || cancellationToken.IsCancellationRequested)
                    return;

                elapsed += Clock.DeltaTime;
                action?.Invoke(curve(Maths.Clamp01(elapsed / duration)));
            }

            if (!App.IsQuitting)
                action?.Invoke(curve(1));
        }
        finally
        {
            CompleteTween(id, tweens);
        }
    }

    private static TweenData StartTween(int id)
    {
        var tweens = GetTweenData(id);
        tweens.Count++;
        return tweens;
    }

    private static TweenData GetTweenData(int id) => TweenDict.GetValueOrDefault(id) ?? (TweenDict[id] = new TweenData());

    private static void CompleteTween(int id, TweenData tweens)
    {
        // After a kill the id may have a fresh entry, which is not this tween's to close.
        if (!tweens.TokenSource.IsCancellationRequested && --tweens.Count == 0)
            TweenDict.Remove(id);
    }

    private static void CancelTweensForId(int id)
    {
        if (TweenDict.Remove(id, out var tweens))
            tweens.TokenSource.Cancel();
    }

    private static void ApplicationOnQuitting()
    {
        App.Quitting -= ApplicationOnQuitting;
        CancelAllTweens();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => CancelAllTweens();

    private sealed class TweenData
    {
        public CancellationTokenSource TokenSource { get; } = new();
        public int Count { get; set; }
    }
}
