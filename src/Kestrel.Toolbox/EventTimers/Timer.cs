using Kestrel.Engine.Content;
using Kestrel.Utils;

namespace Kestrel.EventTimers;

/// <summary>
/// Delayed and repeated calls in scaled time, which any scene load cancels unless their handle says otherwise. The component makes
/// itself when first needed and visits the events newest first, so many in a frame.
/// </summary>
public sealed partial class Timer : Behaviour
{
    public const int MaxEventsPerFrame = 500;

    private static readonly List<Event> ActiveEvents = [];
    private static readonly Queue<Event> Pool = [];
    private static SceneObject? _mainObject;
    private static int _eventCount;
    private static int _eventIterator;

    public delegate void Callback();

    public delegate void ArgCallback(object? args);

    public static void Cancel(Handle? handle) => handle?.Id = 0;

    public static void CancelAll() => CancelWhere(static _ => true);

    public static void CancelAll(string methodName) => CancelWhere(timed => timed.MethodName == methodName);

    public static void DestroyAll()
    {
        // Dropped with their ids, they would leave their handles reading as active for calls that will never come.
        CancelAll();
        ActiveEvents.Clear();
        Pool.Clear();
    }

    public static Stats EditorGetStats() => new(ActiveEvents.Count + Pool.Count, Pool.Count, ActiveEvents.Count);

    public static string EditorGetMethodInfo(int eventIndex) =>
        ActiveEvents.ElementAtOrDefault(eventIndex)?.MethodInfo ?? "Argument out of range.";

    public static int EditorGetMethodId(int eventIndex) => ActiveEvents.ElementAtOrDefault(eventIndex)?.Id ?? 0;

    protected override void OnWake()
    {
        if (App.IsEditMode || SceneObject != _mainObject)
        {
            Enabled = false;
            Destroy(this);
            return;
        }

        GameLoop.Init();
    }

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        for (var batch = 0; ActiveEvents.Count > 0 && batch < MaxEventsPerFrame; batch++)
        {
            if (_eventIterator < 0)
            {
                _eventIterator = ActiveEvents.Count - 1;
                return;
            }

            _eventIterator = Math.Min(_eventIterator, ActiveEvents.Count - 1);
            var timed = ActiveEvents[_eventIterator--];
            timed.Visit();
            if (timed.IsCancelled)
                Recycle(timed);
        }
    }

    private static void Recycle(Event timed)
    {
        timed.Clear();
        if (ActiveEvents.Remove(timed))
            Pool.Enqueue(timed);
    }

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode) => CancelWhere(static timed => timed.CancelOnLoad);

    private static void CancelWhere(Func<Event, bool> isMeant)
    {
        foreach (var timed in ActiveEvents.Where(isMeant))
            timed.Cancel();
    }

    private static bool EnsureRunning()
    {
        if (_mainObject.IsAlive())
            return true;

        if (GameLoop.ApplicationClosing)
            return false;

        _mainObject = SceneObjectUtil.CreatePersistent("Timers");
        _mainObject.AddComponent<Timer>();
        return true;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        DestroyAll();
        (_mainObject, _eventCount, _eventIterator) = (null, 0, 0);
    }

    /// <summary>How many events there are: in all, waiting in the pool, and scheduled.</summary>
    public readonly record struct Stats(int Created, int Inactive, int Active);
}
