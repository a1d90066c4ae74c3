namespace Quillmoor.Transitions;

/// <summary>The base of the components that play a transition whenever it becomes active.</summary>
public abstract class TransitionView<TModel> : Behaviour where TModel : TransitionModel
{
    [Stored] private TModel _model = null!;

    protected TModel Model => _model;
    protected TransitionController Controller => field ??= new TransitionController(_model);

    protected override void OnEnable()
    {
        _model.OnIsActiveChanged += OnIsActiveChanged;
        OnIsActiveChanged(_model.IsActive);
    }

    protected override void OnDisable() => _model.OnIsActiveChanged -= OnIsActiveChanged;

    protected abstract void OnIsActiveChanged(bool isActive);
}
