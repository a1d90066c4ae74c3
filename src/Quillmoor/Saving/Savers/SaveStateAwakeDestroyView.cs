using Kestrel.Engine.Content;

namespace Quillmoor.Saving;

/// <summary>A saved-state component that records from its wake to its destruction, even while its object is switched off.</summary>
public abstract class SaveStateAwakeDestroyView<TModel, TController> : SaveStateViewBase<TModel, TController>
    where TModel : BaseDataModel, new()
    where TController : class
{
    public override void OnImported(ImportInfo info)
    {
        base.OnImported(info);
        if (SceneObject.ActiveSelf)
            return;

        Log.Warning("Forcing SaveStateView's sceneObject to active, its status will be driven by its data model but must always "
            + "start active for this to work", this);
        SceneObject.SetActive(true);
    }

    protected override void OnWake()
    {
        AddSaveSystemListeners();
        UpdateActivityState();
    }

    protected override void OnDestroy()
    {
        // The next save may come long after this object has been unloaded.
        OnBeforeSave();
        RemoveSaveSystemListeners();
        base.OnDestroy();
    }

    protected override void OnStateLoaded() => UpdateActivityState();

    /// <summary>Makes the object match the model.</summary>
    protected abstract void UpdateActivityState();
}
