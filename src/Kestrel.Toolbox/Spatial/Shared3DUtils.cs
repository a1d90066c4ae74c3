using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>What <see cref="Utils3D"/> and <see cref="Brisk3DUtils"/> share: directions, sight lines and angles in degrees.</summary>
public abstract class Shared3DUtils
{
    private protected static readonly Marker Pointer = new(new Vector3(0.01f, 0.01f, 3), new Color(1, 1, 0, 0.75f), Vector3.Forward);
    private protected static readonly Marker Ball = new(new Vector3(0.25f), new Color(1, 0, 0, 0.5f), Vector3.Zero);

    public static Vector3 HorizontalVector(Vector3 value) => value.WithY(0);

    public static Vector3 RandomHorizontalDirection()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector3(cos, 0, sin);
    }

    /// <summary>Whether the renderer is seen by any camera, and the point is not behind this one.</summary>
    public static bool OnScreen(SceneCamera? camera, Renderer? renderer, Vector3 worldPosition, out Vector3 screenPosition)
    {
        screenPosition = Vector3.Zero;
        if (!camera.IsAlive() || !renderer.IsAlive() || !renderer.IsVisible)
            return false;

        screenPosition = camera.WorldToScreenPoint(worldPosition);
        return screenPosition.Z >= 0;
    }

    /// <summary>The colliders of the target and of its descendants do not hide it.</summary>
    public static bool InLineOfSight(Vector3 from, Transform target, Vector3 targetOffset, int layerMask) =>
        !PhysicsWorld.Linecast(from, target.Position + targetOffset, out var hit, layerMask)
        || hit.Collider.Transform == target
        || hit.Collider.Transform.IsChildOf(target);

    public static bool WithinRange(Vector3 from, Vector3 to, float range, out float distance)
    {
        distance = Vector3.Distance(from, to);
        return distance <= range;
    }

    /// <summary>The distance to the ray's whole line, behind its origin too.</summary>
    public static float DistanceToRay(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    /// <summary>Positive for a target on the right, as seen from above.</summary>
    public static float LookAtAngle(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition) =>
        SignedAngle(fromForward, (toPosition - fromPosition).Normalized, Vector3.Up);

    public static float LookAtAngleHorizontal(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition) =>
        LookAtAngle(fromPosition.WithY(0), fromForward.WithY(0), toPosition.WithY(0));

    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis) =>
        SignedAngle(Vector3.ProjectOnPlane(dirA, axis), Vector3.ProjectOnPlane(dirB, axis), axis);

    /// <summary>Turns a bone towards a direction, without limits. The reference directions are in its parent's space.</summary>
    public static Quaternion GetBoneLookRotationInWorldSpace(
        Quaternion originalRotation,
        Quaternion parentRotation,
        Vector3 worldLookDir,
        float amount,
        Vector3 referenceLookDir,
        Vector3 referenceUpDir,
        Quaternion relativeWorldSpaceDifference)
    {
        var goal = Quaternion.Inverse(parentRotation) * worldLookDir.Normalized;
        var yaw = AngleAroundAxis(referenceLookDir, goal, referenceUpDir);
        var pitch = AngleAroundAxis(Vector3.ProjectOnPlane(goal, referenceUpDir), goal, Vector3.Cross(referenceUpDir, goal));
        var referenceRight = Vector3.Cross(referenceUpDir, referenceLookDir);
        var look = Quaternion.AngleAxis(yaw, referenceUpDir) * Quaternion.AngleAxis(pitch, referenceRight) * referenceLookDir;

        var turned = parentRotation * Quaternion.LookRotation(look, referenceUpDir);
        var rest = parentRotation * Quaternion.LookRotation(referenceLookDir, referenceUpDir);
        var turn = Quaternion.Blend(Quaternion.Identity, turned * Quaternion.Inverse(rest), amount);
        return turn * originalRotation * relativeWorldSpaceDifference;
    }

    private protected static SceneObject Show(SceneObject primitive, Marker marker, Transform? parent)
    {
        var material = new Material { Color = marker.Color };
        BriskMaterialUtility.MakeMaterialTransparent(material);
        primitive.GetComponent<MeshRenderer>()!.Material = material;
        primitive.Transform.LocalScale = marker.Scale;

        var top = primitive;
        if (!marker.PivotOffset.IsCloseTo(Vector3.Zero))
        {
            top = new SceneObject();
            primitive.Transform.SetParent(top.Transform);
            primitive.Transform.LocalPosition = marker.PivotOffset;
        }

        top.Name = $"Debug{primitive.Name}";
        top.Transform.SetParent(parent.OrNull());
        top.Transform.LocalPosition = Vector3.Zero;
        return top;
    }

    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -UnsignedAngle(from, to) : UnsignedAngle(from, to);

    // Directions too short to point anywhere, such as one along the axis once projected, make no angle.
    private static float UnsignedAngle(Vector3 a, Vector3 b) => Vector3.AngleOfDirections(a, b);

    private protected readonly record struct Marker(Vector3 Scale, Color Color, Vector3 PivotOffset);
}
