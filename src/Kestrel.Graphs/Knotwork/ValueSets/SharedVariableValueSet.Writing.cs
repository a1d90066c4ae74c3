/*
 * Turns the value set into one JSON text with three sections, for values, references and
 * instances, each keyed by variable name. Serialize writes unless a pending read holds it back,
 * and hands WriteJson the reference names of the previous text. WriteJson asks SerializeValue for
 * each value's token and, where a reference is null, lets RecoverReference look its earlier name
 * up again. Reading uses the same section keys, so changing one makes text already stored lose
 * that section.
 */
using Newtonsoft.Json.Linq;

namespace Knotwork;

public partial class SharedVariableValueSet
{
    private const string ValuesKey = "_sharedVariableToValue";
    private const string ReferencesKey = "SharedVariableToReferenceVariable";
    private const string InstancesKey = "_sharedVariableToInstance";
    private const string InstancePathKey = "$ref";

    /// <summary>
    /// Set when a read begins or a reference cannot be recovered, and cleared when a read gets
    /// through.
    /// </summary>
    private bool _delaySerializationUntilNextDeserialization;

    public virtual void OnBeforeWrite()
    {
        if (_sourceDefinitionSet is not null)
            Serialize();
    }

    /// <summary>Stores the set as JSON. Values that could not be read back, such as handles, are left out.</summary>
    /// <param name="includeInstances">Whether this is for a save file, which also holds the run's own data models.</param>
    public virtual void Serialize(bool includeInstances = false)
    {
        if (_delaySerializationUntilNextDeserialization)
            Log.Info(GraphName + ": Delaying automatic serialization!");
        else
            WriteJson(includeInstances, PreviousReferences());
    }

    /// <summary>The JSON form of one value, or null to leave it out.</summary>
    protected virtual JToken? SerializeValue(SharedVariable variable, object value, bool forSave)
    {
        if (value is not EngineObject asset)
            return VariableJson.FromPlainValue(value);

        if (!asset.IsAlive())
            return null;

        if (AssetObjectCache.SerializationSafeInstance is not { } cache)
        {
            Log.Error(DescribeMissingGUID(variable));
            return null;
        }

        // A lasting identifier is found again after a relaunch and suits both kinds of write. One
        // made up by GetGUIDForAsset ends with the game session, so it serves a data asset in an
        // ordinary write but is left out of a save.
        if (cache.TryGetLastingGUID(asset, out var guid))
            return guid;

        return asset is DataAsset && !forSave ? new JValue(cache.GetGUIDForAsset(asset)) : null;
    }

    protected virtual string DescribeMissingGUID(SharedVariable variable) =>
        $"Shared Variable Value Set: {GraphName}: Null (scriptable) value for key: {variable.Name}";

    /// <summary>The reference names last written, which stand in for references that are not resolved at present.</summary>
    protected virtual JObject? PreviousReferences()
    {
        if (_serializedJSONData.Length == 0)
        {
            Log.Warning("Serialized Json data doesnt exist");
            return null;
        }

        var references = VariableJson.Section(VariableJson.Parse(_serializedJSONData), ReferencesKey);
        if (references is null)
            Log.Error("Cannot find shared variable to ref value");

        return references;
    }

    private void WriteJson(bool includeInstances, JObject? previousReferences)
    {
        var values = new JObject();
        foreach (var (variable, value) in _sharedVariableToValue)
        {
            if (SerializeValue(variable, value, includeInstances) is { } token)
                values[variable.Name] = token;
        }

        var references = new JObject();
        // The loop runs over a snapshot because RecoverReference assigns to the same dictionary.
        foreach (var (variable, reference) in _sharedVariableToReferenceVariable.ToArray())
            references[variable.Name] = (reference ?? RecoverReference(variable, previousReferences))?.Name;

        var instances = new JObject();
        foreach (var (variable, instance) in _sharedVariableToInstance)
        {
            // The key is written even when there is no path, because its presence marks the
            // variable as instanced when read.
            instances[variable.Name] = includeInstances && instance is not null
                ? new JObject { [InstancePathKey] = instance.SavePath }
                : null;
        }

        _serializedJSONData = VariableJson.Write((ValuesKey, values), (ReferencesKey, references), (InstancesKey, instances));
    }

    private SharedVariable? RecoverReference(SharedVariable variable, JObject? previousReferences)
    {
        if ((string?)previousReferences?[variable.Name] is not { Length: > 0 } name)
            return null;

        // A reference set that has not been read yet counts as having no match, since its
        // variables are not in place.
        var reference = _referenceDefinitionSet is { HasDeserialized: true } set ? set.GetVariable(name) : null;
        _sharedVariableToReferenceVariable[variable] = reference;
        // Or-ing keeps an earlier hold. A failed lookup holds back later Serialize calls until a
        // read gets through.
        _delaySerializationUntilNextDeserialization |= reference is null;
        return reference;
    }
}
