namespace Kestrel.UI.Views;

/// <summary>Swallows every click and touch in its area, except over one rectangle, which it can also frame.</summary>
public sealed class UIRectBlockerView : UIBehaviour
{
    [Stored] private RectTransform? _passThroughRect;
    [Stored] private RectTransform? _highlight;

    private RectTransform _blockerParent = null!;
    private RectTransform _leftBlocker = null!;
    private RectTransform _rightBlocker = null!;
    private RectTransform _topBlocker = null!;
    private RectTransform _bottomBlocker = null!;

    public void Show(RectTransform? passThrough)
    {
        _passThroughRect = passThrough;
        Show();
    }

    public void Show()
    {
        _blockerParent.SceneObject.SetActive(true);
        Refresh();
    }

    public void Dismiss()
    {
        _blockerParent.SceneObject.SetActive(false);
        _highlight.OrNull()?.SceneObject.SetActive(false);
    }

    public void Refresh()
    {
        if (FindHole() is not { } hole)
            return;

        _leftBlocker.SizeDelta = new Vector2(hole.XMin, 0);
        _bottomBlocker.SizeDelta = new Vector2(0, hole.YMin);
        _rightBlocker.SizeDelta = new Vector2(-hole.XMax, 0);
        _topBlocker.SizeDelta = new Vector2(0, -hole.YMax);
        if (!_highlight.IsAlive())
            return;

        _highlight.SceneObject.SetActive(_passThroughRect.IsAlive());
        if (!_passThroughRect.IsAlive())
            return;

        _highlight.Pivot = _highlight.AnchorMin = _highlight.AnchorMax = new Vector2(0.5f);
        (_highlight.SizeDelta, _highlight.AnchoredPosition) = (_passThroughRect.Size, hole.Center);
    }

    protected override void OnWake()
    {
        _blockerParent = RectTransform.Create("blocker", Transform);
        _blockerParent.Stretch();
        _leftBlocker = CreateBlocker("leftBlocker", pivot: new Vector2(0, 0.5f), covers: new Rect(0, 0, 0.5f, 1));
        _rightBlocker = CreateBlocker("rightBlocker", pivot: new Vector2(1, 0.5f), covers: new Rect(0.5f, 0, 0.5f, 1));
        _topBlocker = CreateBlocker("topBlocker", pivot: new Vector2(0.5f, 1), covers: new Rect(0, 0.5f, 1, 0.5f));
        _bottomBlocker = CreateBlocker("bottomBlocker", pivot: new Vector2(0.5f, 0), covers: new Rect(0, 0, 1, 0.5f));
        Dismiss();
    }

    /// <summary>Each blocker covers half the area, and then grows or shrinks from the middle to the hole's edge.</summary>
    private RectTransform CreateBlocker(string name, Vector2 pivot, Rect covers)
    {
        var blocker = RectTransform.Create(name, _blockerParent);
        (blocker.Pivot, blocker.AnchorMin, blocker.AnchorMax, blocker.SizeDelta) = (pivot, covers.Min, covers.Max, Vector2.Zero);
        blocker.SceneObject.AddComponent<Image>().Color = Color.Clear;
        return blocker;
    }

    private Rect? FindHole()
    {
        if (!_passThroughRect.IsAlive())
            return default(Rect);

        Span<Vector3> corners = stackalloc Vector3[4];
        _passThroughRect.GetWorldCorners(corners);
        return ToLocal(corners[0]) is { } min && ToLocal(corners[2]) is { } max ? Rect.FromCorners(min, max) : null;
    }

    private Vector2? ToLocal(Vector3 corner) =>
        ScreenPoints.ToLocal(_blockerParent, RectTransform.WorldToScreen(Canvas?.EventCamera, corner), Canvas);
}
