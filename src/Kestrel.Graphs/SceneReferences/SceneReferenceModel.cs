namespace Kestrel.BriskActionGraph;

/// <summary>Stands for one object of a scene, which an asset such as a graph cannot refer to directly.</summary>
public abstract class SceneReferenceModel<T> : BaseDataModel
{
    public event Action<SceneReferenceModel<T>>? OnReferenceRequested;
    public event Action<SceneReferenceModel<T>>? OnReferenceSupplied;

    /// <summary>The object supplied last. It may have been destroyed since.</summary>
    public T? Reference { get; private set; }

    public void RequestReference() => OnReferenceRequested?.Invoke(this);

    public void SupplyReference(T reference)
    {
        Reference = reference;
        OnReferenceSupplied?.Invoke(this);
    }
}
