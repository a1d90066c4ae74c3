namespace TileEditor3D;

/// <summary>Sits on the region's origin and holds the size of an area being resized. The resizing tool draws it.</summary>
public class ResizeGuideHandle : RegionHandle
{
    private Vector3Int _position;

    public Vector3Int Position
    {
        get => _position;
        set
        {
            _position = value;
            Place();
        }
    }

    public Vector3 Size { get; set; }

    public static ResizeGuideHandle CreateHandle(int layer) =>
        ToolScene.CreateObject(typeof(ResizeGuideHandle).FullName!, layer).AddComponent<ResizeGuideHandle>();

    /// <summary>The component of value times axis that is largest in size; 0 on a tie.</summary>
    public static int GetAxisMagnitude(Vector3Int value, Vector3Int axis)
    {
        var (x, y, z) = (value.X * axis.X, value.Y * axis.Y, value.Z * axis.Z);
        return Exceeds(x, y, z) ? x : Exceeds(y, x, z) ? y : Exceeds(z, x, y) ? z : 0;

        static bool Exceeds(int one, int second, int third) => Math.Abs(one) > Math.Max(Math.Abs(second), Math.Abs(third));
    }

    public Color GetColour() => Color.Red;

    /// <summary>Draws nothing: the guide is drawn by the resizing tool, which knows the area being dragged out.</summary>
    public void DrawHandle() { }

    protected override void Place() => Transform.SetPositionAndRotation(RegionOrigin, RegionRotation);
}
