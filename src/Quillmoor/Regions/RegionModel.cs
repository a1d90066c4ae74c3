using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;
using Quillmoor.Scenes;

namespace Quillmoor;

/// <summary>A part of the world with a scene of its own.</summary>
public sealed class RegionModel : BaseDataModel
{
    [Stored] private Sprite? _regionIcon;
    [Stored] private AssetReferenceScene _scene = new();
    [Stored] private List<RegionModel> _connectedRegions = [];
    private string? _scenePath;
    [Stored] private LocalizedString _regionDescription = new();
    [Stored] private LocalizedString _regionName = new();

    public Sprite? RegionIcon => _regionIcon;
    public AssetReferenceScene Scene => _scene;

    /// <summary>The regions that are loaded together with this one.</summary>
    public IReadOnlyList<RegionModel> ConnectedRegions => _connectedRegions;

    /// <summary>The address of the scene, by which locations say where they are.</summary>
    /// <remarks>It follows the scene, so setting it while the game runs changes nothing.</remarks>
    public string ScenePath
    {
        get => _scenePath ??= _scene.Address;
        set { }
    }

    public LocalizedString RegionDescription => _regionDescription;
    public LocalizedString RegionName => _regionName;
}
