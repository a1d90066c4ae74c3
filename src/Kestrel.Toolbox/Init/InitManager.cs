using Kestrel.Collections;

namespace Kestrel.Init;

/// <summary>Runs the queued init actions one after another in dependency order, waiting for any that takes more than a call.</summary>
/// <remarks>
/// An action still running when its turn ends is waited for: were it simply dropped from the queue, the actions that
/// depend on it would start before it is done, and the end of start-up would be announced while it still ran.
/// </remarks>
public class InitManager : ServiceComponent<IInitManager>, IInitManager
{
    private const string LogChannel = "Service.InitManager";
    // A start-up that lacks one of its steps has failed, and quits saying so rather than with the code of success.
    private const int MissingDependencyExitCode = 1;

    private readonly List<CompletedInitAction> _completedActions = [];
    private InitAction? _awaited;
    private BriskAction? _completed;

    public event BriskAction? Complete
    {
        add => _completed += value;
        remove => _completed -= value;
    }

    public enum eState
    {
        Ready,
        Processing,
    }

    public List<InitAction> InitActions { get; private set; } = [];

    public eState State { get; private set; }

    public void AddInitAction(InitAction action)
    {
        if (State != eState.Ready)
            throw new InvalidOperationException("state != ready");

        InitActions.Add(action);
    }

    public void Process()
    {
        if (_awaited is not null)
            return;

        State = eState.Processing;
        Log.Info(Tagged("Starting to run init actions"));
        foreach (var action in InitActions)
            ValidateDependencies(action, [action.ActionName]);

        InitActions = [.. TopologicalSort.Sort<ITopologicalNode>([.. InitActions, .. _completedActions]).OfType<InitAction>()];
        RunReadyActions();
    }

    public void Clear()
    {
        if (State == eState.Processing)
            Log.Warning(Tagged("InitManager cleared during ProcessAsync"));

        InitActions.Clear();
        (_awaited, State) = (null, eState.Ready);
    }

    protected override void OnUpdate()
    {
        if (_awaited is not { IsComplete: true } action)
            return;

        _awaited = null;
        RecordCompletion(action);
        RunReadyActions();
    }

    private static string Tagged(string message) => $"[{LogChannel}] {message}";

    /// <summary>
    /// Follows the chain of dependencies from a queued action. The first that is not queued ends the walk of the action
    /// that names it; it is reported as missing unless an earlier run completed it.
    /// </summary>
    private void ValidateDependencies(InitAction visited, string[] path)
    {
        var trail = string.Join(" -> ", path);
        var dependencies = visited.TopologicalDependencies;

        // Any action already on the trail, not only the first, so that a loop further down cannot keep the walk going for ever.
        if (dependencies.Exists(path.Contains))
            throw new ApplicationException($"[ValidateDependencies] Found Circular Dependency: {trail}");

        foreach (var name in dependencies)
        {
            if (InitActions.Find(queued => queued.ActionName == name) is { } dependency)
            {
                ValidateDependencies(dependency, [.. path, name]);
                continue;
            }

            Log.Error(Tagged($"name: {name}"));
            if (!_completedActions.Exists(completed => completed.TopologicalIdentifier == name))
            {
                Log.Error(Tagged($"[ValidateDependencies] Missing Dependency: {trail} -> {name}"), this);
                GameLoop.QuitApplication(MissingDependencyExitCode);
            }

            return;
        }
    }

    private void RunReadyActions()
    {
        while (InitActions is [var action, ..])
        {
            InitActions.RemoveAt(0);
            if (!action.CanBegin())
            {
                Log.Error(Tagged($"Skipped an init action that cannot begin: {action.ActionName}"), this);
                continue;
            }

            Run(action);
            if (!action.IsComplete)
            {
                _awaited = State == eState.Processing ? action : null;
                return;
            }

            RecordCompletion(action);
        }

        Log.Info(Tagged("All init actions completed"));
        _completed?.Invoke(this);
        State = eState.Ready;
    }

    private void Run(InitAction action)
    {
        Log.Info(Tagged($"Starting init action: {action.ActionName}"));
        action.Initialize(this);
        action.Begin();
        action.Perform();
        (action as IInitializable)?.Init();
    }

    private void RecordCompletion(InitAction action)
    {
        Log.Info(Tagged($"Init action completed: {action.ActionName}"));
        _completedActions.Add(new CompletedInitAction(action.TopologicalIdentifier, action.TopologicalDependencies));
    }
}
