namespace Kestrel.BriskActionGraph;

/// <summary>A component that shows or acts on one model.</summary>
public abstract class BaseView<T> : Behaviour
{
    [Stored] private T _model = default!;

    public T Model
    {
        get => _model;
        set => _model = value;
    }
}
