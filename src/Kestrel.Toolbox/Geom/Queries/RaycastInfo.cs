/*
 * Keeps an origin, a direction and a distance in a mutable struct. The constructor and the
 * Direction setter normalise the direction, and setting Ray replaces origin and direction but
 * leaves the distance as it was.
 */
namespace Kestrel.Geom;

/// <summary>A ray with a length.</summary>
public struct RaycastInfo(Vector3 origin, Vector3 dir, float dist)
{
    [Stored] private Vector3 _origin = origin;
    [Stored] private Vector3 _dir = dir.Normalized;
    [Stored] private float _dist = dist;

    public RaycastInfo(Ray ray, float dist) : this(ray.Origin, ray.Direction, dist)
    {
    }

    public Ray Ray { readonly get => new(_origin, _dir); set => (_origin, _dir) = (value.Origin, value.Direction); }

    public Vector3 Origin { readonly get => _origin; set => _origin = value; }

    public Vector3 Direction { readonly get => _dir; set => _dir = value.Normalized; }

    public float Distance { readonly get => _dist; set => _dist = value; }
}
