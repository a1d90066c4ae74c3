namespace Quillmoor.Surfaces;

/// <summary>What the player walks on: the tiles, unless an override is in force. Not saved.</summary>
public sealed class SurfacesSystemModel : BaseDataModel
{
    [Stored] private TileSurfaceDictionaryModel _tileSurfaceDictionaryModel = null!;

    /// <summary>Oldest first. The last one counts.</summary>
    public List<SurfaceOverrideModel> SurfaceOverrides { get; set; } = [];

    public TileSurfaceDictionaryModel TileSurfaceDictionaryModel => _tileSurfaceDictionaryModel;

    public override void ResetAfterPlayInEditor() => SurfaceOverrides.Clear();
}
