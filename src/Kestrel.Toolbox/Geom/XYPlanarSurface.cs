/*
 * Converts between 2D and 3D by dropping or restoring z, ignoring the location arguments because a
 * flat plane has the same normal and axes everywhere.
 */
namespace Kestrel.Geom;

/// <summary>The plane at one depth along z, facing a viewer who looks forward.</summary>
public class XYPlanarSurface(float zdepth = 0) : IPlanarSurface
{
    public static XYPlanarSurface Default { get; } = new();

    public float ZDepth { get; set; } = zdepth;

    public Vector3 GetSurfaceNormal(Vector2 location) => Vector3.Back;

    public Vector3 GetSurfaceNormal(Vector3 location) => Vector3.Back;

    public Vector2 ProjectVectorTo2D(Vector3 location, Vector3 v) => v.XY;

    /// <summary>
    /// A direction has no depth: at ZDepth 5, (1, 2) becomes (1, 2, 0) here but (1, 2, 5) as a
    /// position.
    /// </summary>
    public Vector3 ProjectVectorTo3D(Vector3 location, Vector2 v) => v.WithZ(0);

    public Vector2 ProjectPosition2D(Vector3 v) => v.XY;

    public Vector3 ProjectPosition3D(Vector2 v) => v.WithZ(ZDepth);

    public Vector3 ClampToSurface(Vector3 v) => v.WithZ(ZDepth);

    /// <summary>
    /// Default is shared and its depth can be set, so a changed depth would otherwise outlast the
    /// reset.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Default.ZDepth = 0;
}
