/*
 * Points the binding at an authored target property when BindingBehaviour first enables it,
 * turning values into text if asked.
 */
namespace Kestrel.Bindings;

/// <summary>Mirrors the source into any property of a component or asset.</summary>
public sealed class ComponentBinding : BindingBehaviour
{
    [Stored] private BindingDataContextInfo _targetPropertyInfo = new();
    [Stored] private bool _convertToString;

    protected override void SetupBindingTarget(Binding? binding)
    {
        if (binding is null)
            return;

        try
        {
            // Has to precede SetTarget, which refreshes at once and would otherwise write the
            // unconverted value.
            binding.Converter = value => _convertToString ? value?.ToString() : value;
            binding.SetTarget(_targetPropertyInfo.BindableDataContext, _targetPropertyInfo.property, refresh: true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
