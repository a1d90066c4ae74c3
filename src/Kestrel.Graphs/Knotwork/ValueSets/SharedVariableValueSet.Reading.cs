/*
 * Rebuilds a value set's dictionaries from its stored JSON. Deserialize first waits for the source
 * definitions, then the reference definitions, then the asset cache, and subscribes RepeatRead to
 * the first of these that is not ready. After that, Read takes values, instances and references in
 * that order; a value or reference that cannot be resolved ends the attempt and leaves RepeatRead
 * waiting for the set concerned to be read again. A read that gets through lifts the hold on
 * Serialize and raises DeserializationComplete.
 */
using Newtonsoft.Json.Linq;

namespace Knotwork;

public partial class SharedVariableValueSet
{
    private bool _waitingReadIncludesInstances;

    private string BothGraphNames =>
        $"{GraphName} | {_referenceDefinitionSet?.GraphName ?? SharedVariableDefinitionSet.UnknownGraph}";

    public virtual void OnAfterRead() => Deserialize();

    /// <summary>Reads the stored JSON, now or as soon as the definition sets and the asset cache are ready.</summary>
    public virtual void Deserialize(bool includeInstances = false)
    {
        if (_sourceDefinitionSet is not { } source)
            return;

        // Each attempt first drops the subscriptions of earlier ones, so that handlers do not pile
        // up. Removing one that is not attached does nothing.
        source.DeserializeComplete -= RepeatRead;
        _referenceDefinitionSet?.DeserializeComplete -= RepeatRead;
        AssetObjectCache.OnAssetObjectCacheInstanceAvailable -= RepeatRead;
        if (_serializedJSONData.Length == 0)
            return;

        // Until the read is through, writing would replace the stored JSON with a part of it.
        _delaySerializationUntilNextDeserialization = true;
        // The events call RepeatRead without arguments, so a read begun by AfterLoad needs this to
        // restore instances when it finishes later.
        _waitingReadIncludesInstances = includeInstances;
        if (!source.HasDeserialized)
            source.DeserializeComplete += RepeatRead;
        else if (_referenceDefinitionSet is { HasDeserialized: false })
            _referenceDefinitionSet.DeserializeComplete += RepeatRead;
        else if (AssetObjectCache.SerializationSafeInstance is null)
            AssetObjectCache.OnAssetObjectCacheInstanceAvailable += RepeatRead;
        else
            Read(source, VariableJson.Parse(_serializedJSONData), includeInstances);
    }

    /// <summary>Stores one value of the JSON. False when the read cannot go on.</summary>
    protected virtual bool DeserializeVariable(string variableName, JToken token)
    {
        if (_sourceDefinitionSet!.GetVariable(variableName) is not { } variable)
            return Fail("Cannot find sharedVariable with name: " + variableName);

        var value = VariableJson.ToPlainValue(token, variable.GetValueType());
        if (value is null)
            return Fail("Variable value null: " + variableName);

        // An asset is stored as its identifier and has to be looked up. Deserialize lets Read run
        // after it has seen the cache, which the access below relies on.
        if (value is string guid && VariableJson.HoldsObjects(variable))
        {
            value = AssetObjectCache.SerializationSafeInstance!.GetAssetForGUID(guid, variable.GetValueType());
            if (value is null)
                return Fail($"AssetObjectCache miss: {variableName} | {guid}");
        }

        SetVariableValue(variable, value);
        return true;

        bool Fail(string message)
        {
            Log.Error($"{BothGraphNames}: {message}");
            return false;
        }
    }

    private void RepeatRead() => Deserialize(_waitingReadIncludesInstances);

    private void Read(SharedVariableDefinitionSet source, JObject root, bool includeInstances)
    {
        if (!ReadValues(VariableJson.Section(root, ValuesKey) ?? []))
        {
            // A delegate list does not change while it is being invoked, so a retry added during
            // the source's announcement waits for the next one instead of looping.
            source.DeserializeComplete += RepeatRead;
            return;
        }

        ReadInstances(source, VariableJson.Section(root, InstancesKey) ?? [], includeInstances);
        if (!ReadReferences(source, VariableJson.Section(root, ReferencesKey) ?? []))
        {
            _referenceDefinitionSet!.DeserializeComplete += RepeatRead;
            return;
        }

        HasDeserialized = true;
        _delaySerializationUntilNextDeserialization = false;
        DeserializationComplete?.Invoke();
    }

    private bool ReadValues(JObject values)
    {
        _sharedVariableToValue.Clear();
        // All stops at the first entry that fails. The values before it are stored by then, and
        // the next attempt clears them.
        return values.Properties().All(entry => DeserializeVariable(entry.Name, entry.Value));
    }

    /// <summary>
    /// The key itself marks a variable as instanced, so null is stored where no instance is loaded,
    /// for AssignInstancedDataModels to fill. Unknown names are logged and passed over.
    /// </summary>
    private void ReadInstances(SharedVariableDefinitionSet source, JObject instances, bool includeInstances)
    {
        foreach (var (name, token) in instances)
        {
            if (source.GetVariable(name) is not { } variable)
                Log.Error(NotInSource(name));
            else if (includeInstances && token is JObject instance && (string?)instance[InstancePathKey] is { } path)
                _sharedVariableToInstance[variable] = AddressableData.GetModelFromSavePath<DataNode>(path);
            else
                _sharedVariableToInstance[variable] = null;
        }
    }

    /// <summary>
    /// False means that a named variable is missing from the reference set, and makes Read wait for
    /// that set. An empty name is no failure: its key is kept with null. With no entries at all,
    /// the current references stay, since Clear comes after that check.
    /// </summary>
    private bool ReadReferences(SharedVariableDefinitionSet source, JObject references)
    {
        if (references.Count == 0)
            return true;

        _sharedVariableToReferenceVariable.Clear();
        if (_referenceDefinitionSet is null)
        {
            Log.Error(GraphName + ": Cannot deserialize as ReferenceDefinitionSet not set!");
            return true;
        }

        foreach (var (name, token) in references)
        {
            if (source.GetVariable(name) is not { } variable)
                Log.Error($"{GraphName}: {NotInSource(name)}");
            else if ((string?)token is not { Length: > 0 } referenceName)
                _sharedVariableToReferenceVariable[variable] = null;
            else if (_referenceDefinitionSet.GetVariable(referenceName) is { } reference)
                _sharedVariableToReferenceVariable[variable] = reference;
            else
                return false;
        }

        return true;
    }

    private static string NotInSource(string name) =>
        $"Cannot deserialize as sourceVariable {name} not found on source DefinitionSet!";
}
