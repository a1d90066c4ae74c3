/*
 * Keeps the variables of a graph with their defaults, and stores them as one JSON text that maps
 * variable names to type names and to default values. OnAfterRead rebuilds the variables, then the
 * defaults, setting asset defaults aside as identifiers. FinishOnceAssetsAreKnown turns those into
 * assets once the asset cache exists, sets HasDeserialized and raises DeserializeComplete, which
 * value sets and referring fields wait for. ApplyValues makes the same variable objects read as
 * one run's value set has them, so it has to be called again before they serve another run.
 */
using Newtonsoft.Json.Linq;

namespace Knotwork;

/// <summary>The variables that a graph declares, with their defaults.</summary>
public sealed class SharedVariableDefinitionSet : DataNode, IStorageCallbacks
{
    internal const string UnknownGraph = "Unknown Graph";

    private const string VariablesKey = "_sharedVariables";
    private const string DefaultsKey = "_sharedVariableToDefaultValue";

    private readonly List<SharedVariable> _sharedVariables = [];
    private readonly Dictionary<SharedVariable, object?> _sharedVariableToDefaultValue = [];
    /// <summary>
    /// Asset defaults that were read but not looked up yet. OnBeforeWrite writes them back as they
    /// are, so a write before the cache exists does not lose them.
    /// </summary>
    private readonly Dictionary<SharedVariable, string> _assetGUIDsToResolve = [];
    private bool _hasDeserialized;

    [Stored] private string _serializedJSONData = "";
    [Stored] private string _graphName = UnknownGraph;

    public event Action? VariableListChanged;
    public event Action? DeserializeComplete;
    public event Action? DeserializationStatusChanged;

    public IReadOnlyList<SharedVariable> Variables => _sharedVariables;

    public string GraphName
    {
        get => _graphName;
        internal set => _graphName = value;
    }

    /// <summary>Whether the variables and their defaults are in place. Runs and value sets wait for this.</summary>
    public bool HasDeserialized
    {
        get => _hasDeserialized;
        private set
        {
            // Status listeners hear of real changes, whereas DeserializeComplete is raised each
            // time a read finishes, even if this was true already.
            if (_hasDeserialized == value)
                return;

            _hasDeserialized = value;
            DeserializationStatusChanged?.Invoke();
        }
    }

    public static object? GetDefaultValueForType(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    public bool Contains(SharedVariable variable) => _sharedVariables.Contains(variable);

    public SharedVariable? GetVariable(string name)
    {
        foreach (var variable in _sharedVariables)
        {
            if (variable.Name == name)
                return variable;
        }

        return null;
    }

    public bool HasSharedVariableOfType(Type valueType) => GetSharedVariablesOfType(valueType).Count > 0;

    /// <summary>
    /// Types must match exactly: a variable of a derived type is not listed under its base type.
    /// </summary>
    public List<SharedVariable> GetSharedVariablesOfType(Type valueType) =>
        _sharedVariables.FindAll(variable => variable.GetValueType() == valueType);

    public void AddVariable(SharedVariable variable)
    {
        // Names are the keys of the JSON, where two equal ones would share an entry and one
        // variable would be lost.
        if (GetVariable(variable.Name) is not null)
        {
            LogError($"Cannot add variable with same name as existing variable, set: {Name} variable: {variable.Name}");
            return;
        }

        _sharedVariables.Add(variable);
        VariableListChanged?.Invoke();
    }

    public void RemoveVariable(SharedVariable variable)
    {
        if (!_sharedVariables.Remove(variable))
        {
            LogError($"Cannot remove variable as it is not part of this definition, set: {Name} variable: {variable.Name}");
            return;
        }

        _sharedVariableToDefaultValue.Remove(variable);
        VariableListChanged?.Invoke();
    }

    /// <summary>
    /// Without an entry the type decides: an int variable gives 0, a string variable null. An entry
    /// that holds null is returned as null.
    /// </summary>
    public object? GetVariableDefaultValue(SharedVariable variable) =>
        _sharedVariableToDefaultValue.TryGetValue(variable, out var value)
            ? value
            : GetDefaultValueForType(variable.GetValueType());

    public void SetVariableDefaultValue(SharedVariable variable, object? value)
    {
        const string WrongType = "Cannot set variable value with type that differs from the variable";
        var type = variable.GetValueType();

        if (!Contains(variable))
            LogError("Cannot set variable value for variable not in this set!");
        else if (value is null && type.IsValueType)
            LogError(WrongType + "!");
        else if (value is not null && !type.IsInstanceOfType(value))
            LogError($"{WrongType}: variableName: {variable.Name} | variableType: {type} | valueType: {value.GetType()}");
        else
            _sharedVariableToDefaultValue[variable] = value;
    }

    /// <summary>Makes every variable read as a value set has it, or else as its default.</summary>
    public void ApplyValues(SharedVariableValueSet values)
    {
        foreach (var variable in _sharedVariables)
        {
            ApplyValue(variable, values);
            if (values.GetVariableReference(variable) is { } reference)
                variable.OverrideReferenceVariable(reference);
            else
                variable.ClearReferenceVariableOverride();
        }
    }

    public void ReDeserialize()
    {
        // Set to false first, so that a value set that tries to read in the meantime waits for
        // DeserializeComplete instead of using variables about to be replaced.
        HasDeserialized = false;
        OnAfterRead();
    }

    public void LogSerializationData() => LogError("Log serialization data: " + _serializedJSONData);

    public void OnBeforeWrite()
    {
        var variables = new JObject();
        foreach (var variable in _sharedVariables)
            variables[variable.Name] = variable.GetType().AssemblyQualifiedName;

        var defaults = new JObject();
        // Identifiers are written first, so that a default set since the read overwrites the older
        // one under the same name.
        foreach (var (variable, guid) in _assetGUIDsToResolve)
            defaults[variable.Name] = guid;

        foreach (var (variable, value) in _sharedVariableToDefaultValue)
        {
            if (value is EngineObject asset)
                WriteAssetDefault(defaults, variable, asset);
            else if (VariableJson.FromPlainValue(value) is { } token)
                defaults[variable.Name] = token;
        }

        _serializedJSONData = VariableJson.Write((VariablesKey, variables), (DefaultsKey, defaults));
    }

    public void OnAfterRead()
    {
        // Without text there is nothing to rebuild and the current variables stay. OnEnable still
        // finishes such a set, so a new one comes to count as read.
        if (_serializedJSONData.Length == 0)
            return;

        var root = VariableJson.Parse(_serializedJSONData);
        // ReadDefaults finds variables by name, so they have to be in the list before it runs.
        ReadVariables(VariableJson.Section(root, VariablesKey) ?? []);
        ReadDefaults(VariableJson.Section(root, DefaultsKey) ?? []);
        FinishOnceAssetsAreKnown();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FinishOnceAssetsAreKnown();
    }

    protected override void OnDisable()
    {
        // The event is static: a handler left on it would keep a disabled set alive and still call
        // it.
        AssetObjectCache.OnAssetObjectCacheInstanceAvailable -= FinishOnceAssetsAreKnown;
        base.OnDisable();
    }

    private void ApplyValue(SharedVariable variable, SharedVariableValueSet values)
    {
        // The first that applies wins: the instance, then the stored value, then the declared
        // default; with none of them the override is cleared. An instanced variable takes its
        // instance even while that is null, and any stored value is passed over.
        if (values.IsVariableInstanced(variable))
        {
            variable.InstanceObjectValue(values.GetVariableInstance(variable));
            return;
        }

        variable.ClearValueInstance();
        if (values.HasVariableValue(variable))
            variable.OverrideObjectValue(values.GetVariableValue(variable));
        else if (_sharedVariableToDefaultValue.TryGetValue(variable, out var fallback))
            variable.OverrideObjectValue(fallback);
        else
            variable.ClearValueOverride();
    }

    private void WriteAssetDefault(JObject defaults, SharedVariable variable, EngineObject asset)
    {
        if (AssetObjectCache.SerializationSafeInstance?.GetGUIDForAsset(asset) is { } guid)
            defaults[variable.Name] = guid;
        else
            LogError("Null value for key: " + variable.Name);
    }

    private void ReadVariables(JObject variables)
    {
        _sharedVariables.Clear();
        foreach (var (name, typeName) in variables)
        {
            if (SharedVariableProvider.Create((string?)typeName ?? "") is not { } variable)
            {
                LogError("Unknown type, skipping: " + typeName);
                // The variable is then missing from the list, so a default stored for it is
                // reported by ReadDefaults and skipped as well.
                continue;
            }

            variable.Name = name;
            _sharedVariables.Add(variable);
        }
    }

    private void ReadDefaults(JObject defaults)
    {
        _sharedVariableToDefaultValue.Clear();
        _assetGUIDsToResolve.Clear();
        foreach (var (name, token) in defaults)
        {
            // A string is an identifier when the variable holds objects, and is set aside until
            // the cache exists. For other variables it goes through ToPlainValue like any plain
            // value.
            if (GetVariable(name) is not { } variable)
                LogError("Cannot find sharedVariable with name: " + name);
            else if (token is { Type: JTokenType.String } && VariableJson.HoldsObjects(variable))
                _assetGUIDsToResolve[variable] = (string)token!;
            else
                SetVariableDefaultValue(variable, VariableJson.ToPlainValue(token!, variable.GetValueType()));
        }
    }

    internal void FinishOnceAssetsAreKnown()
    {
        // Dropped before each try, so that waiting twice, as when OnEnable follows OnAfterRead,
        // leaves a single handler.
        AssetObjectCache.OnAssetObjectCacheInstanceAvailable -= FinishOnceAssetsAreKnown;
        if (AssetObjectCache.SerializationSafeInstance is not { } cache)
        {
            AssetObjectCache.OnAssetObjectCacheInstanceAvailable += FinishOnceAssetsAreKnown;
            return;
        }

        foreach (var (variable, guid) in _assetGUIDsToResolve)
            SetVariableDefaultValue(variable, cache.GetAssetForGUID(guid, variable.GetValueType()));

        _assetGUIDsToResolve.Clear();
        // This must be true before the event is raised: a value set's RepeatRead checks it, and
        // would otherwise subscribe again instead of reading.
        HasDeserialized = true;
        DeserializeComplete?.Invoke();
    }

    private void LogError(string message) => Log.Error($"Shared Variable Definition Set: {_graphName}: {message}", this);
}
