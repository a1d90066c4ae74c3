namespace Quillmoor.Saving;

/// <summary>A saved-state component that applies its model whenever it is enabled, and records only while it is.</summary>
public abstract class SaveStateEnableDisableView<TModel, TController> : SaveStateViewBase<TModel, TController>
    where TModel : BaseDataModel, new()
    where TController : class
{
    // Not IsActiveAndEnabled, which is already false for an object that goes with its scene.
    protected override bool IsRecording => Enabled && SceneObject.ActiveSelf;

    protected override void OnEnable()
    {
        AddSaveSystemListeners();
        OnStateLoaded();
    }

    protected override void OnDisable() => RemoveSaveSystemListeners();
}
