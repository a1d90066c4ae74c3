/*
 * Enrols a panel as a presenter of the scene transition system for as long as it is enabled. A
 * transition shows the panel, passes its progress on to OnProgressUpdate, and hides the panel at
 * the end. Both moves go through WhileLocked, which holds the event manager's lock if there is a
 * manager.
 */
using Kestrel.UI.PanelSystem;

namespace Kestrel.UI.TransitionSystem;

/// <summary>Shows its panel while scenes load. The UI is deaf only while the panel moves.</summary>
public class SceneTransitionViewController : PanelViewControllerBehaviour, ITransitionPresenter
{
    [Stored] private UIEventManager? _eventManager;
    [Stored] private SceneTransitionSystem _sceneTransitionSystem = null!;

    public ProgressEvent OnProgressUpdate { get; } = new();

    public virtual async Task StartTransitionAsync()
    {
        // Loaded before the lock is taken, so a slow load does not prolong it.
        await LoadViewAsync();
        await WhileLocked(ShowAsync);
    }

    public virtual Task FinishTransitionAsync() => WhileLocked(HideAsync);

    public virtual void TransitionProgress(float progress) => OnProgressUpdate.Invoke(progress);

    protected override void OnEnable() => _sceneTransitionSystem.AddPresenter(this);

    protected override void OnDisable() => _sceneTransitionSystem.RemovePresenter(this);

    private async Task WhileLocked(Func<Task> move)
    {
        _eventManager?.Lock();
        try
        {
            await move();
        }
        finally
        {
            // Unlocks even if the move throws; otherwise the lock would stay held.
            _eventManager?.Unlock();
        }
    }

    public sealed class ProgressEvent : EventList<float>;
}
