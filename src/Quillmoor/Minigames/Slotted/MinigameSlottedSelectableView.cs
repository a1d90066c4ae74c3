/*
 * Moves a piece's transform to match its model, and pulses its scale while the piece is selected.
 * A state change plays a sequence from the controller, which ends in TweenComplete, where
 * breathing starts or stops. A new position makes the transform jump, and a new rotation adds a
 * turn. The handlers share _tweenSequence and IsTweenInProgress, and they are attached only while
 * the view is enabled and has a model.
 */
using Kestrel.Engine.Tweening;
using Quillmoor.AssetManagement;

namespace Quillmoor.Minigames;

/// <summary>Carries a piece to wherever its state puts it, and lets it breathe while it waits to be placed.</summary>
public abstract class MinigameSlottedSelectableView : AssetManagingView
{
    private const float ScaleRestoreTime = 0.1f;

    [Stored] private MinigameSlottedSelectableModel? _model;
    private TweenSequence? _tweenSequence;
    private TweenSequence? _breatheSequence;

    public event Action? OnTweenComplete;

    public bool IsTweenInProgress { get; protected set; }

    public MinigameSlottedSelectableModel? Model
    {
        get => _model;
        set
        {
            if (value == _model)
                return;

            // Has to come before the assignment, because it unsubscribes from whatever _model
            // holds at that moment; afterwards the old model would go on calling this view.
            RemoveModelListeners();
            _model = value;

            // A view that is not enabled takes up its listeners when it is, or it would hear every change twice.
            if (IsActiveAndEnabled)
                AddModelListeners();
        }
    }

    protected abstract MinigameSlottedSelectableController Controller { get; }

    protected override void OnEnable() => AddModelListeners();

    protected override void OnDisable() => RemoveModelListeners();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopStateTween();
        _breatheSequence?.Stop();
    }

    protected virtual void AddModelListeners()
    {
        if (_model is null)
            return;

        _model.OnStateChanged += OnStateChange;
        _model.OnStashedPositionChanged += OnStashedPositionChanged;
        _model.OnSlottedPositionChanged += OnSlottedPositionChanged;
        _model.OnRotationChanged += OnRotationChanged;
    }

    protected virtual void RemoveModelListeners()
    {
        if (_model is null)
            return;

        _model.OnStateChanged -= OnStateChange;
        _model.OnStashedPositionChanged -= OnStashedPositionChanged;
        _model.OnSlottedPositionChanged -= OnSlottedPositionChanged;
        _model.OnRotationChanged -= OnRotationChanged;
    }

    protected virtual void TweenComplete()
    {
        // Cleared before the event is raised, so a listener that reads IsTweenInProgress finds the
        // move already over.
        IsTweenInProgress = false;
        OnTweenComplete?.Invoke();
        if (_model is not { CurrentState: MinigameDynamicSelectableState.Selected })
        {
            StopBreathing();
            return;
        }

        // With the model's defaults the piece grows to 1.1 in one second and returns to 1 in the
        // next, over and over until the sequence is stopped.
        _breatheSequence?.Stop();
        _breatheSequence = Tweens.Sequence()
            .Append(Transform.TweenScale(_model.HighlightBreatheScaleMax, _model.HighlightBreatheTime))
            .Append(Transform.TweenScale(1, _model.HighlightBreatheTime))
            .Looped();
    }

    protected virtual void OnStateChange(MinigameDynamicSelectableState state)
    {
        StopStateTween();
        _tweenSequence = Controller.GenerateTweenSequence(Transform).OnComplete(TweenComplete);
        // Set only after StopStateTween, which clears the flag.
        IsTweenInProgress = true;
        StopBreathing();
    }

    private void StopStateTween()
    {
        IsTweenInProgress = false;
        _tweenSequence?.Stop();
    }

    private void StopBreathing()
    {
        _breatheSequence?.Stop();
        Transform.TweenScale(1, ScaleRestoreTime);
    }

    private void OnStashedPositionChanged(Vector3 position) => JumpIf(MinigameDynamicSelectableState.Stashed, position);

    private void OnSlottedPositionChanged(Vector3 position) => JumpIf(MinigameDynamicSelectableState.Slotted, position);

    private void JumpIf(MinigameDynamicSelectableState state, Vector3 position)
    {
        if (_model!.CurrentState != state)
            return;

        // A tween left running would carry the transform away from the position set below.
        StopStateTween();
        Transform.Position = position;
    }

    private void OnRotationChanged(float angle)
    {
        // A turn that arrives during a move is appended and plays after it. Otherwise it gets a
        // new sequence, which has no completion handler and leaves IsTweenInProgress false. An
        // angle of 90 about (0, 0, 1) gives a target of (0, 0, 90).
        if (_tweenSequence is not { IsPlaying: true })
        {
            StopStateTween();
            _tweenSequence = Tweens.Sequence();
        }

        _tweenSequence.Append(Transform.TweenRotation(_model!.ForwardVector * angle, _model.TweenTime));
    }
}
