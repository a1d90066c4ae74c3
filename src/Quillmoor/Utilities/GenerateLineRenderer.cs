using Kestrel.Engine.Rendering;
using Kestrel.Engine.Splines;

namespace Quillmoor;

/// <summary>Draws the line on this object along a spline, wherever that moves.</summary>
public sealed class GenerateLineRenderer : Behaviour
{
    private SplinePath? _creator;

    public SplinePath? Creator
    {
        get => _creator ?? (Creator = GetComponent<SplinePath>());
        set
        {
            _creator?.Changed -= Redraw;
            _creator = value;
            _creator?.Changed += Redraw;
        }
    }

    private LineRenderer Renderer => field ??= GetComponent<LineRenderer>()!;

    protected override void OnUpdate() => Redraw();

    protected override void OnDestroy() => Creator = null;

    private void Redraw()
    {
        if (Creator is not { } path)
            return;

        Renderer.Points.Clear();

        // An open path's last point is written as well: unwritten, the line would end at a stale vertex, not the path's end.
        for (var index = 0; index < path.PointCount; index++)
            Renderer.Points.Add(path.GetPoint(index));
    }
}
