using Kestrel.Engine.UI;

namespace Kestrel.UI;

/// <summary>Lets a scroll view grow with its content up to a height, and only then scroll and show its handle.</summary>
public sealed class VerticalScrollLayoutElement : UIBehaviour, ILayoutElement
{
    [Stored] private float _maxHeight;
    [Stored] private RectTransform? _contentRectTransform;
    [Stored] private ScrollView? _scrollRect;
    [Stored] private RectTransform? _scrollRectTransform;
    [Stored] private Image? _scrollHandleImage;
    [Stored] private ScrollMovement _movementTypeWhenScrollable;
    [Stored] private Image[] _showWhenScrollable = [];

    private float _height;

    public float MaxHeight { get => _maxHeight; set => SetAndRefresh(out _maxHeight, value); }

    public RectTransform? ContentRectTransform { get => _contentRectTransform; set => SetAndRefresh(out _contentRectTransform, value); }

    public ScrollView? ScrollRect { get => _scrollRect; set => SetAndRefresh(out _scrollRect, value); }

    public RectTransform? ScrollRectTransform { get => _scrollRectTransform; set => SetAndRefresh(out _scrollRectTransform, value); }

    public Image? ScrollHandleImage { get => _scrollHandleImage; set => SetAndRefresh(out _scrollHandleImage, value); }

    public ScrollMovement MovementTypeWhenScrollable
    {
        get => _movementTypeWhenScrollable;
        set => SetAndRefresh(out _movementTypeWhenScrollable, value);
    }

    public bool ScrollEnabled { get; private set; }

    public int LayoutPriority => 0;

    public void Measure(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Vertical)
            RefreshLayout();
    }

    public LayoutSize GetSize(LayoutAxis axis) => axis == LayoutAxis.Vertical ? new(_height, _height, _height) : LayoutSize.Unset;

    /// <summary>Does nothing until there is both content and a scroll view.</summary>
    public void RefreshLayout()
    {
        _scrollRect = _scrollRect.OrNull() ?? GetComponent<ScrollView>();
        if (_scrollRect is null || !_contentRectTransform.IsAlive())
            return;

        UILayout.Rebuild(_contentRectTransform);
        var contentHeight = UILayout.GetSize(_contentRectTransform, LayoutAxis.Vertical).Preferred;
        ScrollEnabled = contentHeight > _maxHeight;
        _height = ScrollEnabled ? _maxHeight : contentHeight;
        _scrollRect.Movement = ScrollEnabled ? _movementTypeWhenScrollable : ScrollMovement.Clamped;
        _scrollHandleImage.OrNull()?.Enabled = ScrollEnabled;
        foreach (var image in _showWhenScrollable)
            image.Enabled = ScrollEnabled;

        _scrollRectTransform = _scrollRectTransform.OrNull() ?? _scrollRect.GetComponent<RectTransform>();
        _scrollRectTransform?.SizeDelta = _scrollRectTransform.SizeDelta.WithY(_height);
    }

    private void SetAndRefresh<T>(out T setting, T value)
    {
        setting = value;
        RefreshLayout();
    }
}
