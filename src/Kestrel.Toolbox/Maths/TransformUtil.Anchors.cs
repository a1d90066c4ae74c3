using Kestrel.Geom;

namespace Kestrel.Utils;

// Moving a transform so that an anchor fixed to it takes a given pose: in the parent's space for the "Local" forms, otherwise
// in the world. A point or pose anchor is in the transform's own space unless the name says "Global".
public static partial class TransformUtil
{
    public static void LocalTransposeAroundAnchor(this Transform trans, Vector3 anchor, Vector3 position, Quaternion rotation)
    {
        trans.LocalPosition = position - rotation * (anchor * trans.LocalScale);
        trans.LocalRotation = rotation;
    }

    public static void LocalTransposeAroundAnchor(this Transform trans, Trans anchor, Vector3 position, Quaternion rotation) =>
        trans.LocalTransposeAroundAnchor(anchor.Position, position, rotation * Quaternion.Inverse(anchor.Rotation));

    public static void LocalTransposeAroundAnchor(this Transform trans, Transform anchor, Vector3 position, Quaternion rotation) =>
        trans.LocalTransposeAroundAnchor(anchor.ToRelativeTrans(trans), position, rotation);

    public static void TransposeAroundAnchor(this Transform trans, Vector3 anchor, Vector3 position, Quaternion rotation) =>
        trans.TransposeAroundAnchor(Trans.Translation(anchor), position, rotation);

    public static void TransposeAroundAnchor(this Transform trans, Trans anchor, Vector3 position, Quaternion rotation)
    {
        var target = new Trans(position, rotation);
        target.TransformTo(trans.Parent);
        trans.LocalTransposeAroundAnchor(anchor, target.Position, target.Rotation);
    }

    public static void TransposeAroundAnchor(this Transform trans, Transform anchor, Vector3 position, Quaternion rotation) =>
        trans.TransposeAroundAnchor(anchor.ToRelativeTrans(trans), position, rotation);

    public static void TransposeAroundGlobalAnchor(this Transform trans, Vector3 anchor, Vector3 position, Quaternion rotation) =>
        trans.TransposeAroundAnchor(trans.InverseTransformPoint(anchor), position, rotation);

    public static void TransposeAroundGlobalAnchor(this Transform trans, Trans anchor, Vector3 position, Quaternion rotation) =>
        trans.TransposeAroundAnchor(trans.InverseTransformTrans(anchor), position, rotation);
}
