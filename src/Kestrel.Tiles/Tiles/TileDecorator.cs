using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>Dressing that is shown in place of an archetype, which then only collides.</summary>
public class TileDecorator : DataAsset, ITileDisplayable
{
    [Stored] private Template? _template;
    [Stored] private List<TileDecorator> _fallBacks = [];
    [Stored] private bool _isFallbackOnly;
    [Stored] private Sprite? _thumbnail;
    [Stored] private List<TileArchetype> _supportedArchetypes = [];
    [Stored] private SurfaceModel? _surfaceModel;

    public Template? Template
    {
        get => _template;
        set => _template = value;
    }

    public Sprite? Thumbnail
    {
        get => _thumbnail;
        set => _thumbnail = value;
    }

    public List<TileArchetype> SupportedArchetypes => _supportedArchetypes;

    /// <summary>Not for painting with: it only stands in for another decorator.</summary>
    public bool IsFallBackOnly => _isFallbackOnly;

    /// <summary>The first of these is tried when this decorator is painted on an archetype that it does not support.</summary>
    public List<TileDecorator> FallBackOptions => _fallBacks;

    public SurfaceModel? SurfaceModel => _surfaceModel;
}
