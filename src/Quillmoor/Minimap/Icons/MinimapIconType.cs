using Kestrel.Engine.Rendering;

namespace Quillmoor.Minimap;

/// <summary>What a kind of map icon looks like.</summary>
public sealed class MinimapIconType : DataAsset
{
    [Stored] private Sprite? _icon;
    [Stored] private float _baseIconScaling = 0.25f;

    public Sprite? Icon => _icon;

    /// <summary>The icon's scale for each unit of the map's size.</summary>
    public float BaseIconScaling => _baseIconScaling;
}
