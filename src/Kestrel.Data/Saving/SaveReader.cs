using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.AddressableData;

/// <summary>Applies one save text. Construction parses it, so a text that is no save at all changes nothing.</summary>
internal sealed class SaveReader
{
    private readonly AddressableDataSaveFormat _save;
    private readonly OrderedDictionary<string, string> _runtimeTypes;
    private readonly OrderedDictionary<string, string> _instancedPaths;
    private readonly OrderedDictionary<string, string> _genericDataTypes;

    /// <exception cref="JsonException">The text is not a save.</exception>
    public SaveReader(string text)
    {
        var options = SaveJson.Plain();
        options.NullValueHandling = NullValueHandling.Ignore;
        _save = JsonConvert.DeserializeObject<AddressableDataSaveFormat>(text, options)
            ?? throw new JsonSerializationException("The save text is empty.");
        _runtimeTypes = ReadRecords(_save.RuntimeTypes);
        _instancedPaths = ReadRecords(_save.InstancedPaths);
        _genericDataTypes = ReadRecords(_save.GenericDataTypes);
    }

    public string? Timestamp => _save.Timestamp;

    /// <summary>Whether some of the text could not be used, and would be lost by saving over it.</summary>
    public bool SkippedData { get; private set; }

    public void Apply(FolderHolder tree, RuntimeSaveDataCache? cache)
    {
        if (cache is not null)
            RestoreRuntimeObjects(cache);

        foreach (var node in DataNodes(tree))
        {
            if (node is not RuntimeSaveDataCache && _save.StaticNodes.TryGetValue(node.SavePath, out var text))
                Fill(node, node.SavePath, text, SaveJson.AssetNodes());
        }

        foreach (var node in DataNodes(tree))
            node.AfterLoad();
    }

    private static OrderedDictionary<string, string> ReadRecords(string? text) =>
        SaveJson.Read<OrderedDictionary<string, string>>(text ?? "") ?? [];

    private void RestoreRuntimeObjects(RuntimeSaveDataCache cache)
    {
        cache.SetRecords(_runtimeTypes, _instancedPaths, _genericDataTypes);
        cache.BeforeLoad();

        foreach (var (id, text) in _save.RuntimeModels)
        {
            if (cache.TryGetNode(id, out var node))
                Fill(node, node.SavePath, text, SaveJson.RuntimeObjects());
            else
                Skip($"Couldn't find cached runtime model with ID {id}. JSON: \n{text}");
        }

        foreach (var (guid, text) in _save.RuntimeGenericData)
        {
            if (cache.TryGetGenericSaveable(guid, out var saveable))
                Fill(saveable, saveable.SavePath, text, SaveJson.RuntimeObjects());
            else
                Skip($"Couldn't find cached generic data with ID {guid}. JSON: \n{text}");
        }

        cache.AfterLoadRuntimeCache();
    }

    // One damaged entry should not cost the player the rest of the file.
    private void Fill(object target, string savePath, string? text, JsonSerializerSettings settings)
    {
        try
        {
            // The object is already ours, so a tag at the top is never used to make one; but a text that says it belongs
            // to another type was not written for this object, and is not poured into it.
            if (TopTypeTag(text) is { } tag && SavedTypes.Resolve<object>(tag) != target.GetType())
                throw new JsonSerializationException($"It names the type {tag}, not {SavedTypes.NameOf(target.GetType())}.");

            SaveJson.Fill(target, text ?? "", settings);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException or InvalidCastException)
        {
            Skip($"Couldn't read the saved data of {savePath}: {exception.GetBaseException().Message}");
        }
    }

    // Tags come first in a saved object, so only the leading "$" members are read.
    private static string? TopTypeTag(string? text)
    {
        using var reader = new JsonTextReader(new StringReader(text ?? ""));
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            return null;

        while (reader.Read() && reader.TokenType == JsonToken.PropertyName && ((string)reader.Value!).StartsWith('$'))
        {
            var name = (string)reader.Value!;
            if (!reader.Read())
                return null;

            if (name == "$type")
                return reader.Value as string ?? "";

            reader.Skip();
        }

        return null;
    }

    private void Skip(string reason)
    {
        SkippedData = true;
        Log.Error(reason);
    }
}
