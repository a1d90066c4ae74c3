using Kestrel.Engine.Content;
using Quillmoor.Saving;

namespace Quillmoor;

/// <summary>
/// Keeps its object switched off for good once its target has been. Many share one list, which costs a save far less than a model
/// for each.
/// </summary>
public sealed class GroupedSceneObjectActivitySaveStateView
    : SceneObjectActivitySaveStateView<SavedStringList, SavedSceneObjectGroupController>
{
    [Stored] private SavedStringList _savedStringList = null!;
    [Stored] private bool _isKnownByScene;

    public SavedStringList SavedStringList => _savedStringList;

    /// <summary>A member known by its scene has the scene's address before its identifier, as saves already hold it.</summary>
    protected override string DeriveGuid(ImportInfo info) =>
        _isKnownByScene ? $"{info.ScenePath}#{info.Identifier}" : info.Identifier;

    protected override void OnEnable() => UpdateActivityState();

    protected override void OnDisable() => OnBeforeSave();

    protected override void UpdateStateModel() => StateModel = _savedStringList;

    protected override void OnBeforeSave()
    {
        if (!Target.ActiveSelf)
            StateController.SaveSceneObjectAsInactive(GUID);
    }

    protected override void UpdateActivityState() => SceneObject.SetActive(!StateController.HasStringData(GUID));

    // The shared list is read afresh on every wake and enable, so a load needs no listener.
    protected override void AddModelListeners()
    {
    }

    protected override void RemoveModelListeners()
    {
    }

    protected override SavedSceneObjectGroupController CreateController(SavedStringList model) => new(model);
}

/// <summary>A shared member of a saved group.</summary>
public sealed class IsActiveSavedStateSharedVariable : SharedVariable<GroupedSceneObjectActivitySaveStateView>;
