using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Quillmoor.Prompts;

/// <summary>Places interface over points of the world without letting it leave the screen.</summary>
public static class PromptUtility
{
    /// <summary>Far enough past any edge to be clamped to it.</summary>
    private const float OffScreenPixels = 100_000;

    /// <summary>The point in the parent's own space. Where the parent is too small, its left and bottom edges win.</summary>
    public static Vector2 WorldPositionToParentClampedPosition(
        Vector3 worldPosition, float edgeBuffer, RectTransform parent, RectTransform own)
    {
        var screenPoint = SceneCamera.Main is { } camera ? WorldToScreen(camera, worldPosition) : Screen.Size / 2;
        parent.ScreenToLocal(screenPoint, null, out var local);
        GetBounds(own, out var bottomLeft, out var topRight);

        var min = parent.Rect.Min + new Vector2(edgeBuffer) - bottomLeft;
        var max = parent.Rect.Max - new Vector2(edgeBuffer) - topRight;
        return Vector2.Max(min, Vector2.Min(max, local));
    }

    /// <summary>A point behind the camera projects to the opposite side, so it is sent back, beyond the edge it lies past.</summary>
    public static Vector2 WorldToScreen(SceneCamera camera, Vector3 worldPosition)
    {
        var projected = camera.WorldToScreenPoint(worldPosition);
        if (projected.Z > 0)
            return projected.AsVector2();

        var sideways = camera.Transform.InverseTransformPoint(worldPosition).AsVector2();
        return camera.PixelRect.Center + sideways.Normalized * OffScreenPixels;
    }

    /// <summary>The upright box around a tilted rectangle, relative to its pivot.</summary>
    public static void GetBounds(RectTransform rect, out Vector2 bottomLeft, out Vector2 topRight)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        var angle = rect.EulerAngles.Z;

        bottomLeft = topRight = Rotate(min, angle);
        foreach (var corner in (ReadOnlySpan<Vector2>)[max, new(max.X, min.Y), new(min.X, max.Y)])
        {
            var turned = Rotate(corner, angle);
            bottomLeft = Vector2.Min(bottomLeft, turned);
            topRight = Vector2.Max(topRight, turned);
        }
    }

    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
