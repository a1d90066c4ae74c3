namespace Kestrel.BriskActionGraph;

/// <summary>The scene's side of a scene reference: supplies the object when enabled, and whenever it is asked for.</summary>
public abstract class SceneReferenceController<TModel, T> : Behaviour where TModel : SceneReferenceModel<T>
{
    [Stored] private TModel _sceneReferenceModel = null!;

    public abstract T ReferenceValue { get; }

    protected override void OnEnable()
    {
        // Listening comes first: a graph that the supply sets going may ask for the same object again.
        _sceneReferenceModel.OnReferenceRequested += Supply;
        Supply(_sceneReferenceModel);
    }

    protected override void OnDisable() => _sceneReferenceModel.OnReferenceRequested -= Supply;

    private void Supply(SceneReferenceModel<T> model) => model.SupplyReference(ReferenceValue);
}
