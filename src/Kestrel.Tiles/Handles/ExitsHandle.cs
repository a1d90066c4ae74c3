/*
 * Draws an exit's box and arrow around the handle's own origin, both in the colour that GetColour
 * returns, so a subclass recolours the whole marker by overriding that one method.
 */
using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>Marks an exit with a box and an arrow.</summary>
public class ExitsHandle : Tile3DHandle
{
    private static readonly Color PlacedColour = new(1, 0.92156863f, 0.015686275f);

    private Vector3Int _arrowDirection;

    public Vector3Int ArrowDirection
    {
        get => _arrowDirection;
        set => _arrowDirection = value;
    }

    public bool InPlacementMode { get; set; }

    public bool IsValidPlacement { get; set; }

    protected override bool IsDrawn => true;

    public override void GenerateCollisions() => ReplaceCollider(Vector3.Zero);

    /// <summary>
    /// An invalid placement wins over placement mode. IsValidPlacement starts as false, so a handle
    /// stays red until it is set.
    /// </summary>
    public override Color GetColour() => !IsValidPlacement ? Color.Red : InPlacementMode ? Color.Green : PlacedColour;

    protected override void DrawInOwnSpace()
    {
        Markers.DrawWireBox(Vector3.Zero, Size, GetColour());
        Markers.DrawArrow(Vector3.Zero, ArrowDirection, GetColour(), width: 2);
    }
}

/// <summary>Marks where an exit could be put.</summary>
public class PlaceableExitsHandle : ExitsHandle
{
    public override Color GetColour() => Color.Black;
}
