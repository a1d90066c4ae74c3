namespace Kestrel.BriskActionGraph;

/// <summary>Waits until a scene supplies the object that a reference stands for, and puts it in a graph variable.</summary>
[OneLine("reference", "output")]
public abstract class RetrieveSceneReferenceNode<TModel, TShared, T> : SingleOutputNode
    where TModel : SceneReferenceModel<T>
    where TShared : SharedVariable<T>, new()
{
    [Stored] private TModel _reference = null!;
    [Stored] private TShared _output = new();

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        Request();
    }

    public override void OnNodeLoaded() => Request();

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        _reference.OnReferenceSupplied -= OnSupplied;
    }

    public override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        _reference.OnReferenceSupplied -= OnSupplied;
    }

    public override void OnValidate()
    {
        if (!_reference.IsAlive())
            Log.Error($"{GetType().Name} _reference is null", this);

        RequireVariable(_output);
    }

    private void Request()
    {
        _reference.OnReferenceSupplied += OnSupplied;
        _reference.RequestReference();
    }

    private void OnSupplied(SceneReferenceModel<T> model)
    {
        // The model outlives the scene: a run left waiting by an unloaded controller must not wake when the object returns.
        if (ActionGraphRunner.IsReleased || !ActionGraphRunner.Model.IsActive(this))
        {
            model.OnReferenceSupplied -= OnSupplied;
            return;
        }

        ActionGraphRunner.SetVariableValue(_output, model.Reference);
        CompleteSelf();
    }
}
