using Kestrel.Engine.Rendering;

namespace Quillmoor.Minimap;

/// <summary>One local map: its drawing, where that lies over the world, and how much of it the page shows.</summary>
public class MinimapCameraModel : BaseDataModel
{
    [Stored] private float _size;
    [Stored] private float _nearClippingPlane = 0.1f;
    [Stored] private float _farClippingPlane = 200;
    [Stored] private Vector3 _position;
    [Stored] private Sprite? _minimapImage;
    [Stored] private float _orthographicSize = 35;
    [Stored] private RegionModel _dropletRegionModel = null!;

    /// <summary>Half the drawing's height, in world units.</summary>
    public virtual float Size => _size;

    public float NearClippingPlane => _nearClippingPlane;
    public float FarClippingPlane => _farClippingPlane;

    /// <summary>Where the cameras hang, above the middle of the drawing.</summary>
    public virtual Vector3 Position => _position;

    public virtual Sprite? MinimapImage => _minimapImage;

    /// <summary>Half the height of what the page shows, in world units.</summary>
    public virtual float OrthographicSize => _orthographicSize;

    public RegionModel DropletRegionModel => _dropletRegionModel;
}
