using Kestrel.Engine.Physics;
using Kestrel.Geom;
using Kestrel.Utils;

namespace Kestrel.Physx;

/// <summary>A push as content describes it: how its direction is chosen, how strong it is and how it is applied.</summary>
public sealed class ConfigurableForce(
    float strength, ForceMode mode = ForceMode.Force, ConfigurableForce.ForceDirection dir = ConfigurableForce.ForceDirection.Relative)
{
    [Stored] private ForceDirection _direction = dir;
    [Stored] private float _strength = strength;
    [Stored] private ForceMode _forceMode = mode;

    public ConfigurableForce() : this(0)
    {
    }

    /// <summary>From the origin to the target, any way at all, or the way that the origin faces.</summary>
    public enum ForceDirection
    {
        Relative,
        Random,
        Forward,
    }

    public ForceDirection Direction { get => _direction; set => _direction = value; }

    public float Strength { get => _strength; set => _strength = value; }

    public ForceMode ForceMode { get => _forceMode; set => _forceMode = value; }

    public static Vector3 GetDirection(ForceDirection dir, Transform forceOrigin, Transform forceTarget) =>
        GetDirection(dir, Trans.GetGlobal(forceOrigin), Trans.GetGlobal(forceTarget));

    public static Vector3 GetDirection(ForceDirection dir, Trans forceOrigin, Trans forceTarget) => dir switch
    {
        ForceDirection.Relative => (forceTarget.Position - forceOrigin.Position).Normalized,
        ForceDirection.Random => RandomUtil.Standard.OnUnitSphere(),
        ForceDirection.Forward => forceOrigin.Rotation * Vector3.Forward,
        _ => Vector3.Zero,
    };

    public static Vector2 GetDirection(IPlanarSurface? surface, ForceDirection dir, Transform forceOrigin, Transform forceTarget) =>
        GetDirection(surface, dir, Trans.GetGlobal(forceOrigin), Trans.GetGlobal(forceTarget));

    public static Vector2 GetDirection(IPlanarSurface? surface, ForceDirection dir, Trans forceOrigin, Trans forceTarget)
    {
        if (surface is null)
            return Vector2.Zero;

        var across = dir switch
        {
            ForceDirection.Random => Vector3.Zero,
            ForceDirection.Relative => forceTarget.Position - forceOrigin.Position,
            _ => GetDirection(dir, forceOrigin, forceTarget),
        };

        // Projected at full length, a way that runs mostly out of the surface keeps what little lies along it.
        return dir == ForceDirection.Random
            ? RandomUtil.Standard.OnUnitCircle()
            : surface.ProjectVectorTo2D(forceOrigin.Position, across).Normalized;
    }

    public Vector3 GetForce(Transform forceOrigin, Transform forceTarget) => GetDirection(_direction, forceOrigin, forceTarget) * _strength;

    public Vector3 GetForce(Trans forceOrigin, Trans forceTarget) => GetDirection(_direction, forceOrigin, forceTarget) * _strength;

    public void ApplyForce(Transform forceOrigin, RigidBody body) => body.AddForce(GetForce(forceOrigin, body.Transform), _forceMode);

    public void ApplyForce(Trans forceOrigin, RigidBody body) =>
        body.AddForce(GetForce(forceOrigin, Trans.GetGlobal(body.Transform)), _forceMode);

    public void ApplyForce(Transform forceOrigin, IForceReceiver body) => body.AddForce(GetForce(forceOrigin, body.transform), _forceMode);
}
