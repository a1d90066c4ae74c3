/*
 * Scrolls content by changing its anchored position, whether the cause is a drag, the wheel, a
 * scrollbar or a new selection. Input handlers move the content at once. The late update then
 * rebuilds the layout, follows the selection, coasts or measures the speed of a drag, and
 * refreshes the bars last. WayBack holds the limits. Setting a normalized position does not
 * consult it, so the content can lie past its end until Coast draws it back. While _dragStart is
 * set, nothing coasts.
 */
namespace Kestrel.Engine.UI;

/// <summary>What happens when content is pulled past its end.</summary>
public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>Moves its content behind a viewport by drag, wheel and scrollbar, and keeps the selected control in sight.</summary>
public class ScrollView : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// The share of speed left after a second of free coasting: 1000 units a second fall to 50.
    /// </summary>
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestingSpeed = 1;
    private const float SpringRate = 14;
    /// <summary>
    /// The share of an elastic overshoot that stays visible: dragging 100 units too far shows 35.
    /// </summary>
    private const float PullResistance = 0.35f;
    /// <summary>
    /// Differences up to about this size count as rounding, so they neither move the content nor
    /// bring up a bar.
    /// </summary>
    private const float Slack = 0.01f;

    [Stored] private RectTransform _content = null!;
    [Stored] private RectTransform? _viewport;
    [Stored] private bool _horizontal;
    [Stored] private bool _vertical = true;
    [Stored] private ScrollMovement _movement = ScrollMovement.Clamped;
    [Stored] private float _wheelStep = 90;
    [Stored] private Scrollbar? _horizontalBar;
    [Stored] private Scrollbar? _verticalBar;
    [Stored] private bool _followSelection = true;
    [Stored] private float _selectionMargin = 16;

    /// <summary>
    /// Pointer is in the viewport's space and Content is an anchored position. Null means that no
    /// drag is under way.
    /// </summary>
    private (Vector2 Pointer, Vector2 Content)? _dragStart;
    private Vector2 _lastPosition;
    /// <summary>
    /// The selection last dealt with. Only a change scrolls, so the player can scroll away from the
    /// selected control.
    /// </summary>
    private SceneObject? _followed;

    public RectTransform Content => _content;
    public RectTransform Viewport => _viewport.IsAlive() ? _viewport : RectTransform;
    public bool Horizontal => _horizontal;
    public bool Vertical => _vertical;

    public ScrollMovement Movement
    {
        get => _movement;
        set => _movement = value;
    }

    /// <summary>The speed at which the content coasts, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(_horizontal ? 1 : 0, _vertical ? 1 : 0);

    /// <summary>The content's box in the viewport. Content too small to scroll counts as filling it, from its pivot.</summary>
    private Rect ContentBox
    {
        get
        {
            // Content 300 high in a view of 400 has 100 to spare. With its pivot at the top, the
            // box grows 100 downwards and its top edge stays put.
            var box = _content.BoundsIn(Viewport);
            var spare = Vector2.Max(Viewport.Size - box.Size, Vector2.Zero);
            return new Rect(box.Min - spare * _content.Pivot, box.Size + spare);
        }
    }

    /// <summary>Scrolls as little as it takes to show a rectangle whole.</summary>
    public void ScrollTo(RectTransform item)
    {
        var view = Viewport.Rect;
        var box = item.BoundsIn(Viewport);
        var margin = new Vector2(_selectionMargin);
        // With a view from 0 to 400 and a margin of 16, an item from 380 to 440 gives 400 - 440 -
        // 16, a move of -56. An item already inside the margins gives zero.
        var move = Vector2.Max(view.Min - box.Min + margin, Vector2.Zero) + Vector2.Min(view.Max - box.Max - margin, Vector2.Zero);
        MoveWithinLimits(move);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        Velocity = Vector2.Zero;
        // Starts from where the pointer was pressed, so the distance covered before the drag was
        // recognised is not lost.
        if (Viewport.ScreenToLocal(eventData.PressPosition, Canvas?.EventCamera, out var pointer))
            _dragStart = (pointer, _content.AnchoredPosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_dragStart is not { } start || !Viewport.ScreenToLocal(eventData.Position, Canvas?.EventCamera, out var pointer))
            return;

        // Worked out from the start of the drag and not added to the last position, so the
        // correction below never builds up from one event to the next.
        _content.AnchoredPosition = start.Content + (pointer - start.Pointer) * Axes;
        _content.AnchoredPosition += WayBack() * (_movement == ScrollMovement.Elastic ? 1 - PullResistance : 1);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragStart = null;

    public void OnScroll(PointerEventData eventData)
    {
        // A view that scrolls only sideways takes the ordinary wheel too: a Scroll.Y of 1 moves
        // the content right by one step, towards its left end.
        var notches = _vertical ? -eventData.Scroll : new Vector2(eventData.Scroll.Y - eventData.Scroll.X, 0);
        MoveWithinLimits(notches * _wheelStep);
    }

    protected override void OnWake()
    {
        // Moving the content does not raise Dragged again, because the bars are refreshed through
        // Show, which raises nothing.
        _horizontalBar?.Dragged += value => HorizontalNormalizedPosition = value;
        _verticalBar?.Dragged += value => VerticalNormalizedPosition = value;
    }

    /// <summary>
    /// Forgetting the followed control makes the view scroll to the selection afresh when it is
    /// enabled again.
    /// </summary>
    protected override void OnDisable() => (_dragStart, _followed, Velocity) = (null, null, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (!_content.IsAlive())
            return;

        // Bounds are read from here on, so pending layout changes have to be applied first.
        UILayout.RebuildMarked();
        FollowSelection();

        var seconds = Clock.UnscaledDeltaTime;
        // The speed of a drag is blended over frames, and Coast carries on with it once the drag
        // ends. A frame of zero length is skipped because of the division.
        if (_dragStart is null)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Blend(Velocity, (_content.AnchoredPosition - _lastPosition) / seconds, seconds * SpringRate);

        _lastPosition = _content.AnchoredPosition;
        UpdateBar(_horizontalBar, 0);
        UpdateBar(_verticalBar, 1);
    }

    private void FollowSelection()
    {
        var selected = EventSystem.Current?.Selected;
        if (!_followSelection || selected == _followed)
            return;

        // Noted even if the control is pressed and so not scrolled to. Otherwise the content would
        // jump on release.
        _followed = selected;

        // What a pointer has just pressed must stay under it.
        var pressed = selected?.GetComponent<Selectable>() is { State: SelectableState.Pressed };
        if (!pressed && selected?.Transform is RectTransform item && item.IsChildOf(_content))
            ScrollTo(item);
    }

    private void Coast(float seconds)
    {
        _content.AnchoredPosition += Velocity * seconds;
        var wayBack = WayBack();
        // Only an elastic view more than one unit out eases back; otherwise the whole distance is
        // closed at once. The exponential keeps the pace independent of the frame rate: in a
        // sixtieth of a second, about 21 of 100 units are recovered.
        var springs = _movement == ScrollMovement.Elastic && wayBack.Length() > RestingSpeed;
        _content.AnchoredPosition += wayBack * (springs ? 1 - MathF.Exp(-SpringRate * seconds) : 1);

        // Past an end the speed dies much faster: a sixtieth of a second keeps about 63% of it,
        // against 95% within the limits.
        Velocity *= wayBack == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, seconds) : MathF.Exp(-2 * SpringRate * seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
    }

    /// <summary>
    /// Shared by the wheel and ScrollTo. It ends any coasting and, unlike a drag, leaves no elastic
    /// overshoot.
    /// </summary>
    private void MoveWithinLimits(Vector2 move)
    {
        Velocity = Vector2.Zero;
        _content.AnchoredPosition += move * Axes;
        _content.AnchoredPosition += WayBack();
    }

    /// <summary>The move that would make the content cover the viewport again.</summary>
    private Vector2 WayBack()
    {
        var view = Viewport.Rect;
        var box = ContentBox;
        // With a view from 0 to 400, a box from 50 to 650 must move by -50. ContentBox is never
        // smaller than the view, so at most one of the two terms counts on each axis.
        var move = (Vector2.Min(view.Min - box.Min, Vector2.Zero) + Vector2.Max(view.Max - box.Max, Vector2.Zero)) * Axes;
        return _movement == ScrollMovement.Unrestricted || move.Length() < Slack ? Vector2.Zero : move;
    }

    private float GetNormalized(int axis)
    {
        var box = ContentBox;
        // The length out of sight. Content 1000 high in a view of 400 hides 600; if its box starts
        // 600 below the view, the position is 600 / 600 = 1, the top. Pulled past an end, the
        // result leaves the range 0 to 1.
        var hidden = box.Size[axis] - Viewport.Size[axis];

        // With nothing to scroll the view is at the start: the left, or the top.
        return hidden > Slack ? (Viewport.Rect.Min[axis] - box.Min[axis]) / hidden : axis;
    }

    private void SetNormalized(int axis, float value)
    {
        UILayout.RebuildMarked();
        var hidden = ContentBox.Size[axis] - Viewport.Size[axis];
        if (hidden <= Slack || !float.IsFinite(value))
            return;

        var position = _content.AnchoredPosition;
        // Going from 1 to 0.5 with 600 hidden raises the content by 300. The value is not clamped,
        // and the axis need not be one that the player can scroll.
        position[axis] += (GetNormalized(axis) - value) * hidden;
        _content.AnchoredPosition = position;
        Velocity = Vector2.Zero;
    }

    private void UpdateBar(Scrollbar? bar, int axis)
    {
        if (!bar.IsAlive())
            return;

        var (inSight, whole) = (Viewport.Size[axis], ContentBox.Size[axis]);
        var scrolls = whole - inSight > Slack;
        // The bar shows only while there is something to scroll. A view of 400 on content of 1000
        // gives a handle size of 0.4.
        bar.SceneObject.SetActive(scrolls);
        if (scrolls)
            bar.Show(GetNormalized(axis), inSight / whole);
    }
}
