using Newtonsoft.Json;

namespace Quillmoor;

/// <summary>The identifiers of the objects of one group, such as a region's droplets, that have been switched off.</summary>
public sealed class SavedStringList : BaseDataModel
{
    [JsonProperty] private List<string> _savedStrings = [];

    public List<string> SavedStrings => _savedStrings;

    public override void ResetAfterPlayInEditor() => _savedStrings.Clear();
}

/// <summary>Adds to a group's list, which only ever grows.</summary>
public sealed class SavedSceneObjectGroupController(SavedStringList model)
{
    public void SaveSceneObjectAsInactive(string guid)
    {
        if (!HasStringData(guid))
            model.SavedStrings.Add(guid);
    }

    public bool HasStringData(string guid) => model.SavedStrings.Contains(guid);
}

/// <summary>The identifier of one saved object.</summary>
public sealed record SavedSceneObjectData(string Guid);
