namespace Kestrel.AddressableData;

/// <summary>The root of a game or settings file. Every map value, and each of the last three members, is a JSON text.</summary>
public sealed class AddressableDataSaveFormat
{
    public string? Timestamp { get; set; }
    public string? Version { get; set; }

    /// <summary>Save path to node text.</summary>
    public OrderedDictionary<string, string> StaticNodes { get; set; } = [];

    /// <summary>Runtime ID to node text.</summary>
    public OrderedDictionary<string, string> RuntimeModels { get; set; } = [];

    /// <summary>GUID to the text of a plain saveable.</summary>
    public OrderedDictionary<string, string> RuntimeGenericData { get; set; } = [];

    public string? RuntimeTypes { get; set; }
    public string? InstancedPaths { get; set; }
    public string? GenericDataTypes { get; set; }
}
