using Newtonsoft.Json;

namespace Kestrel.BriskActionGraph;

/// <summary>A saved number that graphs count with.</summary>
public abstract class Stat : DataNode;

/// <summary>A stat of one value type. It reports changes as a property change named "Value".</summary>
public abstract class Stat<T> : Stat
{
    [Stored] private bool _logStatChanges;
    [Stored] private T _initialValue = default!;

    private T _value = default!;

    /// <summary>Kept for tools. The game itself logs no stat changes.</summary>
    public bool LogStatChanges => _logStatChanges;

    [JsonProperty, ShowNonSerializedProperty("Value")]
    public virtual T Value
    {
        get => _value;
        set => SetProperty(ref _value, value);
    }

    public override void Init() => Value = _initialValue;

    public override void ResetAfterPlayInEditor() => _value = _initialValue;
}

/// <summary>A base for showing stats through bindings.</summary>
public class StatsModel : BaseScriptableModel;
