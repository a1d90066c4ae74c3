namespace Knotwork;

/// <summary>A typed slot: a variable of a graph, or a node's field that holds a constant or names such a variable.</summary>
public abstract class SharedVariable : IStorageCallbacks
{
    [Stored] private string _name = "";
    [Stored] private bool _inReferenceMode;
    [Stored] private SharedVariableDefinitionSet? _referenceVariableSource;
    [Stored] private string _referenceVariableName = "";

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public Node? ParentNode { get; internal set; }

    /// <summary>Whether the author gave the field anything: a graph variable, or a constant that is not absent.</summary>
    public bool IsAssigned => _referenceVariableName.Length > 0 || HasReferenceVariable || ObjectValue.IsAlive();

    public abstract bool IsDataModelType { get; }
    public abstract object? ObjectValue { get; set; }
    public abstract SharedVariable? ReferenceVariable { get; set; }
    public abstract bool HasReferenceVariable { get; }

    public virtual bool InReferenceMode
    {
        get => _inReferenceMode;
        set
        {
            _inReferenceMode = value;
            if (value)
                return;

            ClearReferenceVariableOverride();
            ReferenceVariable = null;
        }
    }

    /// <summary>Makes this field stand for the variable of a graph with the given name.</summary>
    public void ReferTo(SharedVariableDefinitionSet source, string variableName)
    {
        _inReferenceMode = true;
        _referenceVariableSource = source;
        _referenceVariableName = variableName;
        CheckReferenceVariable();
    }

    public abstract Type GetValueType();

    public abstract void OverrideObjectValue(object? value);

    public abstract void ClearValueOverride();

    public abstract void InstanceObjectValue(object? value);

    public abstract void ClearValueInstance();

    public abstract void OverrideReferenceVariable(SharedVariable variable);

    public abstract void ClearReferenceVariableOverride();

    /// <summary>Looks the referenced variable up again: a definition set makes new variables each time it is read.</summary>
    public abstract void CheckReferenceVariable();

    public virtual void OnBeforeWrite()
    {
        // Until the source has been read, the name is all there is of the reference.
        if (_referenceVariableSource is not { HasDeserialized: false })
            _referenceVariableName = ReferenceVariable?.Name ?? "";
    }

    public virtual void OnAfterRead()
    {
        if (_referenceVariableName.Length == 0 || _referenceVariableSource is null)
            return;

        if (_referenceVariableSource.HasDeserialized)
            CheckReferenceVariable();
        else
            _referenceVariableSource.DeserializeComplete += OnSourceDeserialized;
    }

    private protected bool TryFindNamedVariable(out SharedVariable? variable)
    {
        var isNamed = _referenceVariableName.Length > 0;
        variable = isNamed ? _referenceVariableSource?.GetVariable(_referenceVariableName) : null;
        return isNamed;
    }

    private void OnSourceDeserialized()
    {
        _referenceVariableSource!.DeserializeComplete -= OnSourceDeserialized;
        CheckReferenceVariable();
    }
}
