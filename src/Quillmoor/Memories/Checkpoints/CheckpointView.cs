/*
 * Answers CheckpointController.ResetToCheckpoint, which raises a flag on the shared model and
 * polls until it falls. The rise starts ResetView, which runs the optional graph to its end and
 * only then lowers the flag.
 */
namespace Quillmoor.Memories;

/// <summary>Answers a checkpoint's resets, after running its graph if it has one. Every checkpoint needs one, enabled.</summary>
public sealed class CheckpointView : Behaviour
{
    [Stored] private CheckpointModel _checkpointModel = null!;
    [Stored] private ActionGraphController? _optionalResetGraphController;

    private bool _isMidReset;

    private CheckpointController Controller => field ??= new CheckpointController(_checkpointModel);

    protected override void OnEnable()
    {
        _checkpointModel.OnViewResetRequestedChanged += OnViewResetRequestedChanged;
        // Picks up a request raised before this view was enabled, whose change event it missed.
        OnViewResetRequestedChanged(_checkpointModel.IsViewResetRequested);
    }

    protected override void OnDisable() => _checkpointModel.OnViewResetRequestedChanged -= OnViewResetRequestedChanged;

    private void OnViewResetRequestedChanged(bool isRequested)
    {
        if (isRequested)
            ResetView().Forget();
    }

    private async Task ResetView()
    {
        if (_isMidReset)
        {
            Log.Error(MemoryView.AlreadyResetting, this);
            return;
        }

        _isMidReset = true;
        await _optionalResetGraphController.RunToEnd(DestroyToken);
        // Falls before the request does, so that a new request made as soon as the waiter goes on
        // is not refused.
        _isMidReset = false;
        Controller.NotifyViewResetComplete();
    }
}
