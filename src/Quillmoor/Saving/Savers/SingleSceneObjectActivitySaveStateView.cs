namespace Quillmoor.Saving;

/// <summary>Records whether its own object is switched on, and switches its target to match when it comes back.</summary>
public sealed class SingleSceneObjectActivitySaveStateView
    : SceneObjectActivitySaveStateView<SceneObjectActivitySaveStateModel, SceneObjectActivitySaveStateController>
{
    /// <summary>For an object that starts hidden: it must be authored active, or this component would never wake.</summary>
    [Stored] private bool _startDisabled;

    protected override void OnBeforeSave() => StateController.SetState(SceneObject.ActiveSelf);

    protected override void UpdateActivityState()
    {
        if (StateModel.HasState)
            Target.SetActive(StateModel.IsActive);
        else if (_startDisabled)
            Target.SetActive(false);
    }

    protected override void AddModelListeners() => ListenForLoads();

    protected override void RemoveModelListeners() => StopListeningForLoads();

    protected override SceneObjectActivitySaveStateController CreateController(SceneObjectActivitySaveStateModel model) => new(model);
}
