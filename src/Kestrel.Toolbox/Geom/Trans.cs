using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>A position, rotation and scale held by value, apart from any scene object.</summary>
public struct Trans(Vector3 pos, Quaternion rot, Vector3 sc)
{
    public Vector3 Position = pos;
    public Quaternion Rotation = rot;
    public Vector3 Scale = sc;

    public Trans(Vector3 pos, Quaternion rot) : this(pos, rot, Vector3.One)
    {
    }

    public static Trans Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Stands for no pose.</summary>
    public static Trans NaN => new(Vector3.NaN, Vector4.NaN.AsQuaternion(), Vector3.NaN);

    public Matrix4 Matrix
    {
        readonly get => Matrix4.Compose(Position, Rotation, Scale);
        set => this = Transform(value);
    }

    public readonly Vector3 Forward => Rotation * Vector3.Forward;

    public readonly Vector3 Up => Rotation * Vector3.Up;

    public readonly Vector3 Right => Rotation * Vector3.Right;

    /// <summary>Combines the three fields one by one. For a pose within another, use <c>TransformTrans</c>.</summary>
    public static Trans operator *(Trans t1, Trans t2) =>
        new(t1.Position + t2.Position, t1.Rotation * t2.Rotation, t1.Scale * t2.Scale);

    public static Trans operator +(Trans t, Vector3 v) => t with { Position = t.Position + v };

    public static Trans operator *(Trans t, Quaternion q) => t with { Rotation = t.Rotation * q };

    public static Vector3 operator *(Trans t, Vector3 v) => t.TransformPoint(v);

    public static Trans Translation(Vector3 pos) => new(pos, Quaternion.Identity);

    public static Trans Translation(float x, float y, float z) => Translation(new Vector3(x, y, z));

    public static Trans Rotated(Quaternion q) => new(Vector3.Zero, q);

    public static Trans Rotated(Vector3 eulerAngles) => Rotated(Quaternion.Euler(eulerAngles));

    public static Trans Rotated(float x, float y, float z) => Rotated(Quaternion.Euler(x, y, z));

    public static Trans Scaled(Vector3 sc) => Identity with { Scale = sc };

    public static Trans Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public static Trans Transform(Matrix4 mat) => new(mat.GetTranslation(), mat.GetRotation(), mat.GetScale());

    public static Trans Transform(Vector3 pos, Quaternion rot) => new(pos, rot);

    public static Trans Transform(Vector3 pos, Quaternion rot, Vector3 sc) => new(pos, rot, sc);

    public static Trans GetGlobal(Transform trans) => new(trans.Position, trans.Rotation, trans.WorldScale);

    public static Trans GetLocal(Transform trans) => new(trans.LocalPosition, trans.LocalRotation, trans.LocalScale);

    public static bool IsNaN(Trans t) =>
        VectorUtil.IsNaN(t.Position) || VectorUtil.IsNaN(t.Scale) || QuaternionUtil.IsNaN(t.Rotation);

    /// <summary>Only the scale stops at the ends.</summary>
    public static Trans Lerp(Trans start, Trans end, float t) => new(
        Vector3.BlendUnclamped(start.Position, end.Position, t),
        Quaternion.ArcBlendUnclamped(start.Rotation, end.Rotation, t),
        Vector3.Blend(start.Scale, end.Scale, t));

    /// <summary>The position swings round the origin.</summary>
    public static Trans Slerp(Trans start, Trans end, float t) => new(
        Vector3.ArcBlendUnclamped(start.Position, end.Position, t),
        Quaternion.ArcBlendUnclamped(start.Rotation, end.Rotation, t),
        Vector3.BlendUnclamped(start.Scale, end.Scale, t));

    public void Translate(Vector3 v) => Position += v;

    /// <summary>Turns about the pose's own axes.</summary>
    public void Rotate(Quaternion q) => Rotation *= q;

    public void Rotate(Vector3 eulerRot) => Rotate(Quaternion.Euler(eulerRot));

    public void Rotate(float x, float y, float z) => Rotate(Quaternion.Euler(x, y, z));

    public void RotateAround(Vector3 point, float angle, Vector3 axis)
    {
        var turn = Quaternion.AngleAxis(angle, axis);
        Position = Position.TurnedAbout(point, turn);
        // The turn is about a world axis, as the orbit is: turned about its own axes instead, the pose would face askew.
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.LookRotation(point - Position, up);

    public readonly Vector3 TransformPoint(Vector3 v) => Matrix.MultiplyPoint(v);

    /// <summary>Unlike a scene transform's, it applies the scale too.</summary>
    public readonly Vector3 TransformDirection(Vector3 v) => Matrix.MultiplyVector(v);

    public readonly Vector3 InverseTransformPoint(Vector3 v) => Matrix.Inverse.MultiplyPoint(v);

    public readonly Vector3 InverseTransformDirection(Vector3 v) => Matrix.Inverse.MultiplyVector(v);

    public readonly void SetToLocal(Transform trans, bool bSetScale = true)
    {
        trans.LocalPosition = Position;
        trans.LocalRotation = Rotation;
        if (bSetScale)
            trans.LocalScale = Scale;
    }

    /// <summary>Without <paramref name="bSetScaleOnGlobalAxes"/> the scale is mapped as a vector, so a turn can mirror it.</summary>
    public readonly void SetToGlobal(Transform trans, bool bSetScale, bool bSetScaleOnGlobalAxes = true)
    {
        trans.SetPositionAndRotation(Position, Rotation);
        if (!bSetScale)
            return;

        trans.LocalScale = Vector3.One;
        trans.LocalScale = bSetScaleOnGlobalAxes ? trans.InverseScaleVector(Scale) : trans.InverseTransformVector(Scale);
    }

    /// <summary>
    /// Takes a world pose into the parent's space. The scale is divided axis by axis: mapped as a direction, a turned
    /// parent would swap or mirror it.
    /// </summary>
    public void TransformTo(Transform? parent)
    {
        if (parent.IsAlive())
            this = new(parent.InverseTransformPoint(Position), parent.InverseTransformRotation(Rotation), Scale / parent.WorldScale);
    }

    /// <summary>Takes a pose in the parent's space out into the world, multiplying the scale axis by axis as above.</summary>
    public void TransformFrom(Transform? parent)
    {
        if (parent.IsAlive())
            this = new(parent.TransformPoint(Position), parent.TransformRotation(Rotation), Scale * parent.WorldScale);
    }
}
