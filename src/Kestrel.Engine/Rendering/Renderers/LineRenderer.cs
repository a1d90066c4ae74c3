/*
 * Turns stored points into a camera-facing ribbon each time Build runs. Build and Bounds both pass
 * the points through InWorld afresh and reuse no earlier result, so edits to the points, width or
 * colour need no notice to take effect.
 */
using System.Runtime.InteropServices;

namespace Kestrel.Engine.Rendering;

/// <summary>Draws a line of even width through points. A texture runs along it once per unit.</summary>
public sealed class LineRenderer : BatchRenderer
{
    private readonly List<Vector3> _worldPoints = [];

    [Stored] private List<Vector3> _points = [];
    [Stored] private float _width = 0.1f;
    [Stored] private Color _color = Color.White;
    [Stored] private bool _useWorldSpace;
    [Stored] private bool _loop;

    /// <summary>In the object's own space unless <see cref="UseWorldSpace"/> is set.</summary>
    public List<Vector3> Points => _points;

    public float Width
    {
        get => _width;
        set => _width = value;
    }

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public bool UseWorldSpace
    {
        get => _useWorldSpace;
        set => _useWorldSpace = value;
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    public override Bounds Bounds
    {
        get
        {
            // Starts at a real point, since a box begun at the origin would stretch to include it.
            var bounds = new Bounds(_points.Count > 0 ? InWorld(_points[0]) : Transform.Position, Vector3.Zero);
            foreach (var point in _points)
                bounds = bounds.Including(InWorld(point));

            // Half the width is added on each side, in world units whatever the object's scale.
            return new Bounds(bounds.Center, bounds.Size + new Vector3(_width));
        }
    }

    public void SetPoints(IEnumerable<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public override void Build(GeometryBatch batch)
    {
        _worldPoints.Clear();
        foreach (var point in _points)
            _worldPoints.Add(InWorld(point));

        // Three points become four and so three segments. With two, the closing segment would only
        // retrace the first.
        if (_loop && _points.Count > 2)
            _worldPoints.Add(_worldPoints[0]);

        batch.AddRibbon(CollectionsMarshal.AsSpan(_worldPoints), _width, _color);
    }

    private Vector3 InWorld(Vector3 point) => _useWorldSpace ? point : Transform.TransformPoint(point);
}
