/*
 * Shows a cell of a region as a wire box and gives it a box collider of the same size.
 * CreateHandle puts the object in the tool scene, and the setters of Size and Position then call
 * Place, which turns the cell's coordinates into a pose through the region's origin and rotation.
 * DrawHandle does the checks and sets the space, leaving subclasses to override only
 * DrawInOwnSpace, GetColour or GenerateCollisions.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>A box that marks a cell, with a collider for picking it.</summary>
public class Tile3DHandle : RegionHandle
{
    private const float _normalThickness = 1;
    private const float _highlightedThickness = 1.5f;
    private const float _selectedThickness = 2;

    private static readonly Color _normalColor = new(0.3f, 0.3f, 1, 0.65f);
    private static readonly Color _selectedColor = new(0.3f, 1, 0.3f);
    private static readonly Color _highlightedColor = Color.Black;
    private static Transform? _sharedParent;

    private Vector3 _size = Vector3.One;
    private Vector3Int _position;
    private bool _isSelected;
    private bool _isHighlighted;
    private BoxCollider? _boxCollider;

    /// <summary>Holds the handles that a tool may clear all at once.</summary>
    public static Transform SharedParent => _sharedParent = _sharedParent.OrNull() ?? ToolScene.CreateObject("Handles").Transform;

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            // Resizes the collider in place, so a shape that a subclass gave it is replaced by the
            // whole box.
            BoxCollider.OrNull()?.Size = value;
            Place();
        }
    }

    public Vector3Int Position
    {
        get => _position;
        set
        {
            _position = value;
            Name = $"TileHandle_{value.X}_{value.Y}_{value.Z}";
            Place();
            // A living collider moves along with the transform and keeps its shape, so one is made
            // only where none is left.
            if (!BoxCollider.IsAlive())
                GenerateCollisions();
        }
    }

    public bool IsSelected
    {
        get => _isSelected;
        set => _isSelected = value;
    }

    public bool IsHighlighted
    {
        get => _isHighlighted;
        set => _isHighlighted = value;
    }

    /// <summary>Whether the handle draws itself with markers.</summary>
    public bool UseVellum { get; set; }

    protected BoxCollider? BoxCollider
    {
        get => _boxCollider;
        private set => _boxCollider = value;
    }

    protected virtual bool IsDrawn => UseVellum;

    public static T CreateHandle<T>(int layer, bool isClearableByWindow, bool useVellum) where T : Tile3DHandle
    {
        var sceneObject = ToolScene.CreateObject(typeof(T).FullName!, layer);
        if (isClearableByWindow)
            sceneObject.Transform.SetParent(SharedParent);
        return sceneObject.AddComponent<T>(handle => handle.UseVellum = useVellum);
    }

    public virtual void GenerateCollisions() => ReplaceCollider(_size);

    public virtual void DrawHandle()
    {
        if (!IsDrawn || !App.IsEditMode)
            return;

        // The space is shared by everything that draws markers, so it is put back for whoever
        // draws next.
        var outerSpace = Markers.Space;
        Markers.Space = Transform;
        DrawInOwnSpace();
        Markers.Space = outerSpace;
    }

    /// <summary>
    /// Selection outranks highlighting, here and in GetThickness.
    /// </summary>
    public virtual Color GetColour() => IsSelected ? _selectedColor : IsHighlighted ? _highlightedColor : _normalColor;

    public virtual float GetThickness() =>
        IsSelected ? _selectedThickness : IsHighlighted ? _highlightedThickness : _normalThickness;

    protected virtual void DrawInOwnSpace() => Markers.DrawWireBox(Vector3.Zero, _size, GetColour(), GetThickness());

    protected void ReplaceCollider(Vector3 size)
    {
        // The old collider must go at once, or two would overlap until it did.
        DestroyImmediate(BoxCollider);
        BoxCollider = SceneObject.AddComponent<BoxCollider>(collider => collider.Size = size);
    }

    /// <summary>
    /// Size (1, 0.5, 1) and position (2, 3, 0) give an offset of (2, 1.5, 0), which the region's
    /// rotation then turns.
    /// </summary>
    protected override void Place() =>
        Transform.SetPositionAndRotation(RegionOrigin + RegionRotation * (_size * _position), RegionRotation);

    protected override void OnWake() => GenerateCollisions();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _sharedParent = null;
}
