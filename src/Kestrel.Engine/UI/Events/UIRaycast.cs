using Kestrel.Engine.Input;

namespace Kestrel.Engine.UI;

/// <summary>Finds what a screen point lands on. It works whether or not the event system is listening.</summary>
public static class UIRaycast
{
    /// <summary>The frontmost graphic that takes hits at a point, however transparent it is.</summary>
    public static Graphic? Find(Vector2 screenPoint)
    {
        var canvases = Canvas.InDrawingOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (FindUnder(canvases[i].RectTransform, canvases[i], screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The nearest component of a type on the frontmost graphic or above it.</summary>
    public static T? Find<T>(Vector2 screenPoint)
        where T : class => Find(screenPoint)?.GetComponentInParent<T>();

    private static Graphic? FindUnder(Transform transform, Canvas canvas, Vector2 point)
    {
        if (!canvas.Draws(transform))
            return null;

        var rect = transform as RectTransform;
        if (new EnabledComponents<Mask>(transform).Any && rect?.ContainsScreenPoint(point, canvas.EventCamera) == false)
            return null;

        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (FindUnder(transform.GetChild(i), canvas, point) is { } hit)
                return hit;
        }

        foreach (var graphic in new EnabledComponents<Graphic>(transform))
        {
            if (graphic.TakesHits && rect!.ContainsScreenPoint(point, canvas.EventCamera) && CanvasGroup.StateAt(rect).BlocksHits)
                return graphic;
        }

        return null;
    }

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void ServeFingers() => Fingers.UIHitTest = static point => Find(point) is not null;
}
