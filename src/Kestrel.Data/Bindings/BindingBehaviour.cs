namespace Kestrel.Bindings;

/// <summary>A component that keeps something in the scene in step with an authored source property while it is enabled.</summary>
public abstract class BindingBehaviour : Behaviour
{
    [Stored] private BindingDataContextInfo _sourceDataInfo = new();

    private Binding? _binding;

    /// <summary>Before the first enable, only the object is taken: the property stays the authored one.</summary>
    public void SetSource(EngineObject obj, string path)
    {
        _sourceDataInfo.dataContext = obj;
        _sourceDataInfo.component = null;
        _binding?.SetSource(obj, path, refresh: Enabled);
    }

    public virtual void Refresh() => _binding?.Refresh();

    protected abstract void SetupBindingTarget(Binding binding);

    protected override void OnEnable()
    {
        if (_binding is null)
        {
            _binding = new Binding();
            _binding.SetSource(_sourceDataInfo.BindableDataContext, _sourceDataInfo.property, refresh: false);
            SetupBindingTarget(_binding);
        }

        _binding.Enabled = Enabled;
        Refresh();
    }

    protected override void OnDisable() => _binding?.Enabled = false;

    protected override void OnDestroy()
    {
        _binding?.Dispose();
        _binding = null;
    }
}
