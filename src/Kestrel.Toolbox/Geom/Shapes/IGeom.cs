using Kestrel.Engine.Physics;

namespace Kestrel.Geom;

/// <summary>A simple solid shape.</summary>
public interface IGeom
{
    void Move(Vector3 mv);

    void RotateAroundPoint(Vector3 point, Quaternion rot);

    AxisInterval Project(Vector3 axis);

    Bounds GetBounds();

    Sphere GetBoundingSphere();

    /// <summary>The normals of its faces, to try as separating axes. Round shapes have none.</summary>
    IEnumerable<Vector3> GetAxes();

    bool Contains(Vector3 pos);
}

/// <summary>
/// Something that can be tested against the colliders of the world. Results fill an array from its start, are added to any
/// other collection, and are counted.
/// </summary>
public interface IPhysicsObject
{
    bool TestOverlap(int layerMask, TriggerQuery query = TriggerQuery.Default);

    int Overlap(ICollection<Collider> results, int layerMask, TriggerQuery query = TriggerQuery.Default);

    bool Cast(Vector3 direction, out CastHit hitinfo, float distance, int layerMask, TriggerQuery query = TriggerQuery.Default);

    int CastAll(
        Vector3 direction, ICollection<CastHit> results, float distance, int layerMask, TriggerQuery query = TriggerQuery.Default);
}

/// <summary>A shape that can stand for a collider.</summary>
public interface IPhysicsGeom : IGeom, IPhysicsObject;
