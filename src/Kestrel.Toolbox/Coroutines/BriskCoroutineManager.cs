/*
 * Keeps the routines started on one scene object in step with the components that own them.
 * Starting or resuming a routine registers it here, which either subscribes to its owner's events
 * or puts the owner in a table that OnUpdate polls through TestNaive. Both routes end in
 * DealWithDisable, DealWithEnable or PurgeCoroutines, which pause, stop, resume or cancel the
 * owner's routines. A routine that ends by itself leaves through UnregisterCoroutine; one
 * cancelled from here is cut loose first and removed by the canceller. Routines started under a
 * key are held in a separate table.
 */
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
    /// <summary>
    /// Maps each polled owner to whether it was running when last looked at; TestNaive acts on the
    /// difference.
    /// </summary>
    private readonly Dictionary<Behaviour, bool> _naiveTrackerTable = [];
    private readonly Dictionary<object, BriskCoroutine> _autoKillTable = [];
    private readonly BriskAction _onDisableHandler;
    private readonly BriskAction _onEnabledHandler;
    private readonly BriskAction _onDestroyHandler;

    public BriskCoroutineManager() =>
        (_onDisableHandler, _onEnabledHandler, _onDestroyHandler) = (OnComponentDisabled, OnComponentEnabled, OnComponentDestroyed);

    /// <summary>
    /// The Select keeps callers from casting back to the set, but it still reads the live set
    /// lazily, so registering a routine during enumeration throws.
    /// </summary>
    public IEnumerable<BriskCoroutine> GetAllCoroutines() => _routines.Select(routine => routine);

    /// <summary>
    /// Without the null test, null would match routines that were stopped by hand, which have no
    /// owner but stay listed.
    /// </summary>
    public IEnumerable<BriskCoroutine> GetCoroutines(Behaviour? behaviour) =>
        _routines.Where(routine => behaviour is not null && routine.Owner == behaviour);

    public bool GetComponentIsCurrentlyManaged(Behaviour? behaviour) => GetCoroutines(behaviour).Any();

    /// <summary>Cancels the routine that was started under a key, if any.</summary>
    public void AutoKill(object autoKillToken)
    {
        ArgumentNullException.ThrowIfNull(autoKillToken);
        if (_autoKillTable.TryGetValue(autoKillToken, out var routine))
        {
            // ManagerCancel drops the routine's link to this manager, so UnregisterCoroutine is
            // not called and the entry must be removed here.
            routine.ManagerCancel();
            _autoKillTable.Remove(autoKillToken);
        }
    }

    public void RegisterCoroutine(BriskCoroutine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        // A paused routine stays listed, so resuming it arrives here again and needs no second
        // registration.
        if (_routines.Contains(routine))
            return;

        var owner = routine.Owner.OrNull() ?? throw new InvalidOperationException("Attempted to register a routine with a null component.");
        if (owner is BriskComponent reporting)
        {
            // Removing the handlers first keeps them attached once, however many routines the
            // owner has; otherwise one disable would be handled several times.
            Unsubscribe(reporting);
            reporting.OnDisabled += _onDisableHandler;
            reporting.OnEnabled += _onEnabledHandler;
            reporting.ComponentDestroyed += _onDestroyHandler;
            _routines.Add(routine);
        }
        else
        {
            // Records the present state, so the next poll reacts only to a later change.
            _naiveTrackerTable[owner] = IsRunning(owner);
            _routines.Add(routine);
            Enabled = true;
        }
    }

    /// <summary>
    /// Fills only the key table. The disable, enable and purge methods walk _routines and so do not
    /// find the routine through this registration.
    /// </summary>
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
        // The routine must go first, so that the check below sees only the owner's other routines;
        // the owner is polled until its last one leaves. This needs Owner to be still set, which
        // is why a finishing routine clears it afterwards.
        _routines.Remove(routine);
        if (routine.Owner is { } owner && _naiveTrackerTable.ContainsKey(owner) && !GetComponentIsCurrentlyManaged(owner))
            _naiveTrackerTable.Remove(owner);

        // The key may meanwhile belong to another routine, whose entry has to stay.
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

    /// <summary>
    /// Polling ends while the manager is disabled, so one last look catches owners that went down
    /// together with the scene object.
    /// </summary>
    protected override void OnDisable() => TestNaive();

    /// <summary>
    /// OfType skips routines without an owner, and ToArray is needed because purging changes both
    /// collections being read.
    /// </summary>
    protected override void OnDestroy()
    {
        // Gone with its object, the manager would hear and poll no more, and what its owners still hold would never end.
        foreach (var owner in _routines.Select(routine => routine.Owner).OfType<Behaviour>().Concat(_naiveTrackerTable.Keys).Distinct().ToArray())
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
            // On deactivation a routine lacking StopOnDeactivate is cancelled. When only the
            // component is disabled, cancelling takes CancelOnDisable, and a routine with neither
            // that nor StopOnDisable runs on.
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
                // Stop clears the owner but does not unregister, hence the removal. If the routine
                // is already cancelling, Stop finishes it instead, unless it is in the middle of a
                // step.
                routine.Stop();
                _routines.Remove(routine);
            }
        }
    }

    public void DealWithEnable(Behaviour owner)
    {
        using var owned = RoutinesOf(owner);
        using var toResume = TempCollection.GetList<BriskCoroutine>();
        foreach (var routine in owned)
        {
            if (routine.Active)
                continue;

            // The state does not tell who paused a routine, so one paused by hand is resumed as
            // well.
            if (!routine.Finished && Has(routine, Mode.Resumes))
            {
                toResume.Add(routine);
                continue;
            }

            Log.Warning("A leaked BriskCoroutine was found and cleaned up.", owner);
            _routines.Remove(routine);
        }

        foreach (var routine in toResume)
        {
            // One resumed before it may have ended this one, which would refuse to resume.
            if (routine.OperatingState == BriskCoroutineOperatingState.Paused && routine.Owner == owner)
                routine.Resume();
        }
    }

    public void PurgeCoroutines(Behaviour owner)
    {
        using var owned = RoutinesOf(owner);
        owned.ForEach(CancelAndForget);
        if (owner is BriskComponent reporting)
            Unsubscribe(reporting);
        else
            _naiveTrackerTable.Remove(owner);
    }

    public void TestNaive()
    {
        // Changes are collected first because handling them can add or remove table entries, which
        // must not happen during the loop over the table.
        using var changed = TempCollection.GetList<Behaviour>();
        foreach (var (owner, wasRunning) in _naiveTrackerTable)
        {
            if (owner.IsDestroyed || IsRunning(owner) != wasRunning)
                changed.Add(owner);
        }

        foreach (var owner in changed)
        {
            // The new state is stored before acting, so a change is handled once: true turned
            // false runs DealWithDisable now, and the next poll finds false equal to false.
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
        // A running routine may only be marked here and finish later. With its link to the manager
        // cut, it will not unregister itself then, so it is removed at once.
        routine.ManagerCancel();
        _routines.Remove(routine);
    }

    private void Unsubscribe(BriskComponent reporting)
    {
        reporting.OnDisabled -= _onDisableHandler;
        reporting.OnEnabled -= _onEnabledHandler;
        reporting.ComponentDestroyed -= _onDestroyHandler;
    }

    private TempList<BriskCoroutine> RoutinesOf(Behaviour owner)
    {
        // A copy, because cancelling or resuming runs callbacks that may change _routines. The
        // caller owns the list and must dispose it.
        var owned = TempCollection.GetList<BriskCoroutine>();
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                owned.Add(routine);
        }

        return owned;
    }
}
