/*
 * Fits the base handle's box and collider to one side of a cell. Setting FaceNormal reshapes the
 * collider that exists at that moment, while drawing derives the same plate afresh each time.
 * Size's setter gives the collider the full size, so set FaceNormal after Size.
 */
using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>A thin plate for working on one side of a cell.</summary>
public class Tile3DFaceHandle : Tile3DHandle
{
    public const float positionOffset = 0.45f;
    private const float ThinnestCollider = 0.1f;

    public static readonly Color handleColour = new(1, 0.9f, 0.16f, 0.75f);
    public static readonly Color selectedColour = new(1, 0.45f, 0.13f, 0.75f);
    public static readonly Color greyedOutColour = new(0.4f, 0.4f, 0.4f, 0.75f);

    private Vector3Int _faceNormal;

    public Vector3Int FaceNormal
    {
        get => _faceNormal;
        set
        {
            _faceNormal = value;
            BoxCollider.OrNull()?.Center = PlateCentre;
            // At Size (1, 1, 1) and normal (0, 1, 0) the plate is (1, 0, 1), and the collider (1,
            // 0.1, 1).
            BoxCollider.OrNull()?.Size = Vector3.Min(Vector3.Max(PlateSize, new Vector3(ThinnestCollider)), Size);
        }
    }

    public bool IsSelectable { get; set; } = true;

    /// <summary>
    /// Lies opposite the normal: (0, 1, 0) puts it at (0, -0.45, 0).
    /// </summary>
    private Vector3 PlateCentre => (Vector3)_faceNormal * -positionOffset;

    private Vector3 PlateSize => Size * (Vector3.One - Vector3.Abs(_faceNormal));

    public override Color GetColour() => IsSelected ? selectedColour : IsSelectable ? handleColour : greyedOutColour;

    protected override void DrawInOwnSpace()
    {
        Markers.DrawBox(PlateCentre, PlateSize, GetColour());
        Markers.DrawWireBox(PlateCentre, PlateSize, Color.Black);
    }
}
