namespace Quillmoor.Saving;

/// <summary>The base of the components that save whether an object is switched on.</summary>
public abstract class SceneObjectActivitySaveStateView<TModel, TController> : SaveStateAwakeDestroyView<TModel, TController>
    where TModel : BaseDataModel, new()
    where TController : class
{
    [Stored] private SceneObject? _sceneObject;

    /// <summary>The component's own object, unless another is named.</summary>
    protected SceneObject Target => _sceneObject ?? SceneObject;
}
