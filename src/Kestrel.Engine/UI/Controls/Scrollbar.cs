namespace Kestrel.Engine.UI;

/// <summary>
/// Shows how much of a scroll view is in sight, and scrolls it when dragged. Keys and pads pass it by,
/// but scroll it if code gives it the selection.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private const float SmallestHandle = 0.08f;
    private const float ViewsPerStep = 0.3f;

    [Stored] private RectTransform _handle = null!;
    [Stored] private LayoutAxis _axis = LayoutAxis.Vertical;

    private float _grabOffset;

    public Scrollbar() => Navigation = new NavigationLinks { Mode = NavigationMode.None };

    /// <summary>Raised with the new position when the player moves the handle.</summary>
    public event Action<float>? Dragged;

    /// <summary>0 at the left or bottom, 1 at the right or top.</summary>
    public float Value { get; private set; }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size { get; private set; } = 1;

    public void Show(float value, float size)
    {
        Value = Math.Clamp(value, 0, 1);
        Size = Math.Clamp(size, SmallestHandle, 1);
        _handle.SetAnchors(_axis, Value * (1 - Size), Value * (1 - Size) + Size);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        var alongHandle = ShareOfTrack(eventData) - Value * (1 - Size);
        _grabOffset = alongHandle >= 0 && alongHandle <= Size ? alongHandle.Value : Size / 2;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!TakesInput || Size >= 1 || ShareOfTrack(eventData) is not { } share)
            return;

        Show((share - _grabOffset) / (1 - Size), Size);
        Dragged?.Invoke(Value);
    }

    public override void OnMove(MoveEventData eventData)
    {
        var steps = (_axis, eventData.Direction) switch
        {
            (LayoutAxis.Vertical, MoveDirection.Up) or (LayoutAxis.Horizontal, MoveDirection.Right) => 1,
            (LayoutAxis.Vertical, MoveDirection.Down) or (LayoutAxis.Horizontal, MoveDirection.Left) => -1,
            _ => 0,
        };
        if (steps == 0 || !TakesInput || Size >= 1)
        {
            base.OnMove(eventData);
            return;
        }

        Show(Value + steps * ViewsPerStep * Size / (1 - Size), Size);
        Dragged?.Invoke(Value);
    }

    private float? ShareOfTrack(PointerEventData eventData) =>
        _handle.Parent is RectTransform track && track.ScreenToLocal(eventData.Position, Canvas?.EventCamera, out var point)
            ? (point - track.Rect.Min)[(int)_axis] / Math.Max(1, track.GetSize(_axis))
            : null;
}
