using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>The box around a tile that is about to be placed: green where it may go, red where it may not.</summary>
public class Tile3DPreviewHandle : Tile3DHandle
{
    private static readonly Color _validPreviewColour = Color.Green;
    private static readonly Color _invalidPreviewColour = Color.Red;

    public bool IsValid { get; set; } = true;

    /// <summary>A preview has no collider, or it would be picked instead of the cell under the pointer.</summary>
    public override void GenerateCollisions() { }

    public override Color GetColour() => IsValid ? _validPreviewColour : _invalidPreviewColour;

    protected override void DrawInOwnSpace() => Markers.DrawWireBox(Vector3.Zero, Size, GetColour(), width: 2);
}
