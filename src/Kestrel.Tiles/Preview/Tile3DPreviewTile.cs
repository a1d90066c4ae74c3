/*
 * Holds one tile's archetype, decorator, cell, orientations and flips, and shows them through
 * instances of the templates, made as its children. Assigning an archetype or decorator, or
 * refreshing the layer, swaps instances through Replace, while the setters for orientations, flips
 * and restrictions adjust the instances that are there. Under a restriction the decorator reports
 * the archetype's orientation or flips in place of its own.
 */
using Kestrel;
using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>The ghost of one tile that is about to be placed.</summary>
public class Tile3DPreviewTile : Component
{
    private TileArchetype? _archetype;
    private TileDecorator? _decorator;
    private SceneObject? _archetypeInstance;
    private SceneObject? _decoratorInstance;
    private TileOrientation _archetypeOrientation;
    /// <summary>
    /// The decorator's own value, kept while IsRotationRestricted hides it, so that lifting the
    /// restriction brings it back.
    /// </summary>
    private TileOrientation _decoratorOrientation;
    private Vector3Int _localPosition;
    private TileFlipStatus _archetypeFlipStatus;
    private TileFlipStatus _decoratorFlipStatus;
    private bool _isRotationRestricted;
    private bool _isFlipRestricted;

    public TileArchetype? Archetype
    {
        get => _archetype;
        set
        {
            if (!TileChange.SetReference(ref _archetype, value))
                return;

            Replace(ref _archetypeInstance, value?.Template);
            RefreshOrientations();
        }
    }

    public TileDecorator? Decorator
    {
        get => _decorator;
        set
        {
            if (!TileChange.SetReference(ref _decorator, value))
                return;

            Replace(ref _decoratorInstance, value?.Template);
            RefreshOrientations();
        }
    }

    public bool HasDecorator => _decorator.IsAlive();

    /// <summary>Whether the tile may be placed where it is.</summary>
    public bool IsValid { get; set; }

    /// <summary>The cell relative to the preview's origin.</summary>
    public Vector3Int LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Transform.LocalPosition = value;
        }
    }

    public TileOrientation LocalArchetypeOrientation
    {
        get => _archetypeOrientation;
        set
        {
            _archetypeOrientation = value;
            // Both instances are refreshed, because a restricted decorator takes its orientation
            // from here.
            RefreshOrientations();
        }
    }

    public TileOrientation LocalDecoratorOrientation
    {
        get => _isRotationRestricted ? _archetypeOrientation : _decoratorOrientation;
        set
        {
            // The getter gives the value in force, but this writes the decorator's own, which
            // shows only while the restriction is off.
            _decoratorOrientation = value;
            RefreshOrientations();
        }
    }

    public TileFlipStatus ArchetypeFlipStatus
    {
        get => _archetypeFlipStatus;
        set
        {
            if (Change.Set(ref _archetypeFlipStatus, value))
                RefreshFlips();
        }
    }

    public TileFlipStatus DecoratoFlipStatus
    {
        get => _isFlipRestricted ? _archetypeFlipStatus : _decoratorFlipStatus;
        set
        {
            if (Change.Set(ref _decoratorFlipStatus, value))
                RefreshFlips();
        }
    }

    /// <summary>Makes the decorator turn with the archetype.</summary>
    public bool IsRotationRestricted
    {
        get => _isRotationRestricted;
        set
        {
            if (Change.Set(ref _isRotationRestricted, value))
                RefreshOrientations();
        }
    }

    /// <summary>Makes the decorator mirror with the archetype.</summary>
    public bool IsFlipRestricted
    {
        get => _isFlipRestricted;
        set
        {
            if (Change.Set(ref _isFlipRestricted, value))
                RefreshFlips();
        }
    }

    public void InitialiseFlipStatus(TileFlipStatus archetypeFlip, TileFlipStatus decoratorFlip)
    {
        // The fields are written directly so that both flips cost one refresh, and so that it runs
        // even when they equal the present values, which the setters would pass over.
        _archetypeFlipStatus = archetypeFlip;
        _decoratorFlipStatus = decoratorFlip;
        RefreshPreview();
    }

    public void RefreshPreview()
    {
        Transform.LocalPosition = _localPosition;
        RefreshOrientations();
        RefreshFlips();
    }

    /// <summary>Leaves one fresh instance, for that layer. It is turned and mirrored by the next refresh.</summary>
    public void RefreshVisibleLayer(TileLayer layer)
    {
        // A tile without a decorator shows its archetype on the decorator layer as well. On other
        // layers only the archetype is shown, so a tile with just a decorator shows nothing there.
        var showsDecorator = layer == TileLayer.Decorator && HasDecorator;
        Replace(ref _archetypeInstance, showsDecorator ? null : _archetype.OrNull()?.Template);
        Replace(ref _decoratorInstance, showsDecorator ? _decorator!.Template : null);
    }

    public void ToggleShowPreview(bool show) => SceneObject.SetActive(show);

    /// <summary>
    /// Mirrors the cell about the preview's origin, so an x of 3 becomes -3 and 0 stays. The flip
    /// status is left to the caller.
    /// </summary>
    public void FlipTilePositionX() => LocalPosition = _localPosition with { X = -_localPosition.X };

    public void FlipTilePositionZ() => LocalPosition = _localPosition with { Z = -_localPosition.Z };

    private void Replace(ref SceneObject? instance, Template? template)
    {
        // The old instance goes before the field is overwritten, since the reference to it is lost
        // then. A null template leaves the field null.
        SceneObjectHelper.SafeDestroy(instance);
        instance = template.OrNull()?.Instantiate(Transform);
    }

    private void RefreshOrientations()
    {
        // Where there is no instance, the assignment is skipped.
        _archetypeInstance.OrNull()?.Transform.LocalRotation = _archetypeOrientation.ToRotation();
        _decoratorInstance.OrNull()?.Transform.LocalRotation = LocalDecoratorOrientation.ToRotation();
    }

    private void RefreshFlips()
    {
        TileView.Mirror(_archetypeInstance, _archetype?.Template, _archetypeOrientation, _archetypeFlipStatus);
        // The decorator's orientation and flips are read through the properties, not the fields,
        // so that the restrictions count.
        TileView.Mirror(_decoratorInstance, _decorator?.Template, LocalDecoratorOrientation, DecoratoFlipStatus);
    }
}
