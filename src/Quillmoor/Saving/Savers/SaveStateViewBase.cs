namespace Quillmoor.Saving;

/// <summary>
/// A component that records its object's state into a model before each game save and when it is unloaded, and applies the model
/// when it comes back.
/// </summary>
public abstract class SaveStateViewBase<TModel, TController> : UniqueGUIDBehaviour
    where TModel : BaseDataModel, new()
    where TController : class
{
    private TModel? _stateModel;
    private TController? _stateController;

    public TModel StateModel
    {
        get
        {
            if (_stateModel is null)
                UpdateStateModel();

            return _stateModel!;
        }
        protected set
        {
            if (value == _stateModel)
                return;

            if (_stateModel is not null)
                RemoveModelListeners();

            // A controller kept over the model let go would record into one that no save writes.
            (_stateModel, _stateController) = (value, null);
            AddModelListeners();
        }
    }

    public TController StateController => _stateController ??= CreateController(StateModel);

    protected void AddSaveSystemListeners() => AddressableData.OnSaveStarted += OnSaveStarted;

    protected void RemoveSaveSystemListeners() => AddressableData.OnSaveStarted -= OnSaveStarted;

    /// <summary>Finds the model under this component's identifier, or makes it.</summary>
    protected virtual void UpdateStateModel()
    {
        var cache = RuntimeSaveDataCache.Instance;
        StateModel = cache.TryGetNodeByReferenceID(GUID, out var node) && node is TModel model
            ? model
            : cache.CreateRuntimeDataNode<TModel>(GUID, savingEnabled: true);
    }

    /// <summary>Writes the object's state into the model.</summary>
    protected abstract void OnBeforeSave();

    protected abstract void AddModelListeners();

    protected abstract void RemoveModelListeners();

    protected abstract TController CreateController(TModel model);

    /// <summary>Makes the object match a model that has just been loaded.</summary>
    protected abstract void OnStateLoaded();

    /// <summary>Applies the model again whenever a game load brings it back.</summary>
    protected void ListenForLoads()
    {
        if (_stateModel is not SaveStateModel model)
            return;

        model.OnLoaded += OnStateLoaded;
        AddressableData.OnLoadFinished += OnLoadFinished;
    }

    protected void StopListeningForLoads()
    {
        (_stateModel as SaveStateModel)?.OnLoaded -= OnStateLoaded;
        AddressableData.OnLoadFinished -= OnLoadFinished;
    }

    protected override void OnDestroy()
    {
        if (_stateModel is not null)
            RemoveModelListeners();
    }

    public void OnSaveStarted(string label)
    {
        if (label == AddressableLabelLookup.GameDataLabel)
            OnBeforeSave();
    }

    // A load replaces every run-time model, so the one held is no longer the one that gets saved.
    private void OnLoadFinished(string label)
    {
        if (label != AddressableLabelLookup.GameDataLabel)
            return;

        UpdateStateModel();
        OnStateLoaded();
    }
}
