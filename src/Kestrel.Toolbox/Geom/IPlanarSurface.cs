namespace Kestrel.Geom;

/// <summary>A surface in space that has flat coordinates of its own.</summary>
public interface IPlanarSurface
{
    Vector3 GetSurfaceNormal(Vector2 location);

    Vector3 GetSurfaceNormal(Vector3 location);

    Vector2 ProjectVectorTo2D(Vector3 location, Vector3 v);

    Vector3 ProjectVectorTo3D(Vector3 location, Vector2 v);

    Vector2 ProjectPosition2D(Vector3 v);

    Vector3 ProjectPosition3D(Vector2 v);

    Vector3 ClampToSurface(Vector3 v);
}
