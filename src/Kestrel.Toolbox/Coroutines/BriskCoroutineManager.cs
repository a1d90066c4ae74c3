using Kestrel.Collections;
using Mode = Kestrel.BriskCoroutineDisableMode;

namespace Kestrel;

/// <summary>
/// Applies the disable modes of the routines that a scene object's components own. A <see cref="BriskComponent"/> reports its own
/// changes. Any other owner is polled, and the manager is enabled only while there is one.
/// </summary>
public sealed class BriskCoroutineManager : Behaviour
{
    private readonly HashSet<BriskCoroutine> _routines = [];
    private readonly Dictionary<Behaviour, bool> _naiveTrackerTable = [];
    private readonly Dictionary<object, BriskCoroutine> _autoKillTable = [];
    private readonly HashSet<BriskComponent> _reportingOwners = [];

    public IEnumerable<BriskCoroutine> GetAllCoroutines() => _routines.Select(routine => routine);

    public IEnumerable<BriskCoroutine> GetCoroutines(Behaviour? behaviour) =>
        _routines.Where(routine => behaviour is not null && routine.Owner == behaviour);

    public bool GetComponentIsCurrentlyManaged(Behaviour? behaviour) => GetCoroutines(behaviour).Any();

    /// <summary>Cancels the routine that was started under a key, if any.</summary>
    public void AutoKill(object autoKillToken)
    {
        ArgumentNullException.ThrowIfNull(autoKillToken);
        if (_autoKillTable.Remove(autoKillToken, out var routine))
            routine.ManagerCancel();
    }

    public void RegisterCoroutine(BriskCoroutine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (_routines.Contains(routine))
            return;

        var owner = routine.Owner.OrNull() ?? throw new InvalidOperationException("Attempted to register a routine with a null component.");
        _routines.Add(routine);
        if (owner is not BriskComponent reporting)
        {
            _naiveTrackerTable[owner] = IsRunning(owner);
            Enabled = true;
        }
        else if (_reportingOwners.Add(reporting))
        {
            reporting.OnDisabled += OnComponentDisabled;
            reporting.OnEnabled += OnComponentEnabled;
            reporting.ComponentDestroyed += OnComponentDestroyed;
        }
    }

    public void RegisterCoroutine(BriskCoroutine routine, object autoKillToken)
    {
        ArgumentNullException.ThrowIfNull(autoKillToken);

        // A stopped routine started again under its own key would otherwise cancel itself.
        if (_autoKillTable.GetValueOrDefault(autoKillToken) != routine)
            AutoKill(autoKillToken);

        _autoKillTable[autoKillToken] = routine;
    }

    public void UnregisterCoroutine(BriskCoroutine routine)
    {
        _routines.Remove(routine);
        if (routine.Owner is { } owner && _naiveTrackerTable.ContainsKey(owner) && !GetComponentIsCurrentlyManaged(owner))
            _naiveTrackerTable.Remove(owner);

        if (routine.AutoKillToken is { } key && _autoKillTable.GetValueOrDefault(key) == routine)
            _autoKillTable.Remove(key);
    }

    protected override void OnWake() => Enabled = _naiveTrackerTable.Count > 0;

    protected override void OnUpdate()
    {
        if (_naiveTrackerTable.Count > 0)
            TestNaive();
        else
            Enabled = false;
    }

    protected override void OnDisable() => TestNaive();

    protected override void OnDestroy()
    {
        foreach (var owner in _naiveTrackerTable.Keys.Concat(_reportingOwners).ToArray())
            PurgeCoroutines(owner);
    }

    // The owner's own flag lags behind while its scene object's components are being disabled one by one.
    private static bool IsRunning(Behaviour owner) => owner.Enabled && owner.SceneObject.ActiveInHierarchy;

    private static bool Has(BriskCoroutine routine, Mode bit) => (routine.DisableMode & bit) != 0;

    public void OnComponentEnabled(object? sender)
    {
        if (sender is Behaviour owner)
            DealWithEnable(owner);
    }

    public void OnComponentDisabled(object? sender)
    {
        if (sender is Behaviour owner)
            DealWithDisable(owner);
    }

    public void OnComponentDestroyed(object? sender)
    {
        if (sender is Behaviour owner)
            PurgeCoroutines(owner);
    }

    public void DealWithDisable(Behaviour owner)
    {
        var isDeactivation = !SceneObject.ActiveInHierarchy;
        using var owned = RoutinesOf(owner);
        foreach (var routine in owned)
        {
            var stops = Has(routine, isDeactivation ? Mode.StopOnDeactivate : Mode.StopOnDisable);
            if (isDeactivation ? !stops : Has(routine, Mode.CancelOnDisable))
            {
                CancelAndForget(routine);
            }
            else if (stops && Has(routine, Mode.Resumes) && !routine.Finished)
            {
                routine.Pause();
            }
            else if (stops)
            {
                _routines.Remove(routine);
                routine.Stop();
            }
        }
    }

    public void DealWithEnable(Behaviour owner)
    {
        using var owned = RoutinesOf(owner);
        foreach (var routine in owned)
        {
            // One that resumed before it may have ended this one.
            if (routine.Active || routine.Owner != owner)
                continue;

            if (!routine.Finished && Has(routine, Mode.Resumes))
            {
                routine.Resume();
                continue;
            }

            Log.Warning("A leaked BriskCoroutine was found and cleaned up.", owner);
            _routines.Remove(routine);
        }
    }

    public void PurgeCoroutines(Behaviour owner)
    {
        using var owned = RoutinesOf(owner);
        owned.ForEach(CancelAndForget);
        _naiveTrackerTable.Remove(owner);
        if (owner is BriskComponent reporting && _reportingOwners.Remove(reporting))
        {
            reporting.OnDisabled -= OnComponentDisabled;
            reporting.OnEnabled -= OnComponentEnabled;
            reporting.ComponentDestroyed -= OnComponentDestroyed;
        }
    }

    public void TestNaive()
    {
        using var changed = TempCollection.GetList<Behaviour>();
        foreach (var (owner, wasRunning) in _naiveTrackerTable)
        {
            if (owner.IsDestroyed || IsRunning(owner) != wasRunning)
                changed.Add(owner);
        }

        foreach (var owner in changed)
        {
            var isRunning = _naiveTrackerTable[owner] = IsRunning(owner);
            if (owner.IsDestroyed)
                PurgeCoroutines(owner);
            else if (isRunning)
                DealWithEnable(owner);
            else
                DealWithDisable(owner);
        }
    }

    private void CancelAndForget(BriskCoroutine routine)
    {
        _routines.Remove(routine);
        routine.ManagerCancel();
    }

    private TempList<BriskCoroutine> RoutinesOf(Behaviour owner)
    {
        var owned = TempCollection.GetList<BriskCoroutine>();
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                owned.Add(routine);
        }

        return owned;
    }
}
