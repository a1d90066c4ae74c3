using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.UI;

// A camera of null stands for a screen canvas, where world positions are screen pixels.
public sealed partial class RectTransform
{
    public static Vector2 WorldToScreen(SceneCamera? camera, Vector3 point) =>
        (camera.IsAlive() ? camera.WorldToScreenPoint(point) : point).XY;

    /// <summary>Writes four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (var i = 0; i < 4; i++)
            corners[i] = TransformPoint(Corner(i));
    }

    /// <summary>The smallest upright box around this rectangle, in another transform's space.</summary>
    public Rect BoundsIn(Transform space)
    {
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        for (var i = 0; i < 4; i++)
        {
            // Climbing to an ancestor works even while that ancestor is scaled to nothing, as a panel is before it pops up.
            var point = Corner(i);
            Transform? level = this;
            for (; level is not null && level != space; level = level.Parent)
                point = level.LocalPosition + level.LocalRotation * (level.LocalScale * point);

            var local = (level is null ? space.InverseTransformPoint(point) : point).XY;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>Finds where a screen point falls on this rectangle's plane. False if it misses the plane.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, SceneCamera? camera, out Vector2 local)
    {
        var ray = camera.IsAlive() ? camera.ScreenPointToRay(screenPoint) : new Ray(screenPoint.WithZ(0), Vector3.UnitZ);
        var (right, up) = (TransformVector(Vector3.UnitX), TransformVector(Vector3.UnitY));
        var normal = Vector3.Cross(right, up);
        var facing = Vector3.Dot(ray.Direction, normal);
        var offset = ray.Origin - Position;
        if (facing == 0 || (camera.IsAlive() && Vector3.Dot(offset, normal) / facing > 0))
        {
            local = Vector2.Zero;
            return false;
        }

        var across = Vector3.Cross(ray.Direction, offset);
        local = new Vector2(Vector3.Dot(across, up), -Vector3.Dot(across, right)) / facing;
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, SceneCamera? camera = null) =>
        ScreenToLocal(screenPoint, camera, out var local) && Rect.Contains(local);

    private Vector3 Corner(int index) => new(index < 2 ? Rect.XMin : Rect.XMax, index is 0 or 3 ? Rect.YMin : Rect.YMax, 0);
}
