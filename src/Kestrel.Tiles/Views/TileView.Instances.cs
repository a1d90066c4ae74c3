/*
 * Builds, places, turns and mirrors the template instances under a tile view. Refresh serves edit
 * mode, with one instance for the current layer. BuildPlayingState serves play and baking, and
 * splits look and collision between instances where needed. Both clear the old children before
 * they build, and apply rotation and flips afterwards. They share the instance fields, and the
 * steps that turn and mirror skip a field that is null or destroyed.
 */
using TileEditor3D.Utility;

namespace TileEditor3D;

public partial class TileView
{
    /// <summary>The scale that mirrors an instance of a template.</summary>
    public static Vector3 CalculateLocalScale(
        TileOrientation orientation, TileFlipStatus flipStatus, Vector3 templateScale, Vector3 templateForward, Vector3 templateRight)
    {
        // A quarter turn swaps the world axes of the template's forward and right, so the flags
        // swap too. For an unturned template, flag X gives the signs (1, 1, -1) at Default and at
        // Rotated90 alike.
        var (forwardFlag, rightFlag) = orientation.IsSideways()
            ? (TileFlipStatus.Z, TileFlipStatus.X)
            : (TileFlipStatus.X, TileFlipStatus.Z);
        var rotation = orientation.ToRotation();
        // Abs drops the direction of each turned axis, since a half turn would otherwise reverse
        // its sign.
        var signs = Vector3.Abs(rotation * templateForward) * SignOf(forwardFlag)
            + Vector3.Abs(rotation * templateRight) * SignOf(rightFlag);
        return templateScale * signs.WithY(1);

        int SignOf(TileFlipStatus flag) => flipStatus.HasFlag(flag) ? -1 : 1;
    }

    /// <summary>In edit mode, rebuilds the instances for the tile's layer. In play they stay as they are.</summary>
    public void Refresh()
    {
        MarkStatic(SceneObject);
        // Create sets the model while the object is dormant, so the setter's call ends here and
        // OnEnable builds the instances later.
        if (!App.IsEditMode || _baked || SceneObject.IsDormant)
            return;

        RemoveAllChildren();
        if (!_tileModel.IsAlive())
            return;

        if (_tileModel.TileLayer == TileLayer.Decorator && _tileModel.HasDecorator)
            _decoratorInstance = CreateInstance(_tileModel.Decorator!.Template);
        else
            _archetypeInstance = CreateInstance(_tileModel.Archetype.OrNull()?.Template);

        UpdatePosition();
        UpdateRotation();
        RefreshFlipStatus();
    }

    public void RefreshFlipStatus()
    {
        if (!_tileModel.IsAlive())
        {
            Log.Error("No Tile Model assigned to this tile view. Unable to refresh flip status.", this);
            return;
        }

        var (archetype, orientation, flip) = (_tileModel.Archetype, _tileModel.ArchetypeOrientation, _tileModel.ArchetypeFlipStatus);
        Mirror(_baseArchetypeInstance, archetype?.BaseArchetype.Template, orientation, flip);
        Mirror(_archetypeInstance, archetype?.Template, orientation, flip);
        Mirror(_archetypeLookInstance, archetype?.Template, orientation, flip);
        Mirror(_decoratorInstance, _tileModel.Decorator?.Template, _tileModel.DecoratorOrientation, _tileModel.DecoratorFlipStatus);
    }

    internal static void Mirror(SceneObject? instance, Template? template, TileOrientation orientation, TileFlipStatus flip)
    {
        if (!instance.IsAlive() || !template.IsAlive())
            return;

        var root = template.Root.Transform;
        // Starts from the template's scale, not the instance's, so repeated calls do not compound
        // and a cleared flag undoes its mirroring.
        instance.Transform.LocalScale = CalculateLocalScale(orientation, flip, root.LocalScale, root.Forward, root.Right);
    }

    private static void MarkStatic(SceneObject sceneObject)
    {
        sceneObject.IsStatic = true;
        foreach (var child in sceneObject.Transform)
            MarkStatic(child.SceneObject);
    }

    private static void Discard(ref SceneObject? instance)
    {
        SceneObjectHelper.SafeDestroy(instance);
        instance = null;
    }

    /// <summary>What is seen is the decorator if there is one, and what collides is always the base archetype.</summary>
    private void BuildPlayingState()
    {
        if (_tileModel.IsAlive())
        {
            // A tile with neither archetype nor decorator has nothing to build, and leaves what its object holds alone.
            if (_tileModel.HasDecorator || _tileModel.Archetype.IsAlive())
                RemoveAllChildren();
            if (_tileModel.Archetype.IsAlive())
                CreateArchetypeInstances(_tileModel.Archetype, _tileModel.HasDecorator);

            _decoratorInstance = CreateInstance(_tileModel.Decorator.OrNull()?.Template);
            // The decorator supplies the look, so the archetype stays only for its colliders. For
            // a decorated variant it is already null.
            if (_decoratorInstance is not null && _archetypeInstance is not null)
                TileRegionConverter.StripArchetype(_archetypeInstance);
            RefreshFlipStatus();
        }

        UpdateRotation();
    }

    /// <summary>
    /// An archetype that is its own base needs one instance for both look and collision. A variant
    /// takes its colliders from the base, whose renderers go, and its look from its own instance,
    /// which gives up its colliders; under a decorator that second instance is not made.
    /// </summary>
    private void CreateArchetypeInstances(TileArchetype archetype, bool isDecorated)
    {
        var isVariant = archetype.BaseArchetype != archetype;
        _archetypeInstance = isVariant && isDecorated ? null : CreateInstance(archetype.Template);
        if (!isVariant)
            return;

        _baseArchetypeInstance = CreateInstance(archetype.BaseArchetype.Template);
        if (_archetypeInstance is not null)
            TileRegionConverter.StripColliders(_archetypeInstance);
        if (_baseArchetypeInstance is not null)
            TileRegionConverter.StripArchetype(_baseArchetypeInstance);
    }

    private void CreateArchetypeLook()
    {
        _archetypeLookInstance = CreateInstance(_tileModel?.Archetype.OrNull()?.Template);
        if (_archetypeLookInstance is null)
            return;

        // The colliders built earlier still serve, so this copy must not add its own.
        TileRegionConverter.StripColliders(_archetypeLookInstance);
        UpdateRotation();
        RefreshFlipStatus();
    }

    private SceneObject? CreateInstance(Template? template)
    {
        var instance = template.OrNull()?.Instantiate(Transform);
        if (instance is not null)
            MarkStatic(instance);
        return instance;
    }

    private void RemoveAllChildren()
    {
        // Counts down because in edit mode each child is destroyed at once, which would shift the
        // indices after it.
        for (var child = Transform.ChildCount - 1; child >= 0; child--)
            SceneObjectHelper.SafeDestroy(Transform.GetChild(child).SceneObject);
        _archetypeInstance = _baseArchetypeInstance = _decoratorInstance = _archetypeLookInstance = null;
    }

    /// <summary>
    /// Needs a model. Tile size (2, 1, 2) and cell (3, 0, 1) give (6, 0, 2); without a region a
    /// cell measures one unit.
    /// </summary>
    private void UpdatePosition() =>
        Transform.LocalPosition = (_tileModel!.Region.OrNull()?.TileSize ?? Vector3.One) * _tileModel.Position;

    internal void UpdateRotation()
    {
        if (!_tileModel.IsAlive() || !_tileModel.Region.IsAlive())
        {
            Log.Error("Unable to set TileView rotation as either TileModel or TileModel Region is null", this);
            return;
        }

        // World rotations are set below, so the region's turn has to be included: a region at 90
        // degrees about Y and Rotated180 give 270.
        var regionRotation = _tileModel.Region.Rotation;
        var archetypeRotation = _tileModel.ArchetypeOrientation.ToRotation() * regionRotation;
        _baseArchetypeInstance.OrNull()?.Transform.Rotation = archetypeRotation;
        _archetypeInstance.OrNull()?.Transform.Rotation = archetypeRotation;
        _archetypeLookInstance.OrNull()?.Transform.Rotation = archetypeRotation;
        _decoratorInstance.OrNull()?.Transform.Rotation = _tileModel.DecoratorOrientation.ToRotation() * regionRotation;
    }
}
