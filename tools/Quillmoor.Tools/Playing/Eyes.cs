using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor.Tools.Playing;

/// <summary>What a player can see on the screen right now.</summary>
internal static class Eyes
{
    private const float ReadableAlpha = 0.5f;

    public static SceneObject? Player => World.FindByTag("Player");

    public static IEnumerable<TextLabel> Labels => World.FindAll<TextLabel>().Where(label =>
        label.IsActiveAndEnabled && label.Color.A >= ReadableAlpha && IsInView(label.Transform) && TextOf(label).Length > 0);

    /// <summary>The typed-out part of a label without its tags, on one line.</summary>
    public static string TextOf(TextLabel label) =>
        string.Join(' ', label.ShownText.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The middle of a UI element, or of an object's collider, in screen pixels.</summary>
    public static Vector2 PointOf(Transform transform)
    {
        if (transform is RectTransform rect)
        {
            var camera = rect.GetComponentInParent<Canvas>()?.EventCamera;
            return RectTransform.WorldToScreen(camera, rect.TransformPoint(rect.Rect.Center.WithZ(0)));
        }

        var centre = transform.GetComponentInChildren<Kestrel.Engine.Physics.Collider>()?.Bounds.Center ?? transform.Position;
        return RectTransform.WorldToScreen(SceneCamera.Main, centre);
    }

    /// <summary>Whether a UI element is on the screen, unfaded and not scrolled out of its mask.</summary>
    public static bool IsInView(Transform transform)
    {
        if (transform.GetComponentInParent<Canvas>() is not { IsActiveAndEnabled: true } canvas)
            return false;

        var point = PointOf(transform);
        return CanvasGroup.StateAt(transform).Alpha >= ReadableAlpha
            && Screen.SafeArea.Contains(point)
            && transform.GetComponentsInParent<Mask>()
                .Where(mask => canvas.SortingOrder is null || mask.Canvas == canvas) // a lifted canvas is out of the masks above it
                .All(mask => mask.RectTransform.ContainsScreenPoint(point, canvas.EventCamera));
    }

    /// <summary>For failure messages and the "show" command.</summary>
    public static string Describe()
    {
        var controls = World.FindAll<Selectable>().Where(control => IsInView(control.Transform))
            .Select(control => $"@{control.Name}{(control.IsSelected ? " (selected)" : "")}{(control.IsInteractable ? "" : " (off)")}");
        var events = EventSystem.Current is { Enabled: true } ? "" : " (the UI is not listening)";
        return $"""
              texts: {string.Join(", ", Labels.Select(label => $"\"{TextOf(label)}\""))}
              controls{events}: {string.Join(", ", controls)}
              scenes: {string.Join(", ", World.Scenes.Select(scene => scene.Name))}
              player: {Player?.Transform.Position.ToText() ?? "none"}, time scale {Clock.TimeScale}
            """;
    }
}
