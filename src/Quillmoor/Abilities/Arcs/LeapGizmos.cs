using Kestrel.Engine.Rendering;

namespace Quillmoor.Abilities;

/// <summary>Shows a chain of arcs to whoever builds the level. It is gone in play.</summary>
public sealed class LeapGizmos : Behaviour, IMarkerSource
{
    private static readonly Vector3 PointSize = new(0.2f);

    [Stored] private LeapData? _leapData;
    [Stored] private Color _lineColour = new(0, 1, 1, 1);
    [Stored] private Color _leapPointColour = new(1, 0, 0, 0.75f);

    public void OnDrawMarkers(bool isSelected)
    {
        if (_leapData is not { LeapPoints: var points } leap)
            return;

        foreach (var (start, end) in points.Zip(points.Skip(1)))
        {
            var path = ParabolaUtility.GeneratePath(start, end, leap.MoveSpeed, leap.MaxHeight, leap.Smoothing);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                Markers.DrawLine(from, to, _lineColour);
        }

        foreach (var point in points)
            Markers.DrawBox(point, PointSize, _leapPointColour);
    }

    protected override void OnWake()
    {
        if (!App.IsEditMode)
            Destroy(this);
    }
}
