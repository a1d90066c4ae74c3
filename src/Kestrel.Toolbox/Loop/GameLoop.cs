using Kestrel.Utils;

namespace Kestrel;

/// <summary>
/// Splits each update, physics step and late update into an early, a normal and a tardy pass. Whatever the toolbox does from frame
/// to frame hangs off it. It is created once the first scene has loaded, and its pumps are null until then.
/// </summary>
[ExecutionOrder(EarlyPassOrder)]
public sealed partial class GameLoop : ServiceComponent<GameLoop>
{
    private const int EarlyPassOrder = -32000;

    private static readonly Queue<Action> HeldCalls = [];
    private static GameLoop? _instance;
    private static Action<bool>? _internalEarlyUpdate;

    private UpdateEventHooks[] _hooks = [];

    public static bool Initialized => _instance.IsAlive();

    /// <summary>The live loop, created if need be. It runs the coroutines that must outlast their owner's state.</summary>
    public static GameLoop Hook
    {
        get
        {
            Init();
            return _instance!;
        }
    }

    public static UpdatePump EarlyUpdatePump { get; private set; } = null!;

    public static UpdatePump UpdatePump { get; private set; } = null!;

    public static UpdatePump TardyUpdatePump { get; private set; } = null!;

    public static UpdatePump EarlyFixedUpdatePump { get; private set; } = null!;

    public static UpdatePump FixedUpdatePump { get; private set; } = null!;

    public static UpdatePump TardyFixedUpdatePump { get; private set; } = null!;

    public static UpdatePump LateUpdatePump { get; private set; } = null!;

    /// <summary>Takes work from any thread to the early pass of the next update.</summary>
    public static InvokePump UpdateHandle { get; private set; } = null!;

    /// <summary>Takes work from any thread to the early pass of the next physics step.</summary>
    public static InvokePump FixedUpdateHandle { get; private set; } = null!;

    public static void Init()
    {
        if (Initialized)
            return;

        ObjUtil.SmartDestroy(_instance?.SceneObject);
        _instance = Services.Create<GameLoop>(persistent: true);
    }

    /// <summary>Has the object join the update pump at the end of its running or next tick.</summary>
    public static void RegisterNextUpdate(IUpdateable obj) => UpdatePump.DelayedAdd(obj);

    /// <summary>Has the object join the late-update pump at the end of its running or next tick.</summary>
    public static void RegisterNextLateUpdate(IUpdateable obj) => LateUpdatePump.DelayedAdd(obj);

    /// <summary>Adds a first step, for good, to every update (told false) and every physics step (told true).</summary>
    public static void RegisterInternalEarlyUpdate(Action<bool> callback) => _internalEarlyUpdate += callback;

    /// <summary>Safe while the first scene is still waking, before there is a loop.</summary>
    internal static void InvokeInNextUpdate(Action call)
    {
        if (Initialized)
            UpdateHandle.BeginInvoke(call);
        else
            HeldCalls.Enqueue(call);
    }

    protected override void OnValidAwake()
    {
        _instance = this;
        _hooks =
        [
            AddPasses<EarlyPassHooks>(RunEarlyUpdate, RunEarlyFixedUpdate, RunEarlyLateUpdate),
            AddPasses<UpdateEventHooks>(RunUpdate, RunFixedUpdate, RunLateUpdate),
            AddPasses<TardyExecutionUpdateEventHooks>(RunTardyUpdate, RunTardyFixedUpdate, RunTardyLateUpdate),
        ];

        (EarlyUpdatePump, UpdatePump, TardyUpdatePump, LateUpdatePump) = (new(), new(), new(), new());
        (EarlyFixedUpdatePump, FixedUpdatePump, TardyFixedUpdatePump) = (new(), new(), new());
        (UpdateHandle, FixedUpdateHandle) = (new(), new());
        while (HeldCalls.TryDequeue(out var call))
            UpdateHandle.BeginInvoke(call);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Left behind, they would run every pass a second time beside the next loop.
        foreach (var hook in _hooks)
            DestroyImmediate(hook);
    }

    private T AddPasses<T>(Action update, Action fixedUpdate, Action lateUpdate) where T : UpdateEventHooks
    {
        var hook = SceneObject.AddComponent<T>();
        hook.UpdateHook += update;
        hook.FixedUpdateHook += fixedUpdate;
        hook.LateUpdateHook += lateUpdate;
        return hook;
    }

    [RunAt(BootMoment.AfterFirstScene)]
    public static void RunOnStart()
    {
        Init();
        App.WantsToQuit += WantsToQuit;
        App.Quitting += Quit;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        // A worker of the run before may still be waiting for its turn.
        UpdateHandle?.Close();
        FixedUpdateHandle?.Close();
        UpdateHandle = FixedUpdateHandle = null!;
        EarlyUpdatePump = UpdatePump = TardyUpdatePump = LateUpdatePump = null!;
        EarlyFixedUpdatePump = FixedUpdatePump = TardyFixedUpdatePump = null!;
        (_instance, _internalEarlyUpdate) = (null, null);
        HeldCalls.Clear();
        ResetPasses();
        ResetQuitting();
    }

    /// <summary>The loop's events take the names of its own update steps, so a hook runs the early passes too.</summary>
    [ExecutionOrder(EarlyPassOrder)]
    private sealed class EarlyPassHooks : UpdateEventHooks;
}
