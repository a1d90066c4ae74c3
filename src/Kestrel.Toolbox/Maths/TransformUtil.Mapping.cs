/*
 * Carries points, scaled vectors, rotations, poses, rays and ray casts between a frame's space and
 * the space around it. The frame is a Matrix4, a Trans or a Transform. Trans overloads mostly hand
 * their Matrix to the Matrix4 ones, while Transform overloads use LocalToWorld outwards and
 * WorldToLocal inwards, or the transform's own methods for points and rays. Rotations read only
 * the frame's Rotation, so its scale and position play no direct part.
 */
using Kestrel.Geom;

namespace Kestrel.Utils;

// Taking things out of a frame's space, and with "Inverse" into it.
public static partial class TransformUtil
{
    /// <summary>
    /// A transform without a parent already lives in world space, so the point comes back
    /// unchanged.
    /// </summary>
    public static Vector3 ParentTransformPoint(this Transform t, Vector3 pnt) => t.Parent?.TransformPoint(pnt) ?? pnt;

    public static Vector3 ParentInverseTransformPoint(this Transform t, Vector3 pnt) =>
        t.Parent?.InverseTransformPoint(pnt) ?? pnt;

    /// <summary>
    /// Scales along each axis without turning or moving: (1, 2, 3) under a scale of (2, 1, 1) gives
    /// (2, 2, 3).
    /// </summary>
    public static Vector3 ScaleVector(this Matrix4 m, Vector3 v) => v * m.GetScale();

    public static Vector3 ScaleVector(this Trans t, Vector3 v) => v * t.Scale;

    public static Vector3 ScaleVector(this Transform t, Vector3 v) => t.LocalToWorld.ScaleVector(v);

    /// <summary>
    /// Multiplies by the scale read from the inverse matrix instead of dividing by the scale of
    /// this one.
    /// </summary>
    public static Vector3 InverseScaleVector(this Matrix4 m, Vector3 v) => m.Inverse.ScaleVector(v);

    public static Vector3 InvserScaleVector(this Trans t, Vector3 v) => t.Matrix.InverseScaleVector(v);

    public static Vector3 InverseScaleVector(this Transform t, Vector3 v) => t.WorldToLocal.ScaleVector(v);

    public static Quaternion TranformRotation(this Matrix4 m, Quaternion rot) => m.Rotation * rot;

    public static Quaternion TransformRotation(this Trans t, Quaternion rot) => t.Rotation * rot;

    public static Quaternion TransformRotation(this Transform t, Quaternion rot) => t.Rotation * rot;

    /// <summary>
    /// The inverse must stand on the left to cancel the frame's rotation, which the forward form
    /// puts there.
    /// </summary>
    public static Quaternion InverseTranformRotation(this Matrix4 m, Quaternion rot) => Quaternion.Inverse(m.Rotation) * rot;

    public static Quaternion InverseTransformRotation(this Trans t, Quaternion rot) => Quaternion.Inverse(t.Rotation) * rot;

    public static Quaternion InverseTransformRotation(this Transform t, Quaternion rot) => Quaternion.Inverse(t.Rotation) * rot;

    /// <summary>
    /// The order matters: the pose applies first, then the frame.
    /// </summary>
    public static Trans TransformTrans(this Matrix4 m, Trans t) => Trans.Transform(m * t.Matrix);

    public static Trans TransformTrans(this Trans t, Trans t2) => t.Matrix.TransformTrans(t2);

    public static Trans TransformTrans(this Transform t, Trans t2) => t.LocalToWorld.TransformTrans(t2);

    public static Trans InverseTransformTrans(this Matrix4 m, Trans t) => m.Inverse.TransformTrans(t);

    public static Trans InverseTransformTrans(this Trans t, Trans t2) => t.Matrix.InverseTransformTrans(t2);

    public static Trans InverseTransformTrans(this Transform t, Trans t2) => t.WorldToLocal.TransformTrans(t2);

    /// <summary>
    /// The origin maps as a point and the direction as a vector, so translation moves only the
    /// origin.
    /// </summary>
    public static Ray TransformRay(this Matrix4 m, Ray r) => new(m.MultiplyPoint(r.Origin), m.MultiplyVector(r.Direction));

    public static Ray TransformRay(this Trans t, Ray r) => t.Matrix.TransformRay(r);

    public static Ray TransformRay(this Transform t, Ray r) => new(t.TransformPoint(r.Origin), t.TransformDirection(r.Direction));

    public static Ray InverseTransformRay(this Matrix4 m, Ray r) => m.Inverse.TransformRay(r);

    public static Ray InverseTransformRay(this Trans t, Ray r) => t.Matrix.InverseTransformRay(r);

    public static Ray InverseTransformRay(this Transform t, Ray r) =>
        new(t.InverseTransformPoint(r.Origin), t.InverseTransformDirection(r.Direction));

    // Scaled whatever the scale: one like (0.6, 0.8, 0), whose squared length is 1, still shortens the cast.
    public static RaycastInfo TransformRayCastInfo(this Matrix4 m, RaycastInfo r) =>
        new(m.TransformRay(r.Ray), m.ScaleVector(r.Direction).Length() * r.Distance);

    public static RaycastInfo TransformRayCastInfo(this Trans t, RaycastInfo r) => t.Matrix.TransformRayCastInfo(r);

    /// <summary>
    /// The distance grows with the scale along the ray: direction (1, 0, 0), distance 5 and scale
    /// (2, 1, 1) give 10.
    /// </summary>
    public static RaycastInfo TransformRayCastInfo(this Transform t, RaycastInfo r) =>
        new(t.TransformRay(r.Ray), t.ScaleVector(r.Direction).Length() * r.Distance);
}
