/*
 * Collects a rectangle for each added chunk, flattened to height 0, and draws them all as green
 * lines whenever markers are drawn.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Chunks;

/// <summary>Draws the outlines of chunks for whoever builds the world.</summary>
public sealed class ChunkVisualiser : Behaviour, IMarkerSource
{
    private readonly List<Vector3[]> _outlines = [];

    public void AddChunk(Vector3 bottomLeft, Vector3 topRight) => _outlines.Add(
    [
        new(bottomLeft.X, 0, bottomLeft.Z),
        new(topRight.X, 0, bottomLeft.Z),
        new(topRight.X, 0, topRight.Z),
        new(bottomLeft.X, 0, topRight.Z),
    ]);

    public void OnDrawMarkers(bool isSelected)
    {
        foreach (var corners in _outlines)
        {
            // The remainder closes the outline: for the last corner, i = 3, (3 + 1) % 4 leads back
            // to corner 0.
            for (var i = 0; i < corners.Length; i++)
                Markers.DrawLine(corners[i], corners[(i + 1) % corners.Length], Color.Green);
        }
    }
}
