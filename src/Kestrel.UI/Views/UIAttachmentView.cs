using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Views;

/// <summary>Pins a pointer or tooltip to a point of another element, flipping it to the far side near its own edges.</summary>
public sealed class UIAttachmentView : UIBehaviour
{
    private static readonly float[] Degrees = [45, 0, -45, 90, 0, -90, 135, 180, -135];

    // The two corners (bottom left 0, top left 1, top right 2, bottom right 3) each place lies midway between.
    private static readonly (int From, int To)[] CornerPairs = [(1, 1), (1, 2), (2, 2), (0, 1), (0, 2), (3, 2), (0, 0), (0, 3), (3, 3)];

    [Stored] private RectTransform? _target;
    [Stored] private RectTransform? _attachment;
    [Stored] private Location _locationOnTarget = Location.MiddleCenter;
    [Stored] private bool _rotate = true;
    [Stored] private bool _keepInView;

    public enum Location
    {
        TopLeft, TopMiddle, TopRight,
        MiddleLeft, MiddleCenter, MiddleRight,
        BottomLeft, BottomMiddle, BottomRight,
    }

    /// <summary>How near to this view's edge the attachment may come before it flips.</summary>
    [field: Stored] public float Padding { get; set; } = 100;

    public static bool IsTop(Location location) => Cell(location).Row == 0;

    public static bool IsBottom(Location location) => Cell(location).Row == 2;

    public static bool IsLeft(Location location) => Cell(location).Column == 0;

    public static bool IsRight(Location location) => Cell(location).Column == 2;

    /// <summary>Mirrors across the horizontal middle line: top for bottom.</summary>
    public static Location FlipHorizontal(Location location) =>
        Enum.IsDefined(location) ? location + 6 * (1 - Cell(location).Row) : location;

    /// <summary>Mirrors across the vertical middle line: left for right.</summary>
    public static Location FlipVertical(Location location) =>
        Enum.IsDefined(location) ? location + 2 * (1 - Cell(location).Column) : location;

    public static Quaternion GetRotation(Location location) => Quaternion.Euler(0, 0, Degrees[IndexOf(location)]);

    /// <summary>The screen point of a place among four world corners: bottom left, top left, top right, bottom right.</summary>
    public static Vector2 GetPoint(SceneCamera? camera, ReadOnlySpan<Vector3> corners, Location location)
    {
        var (from, to) = CornerPairs[IndexOf(location)];
        return RectTransform.WorldToScreen(camera, (corners[from] + corners[to]) / 2);
    }

    /// <summary>A place on the target, in this view's space.</summary>
    public Vector2 GetPoint(Location location)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        _target!.GetWorldCorners(corners);
        return ScreenPoints.ToLocal(RectTransform, GetPoint(Canvas?.EventCamera, corners, location), Canvas) ?? Vector2.Zero;
    }

    public void Show()
    {
        _attachment.OrNull()?.SceneObject.SetActive(true);
        Refresh();
    }

    public void Show(RectTransform target, Location location = Location.TopMiddle)
    {
        (_target, _locationOnTarget) = (target, location);
        Show();
    }

    public void Dismiss() => _attachment.OrNull()?.SceneObject.SetActive(false);

    public void Refresh()
    {
        if (!_target.IsAlive() || !_attachment.IsAlive())
            return;

        var location = _keepInView ? KeepInView(_locationOnTarget) : _locationOnTarget;
        _attachment.AnchoredPosition = GetPoint(location);
        if (_rotate)
            _attachment.LocalRotation = GetRotation(location);
    }

    protected override void OnWake()
    {
        _attachment.OrNull()?.SetParent(Transform);
        Dismiss();
    }

    private static int IndexOf(Location location) =>
        Enum.IsDefined(location) ? (int)location : throw new ArgumentOutOfRangeException(nameof(location));

    private static (int Row, int Column) Cell(Location location) => Math.DivRem(IndexOf(location), 3);

    private Location KeepInView(Location location)
    {
        var room = new Insets(Padding).Shrink(RectTransform.Rect);
        var y = GetPoint(location).Y;
        if ((IsTop(location) && y > room.YMax) || (IsBottom(location) && y < room.YMin))
            location = FlipHorizontal(location);

        var x = GetPoint(location).X;
        return (IsLeft(location) && x < room.XMin) || (IsRight(location) && x > room.XMax) ? FlipVertical(location) : location;
    }
}
