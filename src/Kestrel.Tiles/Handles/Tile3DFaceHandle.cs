using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>A thin plate for working on one side of a cell.</summary>
public class Tile3DFaceHandle : Tile3DHandle
{
    private const float PositionOffset = 0.45f;
    private const float ThinnestCollider = 0.1f;

    private static readonly Color HandleColour = new(1, 0.9f, 0.16f, 0.75f);
    private static readonly Color SelectedColour = new(1, 0.45f, 0.13f, 0.75f);
    private static readonly Color GreyedOutColour = new(0.4f, 0.4f, 0.4f, 0.75f);

    private Vector3Int _faceNormal;

    public Vector3Int FaceNormal
    {
        get => _faceNormal;
        set
        {
            _faceNormal = value;
            BoxCollider.OrNull()?.Center = PlateCentre;
            BoxCollider.OrNull()?.Size = Vector3.Min(Vector3.Max(PlateSize, new Vector3(ThinnestCollider)), Size);
        }
    }

    public bool IsSelectable { get; set; } = true;

    private Vector3 PlateCentre => (Vector3)_faceNormal * -PositionOffset;

    private Vector3 PlateSize => Size * (Vector3.One - Vector3.Abs(_faceNormal));

    public override Color GetColour() => IsSelected ? SelectedColour : IsSelectable ? HandleColour : GreyedOutColour;

    protected override void DrawInOwnSpace()
    {
        Markers.DrawBox(PlateCentre, PlateSize, GetColour());
        Markers.DrawWireBox(PlateCentre, PlateSize, Color.Black);
    }
}
