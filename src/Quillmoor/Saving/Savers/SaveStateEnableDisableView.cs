namespace Quillmoor.Saving;

/// <summary>A saved-state component that applies its model whenever it is enabled, and records only while it is.</summary>
public abstract class SaveStateEnableDisableView<TModel, TController> : SaveStateViewBase<TModel, TController>
    where TModel : BaseDataModel, new()
    where TController : class
{
    protected override void OnEnable()
    {
        AddSaveSystemListeners();
        OnStateLoaded();
    }

    protected override void OnDisable()
    {
        // Not switched off but taken away with its parent or scene, and the next save may come long after.
        if (Enabled && SceneObject.ActiveSelf)
            OnBeforeSave();

        RemoveSaveSystemListeners();
    }
}
