/*
 * Turns a mesh into world-space hulls, one per triangle, or a single one around all vertices when
 * convex; Shape transforms the corners afresh each time it runs.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Physics;

/// <summary>The triangles of a mesh, which are a hollow shell, or when convex the solid hull around its corners.</summary>
public sealed class MeshCollider : Collider
{
    [Stored] private Mesh? _mesh;
    [Stored] private bool _convex;

    private Vector3[] _corners = [];

    public Mesh? Mesh
    {
        get => _mesh;
        set => Change(ref _mesh, value);
    }

    public bool Convex
    {
        get => _convex;
        set => Change(ref _convex, value);
    }

    private protected override void Shape()
    {
        // A mesh without vertices must leave here: when convex, cornersEach would be 0 and the
        // division below would throw.
        if (!_mesh.IsAlive() || _mesh.Vertices.Length == 0)
        {
            ResizePieces(0);
            return;
        }

        var indices = _mesh.Triangles;
        Array.Resize(ref _corners, _convex ? _mesh.Vertices.Length : indices.Length);
        for (var corner = 0; corner < _corners.Length; corner++)
            _corners[corner] = Transform.TransformPoint(_mesh.Vertices[_convex ? corner : indices[corner]]);

        // 12 indices make 12 / 3 = 4 pieces of three corners each, while a convex mesh makes one
        // piece of all its vertices.
        var cornersEach = _convex ? _corners.Length : 3;
        var pieces = ResizePieces(_corners.Length / cornersEach);
        for (var index = 0; index < pieces.Length; index++)
            pieces[index].Place(ConvexShape.Hull(_corners.AsMemory(index * cornersEach, cornersEach)));
    }
}
