/*
 * Holds a run's variable values in three dictionaries keyed by variable, and offers them for
 * lookup, change, saving and copying. Bind comes first: it sets both definition sets, writes a
 * first JSON text and reads it back, which ends at once or when the definitions and the asset
 * cache are ready. AssignInstancedDataModels can then fill the instanced variables. Values are
 * read and set through GetLocalSharedVariableIfExists, so a node's field may be passed in place of
 * the graph variable it stands for. BeforeSave and AfterLoad go through the same JSON with
 * instances included.
 */
using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Knotwork;

/// <summary>
/// What a graph's variables hold for one run: plain values, references to variables of an enclosing graph, and data models
/// copied for the run.
/// </summary>
[JsonObject(MemberSerialization.OptIn, IsReference = true)]
public partial class SharedVariableValueSet : ISaveable, IStorageCallbacks
{
    private const string NotInSet = ": Cannot set variable value for variable not in this set!";

    private readonly Dictionary<SharedVariable, object> _sharedVariableToValue = [];
    private readonly Dictionary<SharedVariable, SharedVariable?> _sharedVariableToReferenceVariable = [];
    /// <summary>
    /// A key with null means instanced but without a model so far; no key means not instanced.
    /// </summary>
    private readonly Dictionary<SharedVariable, DataNode?> _sharedVariableToInstance = [];

    [JsonProperty] private bool _isCopy;
    /// <summary>
    /// The dictionaries are not stored themselves, so a change to them reaches storage or a copy
    /// only through this text, after Serialize.
    /// </summary>
    [Stored, JsonProperty] private string _serializedJSONData = "";
    [Stored, JsonProperty] private SharedVariableDefinitionSet? _sourceDefinitionSet;
    [Stored, JsonProperty] private SharedVariableDefinitionSet? _referenceDefinitionSet;

    public event Action? DeserializationComplete;

    [JsonProperty] public string GUID { get; set; } = Rng.NewGuid().ToString();

    /// <summary>Who owns the set, and will look for it after a load: a controller or a sub-graph node.</summary>
    [JsonProperty] public string ReferenceID { get; set; } = "";

    [JsonProperty] public SaveableObjectType SaveType { get; set; } = SaveableObjectType.GenericSaveable;

    public string SavePath => "4/" + GUID;
    public Type Type => GetType();
    public bool IsCopy => _isCopy;
    public bool HasDeserialized { get; private set; }
    public string GraphName => _sourceDefinitionSet?.GraphName ?? SharedVariableDefinitionSet.UnknownGraph;

    /// <summary>The variables that this set gives values to.</summary>
    public SharedVariableDefinitionSet? SourceDefinitionSet
    {
        get => _sourceDefinitionSet;
        set
        {
            if (_sourceDefinitionSet == value)
                return;

            Unsubscribe();
            _sourceDefinitionSet = value;
            // The text names variables of the former source. Emptying it also tells Bind that the
            // set has to be written and read anew.
            _serializedJSONData = "";
            Follow();
        }
    }

    /// <summary>The variables of the enclosing graph, which this set may refer to.</summary>
    public SharedVariableDefinitionSet? ReferenceDefinitionSet
    {
        get => _referenceDefinitionSet;
        set
        {
            if (_referenceDefinitionSet == value)
                return;

            Unsubscribe();
            _referenceDefinitionSet = value;
            Follow();
        }
    }

    protected IReadOnlyDictionary<SharedVariable, object> Values => _sharedVariableToValue;

    /// <summary>Points the set at a graph's variables and makes it ready to run. A set already bound so is left alone.</summary>
    public void Bind(SharedVariableDefinitionSet source, SharedVariableDefinitionSet? enclosing = null)
    {
        SourceDefinitionSet = source;
        ReferenceDefinitionSet = enclosing;
        // Text is left here when the source did not change, so binding again to the same source
        // keeps the values, even if the enclosing set is another one.
        if (_serializedJSONData.Length > 0)
            return;

        // Calling WriteJson directly passes by the delay flag, which could hold Serialize back,
        // and the search for earlier reference names in a text that is empty. The text must exist
        // before Deserialize, which does nothing without it.
        WriteJson(includeInstances: false, previousReferences: null);
        Deserialize();
    }

    /// <summary>
    /// Looks for this very variable, without following references as GetVariableValue does.
    /// </summary>
    public bool HasVariableValue(SharedVariable variable) => _sharedVariableToValue.ContainsKey(variable);

    public object? GetVariableValue(string variableName, bool useDefault = false) =>
        _sourceDefinitionSet?.GetVariable(variableName) is { } variable ? GetVariableValue(variable, useDefault) : null;

    public object? GetVariableValue(SharedVariable variable, bool useDefault = false)
    {
        variable = GetLocalSharedVariableIfExists(variable) ?? variable;
        // For a SharedInt with neither a stored value nor a declared default, the result is 0 with
        // useDefault and null without it.
        return _sharedVariableToValue.GetValueOrDefault(variable)
            ?? (useDefault ? _sourceDefinitionSet?.GetVariableDefaultValue(variable) : null);
    }

    /// <summary>
    /// Stores under the graph's own variable, whichever field was passed. A null value, a wrong
    /// type or an unknown variable is logged and the former value stays; removing a value takes
    /// ResetVariableValue.
    /// </summary>
    public void SetVariableValue(SharedVariable variable, object? value)
    {
        if (GetLocalSharedVariableIfExists(variable) is not { } local)
            Log.Error(GraphName + NotInSet);
        else if (value is null)
            Log.Error($"{GraphName}: \"{local.Name}\" Value is null!");
        else if (!local.GetValueType().IsInstanceOfType(value))
            Log.Error(DescribeMismatch(local, variable, value.GetType()));
        else
            _sharedVariableToValue[local] = value;
    }

    public void ResetVariableValue(SharedVariable variable) => _sharedVariableToValue.Remove(variable);

    public bool HasVariableReference(SharedVariable variable) => _sharedVariableToReferenceVariable.ContainsKey(variable);

    public SharedVariable? GetVariableReference(SharedVariable variable) =>
        _sharedVariableToReferenceVariable.GetValueOrDefault(variable);

    public void SetVariableReference(SharedVariable variable, SharedVariable? reference)
    {
        if (_sourceDefinitionSet?.Contains(variable) == true)
            _sharedVariableToReferenceVariable[variable] = reference;
        else
            Log.Error(GraphName + NotInSet);
    }

    public void ResetVariableReference(SharedVariable variable) => _sharedVariableToReferenceVariable.Remove(variable);

    public bool IsVariableInstanced(SharedVariable variable) => _sharedVariableToInstance.ContainsKey(variable);

    public DataNode? GetVariableInstance(SharedVariable variable) => _sharedVariableToInstance.GetValueOrDefault(variable);

    public void SetVariableAsInstanced(SharedVariable variable, bool isInstanced)
    {
        if (isInstanced)
            _sharedVariableToInstance[variable] = null;
        else
            _sharedVariableToInstance.Remove(variable);
    }

    /// <summary>The graph variable that a node's field stands for, or null when the field holds a constant.</summary>
    public SharedVariable? GetLocalSharedVariableIfExists(SharedVariable? variable)
    {
        // Each step follows one reference. A field that refers to a variable of the source set
        // yields that variable after one step, while a constant refers to nothing and yields null.
        // Without a source set the walk runs to the end and also gives null.
        while (variable is not null && _sourceDefinitionSet?.Contains(variable) != true)
            variable = variable.ReferenceVariable;

        return variable;
    }

    /// <summary>Gives every instanced variable that has none yet its own copy of the data model it would otherwise hold.</summary>
    public void AssignInstancedDataModels()
    {
        // The loop runs over a snapshot because it assigns to the dictionary.
        foreach (var (variable, instance) in _sharedVariableToInstance.ToArray())
        {
            // An instance restored by a load is kept, so the run goes on with its saved model.
            if (instance is not null)
                continue;

            // The variable itself is asked last, since it still reads as whichever run was served before this one.
            var template = GetVariableReference(variable)?.ObjectValue
                ?? GetVariableValue(variable, useDefault: true)
                ?? variable.ObjectValue;

            if (template is DataNode model)
                _sharedVariableToInstance[variable] = CreateInstance(model);
            else
                Log.Error("Null instanced data model for " + variable.Name);
        }
    }

    /// <summary>A set with a new identity and this one's stored values.</summary>
    public SharedVariableValueSet CreateCopy()
    {
        // The copy takes over the stored text, not the dictionaries, so changes since the last
        // Serialize are missing from it. GUID is left to its initializer, which gives the copy its
        // own. The read leaves instances out, so instanced variables start with null until
        // AssignInstancedDataModels runs.
        var copy = new SharedVariableValueSet
        {
            ReferenceID = ReferenceID,
            SaveType = SaveType,
            _serializedJSONData = _serializedJSONData,
            _sourceDefinitionSet = _sourceDefinitionSet,
            _referenceDefinitionSet = _referenceDefinitionSet,
            _isCopy = true,
        };
        copy.Deserialize();
        return copy;
    }

    public virtual void BeforeSave() => Serialize(includeInstances: true);

    public virtual void AfterLoad() => Deserialize(includeInstances: true);

    public virtual void OnDeregister()
    {
        // Entries that are still null have no model to remove.
        foreach (var instance in _sharedVariableToInstance.Values)
            instance?.RemoveFromCache();
    }

    private DataNode CreateInstance(DataNode model) =>
        RuntimeSaveDataCache.Instance.CreateInstanceOfDataNode(model, "", SaveType != SaveableObjectType.NonSaved);

    private string DescribeMismatch(SharedVariable local, SharedVariable variable, Type valueType) => string.Join(
        "\n\t",
        $"{GraphName}: Cannot set variable value with type that differs from the variable: ",
        $"localVarName: {local.Name}",
        $"varName: {variable.Name}",
        $"localVarValueType: {local.GetValueType().AssemblyQualifiedName}",
        $"objectType: {valueType.AssemblyQualifiedName}",
        $"valueIsNull: {false}",
        $"valueType:{valueType}",
        $"valueBaseType:{valueType.BaseType}",
        $"valueReflectedType:{valueType.ReflectedType}",
        $"valueDeclaringType:{valueType.DeclaringType}");
}
