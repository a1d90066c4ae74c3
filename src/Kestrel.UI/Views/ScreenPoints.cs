namespace Kestrel.UI.Views;

/// <summary>Carries points from one rectangle to another by way of the screen.</summary>
internal static class ScreenPoints
{
    /// <summary>Null, with an error in the log, if the point misses the rectangle's plane.</summary>
    public static Vector2? ToLocal(RectTransform rect, Vector2 screenPoint, Canvas? canvas)
    {
        if (rect.ScreenToLocal(screenPoint, canvas?.EventCamera, out var local))
            return local;

        Log.Error("plane of the RectTransform was not hit", rect);
        return null;
    }
}
