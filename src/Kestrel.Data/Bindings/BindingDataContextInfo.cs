namespace Kestrel.Bindings;

/// <summary>One end of a binding as it is authored: an asset or component, and the name of its property.</summary>
public sealed class BindingDataContextInfo
{
    public EngineObject? dataContext;
    public Component? component;
    public string property = "";

    public EngineObject? BindableDataContext => component.IsAlive() ? component : dataContext;
}
