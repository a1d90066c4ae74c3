namespace Quillmoor.Surfaces;

/// <summary>Has the table of tile surfaces built before anyone takes a step.</summary>
public sealed class TileSurfaceDictionarySystemView : Behaviour
{
    [Stored] private TileSurfaceDictionaryModel _tileSurfaceDictionaryModel = null!;

    protected override void OnWake() => new TileSurfaceDictionaryController(_tileSurfaceDictionaryModel).InitialiseDictionary();
}
