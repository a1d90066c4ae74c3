using System.Collections;

namespace Kestrel.Engine;

/// <summary>A component with steps. An exception ends the one step that threw it and is logged.</summary>
public abstract class Behaviour : Component
{
    [Stored] private bool _enabled = true;

    private bool _hasWoken;
    private bool _hasRunDestroyStep;

    protected Behaviour() => Steps = BehaviourSteps.Of(GetType());

    /// <summary>Disabling stops the updates only: coroutines, messages and physics reports go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_hasWoken)
                SyncWithSceneObject();
        }
    }

    /// <summary>True from the start of the enable step to the start of the disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool HasStarted { get; private set; }

    internal BehaviourSteps Steps { get; }

    internal StepSlots Slots;

    /// <summary>Runs the routine up to its first yield, then on from frame to frame. See <see cref="Coroutine"/>.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Coroutine.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines() => Coroutine.StopAll(this);

    /// <summary>Runs once, when the scene object is first active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The scene object or one of its ancestors has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The scene object's direct children were added to, removed from or reordered.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Runs whichever of wake, enable and disable the flags now call for. Any of them may change the flags again.</summary>
    internal void SyncWithSceneObject()
    {
        if (!_hasWoken && SceneObject.ActiveInHierarchy && !IsBeingDestroyed)
        {
            _hasWoken = true;
            Guarded.Run(this, static behaviour => behaviour.OnWake());
        }

        var shouldRun = _enabled && SceneObject.ActiveInHierarchy && !IsBeingDestroyed;
        if (shouldRun && !IsActiveAndEnabled)
        {
            IsActiveAndEnabled = true;
            StepScheduler.Add(this);
            Guarded.Run(this, static behaviour => behaviour.OnEnable());
        }
        else if (!shouldRun && IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            StepScheduler.Remove(this);
            Guarded.Run(this, static behaviour => behaviour.OnDisable());
        }

        if (!SceneObject.ActiveInHierarchy)
            StopAllCoroutines();
    }

    internal void RunStart()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Guarded.Run(this, static behaviour => behaviour.OnStart());
    }

    internal void RunStep(UpdateStep step)
    {
        switch (step)
        {
            case UpdateStep.Physics:
                OnPhysicsStep();
                break;
            case UpdateStep.Update:
                OnUpdate();
                break;
            case UpdateStep.Late:
                OnLateUpdate();
                break;
        }
    }

    internal override void RunDestroyStep()
    {
        if (_hasRunDestroyStep)
            return;

        _hasRunDestroyStep = true;
        IsBeingDestroyed = true;
        SyncWithSceneObject();
        StopAllCoroutines();
        base.RunDestroyStep();
        if (_hasWoken)
            Guarded.Run(this, static behaviour => behaviour.OnDestroy());
    }
}
