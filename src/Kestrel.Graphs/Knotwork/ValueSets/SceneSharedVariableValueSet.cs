using Newtonsoft.Json.Linq;

namespace Knotwork;

/// <summary>The value set of a scene component. It can hold objects of the scene, which it keeps beside its JSON.</summary>
public sealed class SceneSharedVariableValueSet : SharedVariableValueSet
{
    public const string kSceneObjectIdentifier = "_SceneObject_";

    [Stored] private List<SharedVariableEngineObjectPair> _sharedVariableEngineObjectPairs = [];

    public bool IsPartOfTemplate { get; set; }

    public override void Serialize(bool includeInstances = false)
    {
        // While the JSON is held back, so are the objects that it stands for.
        if (HasDeserialized)
            _sharedVariableEngineObjectPairs.Clear();

        base.Serialize(includeInstances);
    }

    /// <summary>Takes over the scene objects of the set that this one replaces, since a save cannot hold them.</summary>
    public void AdoptSceneObjects(SceneSharedVariableValueSet authored)
    {
        foreach (var (variable, value) in authored.Values)
        {
            if (!IsSceneObject(value) || GetVariableValue(variable).IsAlive())
                continue;

            SetVariableValue(variable, value);
            Pair(variable, (EngineObject)value);
        }
    }

    protected override JToken? SerializeValue(SharedVariable variable, object value, bool forSave)
    {
        if (!IsSceneObject(value))
            return base.SerializeValue(variable, value, forSave);

        Pair(variable, (EngineObject)value);
        return kSceneObjectIdentifier;
    }

    protected override bool DeserializeVariable(string variableName, JToken token)
    {
        if (SourceDefinitionSet!.GetVariable(variableName) is not { } variable)
            return base.DeserializeVariable(variableName, token);

        if (token.Type == JTokenType.Null)
        {
            SetVariableValue(variable, null);
            return true;
        }

        if (token is not JValue { Value: kSceneObjectIdentifier } || !VariableJson.HoldsObjects(variable))
            return base.DeserializeVariable(variableName, token);

        // A set fresh from a save has no pairs: its controller supplies them when it starts.
        if (_sharedVariableEngineObjectPairs.Find(pair => pair.sharedVariableName == variableName)?.engineObject is { } found)
            SetVariableValue(variable, found);

        return true;
    }

    protected override JObject? PreviousReferences() => null;

    protected override string DescribeMissingGUID(SharedVariable variable) =>
        $"Scene Shared Variable Value Set: {GraphName}: Null value for key: {variable.Name}";

    /// <summary>Also true of an asset that lives and dies with the scene, which a save cannot name either.</summary>
    private static bool IsSceneObject(object value) =>
        value is EngineObject item
        && item.IsAlive()
        && AssetObjectCache.SerializationSafeInstance?.TryGetLastingGUID(item, out _) != true;

    private void Pair(SharedVariable variable, EngineObject value)
    {
        _sharedVariableEngineObjectPairs.RemoveAll(pair => pair.sharedVariableName == variable.Name);
        _sharedVariableEngineObjectPairs.Add(new() { sharedVariableName = variable.Name, engineObject = value });
    }
}

/// <summary>The object of a scene that a variable holds.</summary>
public sealed class SharedVariableEngineObjectPair
{
    [Stored] public string sharedVariableName = "";
    [Stored] public EngineObject? engineObject;
}
