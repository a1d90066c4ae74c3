using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Kestrel.Utils;

namespace Kestrel;

public static partial class BriskExtensions
{
    /// <summary>Packed as 0xAARRGGBB.</summary>
    public static uint ToUInt(this Color color)
    {
        Color32 bytes = color;
        return (uint)(bytes.A << 24 | bytes.R << 16 | bytes.G << 8 | bytes.B);
    }

    public static Color32 ToColor32(this uint color) => new((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    public static Color ToColor(this uint color) => color.ToColor32();

    public static string ToHex(this Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>Such as "1 day, 2 hours". It is English, so not for the player's eyes.</summary>
    public static string ToReadableString(this TimeSpan span) =>
        Spell(span, "0 seconds", static (count, unit) => $"{count} {unit}{(count == 1 ? "" : "s")}");

    /// <summary>Such as "1d, 2h".</summary>
    public static string ToReadableStringShortForm(this TimeSpan span) => Spell(span, "0s", static (count, unit) => $"{count}{unit[0]}");

    public static string MakeSafeForCode(this string str)
    {
        var name = str.Replace(" ", "").Replace("?", "").Replace("-", "").Replace('(', '_').Replace(")", "");
        return name.Length > 0 && char.IsDigit(name[0]) ? "_" + name : name;
    }

    public static Vector3 Clone(this Vector3 v) => v;

    public static Vector2 Clone(this Vector2 v) => v;

    public static Vector3 ToVector3(this Vector2 v) => v.WithZ(0);

    public static Vector2 ToVector2(this Vector3 v) => v.XY;

    public static Vector3 SetX(this Vector3 v, float x) => VectorUtil.SetX(v, x);

    public static Vector3 SetY(this Vector3 v, float y) => VectorUtil.SetY(v, y);

    public static Vector3 SetZ(this Vector3 v, float z) => VectorUtil.SetZ(v, z);

    public static Rect ToRect(this Bounds b) => new(b.Min.XY, b.Size.XY);

    /// <summary>Whether the boxes overlap or touch when z is ignored.</summary>
    public static bool Intersects2(this Bounds a, Bounds b) =>
        !(b.Min.X > a.Max.X || b.Min.Y > a.Max.Y || b.Max.X < a.Min.X || b.Max.Y < a.Min.Y);

    public static Bounds OrthographicBounds(this SceneCamera camera)
    {
        var height = 2 * camera.OrthographicSize;
        return new Bounds(camera.Transform.Position, new Vector3(height * Screen.Width / Screen.Height, height, 0));
    }

    /// <summary>Moves the camera over the target's local position, at the main camera's depth.</summary>
    public static void FocusOn2D(this SceneCamera camera, SceneObject target) =>
        // Without a main camera there is no other depth to keep, so the camera keeps its own rather than failing.
        camera.Transform.Position = target.Transform.LocalPosition.WithZ((SceneCamera.Main ?? camera).Transform.Position.Z);

    public static float CapMin(this float value, float minValue) => value > minValue ? value : minValue;

    /// <summary>One frame of a count upwards that snaps once within <paramref name="percent"/> of its target. Downwards it jumps.</summary>
    public static int SnapLerp(this int value, int targetValue, float percent = 0.1f, float lerpSpeed = 1)
    {
        var next = (int)Maths.Lerp(value, targetValue, Clock.DeltaTime * lerpSpeed);
        return targetValue - targetValue * percent <= next ? targetValue : next;
    }

    public static void SimulatePress(this Button button)
    {
        if (button.IsActiveAndEnabled && button.IsInteractable)
            button.OnClick.Invoke();
    }

    private static string Spell(TimeSpan span, string nothing, Func<int, string, string> format)
    {
        (int Count, string Unit)[] units = [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute"), (span.Seconds, "second")];
        var text = string.Join(", ", units.Where(unit => unit.Count != 0).Select(unit => format(unit.Count, unit.Unit)));
        return text.Length > 0 ? text : nothing;
    }
}
