/*
 * Turns changes of a memory's model into graphs, sounds and the presentation of a catch. A rise of
 * ResetMemory leads to PresentReset, which fades out, has MemoryController reset the checkpoint,
 * restarts the main graph and fades in. A rise of IsViewResetRequested leads to ResetView, which
 * runs the full reset graph and then lowers the request that the controller is polling. The two
 * can nest, since a catch before the first checkpoint resets the whole memory, so
 * IsMemoryResetInProgress and _isResettingForPresentation settle who owns the reset.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.InputSystem;
using Quillmoor.Expressions;
using Quillmoor.Player;
using Quillmoor.Saving;
using Quillmoor.Transitions;

namespace Quillmoor.Memories;

/// <summary>A memory in its scene: runs its graphs, and shows the player being caught and put back.</summary>
public sealed class MemoryView : Behaviour
{
    internal const string AlreadyResetting = "Unexpected attempt at reset while already resetting!";

    private readonly SFXEventController _sounds = new();

    [Stored] private MemoryModel _memory = null!;
    [Stored] private ActionGraphController? _actionGraphController;
    [Stored] private ActionGraphController? _fullResetActionGraphController;
    [Stored] private ActionGraphController? _postMemoryActionGraphController;
    [Stored] private BooleanDataModel _allowTobbinRunEyes = null!;

    /// <summary>
    /// True while PresentReset's own reset runs. It lets ResetView tell that nested call from an
    /// unrelated one, which it refuses.
    /// </summary>
    private bool _isResettingForPresentation;
    private Animator? _playerAnimator;

    private MemoryController Controller => field ??= new MemoryController(_memory);

    private TransitionController Fade => field ??= new TransitionController(_memory.CheckpointTransition);

    /// <summary>
    /// Looked up again whenever the cached animator is no longer alive. Null when the reference has
    /// no object or the object has no Animator; the trigger is then skipped.
    /// </summary>
    private Animator? PlayerAnimator =>
        _playerAnimator.IsAlive() ? _playerAnimator : _playerAnimator = _memory.PlayerAnimator.Reference.OrNull()?.GetComponent<Animator>();

    protected override void OnEnable()
    {
        // Not on waking as well: that comes just before the first enabling, and a graph that may run twice would start twice.
        OnMemoryActiveChanged(_memory.IsMemoryActive);
        _memory.OnResetMemoryChanged += OnResetMemoryChanged;
        _memory.OnMemoryActiveChanged += OnMemoryActiveChanged;
        _memory.OnIsMemoryEndCompleteChanged += OnEndCompleteChanged;
        _memory.OnMemoryLoadInProgressChanged += OnLoadInProgressChanged;
        _memory.OnMemoryEndInProgressChanged += OnEndInProgressChanged;
        _memory.OnViewResetRequestedChanged += OnViewResetRequestedChanged;
        // A request raised before this view was enabled has no event left to hear, and its waiter
        // would go on polling.
        OnViewResetRequestedChanged(_memory.IsViewResetRequested);

        // On the first visit this scene arrives in the middle of the load, too late to hear it begin.
        OnLoadInProgressChanged(_memory.IsMemoryLoadInProgress);
    }

    protected override void OnDisable()
    {
        _memory.OnResetMemoryChanged -= OnResetMemoryChanged;
        _memory.OnMemoryActiveChanged -= OnMemoryActiveChanged;
        _memory.OnIsMemoryEndCompleteChanged -= OnEndCompleteChanged;
        _memory.OnMemoryLoadInProgressChanged -= OnLoadInProgressChanged;
        _memory.OnMemoryEndInProgressChanged -= OnEndInProgressChanged;
        _memory.OnViewResetRequestedChanged -= OnViewResetRequestedChanged;
    }

    private void OnMemoryActiveChanged(bool isActive)
    {
        if (isActive)
            _actionGraphController?.StartActionGraph();
    }

    private void OnLoadInProgressChanged(bool isLoading)
    {
        if (isLoading)
            _sounds.TryPlayOneShot(_memory.StartMemorySFX);
    }

    private void OnEndInProgressChanged(bool isEnding)
    {
        if (isEnding)
            _sounds.TryPlayOneShot(_memory.EndMemorySFX);
    }

    private void OnEndCompleteChanged(bool isComplete)
    {
        if (isComplete)
            WrapUp().Forget();
    }

    private void OnViewResetRequestedChanged(bool isRequested)
    {
        if (isRequested)
            ResetView().Forget();
    }

    private void OnResetMemoryChanged(bool isRequested)
    {
        // MemoryController lowers the request itself at the end of a reset, which brings a call
        // with false here.
        if (!isRequested)
            return;

        if (!_memory.IsMemoryResetInProgress)
        {
            // Raises IsMemoryResetInProgress before its first await. The request falls before the
            // fade-in ends, so a new catch in between reaches the refusal below.
            PresentReset().Forget();
            return;
        }

        Log.Error(AlreadyResetting, this);

        // Left standing, the request would swallow every later one.
        _memory.ResetMemory = false;
    }

    private async Task WrapUp()
    {
        // The save is requested only after the closing graph has ended, so that it comes after
        // whatever the graph changes.
        await _postMemoryActionGraphController.RunToEnd(DestroyToken);
        new SaveSystemController(BriskServiceLocator.Get<SaveSystemModel>()).RequestSave();
    }

    private async Task ResetView()
    {
        // Read once, before the await, so that the check and the finally block agree on who owns
        // the progress flag.
        var isPartOfPresentation = _isResettingForPresentation;
        if (_memory.IsMemoryResetInProgress && !isPartOfPresentation)
        {
            Log.Error(AlreadyResetting, this);
            return;
        }

        Controller.ToggleResetInProgress(true);
        try
        {
            await _fullResetActionGraphController.RunToEnd(DestroyToken);
        }
        finally
        {
            // Inside a presentation the flag belongs to PresentReset, which still has to restart
            // the graph and fade in. Lowering it here would let another reset begin in the middle.
            if (!isPartOfPresentation)
                Controller.ToggleResetInProgress(false);
        }

        Controller.NotifyViewResetComplete();
    }

    private async Task PresentReset()
    {
        var input = BriskServiceLocator.Get<InputManager>();
        var face = new ExpressionSystemController(_memory.PlayerExpressionSystem);
        Controller.ToggleResetInProgress(true);
        input.ApplyInputMask(_memory.PlayerMovementMask);
        try
        {
            // Stopped before the fade, so that the old run does not carry on during the reset; the
            // graph is started afresh behind the fade.
            _actionGraphController?.AbandonAllGraphs();
            _allowTobbinRunEyes.Value = false;
            face.SetExpression(_memory.PlayerCheckpointEyes);
            _sounds.TryPlayOneShot(_memory.MemoryResetSFX);
            PlayerAnimator?.SetTrigger(_memory.PlayerCheckpointAnimationTrigger);
            await Fade.Play();

            await ResetBehindFade();
            _actionGraphController?.StartActionGraph();
            await Wait.PhysicsStep(DestroyToken);

            // Not awaited at once, so that the face and the run eyes return while the screen
            // clears. The await below keeps the movement mask and the progress flag until the fade
            // is over.
            var uncovering = Fade.Play(isReversed: true);
            face.ClearExpression();
            _allowTobbinRunEyes.Value = true;
            await uncovering;
        }
        finally
        {
            Controller.ToggleResetInProgress(false);
            input.RemoveInputMask(_memory.PlayerMovementMask);
        }
    }

    private async Task ResetBehindFade()
    {
        // Without a scene there would be no view to answer the reset.
        DestroyToken.ThrowIfCancellationRequested();
        _isResettingForPresentation = true;
        // Goes to the current checkpoint, or through ResetView when there is none yet. The flag
        // around it must stay up until this returns.
        await Controller.TriggerCurrentCheckpointReset();
        _isResettingForPresentation = false;

        // The graph starts again only once the player stands at the checkpoint, or what caught him would catch him again.
        var player = new PlayerController(BriskServiceLocator.Get<PlayerService>().CurrentPlayer);
        // ResetToCheckpoint only requests the teleport, so its end has to be awaited separately.
        // The token ends the wait if this view is destroyed.
        await Wait.While(() => player.IsTeleporting, DestroyToken);
    }
}
