namespace TileEditor3D;

/// <summary>What ground sounds like underfoot.</summary>
public class SurfaceModel : DataAsset
{
    [Stored] private string _sfxLabel = "";

    public string SfxLabel => _sfxLabel;
}
