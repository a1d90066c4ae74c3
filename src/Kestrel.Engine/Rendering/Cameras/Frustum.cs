/*
 * Tests boxes against the six planes of a world-to-clip matrix, which the constructor extracts
 * once and Intersects reads only for their sign, so they stay unnormalised.
 */
using System.Runtime.CompilerServices;

namespace Kestrel.Engine.Rendering;

/// <summary>The six planes around what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly SixPlanes _planes;

    public Frustum(Matrix4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip.RowVectorForm);
        for (var axis = 0; axis < 3; axis++)
        {
            // Clip space keeps a point where -w <= x <= w, so w + x and w - x must both be at
            // least 0.
            _planes[2 * axis] = rows.W + rows.GetRow(axis);
            _planes[2 * axis + 1] = rows.W - rows.GetRow(axis);
        }
    }

    /// <summary>Whether a box is inside the planes or crosses them.</summary>
    public bool Intersects(in Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in _planes)
        {
            // The sum belongs to the box corner farthest inside this plane; if that is negative,
            // the whole box is outside.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct SixPlanes
    {
        private Vector4 _first;
    }
}
