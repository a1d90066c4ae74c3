namespace Kestrel.Engine.Content;

/// <summary>
/// For an asset, component or stored value that does the upkeep an editor would: learning its address or identifier, or checking
/// how it was authored. It is told once all of its file has been read, before any wake or enable step.
/// </summary>
public interface IImported
{
    void OnImported(ImportInfo info);
}

/// <summary>Where something was authored.</summary>
public sealed class ImportInfo
{
    private readonly ContentNode _source;

    internal ImportInfo(AssetLocation location, string innerPath, ContentNode source)
    {
        Location = location;
        InnerPath = innerPath;
        _source = source;
    }

    /// <summary>The asset, template or scene that it is, or is part of. For a template placed in a scene, the scene.</summary>
    public AssetLocation Location { get; }

    /// <summary>"Data/World/Quests/Kindling".</summary>
    public string Address => Location.Address;

    /// <summary>"Data/World/Quests".</summary>
    public string Folder => Location.Folder;

    /// <summary>The scene's address, or empty when it is not part of a scene.</summary>
    public string ScenePath => Location.Type == typeof(SceneDefinition) ? Address : "";

    /// <summary>
    /// Which part it is: a sub-asset's name, or an object's path and a component's type. Empty for the asset itself.
    /// </summary>
    public string InnerPath { get; }

    /// <summary>A GUID that is the same in every run and differs for each placement. Moving or renaming changes it.</summary>
    public string Identifier => InnerPath.Length == 0 ? Location.Identifier : StableId.From($"{Location.Identifier}#{InnerPath}");

    /// <summary>Reports an authoring mistake with the file and line.</summary>
    public void ReportError(string message) => ContentErrors.Report(_source.Error(message));
}
