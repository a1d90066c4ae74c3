using Quillmoor.Zones.Minimap;

namespace Quillmoor.Minimap;

/// <summary>Something that the local map marks.</summary>
public sealed class MinimapIconModel : BaseDataModel
{
    [Stored] private SingleVariableDataModel<bool>? _isEnabled;
    [Stored] private MinimapIconType _minimapMinimapIconTypeType = null!;
    [Stored] private MinimapZoneModel? _zoneModel;
    private bool _requestRender;
    [Stored] private LocationModel _locationModel = null!;
    [Stored] private float _baseMapScale;

    public event Action<bool>? OnRequestRenderChanged;
    public event Action<float>? OnBaseMapScaleChanged;

    /// <summary>The flag that allows the icon. Without one it is always allowed.</summary>
    public SingleVariableDataModel<bool>? IsEnabled => _isEnabled;

    public MinimapIconType MinimapIconType => _minimapMinimapIconTypeType;

    /// <summary>The zone on whose map a regional icon is drawn.</summary>
    public MinimapZoneModel? ZoneModel => _zoneModel;

    public LocationModel LocationModel => _locationModel;

    public bool RequestRender
    {
        get => _requestRender;
        set => Change.Set(ref _requestRender, value, OnRequestRenderChanged);
    }

    public float BaseMapScale
    {
        get => _baseMapScale;
        set => Change.Set(ref _baseMapScale, value, OnBaseMapScaleChanged, Change.IsWithinSmallestFloat);
    }

    public override void ResetAfterPlayInEditor() => _requestRender = false;
}
