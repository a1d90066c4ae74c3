namespace Kestrel.Engine.UI;

/// <summary>A side of a rectangle.</summary>
public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>
/// The transform of a UI element. Two anchors, given as fractions of the parent's rectangle, span a box; the element is
/// <see cref="SizeDelta"/> larger than that box, and its pivot is <see cref="AnchoredPosition"/> away from the box's.
/// </summary>
public sealed partial class RectTransform : Transform, IStorageCallbacks
{
    [Stored] private Vector2 _anchorMin = new(0.5f);
    [Stored] private Vector2 _anchorMax = new(0.5f);
    [Stored] private Vector2 _pivot = new(0.5f);
    [Stored] private Vector2 _anchoredPosition;
    [Stored] private Vector2 _sizeDelta = new(100);

    private bool _isPlacing;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size => Rect.Size;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private Rect AnchorBox
    {
        get
        {
            var parent = (Parent as RectTransform)?.Rect ?? default;
            return Rect.FromCorners(parent.Min + parent.Size * _anchorMin, parent.Min + parent.Size * _anchorMax);
        }
    }

    /// <summary>Makes an object with a rectangle, centred on its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var rect = new RectTransform();
        new SceneObject(name, rect).Layer = parent?.SceneObject.Layer ?? Layers.Default;
        rect.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    public float GetSize(LayoutAxis axis) => Size[(int)axis];

    /// <summary>Resizes about the pivot, keeping the anchors.</summary>
    public void SetSize(LayoutAxis axis, float size) =>
        SizeDelta = _sizeDelta.WithElement((int)axis, size - AnchorBox.Size[(int)axis]);

    public void SetAnchors(LayoutAxis axis, float min, float max)
    {
        (_anchorMin[(int)axis], _anchorMax[(int)axis]) = (min, max);
        Place();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Place();
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    /// <summary>Anchors to one edge of the parent, at a distance from it and with a size along that axis.</summary>
    public void SetInsetAndSize(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Left or RectEdge.Right ? 0 : 1;
        var fromFarSide = edge is RectEdge.Right or RectEdge.Top;
        _anchorMin[axis] = _anchorMax[axis] = fromFarSide ? 1 : 0;
        _sizeDelta[axis] = size;
        _anchoredPosition[axis] = (fromFarSide ? -inset - size : inset) + size * _pivot[axis];
        Place();
    }

    void IStorageCallbacks.OnBeforeWrite()
    {
    }

    void IStorageCallbacks.OnAfterRead() => Place();

    protected internal override void OnActiveSelfChanged()
    {
        if (Parent is RectTransform parent && new EnabledComponents<ILayoutGroup>(parent).Any)
            UILayout.MarkForRebuild(parent);
    }

    protected override void OnReparented(bool keepWorldPose) => Place();

    protected override void OnLocalPositionChanged()
    {
        if (!_isPlacing)
            _anchoredPosition = LocalPosition.XY - AnchorBox.Min - AnchorBox.Size * _pivot;
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Place();
    }

    private void Place()
    {
        var anchors = AnchorBox;
        _isPlacing = true;
        LocalPosition = new Vector3(anchors.Min + anchors.Size * _pivot + _anchoredPosition, LocalPosition.Z);
        _isPlacing = false;

        var size = anchors.Size + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.Place();

        // A rectangle can be set up before it is given to a scene object.
        if (SceneObject is not { ActiveInHierarchy: true })
            return;

        UILayout.MarkResized(this);
        foreach (var behaviour in new EnabledComponents<UIBehaviour>(this))
            Guarded.Run(behaviour, static behaviour => behaviour.OnRectChanged());
    }
}
