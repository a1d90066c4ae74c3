/*
 * Reads a pose, or one part of it, in world space, in the parent's space or in the frame of
 * another transform. The relative readings pass through the inverse side of `relativeTo`, so their
 * results are expressed in its frame. Named axes get their unit vectors from `VectorUtil` and are
 * turned into world directions only on request.
 */
using Kestrel.Geom;

namespace Kestrel.Utils;

/// <summary>Converts between three ways of holding a pose: a scene transform, a matrix and a <see cref="Trans"/>.</summary>
public static partial class TransformUtil
{
    public static Trans ToTrans(this Transform trans) => Trans.GetGlobal(trans);

    public static Trans ToLocalTrans(this Transform trans) => Trans.GetLocal(trans);

    public static Trans ToRelativeTrans(this Transform trans, Transform relativeTo) =>
        Trans.Transform(trans.GetRelativeMatrix(relativeTo));

    public static Matrix4 GetMatrix(this Transform trans) => trans.LocalToWorld;

    /// <summary>
    /// The right-hand matrix acts first: a point goes from the local space of `trans` to the world,
    /// and from there into that of `relativeTo`. Swapping the factors would give a different pose.
    /// </summary>
    public static Matrix4 GetRelativeMatrix(this Transform trans, Transform relativeTo) =>
        relativeTo.WorldToLocal * trans.LocalToWorld;

    public static Matrix4 GetLocalMatrix(this Transform trans) => Trans.GetLocal(trans).Matrix;

    public static Vector3 GetTranslation(this Matrix4 m) => m.Position;

    public static Quaternion GetRotation(this Matrix4 m) => m.Rotation;

    /// <summary>The lengths of the first three columns, so never negative.</summary>
    public static Vector3 GetScale(this Matrix4 m) =>
        new(m.GetColumn(0).Length(), m.GetColumn(1).Length(), m.GetColumn(2).Length());

    public static Vector3 GetRelativePosition(this Transform trans, Transform relativeTo) =>
        relativeTo.InverseTransformPoint(trans.Position);

    public static Quaternion GetRelativeRotation(this Transform trans, Transform relativeTo) =>
        relativeTo.InverseTransformRotation(trans.Rotation);

    public static Vector3 GetAxis(CartesianAxis axis) => VectorUtil.GetUnitVector(axis);

    /// <summary>
    /// A negative axis gives the reversed direction, so `Xneg` in local space is (-1, 0, 0). The
    /// local answer doesn't depend on `trans`, yet a null one still throws.
    /// </summary>
    public static Vector3 GetAxis(this Transform trans, CartesianAxis axis, bool inLocalSpace = false)
    {
        ArgumentNullException.ThrowIfNull(trans);
        return inLocalSpace ? GetAxis(axis) : trans.TransformDirection(GetAxis(axis));
    }
}
