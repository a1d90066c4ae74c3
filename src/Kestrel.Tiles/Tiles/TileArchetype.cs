using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>A basic block and its rules. A variant of another archetype takes all rules from the root of its chain.</summary>
public class TileArchetype : DataAsset, ITileDisplayable, IImported
{
    [Stored] private Template? _template;
    [Stored] private Sprite? _thumbnail;
    [Stored] private TileArchetype? _baseArchetype;
    [Stored, FormerlyStoredAs("canBeRotatedByDecorator")] private bool _allowIndependentDecoratorRotation;
    [Stored] private bool _unwalkable;
    [Stored] private TileFlipStatus _allowFlipAxisByDecorator = TileFlipStatus.X | TileFlipStatus.Z;
    [Stored] private bool _usesSingleTileBoxCollider;
    [Stored] private bool _usesSingleTileHalfBoxCollider;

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

    /// <summary>The direct base, or this archetype when it has none.</summary>
    public TileArchetype BaseArchetype
    {
        get => _baseArchetype.OrNull() ?? this;
        set => _baseArchetype = value;
    }

    public bool AllowIndependentDecoratorRotation => Root._allowIndependentDecoratorRotation;

    public bool Unwalkable
    {
        get => Root._unwalkable;
        set => _unwalkable = value;
    }

    /// <summary>The axes on which a decorator keeps its own mirroring instead of following the archetype's.</summary>
    public TileFlipStatus AllowFlipAxisByDecorator => Root._allowFlipAxisByDecorator;

    /// <summary>The collision generator fills the tile's cell, so a baked tile needs no instance of the template.</summary>
    public bool UsesSingleTileBoxCollider => Root._usesSingleTileBoxCollider;

    /// <summary>The same for the lower half of the cell.</summary>
    public bool UsesSingleTileHalfBoxCollider => Root._usesSingleTileHalfBoxCollider;

    private TileArchetype Root
    {
        get
        {
            // Bases that lead round in a circle end where the slower of two walkers is caught up with.
            var (root, trailing) = (this, this);
            do
            {
                root = root.BaseArchetype.BaseArchetype;
                trailing = trailing.BaseArchetype;
            }
            while (root != trailing);
            return root;
        }
    }

    void IImported.OnImported(ImportInfo info)
    {
        _allowFlipAxisByDecorator = AllowFlipAxisByDecorator;
        _unwalkable = Unwalkable;
        _allowIndependentDecoratorRotation = AllowIndependentDecoratorRotation;
    }
}
