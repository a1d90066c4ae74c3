using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Navigation;

/// <summary>What one component adds to the navigation mesh, in world space: triangles to walk on and solids to avoid.</summary>
internal sealed class GroundSource
{
    public GroundSource(Vector3[] triangles, ConvexShape[] solids)
    {
        Triangles = triangles;
        Solids = solids;
        SolidBounds = Array.ConvertAll(solids, solid => solid.Bounds);
        foreach (var corner in triangles)
            (Min, Max) = (Vector3.Min(Min, corner), Vector3.Max(Max, corner));
        foreach (var bounds in SolidBounds)
            (Min, Max) = (Vector3.Min(Min, bounds.Min), Vector3.Max(Max, bounds.Max));
    }

    /// <summary>Three corners to a triangle.</summary>
    public Vector3[] Triangles { get; }

    public ConvexShape[] Solids { get; }

    /// <summary>Whether the tops of the solids can be walked on too.</summary>
    public bool SolidsAreGround { get; init; }

    public Bounds[] SolidBounds { get; }

    public Vector3 Min { get; } = Vector3.PositiveInfinity;

    public Vector3 Max { get; } = Vector3.NegativeInfinity;
}
